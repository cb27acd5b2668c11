namespace SevenDawns.Engine.Rendering;

/// <summary>A round glow that adds its colour to whatever is drawn behind it.</summary>
public sealed class Light : Visual
{
    private const int Side = 96;
    private const int Bands = 10;

    private static readonly Sprite Glow = Sprite.Radial("glow", Side, Side, Falloff);

    /// <param name="color">What it adds at its centre at full intensity.</param>
    /// <param name="radius">In world units.</param>
    public Light(Color color, float radius) => (Color, Radius, Blend) = (color, radius, Blend.Additive);

    public float Radius { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Intensity { get; set; } = 1;

    protected internal override void Draw(DrawList list) => list.Add(
        Glow,
        new Rect(0, 0, Side, Side),
        Rect.Around(Vector2.Zero, new Vector2(2 * Radius)),
        Color.WithAlpha(Color.Alpha * Intensity));

    // In bands, like the skies, since a smooth glow looks foreign among pixels.
    private static float Falloff(float distance) => MathF.Pow(MathF.Ceiling(MathF.Max(0, 1 - distance) * Bands) / Bands, 2);
}
