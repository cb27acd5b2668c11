namespace SevenDawns.Engine.Text;

/// <summary>A character of a pixel font: its dots, counted right and down from the pen's place on the baseline.</summary>
internal sealed class Glyph(HashSet<(int X, int Y)> dots, int advance, int pixelsPerEm)
{
    /// <summary>Half-lit pixels look dimmer than their share, so a fringe gets more than the fraction it stands for.</summary>
    private const float FringeGain = 1.6f;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (0, 1), (1, 1), (-1, 1)];

    private readonly Dictionary<(int Em, bool Outline), Sprite> pictures = [];

    /// <summary>How far the pen moves on, as a share of the em.</summary>
    public float Advance => (float)advance / pixelsPerEm;

    /// <summary>The dots to the em of its font.</summary>
    public int PixelsPerEm => pixelsPerEm;

    public bool IsBlank => dots.Count == 0;

    /// <summary>From its highest dot to its lowest, in dots.</summary>
    public int Height { get; } = dots.Count == 0 ? 0 : dots.Max(dot => dot.Y) - dots.Min(dot => dot.Y) + 1;

    /// <summary>The width of a stroke in pixels.</summary>
    public int Stroke(int em) => Round((float)em / pixelsPerEm);

    /// <summary>The same shape, resting on the baseline.</summary>
    public Glyph OnBaseline()
    {
        int drop = -1 - dots.Max(dot => dot.Y);
        return new Glyph([.. dots.Select(dot => (dot.X, dot.Y + drop))], advance, pixelsPerEm);
    }

    /// <summary>A white picture at <paramref name="em"/> pixels to the em, or the fatter shape that outlines it.</summary>
    public Sprite Picture(int em, bool outline)
    {
        if (!pictures.TryGetValue((em, outline), out Sprite? sprite))
        {
            pictures[(em, outline)] = sprite = Paint(em, outline ? Stroke(em) : 0);
        }

        return sprite;
    }

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    // A stroke rounded down to one pixel is a hairline. A paler pixel to its right gives back the weight that it lost.
    private static Pixmap WithFringe(Pixmap thin, float alpha)
    {
        var picture = new Pixmap(thin.Width + 1, thin.Height);
        for (int i = 0; i < thin.Pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, thin.Width);
            if (thin[x, y].A > 0)
            {
                (picture[x, y], picture[x + 1, y]) = (Color.White, Color.White.WithAlpha(alpha));
            }
        }

        return picture;
    }

    // Stretching by a fraction would make some strokes fatter than others. So the dots move apart, all keep one whole size,
    // and the gaps that open between neighbours are bridged. At a whole multiple this is plain enlargement.
    private Sprite Paint(int em, int margin)
    {
        float zoom = (float)em / pixelsPerEm;
        int stroke = Stroke(em);
        var (left, top) = Corner(dots.Min(dot => dot.X), dots.Min(dot => dot.Y));
        var (right, bottom) = Corner(dots.Max(dot => dot.X), dots.Max(dot => dot.Y));
        int nib = stroke + 2 * margin;
        var picture = new Pixmap(right - left + nib, bottom - top + nib);
        foreach (var (x, y) in dots)
        {
            var from = Corner(x, y);
            Stamp(from.X, from.Y);
            foreach (var (dx, dy) in Neighbours.Where(step => Joins(x, y, step.X, step.Y)))
            {
                var to = Corner(x + dx, y + dy);
                if (Math.Abs(to.X - from.X) > stroke || to.Y - from.Y > stroke)
                {
                    Stamp(to.X - dx * (Math.Abs(to.X - from.X) - stroke), to.Y - dy * (to.Y - from.Y - stroke));
                }
            }
        }

        if (margin == 0 && stroke == 1 && zoom > 1)
        {
            picture = WithFringe(picture, (zoom - 1) * FringeGain);
        }

        return new Sprite("glyph", picture) { Pivot = new Vector2(margin - left, margin - top) };

        (int X, int Y) Corner(int x, int y) => (Round(x * zoom), -Round(-(y + 1) * zoom) - stroke);

        void Stamp(int x, int y)
        {
            for (int i = 0; i < nib * nib; i++)
            {
                picture[x - left + i % nib, y - top + i / nib] = Color.White;
            }
        }
    }

    // Two dots that meet around a corner are already joined through the third.
    private bool Joins(int x, int y, int dx, int dy) =>
        dots.Contains((x + dx, y + dy)) && (dx * dy == 0 || !(dots.Contains((x + dx, y)) || dots.Contains((x, y + dy))));
}
