namespace SevenDawns.Workbench.Backdrops;

/// <summary>Repeatable randomness by position. All of it tiles with the width of a layer.</summary>
public static class Noise
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>The threshold of an ordered dither, between 0 and 1.</summary>
    public static float Dither(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / Bayer.Length;

    /// <summary>A remainder that is never negative.</summary>
    public static int Wrap(int value, int period) => (value % period + period) % period;

    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177 + 97);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65536f;
    }

    /// <summary>Soft blotches of about the given size, between 0 and 1.</summary>
    public static float Smooth(float x, float y, float width, float height, int seed = 0)
    {
        int columns = (int)MathF.Round(Canvas.LayerWidth / width);
        float u = x * columns / Canvas.LayerWidth;
        float v = y / height;
        int column = (int)MathF.Floor(u);
        int row = (int)MathF.Floor(v);
        return float.Lerp(Along(row), Along(row + 1), Ease(v - row));

        float Along(int line) =>
            float.Lerp(Hash(Wrap(column, columns), line, seed), Hash(Wrap(column + 1, columns), line, seed), Ease(u - column));
    }

    /// <summary>Blotches with finer ones on top.</summary>
    public static float Rough(float x, float y, float width, float height, int seed = 0) =>
        Smooth(x, y, width, height, seed) * 0.6f
        + Smooth(x, y, width / 2.5f, height / 2.5f, seed + 1) * 0.28f
        + Smooth(x, y, width / 6, height / 6, seed + 2) * 0.12f;

    /// <summary>A skyline of sharp crests about <paramref name="spacing"/> apart, between 0 and 1.</summary>
    public static float Crests(float x, float spacing, int seed)
    {
        float height = 0;
        for (int octave = 0; octave < 4; octave++)
        {
            int waves = (int)MathF.Round(Canvas.LayerWidth / spacing * MathF.Pow(1.9f, octave)) + octave;
            float phase = x * waves * MathF.PI / Canvas.LayerWidth + Hash(octave, seed) * MathF.Tau;
            height += (1 - MathF.Abs(MathF.Sin(phase))) * MathF.Pow(0.45f, octave);
        }

        return 0.1f + height / 1.5f * (0.6f + 0.6f * Smooth(x, 0, spacing, 1, seed)) + Smooth(x, 0, 9, 1, seed) * 0.05f;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
