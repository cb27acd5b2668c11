namespace SevenDawns.Game.Tiles.Drawing;

/// <summary>
/// The picture of a tile: face, symbol, badges, pips and the streak it leaves in flight. A tile with an attack effect glows
/// around its symbol and its number in the colour of the effect.
/// </summary>
public sealed class TileGraphics : Component
{
    private const int InFlightOrder = 100;

    // Strong enough to be seen on the brightest face, and faint enough that the number stays legible on its badge.
    private const float SymbolGlowLow = 0.3f;
    private const float SymbolGlowHigh = 0.6f;
    private const float NumberGlowLow = 0.2f;
    private const float NumberGlowHigh = 0.35f;

    private static readonly Color TrailColor = Colors.FromHex(Colors.paleYellowHex).WithAlpha(0.5f);

    private readonly Trail trail;
    private readonly SpriteRenderer dragShadow;
    private readonly SpriteRenderer background;
    private readonly SpriteRenderer trim;
    private readonly SpriteRenderer symbol;
    private readonly ShapeLight attackEffectSymbol;
    private readonly ShapeLight attackEffectNumber;
    private readonly SpriteRenderer effectBadge;
    private readonly SpriteRenderer number;
    private readonly Node valueBadge;
    private readonly Node infoBoxTarget;
    private readonly TileLevelGraphics tileLevelGraphics;
    private Tile tile = null!;
    private bool hostile;

    private TileGraphics(Node node)
    {
        trail = node.AddChild(new Node("Trail") { Order = -1 }).Add(new Trail(seconds: 0.1f, pixelsWide: 4));
        (trail.Color, trail.Emitting) = (TrailColor, false);
        dragShadow = node.AddIcon("ui/tiles/Shadow", Px(2, -3));
        (dragShadow.Color, dragShadow.Enabled) = (Color.White.WithAlpha(0.45f), false);

        Node face = node.AddChild("Face");
        background = face.Add(new SpriteRenderer());
        trim = face.Add(new SpriteRenderer());
        attackEffectSymbol = face.Add(new ShapeLight(Color.White));
        symbol = face.Add(new SpriteRenderer());
        effectBadge = face.AddChild("Effect", Px(-8, 8)).Add(new SpriteRenderer());
        valueBadge = face.AddIcon("ui/tiles/ValueBadge", Px(7, -5)).Node;
        attackEffectNumber = valueBadge.Add(new ShapeLight(Color.White));
        number = valueBadge.Add(new SpriteRenderer());
        Animator = face.Add(new TileAnimator(face));

        // Every enchanted tile breathes on the same beat, however late it was dealt.
        Node breath = node.AddChild("Glow");
        breath.Add(new Animator(new Clip("Breathe", AnimSync.Beat) { End = ClipEnd.Loop, Pose = Breathe }));
        breath.Add(new AnimSync());

        CooldownGraphics = node.AddChild("Cooldown", Px(0, -17)).Add(new CooldownGraphics { ShowsNoCooldown = true });
        // On the face, over it, so that the pips rise with a selected tile and its highlight never covers them.
        tileLevelGraphics = face.AddChild(new Node("Level") { LocalPosition = Px(0, 16), Active = false })
            .Add(new TileLevelGraphics());

        // An area of its own, so that a tile which cannot be picked can still be read.
        infoBoxTarget = node.AddChild("InfoBoxTarget", Px(0, 16));
        node.AddChild(Node.Of(
            new InfoBoxActivatorWithFrame(infoBoxTarget) { InfoBoxPrefab = NewInfoBox },
            new PointerArea { Size = Tile.Size },
            new InfoBoxHoldDetector()));
    }

    // The potions stand just left of the hand, and a box over them would hide what they are: a tile's box in the hand keeps
    // to the hand's side of them.
    private InfoBox NewInfoBox()
    {
        InfoBox box = InfoBoxTemplates.Dark();
        float x = infoBoxTarget.Position.X;
        return TilesManager.InstanceOrNull?.hand.FrameArea is { } hand && hand.Contains(infoBoxTarget.Parent!.Position)
            ? box.ReachingLeft(x - hand.Min.X)
            : box;
    }

