namespace SevenDawns.Workbench.Backdrops;

/// <summary>
/// A surface to paint on, in art pixels from the centre of the view, y up. It wraps from side to side, so whatever is
/// painted on it tiles.
/// </summary>
public class Canvas(int width, int bottom, int top, Random chance)
{
    /// <summary>The distance between two rooms, so that the ground of one runs on into the next.</summary>
    public const int LayerWidth = 640;

    private readonly Pixmap picture = new(width, top - bottom);

    public int Left => -width / 2;

    public int Right => Left + width;

    public int Bottom => bottom;

    public int Top => top;

    /// <summary>Set for a strip that scrolls up or down without end.</summary>
    public bool WrapsVertically { get; init; }

    protected Random Chance => chance;

    public Color this[int x, int y]
    {
        get => picture[Noise.Wrap(x - Left, width), RowOf(y)];
        set => picture[Noise.Wrap(x - Left, width), RowOf(y)] = value;
    }

    public float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    public bool Odds(float probability) => chance.NextSingle() < probability;

    /// <summary>Places from one x to another, unevenly, about <paramref name="gap"/> apart.</summary>
    public IEnumerable<float> Along(float from, float to, float gap)
    {
        for (float x = from; x < to; x += gap)
        {
            yield return MathF.Round(x + Between(0, gap * 0.7f));
        }
    }

    public IEnumerable<float> Across(float gap) => Along(Left, Right, gap);

    /// <summary>Places on both sides that leave the middle of the stage clear.</summary>
    public IEnumerable<float> Wings(float clear, float gap) =>
        Along(clear, Right, gap).Concat(Along(clear, Right, gap).Select(x => -x));

    public void Dot(float x, float y, Paint paint)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        this[column, row] = paint.At(column, row).Over(this[column, row]);
    }

    /// <summary>An empty canvas of the same size.</summary>
    public Canvas Blank() => new(width, bottom, top, chance);

    public ReadOnlySpan<Color> Row(int y) => picture.Pixels.AsSpan(RowOf(y) * width, width);

    /// <summary>The rows from <paramref name="low"/> up to, but without, <paramref name="high"/>.</summary>
    public Pixmap Crop(int low, int high)
    {
        var cropped = new Pixmap(width, high - low);
        picture.Pixels.AsSpan(RowOf(high - 1) * width, cropped.Pixels.Length).CopyTo(cropped.Pixels);
        return cropped;
    }

    private int RowOf(int y) => WrapsVertically ? Noise.Wrap(top - 1 - y, top - bottom) : top - 1 - y;
}
