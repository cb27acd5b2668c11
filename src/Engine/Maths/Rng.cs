namespace SevenDawns.Engine.Maths;

/// <summary>A source of chance. Rules and looks draw from separate ones, so that no spark or cloud can change a fight.</summary>
public sealed class Rng
{
    private Random source = new();

    public static Rng Rules { get; } = new();

    public static Rng Looks { get; } = new();

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float Value => source.NextSingle();

    public void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        (float sin, float cos) = float.SinCos(Range(0, float.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