    public TileAnimator Animator { get; }

    /// <summary>How far over its middle the tile reaches once its face has risen, as a chosen one's does: the face, or its pips.</summary>
    public float RisenReach
    {
        get
        {
            float face = Tile.Size.Y / 2;
            Node level = tileLevelGraphics.Node;
            return TileAnimator.Rise + (level.Active ? MathF.Max(face, level.LocalY + tileLevelGraphics.Reach) : face);
        }
    }

    public CooldownGraphics CooldownGraphics { get; }

    public bool TrailEmitting
    {
        get => trail.Emitting;
        set => trail.Emitting = value;
    }

    /// <summary>Between two slots a tile leaves a trail, and is drawn over the hand and the queues.</summary>
    public bool InFlight
    {
        set
        {
            TrailEmitting = value;
            (tile.Node.Layer, tile.Node.Order) = value ? (Layer.Hud, InFlightOrder) : ((Layer?)null, 1);
        }
    }

    public static Node Build()
    {
        var node = new Node("Graphics");
        node.Add(new TileGraphics(node));
        return node;
    }

    public void Initialize(Tile owner)
    {
        tile = owner;
        InFlight = false;
        UpdateGraphics();
    }

    /// <summary>Redraws everything, with every pip charged.</summary>
    public void UpdateGraphics()
    {
        Attack attack = tile.Attack;
        symbol.Sprite = TileSprites.Symbol(attack);
        effectBadge.Sprite = TileSprites.EffectBadge(attack);
        Color? glow = TileSprites.Glow(attack);
        foreach (ShapeLight light in (ShapeLight[])[attackEffectSymbol, attackEffectNumber])
        {
            (light.Enabled, light.Color) = (glow != null, glow ?? Color.Clear);
        }

        attackEffectSymbol.Shape = symbol.Sprite;
        CooldownGraphics.Charge = CooldownGraphics.Cooldown = attack.Cooldown;
        tileLevelGraphics.UpdateGraphics(attack.Level, attack.MaxLevel);
        ShowLevel(tileLevelGraphics.Node.Active);
        UpdateValueGraphics();
        UpdateFace();
    }

    public void UpdateValueGraphics()
    {
        valueBadge.Active = tile.Attack.HasValue;
        number.Sprite = TileSprites.Digit(tile.Attack.Value);
        attackEffectNumber.Shape = number.Sprite;
    }

    public void ShowLevel(bool value)
    {
        tileLevelGraphics.Node.Active = value;
        infoBoxTarget.LocalY = tileLevelGraphics.Node.LocalY + (value ? tileLevelGraphics.Height : 0);
    }

    public void ShowDragShadow(bool value) => (dragShadow.Enabled, CooldownGraphics.Enabled) = (value, !value);

    /// <summary>A queued tile shows no pips, and an enemy's is red. Between slots it keeps the look it had.</summary>
    public void ShowPlace(TileContainer? container)
    {
        if (container == null)
        {
            return;
        }

        CooldownGraphics.Node.Active = container is not AttackQueueTileContainer;
        hostile = container is AttackQueueTileContainer { IsHero: false };
        UpdateFace();
    }

    private void Breathe(float time)
    {
        float swell = (1 - MathF.Cos(time / AnimSync.Beat * MathF.Tau)) / 2;
        attackEffectSymbol.Intensity = float.Lerp(SymbolGlowLow, SymbolGlowHigh, swell);
        attackEffectNumber.Intensity = float.Lerp(NumberGlowLow, NumberGlowHigh, swell);
    }

    private void UpdateFace() =>
        (background.Sprite, trim.Sprite) = (TileSprites.Background(tile.Attack, hostile), TileSprites.Trim(tile.Attack, hostile));
}
