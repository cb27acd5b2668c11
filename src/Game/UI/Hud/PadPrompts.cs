namespace SevenDawns.Game.UI.Hud;

/// <summary>
/// What the pad's four face buttons do in a fight, whatever the layout and the player's rebinds. Its node is the list's bottom
/// right corner in the view. Where the view leaves a band above it tall enough, as on a 16:10 screen or a window held
/// upright, the list stands there in a row instead, clear of the intents and notices in the view's corner.
/// </summary>
/// <remarks>
/// In the view the column shares the corner under the buttons with the notices, with the intents over a wide row's last
/// cell and with the lesson's page where a tall one reaches down beside it. A notice is news that lasts seconds, an intent is
/// what the next turn holds and the page is what the player reads now, and shows the buttons that its step asks for, while
/// the prompts only remind a player who has pressed these buttons all along: so the column is the one that gives way, until
/// the corner is free again.
/// </remarks>
public sealed class PadPrompts : Component
{
    private static readonly PadButton[] FaceButtons = [PadButton.North, PadButton.West, PadButton.East, PadButton.South];
    private static readonly float FromTheRight = Px(4);
    private static readonly float UnderTheBadges = Px(3);

    // The band of a 16:10 screen is only just tall enough for a line of ideographs, which are never drawn smaller there.
    private static readonly Vector2 InBandPadding = Px(4, 1);

    private LayoutGroup column = null!;
    private LayoutGroup inBand = null!;
    private readonly List<ActiveToggleSignalRoom> signals = [];

    /// <summary>The band between the top of the view and the top of the window, in units.</summary>
    private static float Band => -Camera.WindowInView.Min.Y * Px(1);

    protected override void OnStart()
    {
        column = Node.AddColumn().OnPlate();
        (column.Anchor, column.Align, column.Spacing) = (Vector2.UnitX, new Vector2(0, 0.5f), Vector2.Zero);
        Fill(column, whenRoom: false, CornerTaken);
        inBand = Node.AddRow().OnPlate();
        (inBand.Anchor, inBand.Align, inBand.Padding) = (new Vector2(1, 0.5f), new Vector2(0, 0.5f), InBandPadding);
        inBand.Node.Layer = Layer.Edges;
        Fill(inBand, whenRoom: true, () => false);
    }

    protected override void OnLateUpdate()
    {
        Vector2 topRight = Camera.Center + Camera.ViewSize / 2;
        inBand.Node.Position = new Vector2(topRight.X - FromTheRight, topRight.Y + (Band / 2));

        // The column stands at its place, or lower where its words are drawn taller against the art, as ideographs are in a
        // window of a zoom and a half, so that it keeps under the badges of the buttons above it.
        float top = UtilsButtonContainer.Foot - UnderTheBadges ?? float.PositiveInfinity;
        column.Node.LocalY = Math.Min(0, top - Node.Position.Y - column.Bounds.Size.Y);
        signals.ForEach(signal => signal.Refresh());
    }

    // The band holds the lesson's page first, which is what the player reads there; the row stands beside it or not at all.
    private bool RowFits() =>
        inBand.Bounds.Size.Y <= Band && !(TutorialPanel.InBand is { } page && page.Overlaps(inBand.Node.ToWorld(inBand.Bounds)));

    /// <summary>Whether a notice or the lesson's page stands in the column's corner, or the row reaches in under the column.</summary>
    private bool CornerTaken()
    {
        if (Notifications.Showing || (TutorialPanel.Area is { } page && page.Overlaps(column.Node.ToWorld(column.Bounds))))
        {
            return true;
        }

        // A loop and not a query: it is asked in every frame.
        float right = Node.Position.X, left = right - column.Bounds.Size.X, halfCell = TechParams.effectiveGridCellSize / 2;
        foreach (Cell cell in CombatSceneManager.InstanceOrNull?.Room?.Grid?.Cells ?? [])
        {
            if (cell.Exists() && cell.Node.Position.X + halfCell > left && cell.Node.Position.X - halfCell < right)
            {
                return true;
            }
        }

        return false;
    }

    private void Fill(LayoutGroup list, bool whenRoom, Func<bool> cornerTaken)
    {
        foreach (PadButton button in FaceButtons)
        {
            list.Node.AddPrompt(new ButtonPrompt { GamepadControl = Control.Of(button).Name, HideIfNoActionNameFound = true });
        }

        var room = new ActiveToggleSignalRoom(() => RowFits() || cornerTaken(), whenRoom);
        signals.Add(room);
        list.Node.Add(room);
        list.Node.Add(new ActiveToggleSignalCombatMode(ActiveToggleSignalCombatMode.Mode.ActiveInCombat));
        list.Node.OnlyUnder(Options.ControlScheme.GamepadA, Options.ControlScheme.GamepadB, Options.ControlScheme.GamepadLegacy);
    }
}
