namespace SevenDawns.Engine.Text;

/// <summary>What has gone wrong in the texts shown so far, for the tools that check a translation.</summary>
public static class TextFaults
{
    private static readonly HashSet<string> Missing = [];
    private static readonly HashSet<string> Overflowing = [];

    /// <summary>Characters that no font has.</summary>
    public static IReadOnlyCollection<string> MissingGlyphs => Missing;

    /// <summary>Texts that were drawn although they did not fit the largest size of their label, or the view.</summary>
    public static IReadOnlyCollection<string> Overflows => Overflowing;

    public static void Clear()
    {
        Missing.Clear();
        Overflowing.Clear();
    }

    internal static void NoteMissingGlyph(int codePoint) => Missing.Add(char.ConvertFromUtf32(codePoint));

    internal static void NoteOverflow(string text) => Overflowing.Add(text);
}
