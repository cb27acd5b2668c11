namespace SevenDawns.Game.UI.Hud;

/// <summary>
/// How to step, with the device in hand, shown at once under a cell that was clicked or tapped: no cell is walked to by
/// pointing at it. It stays a moment, and the next click moves it.
/// </summary>
public sealed class WalkingTip : Component
{
    private const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.2f;

    // Hanging under the plate that was clicked, below the health and the tiles that the figures carry under their feet: the
    // tip is wider than a cell, and over it would hide the figures on it and beside it.
    private static readonly Vector2 UnderTheCell = Px(0, -24);
    private static readonly float FromTheEdge = Px(4);

    private HintRow hints = null!;
    private Cell? heroWasOn;

    /// <summary>The captions of the hints that it shows.</summary>
    public IReadOnlyList<string> Shown => hints.Shown;

    /// <summary>Only where the hero can walk now: in a fight, the lesson or the camp.</summary>
    public static void ShowOver(Cell cell)
    {
        if (CombatManager.InstanceOrNull is not { CombatInProgress: true } || cell.Node.Parent is not { } row)
        {
            return;
        }

        Stage.FindAll<WalkingTip>().ForEach(old => old.Node.Destroy());
        Node node = row.AddChild(new Node(nameof(WalkingTip)) { LocalPosition = cell.Node.LocalPosition + UnderTheCell, Layer = Layer.Hud });
        node.Add(new WalkingTip());
    }

    protected override void OnWake()
    {
        heroWasOn = Globals.Hero.Cell;
        hints = HintRow.AddTo(Node, Lessons.WalkOn);
        hints.Row.OnPlate().Anchor = new Vector2(0.5f, 1);
        StartRoutine(Linger());
    }

    // Once the hero has taken a step, the tip has done its work, and leaves the way clear.
    protected override void OnUpdate()
    {
        if (Globals.Hero.Cell != heroWasOn)
        {
            Node.Destroy();
        }
    }

    // Whole within the view, over a cell at the row's end too.
    protected override void OnLateUpdate()
    {
        Rect view = Camera.View;
        float half = hints.Row.Bounds.Size.X / 2;
        float x = Node.Parent!.Position.X + Node.LocalX;
        float shift = Math.Max(0, view.Min.X + FromTheEdge + half - x) - Math.Max(0, x + half + FromTheEdge - view.Max.X);
        hints.Node.LocalX = shift;
    }

    // In real time, as a fight may be slowed down.
    private IEnumerable<Wait> Linger()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        yield return Node.FadeTo(0, FadeSeconds).InRealTime();
        Node.Destroy();
    }
}
