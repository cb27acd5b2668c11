namespace SevenDawns.Workbench.Backdrops;

/// <summary>The three tones of a material. A single colour stands for all three, which paints a silhouette.</summary>
public readonly record struct Tones(Color Dark, Color Mid, Color Light)
{
    public static implicit operator Tones(Color flat) => new(flat, flat, flat);

    /// <summary>The tone of an amount of light from 0 to 1.</summary>
    public Color At(float light) => light switch
    {
        < 0.33f => Dark,
        < 0.7f => Mid,
        _ => Light,
    };
}
