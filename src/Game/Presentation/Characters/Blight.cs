namespace SevenDawns.Game.Presentation.Characters;

/// <summary>What corruption does to a figure: a veined stain climbs it from the ground, and dark fire rises from it.</summary>
public static class Blight
{
    private const float StainedShare = 0.7f;
    private const float TideHeight = 4;
    private const int VeinSpacing = 9;
    private const int BrightnessPerShade = 115;

    private static readonly int[] Tongues = [0, 1, 3, 6, 4, 1, 0, 0, 2, 4, 2, 0];
    private static readonly IReadOnlyList<Color> Shades = Palette.Ramp("abyss");
    private static readonly Color Vein = Palette.Ramp("plum")[3];
    private static readonly Color Pulse = Palette.Ramp("plum")[5];

    /// <summary>New colours for the dots below the chest. The face is spared, so that the figure is still known.</summary>
    public static IEnumerable<Dot> Stains(IEnumerable<Dot> body, float neckHeight, int beat) => body
        .Where(dot => dot.Y < neckHeight * StainedShare + TideHeight * MathF.Sin(dot.X * 0.7f))
        .Select(dot => dot with { Color = IsOnVein(dot) ? VeinColor(dot, beat) : Shade(dot.Color) });

    /// <summary>Tongues of fire over the top of every column, which travel backwards with the beat.</summary>
    public static IEnumerable<Dot> Flames(IEnumerable<Dot> body, int beat) =>
        from column in body.GroupBy(dot => dot.X)
        let top = column.Max(dot => dot.Y)
        let height = Tongues[Wrapped(column.Key + beat * Tongues.Length / Drawing.Beats, Tongues.Length)]
        from rise in Enumerable.Range(1, height)
        select new Dot(column.Key, top + rise, rise * 2 <= height ? Vein : Shades[^2]);

    private static bool IsOnVein(Dot dot) => Wrapped(dot.X + Strokes.Round(2 * MathF.Sin(dot.Y * 0.5f)), VeinSpacing) == 0;

    private static Color VeinColor(Dot dot, int beat) => Wrapped(dot.Y / 2 - beat, Drawing.Beats) == 0 ? Pulse : Vein;

    private static Color Shade(Color color) =>
        Shades[Math.Min(Shades.Count - 2, 1 + (color.R + color.G + color.B) / BrightnessPerShade)];

    private static int Wrapped(int value, int period) => (value % period + period) % period;
}
