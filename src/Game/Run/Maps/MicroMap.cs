/*
 * Shows progress through a location as a row of room markers with links between them. Initialize
 * builds the row for a location, and after that the room events recolour it. Markers are matched
 * to rooms by index, since rooms without a marker are left out of the row. Boss fights hide only
 * the container, so the list and the listeners stay in use.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>A strip of the current location's rooms: those behind, the one the hero is in, and those ahead.</summary>
public sealed class MicroMap(Node container) : Component
{
    private readonly List<MicroMapLocationUI> microMapLocationsUI = [];

    /// <summary>Adds an empty strip, centred on <paramref name="at"/>.</summary>
    public static MicroMap Build(Node hud, Vector2 at)
    {
        Node node = hud.AddChild("MicroMap", at);
        return node.Add(new MicroMap(node.AddChild("Rooms").Add(new RowLayout(Px(1))).Node));
    }

    public void Initialize(Location location)
    {
        Clear();
        // A location with a single room gets an empty strip.
        for (int i = 0; i < location.NRooms && location.NRooms > 1; i++)
        {
            if (location.GetRoom(i, 0).MicroMapLocation is { ShowInMicroMap: true } marker)
            {
                // The link is made before its marker, so that it lands between the two in the row.
                // If room 1 of three is not shown, the markers carry indices 0 and 2 with one link
                // between them.
                MicroMapConnection? link = microMapLocationsUI.Count == 0 ? null : new MicroMapConnection(container);
                microMapLocationsUI.LastOrDefault()?.RightConnection = link;
                microMapLocationsUI.Add(new MicroMapLocationUI(container, marker, i));
            }
        }
    }

    public void Clear()
    {
        // Links are children of the container too, so they go along with the markers.
        microMapLocationsUI.Clear();
        foreach (Node child in container.Children)
        {
            child.Destroy();
        }
    }

    protected override void OnStart()
    {
        EventsManager events = EventsManager.Instance;
        events.EnterRoom.AddListener(EnterRoom);
        events.ExitRoom.AddListener(ExitRoom);
        events.BeginBossFight.AddListener(Hide);
        events.EndBossFight.AddListener(Show);
    }

    private void Hide() => container.Active = false;

    private void Show() => container.Active = true;

    private void EnterRoom(Room room)
    {
        MicroMapLocationUI? last = null;
        // The list runs in room order, so last ends up as the nearest marker before this room.
        foreach (MicroMapLocationUI marker in microMapLocationsUI.Where(marker => marker.RoomIndex < room.IndexInLocation))
        {
            marker.Show(MicroMapLocationUI.State.Cleared);
            marker.RightConnection?.Show(MicroMapConnection.State.Cleared);
            last = marker;
        }

        if (MarkerOf(room) is { } current)
        {
            current.Show(MicroMapLocationUI.State.Current);
        }
        else
        {
            // A room without a marker is shown by the link that leads past it: in room 1, between
            // markers 0 and 2, the link after 0 lights up.
            last?.RightConnection?.Show(MicroMapConnection.State.Current);
        }
    }

    private void ExitRoom(Room room)
    {
        // Null for a room without a marker; its link is already lit from EnterRoom, so nothing
        // changes.
        MicroMapLocationUI? marker = MarkerOf(room);
        marker?.Show(MicroMapLocationUI.State.Cleared);
        marker?.RightConnection?.Show(MicroMapConnection.State.Current);
    }

    private MicroMapLocationUI? MarkerOf(Room room) =>
        microMapLocationsUI.Find(marker => marker.RoomIndex == room.IndexInLocation);
}
