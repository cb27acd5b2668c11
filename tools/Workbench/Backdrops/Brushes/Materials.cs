/*
 * Builds paints that work out a colour from the pixel's own coordinates, so a pattern stays fixed
 * to the canvas and continues across shapes that share it. Bands and Folds go through Graded,
 * which blends colours by dithering. The built patterns first find the course, board or stone that
 * a pixel belongs to, then hash its index, so that the whole piece shares one character.
 */
namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Paints with a pattern.</summary>
public static class Materials
{
    /// <summary>
    /// The part of each step between two colours that is dithered: from 0.35 to 0.65 of the way,
    /// with flat colour on both sides.
    /// </summary>
    private const float DitheredShare = 0.3f;

    /// <summary>Flat bands from one height to another, dithered where they meet.</summary>
    public static Paint Bands(float from, float to, params Color[] colors) => Graded((_, y) => (y - from) / (to - from), colors);

    /// <summary>Bands that follow any measure from 0 to 1.</summary>
    public static Paint Graded(Func<int, int, float> measure, params Color[] colors) => new((x, y) =>
    {
        // Needs at least one colour. Three colours and a measure of 0.7 give place 1.4: past the
        // second colour, on the way to the third.
        float place = Math.Clamp(measure(x, y), 0, 1) * (colors.Length - 1);
        // For place 1.4 this is 0.17, so only pixels with a low dither value take the next colour.
        // At a measure of 1 the fraction is 0, which keeps the index inside the array.
        float blend = (place % 1 - 0.5f) / DitheredShare + 0.5f;
        return colors[(int)place + (blend > Noise.Dither(x, y) ? 1 : 0)];
    });

    public static Paint Mottled(Tones tones, float width, float height) =>
        new((x, y) => tones.At(Noise.Rough(x, y, width, height)));

    /// <summary>Courses of blocks with worn corners. The width should divide a layer's.</summary>
    public static Paint Masonry(Tones tones, int width, int height) => new((x, y) =>
    {
        // Floor on a float keeps courses even below zero, where integer division would merge two
        // of them.
        int course = (int)MathF.Floor((float)y / height);
        // Each course moves half a block plus a random bit under a third. Wrapping at the layer's
        // width makes both edges meet, without a cut block only if the width divides it.
        int along = Noise.Wrap(x + course * width / 2 + (int)(Noise.Hash(course, 1) * width / 3), Canvas.LayerWidth);
        (int u, int v) = (along % width, Noise.Wrap(y, height));
        float wear = Noise.Hash(along / width, course);
        // The first row and column are mortar; the four corner pixels join it to look worn off.
        if (u == 0 || v == 0 || (u == 1 || u == width - 1) && (v == 1 || v == height - 1))
        {
            return tones.Dark;
        }

        // The top row is lit from the left for 0.3 + wear of the width, so half of it at 0.2.
        // Blocks above 0.85 also get light patches.
        if (v == height - 1 && u < width * (0.3f + wear) || wear > 0.85f && Noise.Smooth(x, y, 5, 2) > 0.6f)
        {
            return tones.Light;
        }

        return wear < 0.3f && Noise.Smooth(x, y, 4, 2) > 0.7f ? tones.Dark : tones.Mid;
    });

    /// <summary>Boards lying on their side, with grain.</summary>
    public static Paint Planks(Tones tones, int length, int height) => new((x, y) =>
    {
        int board = (int)MathF.Floor((float)y / height);
        bool joint = Noise.Wrap(y, height) == 0 || Noise.Wrap(x + (int)(Noise.Hash(board, 2) * length), length) == 0;
        return joint ? tones.Dark : Noise.Smooth(x, y, 20, 1) > 0.76f ? tones.Light : tones.Mid;
    });

    /// <summary>Uneven stones packed together, each lit from above.</summary>
    public static Paint Boulders(Tones tones, int width, int height) => new((x, y) =>
    {
        // Measured in cells, each of which holds one stone's centre at a hashed place.
        var here = new Vector2((float)x / width, (float)y / height);
        (Vector2 nearest, float second) = (new Vector2(9), 9f);
        // Searches the pixel's cell and the eight around it, since the nearest centre may lie
        // across a border.
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            (int column, int row) = ((int)MathF.Floor(here.X) + neighbour % 3 - 1, (int)MathF.Floor(here.Y) + neighbour / 3 - 1);
            // Only the hash uses the wrapped column, so stones repeat across the layer's edge
            // while distances stay true.
            int wrapped = Noise.Wrap(column, Canvas.LayerWidth / width);
            Vector2 offset = here - new Vector2(column + Noise.Hash(wrapped, row), row + Noise.Hash(wrapped, row, 1));
            // This must come before nearest changes. With nearest 0.5 and a new distance of 0.3,
            // second becomes 0.5; the other way round it would become 0.3 and the margin would
            // vanish.
            second = Math.Min(second, Math.Max(offset.Length(), nearest.Length()));
            nearest = offset.Length() < nearest.Length() ? offset : nearest;
        }

        // Zero on the border between two stones. The dark seam is wider below a stone's centre,
        // and the light lies just inside its upper edge.
        float margin = (second - nearest.Length()) * height;
        return margin < (nearest.Y < 0 ? 2.2f : 1) ? tones.Dark : margin < 3.4f && nearest.Y > 0.2f ? tones.Light : tones.Mid;
    });

    /// <summary>
    /// Panes get the canvas position too, so a pattern runs on behind the bars.
    /// </summary>
    public static Paint Lattice(Color bars, Paint panes, int width, int height) =>
        new((x, y) => Noise.Wrap(x, width) == 0 || Noise.Wrap(y, height) == 0 ? bars : panes.At(x, y));

    /// <summary>The shading of something round that stands upright at <paramref name="centre"/>.</summary>
    public static Paint Round(Tones tones, float centre, float width) => new((x, _) => ((x + 0.5f - centre) / width) switch
    {
        < -0.22f or > 0.42f => tones.Dark,
        > 0.08f and < 0.3f => tones.Light,
        _ => tones.Mid,
    });

    /// <summary>Hanging cloth.</summary>
    public static Paint Folds(Tones tones, float width) =>
        Graded(
            (x, y) => 0.5f + 0.5f * MathF.Sin(x * MathF.Tau / width + Noise.Smooth(x, y, 32, 160) * 4),
            tones.Dark, tones.Mid, tones.Mid, tones.Light);
}
