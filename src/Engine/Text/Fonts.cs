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

    private static readonly Dictionary<Glyph, Glyph> LowEllipses = [];

    /// <summary>Whether text in this language can show the character.</summary>
    public static bool Has(int codePoint, string language) => Find(codePoint, language, TextSize.Body) != null;

    internal static Glyph? Find(int codePoint, string language, TextSize size)
    {
        codePoint = codePoint is NarrowNoBreakSpace or NoBreakSpace or '\t' ? ' ' : codePoint;
        foreach (Font font in Chain(language, size))
        {
            if (font.Find(codePoint) is { } glyph)
            {
                return codePoint == Ellipsis && !CentresEllipsis(language) ? Lowered(glyph) : glyph;
            }
        }

        return null;
    }

    // Ideographs lose strokes in the compact font.
    private static Font[] Chain(string language, TextSize size) => language switch
    {
        "zh-Hans" => SimplifiedFirst,
        "zh-Hant" => TraditionalFirst,
        "ja" => RegularFirst,
        _ => size is TextSize.Tiny or TextSize.Medium ? CompactFirst : RegularFirst,
    };

    private static bool CentresEllipsis(string language) => language is "ja" or "ko" or "zh-Hans" or "zh-Hant";

    private static Glyph Lowered(Glyph ellipsis) =>
        LowEllipses.TryGetValue(ellipsis, out Glyph? low) ? low : LowEllipses[ellipsis] = ellipsis.OnBaseline();
}
