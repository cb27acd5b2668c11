namespace SevenDawns.Workbench.Backdrops;

/// <summary>What a shape is filled with: a colour for every pixel.</summary>
public readonly record struct Paint(Func<int, int, Color> At)
{
    public static implicit operator Paint(Color flat) => new((_, _) => flat);
}
