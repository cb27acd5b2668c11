namespace SevenDawns.Engine.Text;

/// <summary>What has gone wrong in the texts shown so far, for the tools that check a translation.</summary>
public static class TextFaults
{
    private static readonly HashSet<string> Missing = [];
    private static readonly HashSet<string> Overflowing = [];
    private static readonly HashSet<string> Small = [];

    /// <summary>The least height of a capital letter, in window pixels, that can be read on a small screen.</summary>
    public const int LeastCapitalHeight = 10;

    /// <summary>
    /// The least share of the em that Latin letters of the same size are given, which a script with a font of a finer grid
    /// must keep so that a name does not shrink beside the same name in another language.
    /// </summary>
    public const float LeastShareOfLatinEm = 0.75f;

    /// <summary>Characters that no font has.</summary>
    public static IReadOnlyCollection<string> MissingGlyphs => Missing;

    /// <summary>Texts that were drawn although they did not fit the largest size of their label, or the view.</summary>
    public static IReadOnlyCollection<string> Overflows => Overflowing;

    /// <summary>
    /// Texts that were drawn with capitals under <see cref="LeastCapitalHeight"/>, or with an em under
    /// <see cref="LeastShareOfLatinEm"/> of Latin's, each with what they had.
    /// </summary>
    public static IReadOnlyCollection<string> TooSmall => Small;

    public static void Clear()
    {
        Missing.Clear();
        Overflowing.Clear();
        Small.Clear();
    }

    internal static void NoteMissingGlyph(int codePoint) => Missing.Add(char.ConvertFromUtf32(codePoint));

    internal static void NoteOverflow(string text) => Overflowing.Add(text);

    internal static void NoteTooSmall(string text, int capitalHeight) => Small.Add($"{text} ({capitalHeight} px)");

    internal static void NoteSmallerThanLatin(string text, float em, float latinEm) =>
        Small.Add($"{text} ({em:0} px to the em, where Latin letters have {latinEm:0})");
}
