using SevenDawns.Game.UI.Tutorial;
using static SevenDawns.Game.UI.Tutorial.InputStyle;

namespace SevenDawns.Game.Run.Maps;

/// <summary>
/// What the map's window asks of the player, told with the device in hand in its margin, where no stop can be pointed at:
/// along the foot how to choose the next stop and set off for it, for as long as a choice is awaited; beside the cross how
/// to close a map opened to browse.
/// </summary>
public sealed class MapHints(Func<Hint[]> hints, Vector2 place, Vector2 anchor, Func<bool> wanted) : Component
{
    private static readonly Vector2 FootPlace = new(0, (-MapWindow.Size.Y / 2) + Px(3));

    // Left of the cross, on the scroll's upper edge.
    private static readonly Vector2 ClosingPlace = (MapWindow.Size / 2) - Px(30, 14);

    private static readonly Hint[] Choosing =
    [
        new(Mouse, "ClickStop", "<Mouse>/left"),
        new(PadOrKeys, "ChooseStop", ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateDown),
        new(PadOrKeys, "Travel", ActionNames.Combat.TileSubmit),
        new(Touch, "TapStop"),
    ];

    // A pad's way back is its wait button, as in the menus.
    private static Hint[] Closing =>
    [
        new(NoTouch, "CloseMap", ActionNames.Combat.MapToggle,
            Globals.Options.UsingGamepad ? ActionNames.Combat.Wait : ActionNames.Combat.EscapeButton),
    ];

    private RowLayout? row;

    public static MapHints AddTo(Node frame, Map map) =>
        Add(frame, new MapHints(() => Choosing, FootPlace, new Vector2(0.5f, 0), () => AwaitsChoice(map)));

    public static MapHints AddClosingTo(Node frame, Map map) =>
        Add(frame, new MapHints(() => Closing, ClosingPlace, new Vector2(1, 0.5f), () => !map.LocationSelectionMode));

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
            row.Node.Active = wanted();
        }
    }

    private static bool AwaitsChoice(Map map) => map.LocationSelectionMode && !map.MovingInProgress;

    private static MapHints Add(Node frame, MapHints hints) =>
        frame.AddChild(new Node(nameof(MapHints)) { Order = MapOrder.Frame + 1 }).Add(hints);

    private void Rebuild()
    {
        row?.Node.Destroy();
        row = Node.AddRow(place).OnPlate();
        (row.Anchor, row.Spacing) = (anchor, Px(10, 0));
        foreach (Hint hint in hints().Where(hint => hint.Shown))
        {
            hint.AddTo(row.Node);
        }

        OnLateUpdate();
    }
}
