namespace SevenDawns.Engine.Text;

/// <summary>Chooses the font for a character: the language's own first, then the others, loaded only if needed.</summary>
public static class Fonts
{
    private const char NarrowNoBreakSpace = '\u202f';
    private const char NoBreakSpace = '\u00a0';
    private const char Ellipsis = '…';

    private static readonly Font Regular = new("Galmuri11", 12);
    private static readonly Font Compact = new("Galmuri9", 10);
    private static readonly Font Simplified = new("FusionPixel12-SC", 12);
    private static readonly Font Traditional = new("FusionPixel12-TC", 12);

    private static readonly Font[] RegularFirst = [Regular, Simplified];
    private static readonly Font[] CompactFirst = [Compact, Regular, Simplified];
    private static readonly Font[] SimplifiedFirst = [Simplified, Regular];
    private static readonly Font[] TraditionalFirst = [Traditional, Regular];
    private static readonly Font[] LatinFirst = [Regular, Simplified];

    private static readonly Dictionary<Glyph, Glyph> LowEllipses = [];

    /// <summary>
    /// Reads, on any thread, the file of the font that every language but Chinese sets most of its text in, and Chinese its
    /// Latin letters and digits: some megabytes that the first frame with text would otherwise wait for.
    /// </summary>
    public static void ReadAhead() => Regular.ReadAhead();

    /// <summary>Whether text in this language can show the character.</summary>
    public static bool Has(int codePoint, string language) => Find(codePoint, language, TextSize.Body, zoom: 1) != null;

    internal static Glyph? Find(int codePoint, string language, TextSize size, float zoom)
    {
        codePoint = codePoint is NarrowNoBreakSpace or NoBreakSpace or '\t' ? ' ' : codePoint;
        foreach (Font font in Chain(language, size, zoom, codePoint))
        {
            if (font.Find(codePoint) is { } glyph)
            {
                return codePoint == Ellipsis && !CentresEllipsis(language) ? Lowered(glyph) : glyph;
            }
        }

        return null;
    }

    /// <summary>The size of the dot grid of the font that most of a text in this language is set in.</summary>
    internal static int PixelsPerEm(TextSize size, string language, float zoom) => Chain(language, size, zoom, 'A')[0].PixelsPerEm;

    /// <summary>Whether the language is written mostly in ideographs, whose many strokes need more pixels.</summary>
    internal static bool IsIdeographic(string language) => language is "ja" or "zh-Hans" or "zh-Hant";

    // Ideographs lose strokes in the compact font. Latin letters and digits look the same in every language.
    private static Font[] Chain(string language, TextSize size, float zoom, int codePoint) => language switch
    {
        "zh-Hans" or "zh-Hant" when IsLatin(codePoint) => LatinFirst,
        "zh-Hans" => SimplifiedFirst,
        "zh-Hant" => TraditionalFirst,
        "ja" => RegularFirst,
        _ => size is TextSize.Tiny or TextSize.Medium && CompactIsLegible(size, zoom) ? CompactFirst : RegularFirst,
    };

    /// <summary>
    /// The compact font drawn one window pixel to its dot has capitals under 10 pixels tall, too small to read on a
    /// handheld's or a phone's screen; where it would be drawn so, the regular font takes its place.
    /// </summary>
    private static bool CompactIsLegible(TextSize size, float zoom) => size.Em() * zoom / Compact.PixelsPerEm > 1.5f;

    private static bool IsLatin(int codePoint) => codePoint < 0x250 && char.IsLetterOrDigit((char)codePoint);

    private static bool CentresEllipsis(string language) => language is "ja" or "ko" or "zh-Hans" or "zh-Hant";

    private static Glyph Lowered(Glyph ellipsis) =>
        LowEllipses.TryGetValue(ellipsis, out Glyph? low) ? low : LowEllipses[ellipsis] = ellipsis.OnBaseline();
}
