using SevenDawns.Game.UI.Tutorial;
using static SevenDawns.Game.UI.Tutorial.InputStyle;

namespace SevenDawns.Game.Run.Maps;

/// <summary>
/// How to choose the next stop and set off for it, told with the device in hand along the foot of the map's window, for
/// as long as a choice is awaited.
/// </summary>
public sealed class MapHints(Map map) : Component
{
    /// <summary>On the scroll's lower edge, in the margin where no stop can be pointed at.</summary>
    private static readonly Vector2 Place = new(0, (-MapWindow.Size.Y / 2) + Px(3));

    private static readonly Hint[] Hints =
    [
        new(Mouse, "ClickStop", "<Mouse>/left"),
        new(PadOrKeys, "ChooseStop", ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateDown),
        new(PadOrKeys, "Travel", ActionNames.Combat.TileSubmit),
        new(Touch, "TapStop"),
    ];

    private RowLayout? row;

    public static MapHints AddTo(Node frame, Map map) =>
        frame.AddChild(new Node(nameof(MapHints)) { Order = MapOrder.Frame + 1 }).Add(new MapHints(map));

    protected override void OnStart()
    {
        // A switch of scheme and a rebind each end with the call to refresh the controls, which is all that is heard of them.
        EventsManager events = EventsManager.Instance;
        events.UpdateControlsUI.AddListener(Rebuild);
        events.MapOpened.AddListener(Rebuild);

        // The map first opens before this starts.
        Rebuild();
    }

    protected override void OnLateUpdate()
    {
        if (row != null)
        {
            row.Node.Active = map.LocationSelectionMode && !map.MovingInProgress;
        }
    }

    private void Rebuild()
    {
        row?.Node.Destroy();
        row = Node.AddRow(Place).OnPlate();
        (row.Anchor, row.Spacing) = (new Vector2(0.5f, 0), Px(10, 0));
        foreach (Hint hint in Hints.Where(hint => hint.Shown))
        {
            hint.AddTo(row.Node);
        }

        OnLateUpdate();
    }
}
