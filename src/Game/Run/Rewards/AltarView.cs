namespace SevenDawns.Game.Run.Rewards;

/// <summary>The picture of an altar: a stone lion that holds its offer between its paws and takes a tile in its mouth.</summary>
public sealed class AltarView : Component
{
    private const float JawHeight = 36;
    private const float Gape = 42;
    private const float WideOpen = 0.8f;
    private const float ArrowSway = 2;
    private const float OpenSeconds = 0.3f;
    private const float ShutSeconds = 0.15f;
    private const float BiteSeconds = 0.08f;
    private const float ChewSeconds = 0.35f;
    private const float Glow = 0.35f;
    private const float HighlightGlow = 0.8f;

    private readonly Light light = new(Hues.Gold, Px(46));
    private readonly SpriteRenderer throat = new("rewards/altar/Throat") { Anchor = new Vector2(0.5f, 0) };
    private Node arrow = null!;
    private SpriteRenderer head = null!;
    private SpriteRenderer emblem = null!;

    /// <summary>Holds the slot, which shows only while the mouth is wide open.</summary>
    public Node Tongue { get; } = new("Tongue") { LocalPosition = Px(0, JawHeight + Gape / 2), Layer = Layer.Widgets };

    /// <summary>Where the offer is told: it rides on the head, so that its box points at the head, open or shut.</summary>
    public Node Voice { get; } = new("Offer");

    public bool Highlighted { get; set; }

    /// <summary>An arrow shows where a tile should go.</summary>
    public bool Beckoning
    {
        set => arrow.Active = value;
    }

    private float Openness => (head.Node.LocalY - Px(JawHeight)) / Px(Gape);

    /// <summary>From the open head's place.</summary>
    public static Vector2 BesideTheHead(InfoBox.PositioningEnum side) => side switch
    {
        InfoBox.PositioningEnum.Left => Px(-32, 88 - JawHeight - Gape),
        InfoBox.PositioningEnum.Right => Px(32, 88 - JawHeight - Gape),
        _ => Px(0, 112 - JawHeight - Gape),
    };

    public void Open(TileUpgradeEnum offer)
    {
        emblem.Sprite = Sprites.Get($"icons/upgrades/{offer}");
        emblem.Node.CancelTweens();
        emblem.Node.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
        MoveHead(Gape, OpenSeconds).Eased(Ease.OutBack);
    }

    public void Shut()
    {
        StopAllRoutines();
        MoveHead(0, ShutSeconds).Eased(Ease.InQuad);
    }

    public void Reroll() => emblem.Node.ScaleTo(0, ShutSeconds).Eased(Ease.InBack);

    /// <summary>The jaws snap shut on the slot, and open again on what has become of its tile.</summary>
    public void Bite() => StartRoutine(Chew());

    protected override void OnWake()
    {
        (Node.Layer, Node.Order) = (Layer.Agents, -10);
        Node.AddChild("Throat", Px(0, JawHeight - 4)).Add(throat);
        Node.AddIcon("rewards/altar/Body");
        head = Node.AddIcon("rewards/altar/HeadAsleep", Px(0, JawHeight));
        head.Node.AddChild(Voice);
        Node.AddChild("Light", Tongue.LocalPosition).Add(light);
        Node.AddChild(Tongue);
        arrow = Tongue.AddIcon("rewards/altar/Arrow").Node;
        arrow.Order = 1;
        emblem = Node.AddChild(new Node("Emblem") { LocalPosition = Px(0, 16), LocalScale = Vector2.Zero })
            .Add(new SpriteRenderer());
    }

    protected override void OnLateUpdate()
    {
        throat.Size = Px(48, 10 + Gape * Openness);
        arrow.LocalY = Px(MathF.Round(ArrowSway * MathF.Sin(MathF.Tau * (float)Time.Now)));
        Tongue.Alpha = Openness > WideOpen ? 1 : 0;
        light.Intensity = Openness * (Highlighted ? HighlightGlow : Glow);
    }

    private IEnumerable<Wait> Chew()
    {
        yield return MoveHead(0, BiteSeconds);
        yield return Wait.Seconds(ChewSeconds);
        MoveHead(Gape, ShutSeconds).Eased(Ease.OutBack);
    }

    private Tween MoveHead(float gape, float seconds)
    {
        head.Sprite = Sprites.Get(gape > 0 ? "rewards/altar/Head" : "rewards/altar/HeadAsleep");
        head.Node.CancelTweens();
        return head.Node.MoveLocalYTo(Px(JawHeight + gape), seconds);
    }
}
