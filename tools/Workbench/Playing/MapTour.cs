namespace SevenDawns.Workbench.Playing;

/// <summary>Travels the map of a real game from stop to stop, without playing the rooms in between.</summary>
public sealed class MapTour
{
    private const float BoxSeconds = 1.3f;

    /// <summary>The stops of a crossing of the islands, and whether the look of each one's box matters.</summary>
    private static readonly (string Id, bool Looked)[] Crossing =
    [
        ("bamboo-grove", true), ("shop-green", false), ("ancient-battleground", true), ("shop-brown", false),
        ("port-city", false), ("temple-gate", true), ("shop-red-south", true), ("hot-springs", false), ("shop-gray", true),
        ("orvane-fortress", false), ("shop-dravok-north", true),
    ];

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

    /// <summary>Opens the choice and points at a stop until its box has opened.</summary>
    public void PointAt(string id)
    {
        OpenSelection();
        game.Hands.Hover(this[id].Position);
        game.RunFor(BoxSeconds);
    }

    /// <summary>
    /// Crosses the islands to the last shop. Each stop whose box is looked at is left to <paramref name="choose"/>, which
    /// walks there; the others are travelled to. The crossing ends short of the stop named <paramref name="before"/>.
    /// </summary>
    public void Cross(Action<string> choose, string? before = null)
    {
        foreach ((string id, bool looked) in Crossing.TakeWhile(stop => stop.Id != before))
        {
            if (looked)
            {
                choose(id);
            }
            else
            {
                Travel(id);
            }
        }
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
