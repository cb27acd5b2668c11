namespace SevenDawns.Workbench.Playing;

/// <summary>Travels the map of a real game from stop to stop, without playing the rooms in between.</summary>
public sealed class MapTour
{
    private readonly HeadlessGame game;

    /// <summary>Starts a game that has not started yet, and waits in its camp.</summary>
    public MapTour(HeadlessGame game, bool everythingUnlocked = false)
    {
        this.game = game;
        game.WithSave().Start();
        if (everythingUnlocked)
        {
            UnlocksManager.Instance.UnlockEverything();
        }

        Globals.SkipTitleScreen = true;
        game.ResetGameState();
        game.RunUntil(() => CombatSceneManager.InstanceOrNull is { CurrentMode: CombatSceneManager.Mode.combat });
    }

    public Map Map => MapManager.Instance.Map;

    public MapLocation this[string id] => Map.MapLocations.First(stop => stop.ID == id);

    /// <summary>Ends the current location and waits until the next may be chosen.</summary>
    public void OpenSelection()
    {
        bool cleared = false;
        Action onCleared = () => cleared = true;
        EventsManager.Instance.MapCurrentLocationCleared.AddListener(onCleared);
        MapManager.Instance.StartRoutine(MapManager.Instance.NexLocationSelection());
        game.RunUntil(() => cleared, awaited: "the choice of the next location");
        EventsManager.Instance.MapCurrentLocationCleared.RemoveListener(onCleared);
    }

    /// <summary>Clicks a stop and waits for the figure to get there.</summary>
    public void WalkTo(MapLocation stop)
    {
        game.Hands.Click(stop.Position);
        game.RunUntil(() => Map.CurrentMapLocation == stop, awaited: $"the arrival at {stop.ID}");
    }

    public void Travel(params string[] ids)
    {
        foreach (string id in ids)
        {
            OpenSelection();
            WalkTo(this[id]);
        }
    }
}
