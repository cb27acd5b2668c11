namespace SevenDawns.Game.Tiles.Drawing;

/// <summary>
/// How a tile's face answers: it rises when pointed at, dims while it recharges, and flashes or shudders when played.
/// </summary>
public sealed class TileAnimator(Node face) : Component
{
    private const float RisePixels = 2;
    private const float RiseSpeed = 1.5f;
    private const float DimAlpha = 0.62f;
    private const float DimSpeed = 5;
    private const float FlashTime = 0.25f;
    private const float ShudderTime = 0.04f;

    /// <summary>How far a highlighted tile's face rises out of its place, in the world.</summary>
    public static readonly float Rise = Px(RisePixels);

    private readonly SpriteRenderer veil = Overlay(face, "Shadow");
    private readonly SpriteRenderer flash = Overlay(face, "Flash");
    private readonly SpriteRenderer rim = Overlay(face, "Highlight");

    /// <summary>The part of the tile that rises, dims and flashes.</summary>
    public Node Face => face;

    public bool Highlighted { get; set; }

    public bool Disabled { get; set; }

    public void SuccessfullyPlayed()
    {
        Flash(Color.White, strength: 1);
        Pop(new Vector2(1.25f));
    }

    public void UnsuccessfullyPlayed()
    {
        Flash(UIColors.Bad, strength: 0.8f);
        face.TweenValue(0, Px(2), ShudderTime, x => face.LocalX = x).PingPong(4);
    }

    public void Moving()
    {
        Flash(Color.White, strength: 0.4f);
        Pop(new Vector2(0.8f, 1.2f));
    }

    protected override void OnUpdate()
    {
        face.LocalY = Approach.Linear(face.LocalY, Highlighted ? Rise : 0, RiseSpeed * Time.RealDelta);
        rim.Node.Alpha = face.Order = Highlighted ? 1 : 0;
        veil.Node.Alpha = Approach.Linear(veil.Node.Alpha, Disabled ? DimAlpha : 0, DimSpeed * Time.RealDelta);
        flash.Node.Alpha = Approach.Linear(flash.Node.Alpha, 0, Time.Delta / FlashTime);
    }

    private static SpriteRenderer Overlay(Node face, string name) =>
        face.AddChild(new Node(name) { Alpha = 0 }).Add(new SpriteRenderer($"ui/tiles/{name}"));

    private void Flash(Color color, float strength) => (flash.Color, flash.Node.Alpha) = (color, strength);

    private void Pop(Vector2 scale)
    {
        face.CancelTweens();
        (face.LocalX, face.LocalScale) = (0, scale);
        face.ScaleTo(1, FlashTime).Eased(Ease.OutBack);
    }
}
