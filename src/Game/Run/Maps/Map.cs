/*
 * Keeps the graph of a run's stops and roads and moves the hero along it. The constructor makes
 * the components; Initialize then settles the enabled roads, the current stop and the first
 * uncovered ones, and the queries for connected stops depend on the lookup it fills. UpdateState
 * hands the current stop and LocationSelectionMode on to stops and roads as flags. A choice comes
 * in through SelectLocation, which starts MoveToNextLocation; the current stop changes and
 * MapDestinationReached fires once that walk has ended. CurrentLocationCleared uncovers the stops
 * further on.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>The stops and roads of a run: what is uncovered, what is reachable, where the hero is.</summary>
public sealed partial class Map : Component
{
    private readonly MapWindow window;
    /// <summary>
    /// Null until Initialize fills it, so reachability cannot be asked before. A stop with no
    /// enabled road out has no entry, and the lookup then gives an empty sequence.
    /// </summary>
    private ILookup<MapLocation, MapConnection> outgoingConnections = null!;
    private MapLocation? currentMapLocation;
    private MapLocation? initialMapLocation;
    private MapPlayer? mapPlayer;

    private Map(Node node, MapWindow window)
    {
        this.window = window;
        node.AddChild("Islands", MapPainting.Center).Add(new MapPicture(window, Sprites.Get(MapPainting.Sprite)));
        // Stops come first, since AddRoad looks up both ends of a road among them by ID.
        MapLocations = [.. World.Data.Stops.Select(AddStop)];
        Connections = [.. World.Data.Roads.Select(AddRoad)];

        MapLocation AddStop(Stop stop) => node
            .AddChild(new Node(stop.Id) { LocalPosition = stop.Position, Order = MapOrder.Stops })
            .Add(new MapLocation(this, stop, window));

        MapConnection AddRoad(Road road) =>
            node.AddChild("Road").Add(new MapConnection(road, WithId(road.Start)!, WithId(road.End)!, window));
    }

    public IReadOnlyList<MapLocation> MapLocations { get; }

    public IReadOnlyList<MapConnection> Connections { get; }

    public MapLocation CurrentMapLocation => currentMapLocation ??= InitialMapLocation;

    public MapLocation? CurrentMovingToMapLocation { get; private set; }

    public bool MovingInProgress => CurrentMovingToMapLocation != null;

    /// <summary>The map is open for choosing where to go next.</summary>
    public bool LocationSelectionMode { get; set; }

    public IEnumerable<MapConnection> ReachableConnections => outgoingConnections[CurrentMapLocation];

    public IEnumerable<MapLocation> ReachableLocations => ConnectedLocations(CurrentMapLocation);

    public MapLocation InitialMapLocation => initialMapLocation ??= FindInitialMapLocation();

    public static Map Build(Node container, MapWindow window)
    {
        Node node = container.AddChild("Map");
        return node.Add(new Map(node, window));
    }

    /// <summary>Settles which roads exist: one that is unlocked later waits for the next run.</summary>
    public void Initialize()
    {
        foreach (MapConnection connection in Connections)
        {
            connection.Enabled = connection.IsWalkable;
        }

        outgoingConnections = Connections.Where(connection => connection.Enabled).ToLookup(connection => connection.Start);
        if (!Globals.ContinueRun)
        {
            // The signs have to be dealt before the loop below, where each location builds its
            // symbol; a continued run has its signs from the save.
            InitializeRandomNonCombatLocations();
        }

        // Restarting ends as the run begins, so where the figure starts is settled now.
        MapLocation initial = InitialMapLocation;
        // Keeps the stop that a loaded save has set.
        currentMapLocation ??= initial;
        foreach (MapLocation location in MapLocations)
        {
            // Flags that a save has set are kept. A new run adds the initial stop and those one
            // road on from it.
            location.InitiallyUncovered |= !Globals.ContinueRun && (location == initial || AreConnected(initial, location));
            location.Initialize();
        }
    }

    public IEnumerable<MapLocation> ConnectedLocations(MapLocation start) => outgoingConnections[start].Select(road => road.End);

    public bool AreConnected(MapLocation start, MapLocation end) => ConnectedLocations(start).Contains(end);

    /// <summary>
    /// Looks through disabled roads too, unlike ConnectedLocations, so SetHighlight and
    /// SelectLocation ask AreConnected first.
    /// </summary>
    public MapConnection? GetConnection(MapLocation start, MapLocation end) =>
        Connections.FirstOrDefault(connection => connection.Start == start && connection.End == end);

    public void UpdateState()
    {
        (mapPlayer ??= PlaceFigure()).UpdateState();
        foreach (MapLocation location in MapLocations)
        {
            // Set before the stop's own UpdateState, which picks the symbol's look from it.
            location.Reachable = LocationSelectionMode && AreConnected(CurrentMapLocation, location);
            location.UpdateState();
        }

        foreach (MapConnection connection in Connections)
        {
            connection.Walkable = LocationSelectionMode && ReachableConnections.Contains(connection);
        }
    }

    public void HighlightLocation(MapLocation location) => SetHighlight(location, true);

    public void DeHighlightLocation(MapLocation location) => SetHighlight(location, false);

    /// <summary>
    /// Answers whether the walk began, and the stop keeps that answer as its selected flag. A
    /// second choice during a walk is refused.
    /// </summary>
    public bool SelectLocation(MapLocation location)
    {
        if (MovingInProgress || !LocationSelectionMode || !AreConnected(CurrentMapLocation, location))
        {
            return false;
        }

        SoundEffectsManager.Instance.Play("MapDestinationSelected");
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        StartRoutine(MoveToNextLocation(location));
        Progression.Instance.InitializeLocation(location.Location);
        return true;
    }

    public void CurrentLocationCleared()
    {
        MapLocation current = CurrentMapLocation;
        current.MarkCleared();

        // The next stops at least, whatever a saved run says of the clouds: there would be no way on.
        UncoverLocations(current, Math.Max(1, current.UncoverDepth));
        // Asks the stop's own depth, not the one raised to 1: a stop of depth 0 uncovers its next
        // stops without the effect.
        if (current.UncoverDepth > 0)
        {
            EffectsManager.Instance.CreateInGameEffect("MapLocationCompletionEffect", current.Node);
        }

        EventsManager.Instance.MapCurrentLocationCleared.Invoke();
    }

    protected override void OnStart()
    {
        foreach (MapLocation location in MapLocations)
        {
            location.Location.Validate();
        }
    }

    private MapLocation? WithId(string id) => MapLocations.FirstOrDefault(location => location.ID == id);

    /// <summary>A developer's chosen start, when the map has it; else the camp, or the grove when the run starts again.</summary>
    private MapLocation FindInitialMapLocation()
    {
        MapLocation usual = FirstOf(Globals.RestartRun ? LocationEnum.BambooGrove : LocationEnum.Camp)!;
        DeveloperUtils switches = Globals.DeveloperUtils;
        if (!switches.CustomLocation)
        {
            return usual;
        }

        if (FirstOf(switches.location) is { } chosen)
        {
            return chosen;
        }

        Log.Error($"Map: the custom location {switches.location} is not on the map; the run starts at {usual.ID}");
        return usual;
    }

    private MapLocation? FirstOf(LocationEnum kind) => MapLocations.FirstOrDefault(stop => stop.Location.LocationEnum == kind);

    private MapPlayer PlaceFigure()
    {
        var figure = MapPlayer.Build(Node, Globals.Hero.HeroEnum);
        figure.Node.LocalPosition = CurrentMapLocation.Node.LocalPosition;
        MapShadowBehindPlayer.Build(Node, window, figure.Node);
        return figure;
    }

    private void SetHighlight(MapLocation location, bool on)
    {
        // During a walk the lights stay as they are. A stop with no enabled road from here is
        // ignored, so GetConnection has a road to find.
        if (!MovingInProgress && AreConnected(CurrentMapLocation, location))
        {
            GetConnection(CurrentMapLocation, location)!.Highlight = location.Highlighted = on;
            location.UpdateState();
        }
    }

    private IEnumerable<Wait> MoveToNextLocation(MapLocation destination)
    {
        // From here MovingInProgress holds, which blocks navigation, highlighting and a second
        // choice until the routine ends.
        CurrentMovingToMapLocation = destination;
        foreach (MapLocation location in ReachableLocations)
        {
            location.Reachable = location == destination;
            location.UpdateState();
        }

        yield return StartRoutine(GetConnection(CurrentMapLocation, destination)!.MoveToEndLocation(mapPlayer!));
        // The current stop changes before the event, so that listeners find the new one;
        // MovingInProgress is cleared only after the event has been invoked.
        currentMapLocation = destination;
        EventsManager.Instance.MapDestinationReached.Invoke();
        CurrentMovingToMapLocation = null;
    }

    /// <summary>
    /// Goes as many roads on as depth says: with 2, the location itself, its next stops and theirs.
    /// A stop already uncovered is left as it is but still passed through, and the falling depth
    /// ends the recursion.
    /// </summary>
    private void UncoverLocations(MapLocation location, int depth)
    {
        location.Uncover();
        foreach (MapLocation next in depth > 0 ? ConnectedLocations(location) : [])
        {
            UncoverLocations(next, depth - 1);
        }
    }
}
