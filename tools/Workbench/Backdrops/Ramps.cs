/*
 * Gives painters the palette's colour ramps by name, read once when the class is first used and
 * shared from then on. A painter either indexes a ramp directly or calls From, which packs three
 * neighbouring steps into the Tones of one material.
 */
namespace SevenDawns.Workbench.Backdrops;

/// <summary>The palette's ramps, each from dark to light.</summary>
public static class Ramps
{
    public static readonly IReadOnlyList<Color> Ink = Palette.Ramp("ink");
    /// <summary>
    /// The field's name differs from its key here: the palette knows this ramp as "sky".
    /// </summary>
    public static readonly IReadOnlyList<Color> Azure = Palette.Ramp("sky");
    public static readonly IReadOnlyList<Color> Leaf = Palette.Ramp("leaf");
    public static readonly IReadOnlyList<Color> Wood = Palette.Ramp("wood");
    public static readonly IReadOnlyList<Color> Fire = Palette.Ramp("fire");
    public static readonly IReadOnlyList<Color> Plum = Palette.Ramp("plum");
    public static readonly IReadOnlyList<Color> Night = Palette.Ramp("night");
    public static readonly IReadOnlyList<Color> Dawn = Palette.Ramp("dawn");
    /// <summary>
    /// WaterfallCaves uses steps 0 to 7 of this ramp, and From(5) reads 5, 6 and 7, so it needs at
    /// least eight colours.
    /// </summary>
    public static readonly IReadOnlyList<Color> Teal = Palette.Ramp("teal");
    public static readonly IReadOnlyList<Color> Dust = Palette.Ramp("dust");
    public static readonly IReadOnlyList<Color> Frost = Palette.Ramp("frost");
    public static readonly IReadOnlyList<Color> Ghost = Palette.Ramp("ghost");
    public static readonly IReadOnlyList<Color> Stone = Palette.Ramp("stone");
    public static readonly IReadOnlyList<Color> Jade = Palette.Ramp("jade");
    public static readonly IReadOnlyList<Color> Blood = Palette.Ramp("blood");
    public static readonly IReadOnlyList<Color> Abyss = Palette.Ramp("abyss");

    /// <summary>Three steps of a ramp in a row, the darkest first.</summary>
    public static Tones From(this IReadOnlyList<Color> ramp, int darkest) =>
        new(ramp[darkest], ramp[darkest + 1], ramp[darkest + 2]);
}
