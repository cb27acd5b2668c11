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
    private static readonly float Berth = Px(1);

    private readonly List<Rect> kept = [];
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

    /// <summary>Where the tip is drawn, while one is shown; else nothing.</summary>
    public static Rect? Area => Current is { } tip && tip.Node.ActiveInScene && tip.Node.Alpha > 0
        ? Rect.Around(tip.hints.Row.Node.Position + tip.hints.Row.Bounds.Center, tip.hints.Row.Bounds.Size)
        : null;

    private static WalkingTip? Current { get; set; }

    // Whole within the view, over a cell at the row's end too; and below what the figures over its width carry under their
    // feet, as the hero's charge hangs lower than an enemy's health.
    protected override void OnLateUpdate()
    {
        Rect view = Camera.View;
        float half = hints.Row.Bounds.Size.X / 2;
        float x = Node.Parent!.Position.X + Node.LocalX;
        float under = UnderTheFigures(x - half, x + half) - Node.Position.Y;
        hints.Node.LocalY = Math.Min(0, under);
        (float left, float right) = Between(view, Node.Position.Y + hints.Node.LocalY, hints.Row.Bounds.Size.Y);
        float shift = Math.Max(0, left + half - x) - Math.Max(0, x + half - right);
        hints.Node.LocalX = shift;
    }

    // The view's sides, or nearer, the sides of what is kept clear at the tip's height, such as a phone's touch buttons
    // standing on the floor beside the row.
    private (float Left, float Right) Between(Rect view, float top, float height)
    {
        float left = view.Min.X + FromTheEdge, right = view.Max.X - FromTheEdge, x = Node.Position.X;
        kept.Clear();
        KeptClear.AddAreas(kept, Node);
        foreach (Rect area in kept)
        {
            if (area.Max.Y > top - height && area.Min.Y < top)
            {
                (left, right) = area.Center.X > x
                    ? (left, Math.Min(right, area.Min.X - FromTheEdge))
                    : (Math.Max(left, area.Max.X + FromTheEdge), right);
            }
        }

        return (left, right);
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    // The lowest that the health and the charge of the figures standing between these sides reach, less a berth.
    private static float UnderTheFigures(float left, float right)
    {
        float floor = float.PositiveInfinity;
        if (CombatManager.InstanceOrNull is not { } combat || Globals.Hero is not { } hero)
        {
            return floor;
        }

        floor = Under(hero, left, right, floor);
        if (hero.SpecialMove.Cooldown is { Node.ActiveInScene: true } charge && Stands(hero, left, right))
        {
            floor = Math.Min(floor, charge.Bottom - Berth);
        }

        // By index: this runs in every frame while the tip shows, and must leave no garbage.
        for (int i = 0; i < combat.Enemies.Count; i++)
        {
            floor = Under(combat.Enemies[i], left, right, floor);
        }

        return floor;
    }

    private static float Under(Agent agent, float left, float right, float floor)
    {
        HealthBar bar = agent.AgentCombatInfo.healthBar;
        return bar.Node.ActiveInScene && Stands(agent, left, right) ? Math.Min(floor, bar.Node.Position.Y - bar.Height - Berth) : floor;
    }

    private static bool Stands(Agent agent, float left, float right)
    {
        float halfCell = TechParams.effectiveGridCellSize / 2, x = agent.Node.Position.X;
        return x + halfCell > left && x - halfCell < right;
    }

    // In real time, as a fight may be slowed down.
    private IEnumerable<Wait> Linger()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        yield return Node.FadeTo(0, FadeSeconds).InRealTime();
        Node.Destroy();
    }
}
