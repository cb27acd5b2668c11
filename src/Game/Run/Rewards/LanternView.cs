/*
 * Animates a lantern that opens to show a tile and shuts again. Appear opens it; Vanish shuts it
 * over the tile, and Release flares first and then shuts. All of them move the roof and the light
 * through Pose, which replaces whatever movement is under way. The open flag decides whether
 * highlighting may pose the lantern and whether the roof bobs. The nodes are made in OnWake, which
 * has to run before any of this.
 */
namespace SevenDawns.Game.Run.Rewards;

/// <summary>The picture of a pedestal: a stone lantern whose roof floats up to show the tile that is its flame.</summary>
public sealed class LanternView : Component
{
    private const float RoofShut = 24;
    private const float RoofOpen = 68;
    private const float RoofLifted = 72;
    private const float TileHeight = 46;
    private const float OpenSeconds = 0.4f;
    private const float ShutSeconds = 0.25f;
    private const float ReleaseSeconds = 0.25f;
    private const float HighlightSeconds = 0.12f;
    private const float Glow = 0.45f;
    private const float HighlightGlow = 0.8f;

    private readonly Light light = new(Hues.Gold, Px(44)) { Intensity = 0 };
    private Node roof = null!;
    /// <summary>
    /// A child of the roof, so that bobbing and the roof's tweens each set a height of their own
    /// and do not overwrite each other.
    /// </summary>
    private Node bobbing = null!;
    private SpriteRenderer backing = null!;
    private bool open;

    public static Rect Outline { get; } = Rect.Between(Px(-22, 0), Px(22, 88));

    public Node TileHolder { get; private set; } = null!;

    public bool Highlighted
    {
        get;
        set
        {
            field = value;
            // A shut lantern only stores the value. Posing it would lift the roof again, or cut
            // short the flare of Release.
            if (open)
            {
                Pose(value ? RoofLifted : RoofOpen, value ? HighlightGlow : Glow, HighlightSeconds);
            }
        }
    }

    /// <summary>
    /// Opens to the plain pose even if Highlighted is set, so a caller has to set it again to get
    /// the highlight. The returned tween ends when the tile has its full size, which lets a routine
    /// wait for it.
    /// </summary>
    public Tween Appear()
    {
        open = backing.Enabled = true;
        Pose(RoofOpen, Glow, OpenSeconds).Eased(Ease.OutBack);
        TileHolder.LocalScale = new Vector2(0.1f);
        TileHolder.LocalY = Px(RoofShut);
        TileHolder.MoveLocalYTo(Px(TileHeight), OpenSeconds).Eased(Ease.OutBack);
        return TileHolder.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The roof comes down and snuffs the tile out.</summary>
    public void Vanish(Action then)
    {
        Shut();
        // The tile may still be rising from Appear, and those tweens would work against the
        // sinking.
        TileHolder.CancelTweens();
        TileHolder.MoveLocalYTo(Px(RoofShut), ShutSeconds).Eased(Ease.InQuad);
        TileHolder.ScaleTo(0.1f, ShutSeconds).Eased(Ease.InQuad).Then(then);
    }

    /// <summary>The lantern flares, lets its tile go and shuts.</summary>
    public void Release(Action then)
    {
        open = backing.Enabled = false;
        EffectsManager.Instance.CreateInGameEffect("TileUpgradeEffect", TileHolder.Position);
        // The flare lifts the roof to 72 + 6 = 78 pixels. The callback runs before Shut, so the
        // tile can leave the holder before the roof comes down.
        Pose(RoofLifted + 6, glow: 1, ReleaseSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            then();
            Shut();
        });
    }

    protected override void OnWake()
    {
        (Node.Layer, Node.Order) = (Layer.Agents, -10);
        Node.AddIcon("rewards/lantern/Base");
        roof = Node.AddChild("Roof", Px(0, RoofShut));
        bobbing = roof.AddIcon("rewards/lantern/Roof").Node;
        Node.AddChild("Light", Px(0, TileHeight)).Add(light);
        TileHolder = Node.AddChild(new Node("Tile") { LocalPosition = Px(0, TileHeight), Layer = Layer.Widgets });

        // The tile's marks would be lost against the light.
        backing = TileHolder.AddIcon("ui/panels/Plate");
        (backing.Size, backing.Color, backing.Enabled) = (Px(38, 42), Color.White.WithAlpha(0.6f), false);
    }

    /// <summary>
    /// One sway takes two seconds and goes one pixel up and down.
    /// </summary>
    protected override void OnUpdate() => bobbing.LocalY = open ? Px(MathF.Sin(MathF.PI * (float)Time.Now)) : 0;

    private void Shut()
    {
        open = backing.Enabled = false;
        Pose(RoofShut, glow: 0, ShutSeconds).Eased(Ease.InQuad);
    }

    private Tween Pose(float roofHeight, float glow, float seconds)
    {
        // The light's tween runs on the roof's node as well, so this stops both. The new one
        // starts from the present intensity, so an interrupted glow does not jump.
        roof.CancelTweens();
        roof.TweenValue(light.Intensity, glow, seconds, intensity => light.Intensity = intensity);
        return roof.MoveLocalYTo(Px(roofHeight), seconds);
    }
}
