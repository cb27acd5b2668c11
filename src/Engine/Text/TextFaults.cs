namespace SevenDawns.Engine.Text;

/// <summary>What has gone wrong in the texts shown so far, for the tools that check a translation.</summary>
public static class TextFaults
{
    private static readonly HashSet<string> Missing = [];
    private static readonly HashSet<string> Overflowing = [];
    private static readonly HashSet<string> Small = [];

    /// <summary>The least height of a capital letter, in window pixels, that can be read on a small screen.</summary>
    public const int LeastCapitalHeight = 10;

    /// <summary>Characters that no font has.</summary>
    public static IReadOnlyCollection<string> MissingGlyphs => Missing;

    /// <summary>Texts that were drawn although they did not fit the largest size of their label, or the view.</summary>
    public static IReadOnlyCollection<string> Overflows => Overflowing;

    /// <summary>Texts that were drawn with capitals under <see cref="LeastCapitalHeight"/>, each with the height they had.</summary>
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
}
