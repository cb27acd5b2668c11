namespace SevenDawns.Game.Tiles.Queues;

/// <summary>
/// The frame of a queue, which carries its slots. It bobs at rest, and blinks and shakes under a "!" before an enemy attacks.
/// </summary>
public sealed class AttackQueueGraphics(SpriteRenderer body, SpriteRenderer blinkingAttackBody, SpriteRenderer warning) : Component
{
    private const int Rim = 1;
    private const float BodyAlpha = 0.55f;
    private const float verticalOscillationOmega = MathF.Tau / 3;
    private const float blinkingAttackPeriod = 0.3f;
    private const float shakeSmothTime = 0.05f;
    private const float shakeRandomPositionUpdateTime = 0.12f;

    private static readonly float WarningRise = Px(10);
    private static readonly Vector2[] ShakeSequence = [Px(0, 1), Px(1, -1), Px(-1, 0), Px(1, 0), Px(-1, 0), Px(0, -1)];

    private double? announcedAt;
    private Vector2 velocity;

    public float Height { get; private set; }

    /// <summary>What the frame covers, seen from its node; an empty queue's is the slot that its first tile would take.</summary>
    public Rect Area
    {
        get
        {
            float side = Px(Tile.PixelSize + (2 * Rim));
            return new Rect(-side / 2, 0, side, Math.Max(Height, side));
        }
    }

    public static AttackQueueGraphics Build()
    {
        var node = new Node("Graphics");
        SpriteRenderer body = node.Add(new SpriteRenderer("ui/panels/Plate") { Anchor = new(0.5f, 0), Enabled = false });
        body.Color = Color.White.WithAlpha(BodyAlpha);
        SpriteRenderer alarm = node.AddChild("Alarm", Px(0, -2))
            .Add(new SpriteRenderer("ui/tiles/QueueAlarm") { Anchor = new(0.5f, 0), Enabled = false });
        SpriteRenderer warning = node.AddChild(new Node("Warning") { Layer = Layer.Widgets, Order = 10 })
            .Add(new SpriteRenderer("ui/tiles/QueueWarning") { Enabled = false });
        return node.Add(new AttackQueueGraphics(body, alarm, warning));
    }

    private static float HeightOf(int n) => n == 0 ? 0 : Px(n * Tile.PixelSize + 2 * Rim);

    public static float SlotY(int index) => Px(Rim + (index + 0.5f) * Tile.PixelSize);

    /// <summary>How far a queue of so many slots reaches above its foot, with the frame that blinks about it and its bob.</summary>
    public static float ReachOf(int n) => n == 0 ? 0 : HeightOf(n) + Px(3);

    public void SetNumberOfContainers(int n)
    {
        Height = HeightOf(n);
        body.Enabled = n > 0;
        body.Size = new Vector2(Px(Tile.PixelSize + 2 * Rim), Height);
        blinkingAttackBody.Size = body.Size + Px(4, 4);
        if (n == 0)
        {
            Idle();
        }
    }

    public void AboutToAttack() => announcedAt = Time.Now;

    public void Idle()
    {
        announcedAt = null;
        blinkingAttackBody.Enabled = warning.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Time.Now - announcedAt is not { } elapsed)
        {
            Node.LocalPosition = Px(0, (float)Math.Sin(verticalOscillationOmega * Time.Now));
            return;
        }

        blinkingAttackBody.Enabled = Height > 0 && (int)(elapsed / blinkingAttackPeriod) % 2 == 0;
        warning.Enabled = Height > 0;

        // A tall boss's full queue reaches the top of the view.
        warning.Node.LocalY = Math.Min(Height + WarningRise, Camera.Center.Y + Camera.ViewSize.Y / 2 - WarningRise - Position.Y);
        Vector2 target = ShakeSequence[(int)(elapsed / shakeRandomPositionUpdateTime) % ShakeSequence.Length];
        Node.LocalPosition = Approach.SmoothDamp(Node.LocalPosition, target, ref velocity, shakeSmothTime);
    }
}
