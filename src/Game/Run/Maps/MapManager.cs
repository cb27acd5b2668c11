namespace SevenDawns.Game.Run.Maps;

/// <summary>The one way to the run's map: opens it to browse or to choose, and holds the fight still meanwhile.</summary>
public sealed class MapManager(Map map, MapScreen mapScreen) : Singleton<MapManager>
{
    private const float PauseBeforeClearing = 0.2f;

    private bool shown;
    private bool preOpenCombatInProgress;
    private bool preOpenCanInteractWithTiles;
    private bool destinationReached;

    public Map Map => map;

    public MapScreen MapScreen => mapScreen;

    /// <summary>The map answers the pointer.</summary>
    public bool Interactable { get; private set; }

    /// <summary>Shown for browsing, so that the way back closes it.</summary>
    public bool Browsing => shown && !map.LocationSelectionMode && !InTransition;

    public int Sector => map.CurrentMapLocation.Location.Sector;

    private static bool InTransition => CombatSceneManager.Instance.CurrentMode == CombatSceneManager.Mode.transition;

    // Closing gives the hand back as it was found, which would undo an altar that has woken up in between.
    private static bool MayInterrupt =>
        !InTransition
        && !CombatManager.Instance.TurnInProgress
        && Globals.Hero.IsAlive
        && CombatSceneManager.Instance.Room is not
            (RewardRoom { AwaitsChoice: false } or ShopRoom { Stand.Altar.UpgradeAnimationInProgress: true });

    /// <summary>The manager, its hidden screen and the <see cref="Progression"/>, to be carried by the camera.</summary>
    public static Node Template()
    {
        var root = new Node("MapManager");
        MapScreen screen = MapScreen.Build(root);
        root.Add(new MapManager(screen.Map, screen));
        root.Add(new Progression(screen.Map));
        return root;
    }

    public void OpenOrCloseMap()
    {
        if (!mapScreen.Enabled && MayInterrupt)
        {
            OpenMap(locationSelectionMode: false);
        }
        else if (!InTransition && !map.LocationSelectionMode)
        {
            CloseMap();
        }
    }

    public void CloseMap()
    {
        if (!shown)
        {
            return;
        }

        shown = Interactable = false;
        mapScreen.CloseMap();
        CombatManager.Instance.CombatInProgress = preOpenCombatInProgress;
        TilesManager.Instance.CanInteractWithTiles = preOpenCanInteractWithTiles;
        EventsManager.Instance.InputActionButtonBindersEnabled.Invoke(true);
    }

    /// <summary>Marks the location as cleared, and ends when the figure has walked to the one chosen next.</summary>
    public IEnumerable<Wait> NexLocationSelection()
    {
        // A map opened for browsing as the location ended makes way; the fight it froze is over and stays so.
        while (mapScreen.Enabled)
        {
            shown = false;
            mapScreen.CloseMap();
            yield return Wait.Frame;
        }

        destinationReached = false;
        MusicManager.Instance.Play("Shop");
        OpenMap(locationSelectionMode: true);
        yield return Wait.Until(() => !mapScreen.IsInTransition);
        yield return Wait.Seconds(PauseBeforeClearing);
        map.CurrentLocationCleared();
        yield return Wait.Until(() => destinationReached);
    }

    protected override void OnStart() => EventsManager.Instance.MapDestinationReached.AddListener(OnDestinationReached);

    private void OpenMap(bool locationSelectionMode)
    {
        mapScreen.Activate();
        preOpenCombatInProgress = CombatManager.Instance.CombatInProgress;
        preOpenCanInteractWithTiles = TilesManager.Instance.CanInteractWithTiles;
        CombatManager.Instance.CombatInProgress = false;
        TilesManager.Instance.CanInteractWithTiles = false;
        EventsManager.Instance.InputActionButtonBindersEnabled.Invoke(false);
        map.LocationSelectionMode = locationSelectionMode;
        map.UpdateState();
        mapScreen.OpenMap();
        shown = Interactable = true;
    }

    private void OnDestinationReached() => (destinationReached, Interactable) = (true, false);
}
