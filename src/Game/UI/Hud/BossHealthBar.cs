namespace SevenDawns.Game.UI.Hud;

/// <summary>A boss's name and health. What a blow took stays visible for a moment before it drains away.</summary>
public sealed class BossHealthBar(TextLabel bossName, FillBar barFill, FillBar barHitFill) : Component
{
    private const float LingerSeconds = 0.25f;
    private const float DrainSmoothTime = 0.1f;

    // As far as letters stand from their outline for plain text to be read at a glance.
    private const float LegibleContrast = 4.5f;

    // Between the row and the hand: above the row it would hide the top of a tall boss's queue.
    // The name is written on the bar, which leaves room for three rows of the hero's health.
    // Just clear of the hand's frame.
    private static readonly Vector2 Place = Px(0, -77);
    private static readonly Vector2 FrameSize = Px(196, 20);
    private static readonly Vector2 FillSize = Px(180, 10);

    private float timeSinceLastHealthUpdate;
    private float barFillVelocity;

    public string Name => bossName.Text;

    /// <summary>Hidden until its room shows it.</summary>
    public static BossHealthBar Build(Node parent)
    {
        var node = new Node(nameof(BossHealthBar)) { Active = false };
        Node bar = node.AddChild("Bar", Place);
        bar.Add(new SpriteRenderer("ui/combat/BossBar") { Size = FrameSize });
        FillBar hit = bar.Add(new FillBar(Sprites.Get("ui/combat/BossBarHit"), FillSize));
        FillBar fill = bar.Add(new FillBar(Sprites.Get("ui/combat/BossBarFill"), FillSize));
        TextLabel name = bar.AddLabel(size: TextSize.Medium).Outlined();
        return parent.AddChild(node).Add(new BossHealthBar(name, fill, hit));
    }

    /// <summary>Corruption colours the bar and the name.</summary>
    public void ShowNameOf(Boss boss)
    {
        bossName.Color = Legible(TextUitls.ColorOf(boss.HealthBarNameColorTag));
        bossName.Bind(() => boss.Name);
        barFill.Sprite = Sprites.Get(boss.Corrupted ? "ui/combat/BossBarFillCorrupted" : "ui/combat/BossBarFill");
    }

    public void UpdateHealth(int maxHP, int hp)
    {
        barFill.Fill = maxHP > 0 ? (float)hp / maxHP : 0;
        timeSinceLastHealthUpdate = 0;
    }

    protected override void OnEnable() => barHitFill.Fill = barFill.Fill;

    // The walking tip is news for a moment, and the boss's health is there again once it has gone: where the tip hangs low
    // enough to reach the bar, as under the hero's charge, the bar gives way while it shows.
    protected override void OnLateUpdate()
    {
        Node bar = barFill.Node;
        Rect frame = Rect.Around(bar.Position, FrameSize);
        bar.Alpha = WalkingTip.Area is { } tip && tip.Overlaps(frame) ? 0 : 1;
    }

    protected override void OnUpdate()
    {
        if (timeSinceLastHealthUpdate < LingerSeconds)
        {
            timeSinceLastHealthUpdate += Time.Delta;
            return;
        }

        barHitFill.Fill = Approach.SmoothDamp(barHitFill.Fill, barFill.Fill, ref barFillVelocity, DrainSmoothTime);
    }

    // A colour that the name's dark outline cannot set off, as corruption's crimson, takes the lighter steps of its own ramp.
    private static Color Legible(Color color)
    {
        while (Color.Contrast(color, Palette.Outline) < LegibleContrast && Palette.Lighter(color) is var lighter && lighter != color)
        {
            color = lighter;
        }

        return color;
    }
}
