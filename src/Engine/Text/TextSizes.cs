namespace SevenDawns.Engine.Text;

/// <summary>
/// The measures of a <see cref="TextSize"/>, in art pixels. A font's dot is drawn as a whole number of the window's pixels,
/// so a size comes out a little larger or smaller in a window that is not a whole multiple of the view.
/// </summary>
internal static class TextSizes
{
    private const float QuartersPerPixel = 4;
    private const float DotsPerEm = 12;
    private const float DotsPerLine = 16;
    private const float DotsBelowBaseline = 3;

    // From here on, a pixel of the window is too small for ideographs drawn one to the dot: their strokes run together.
    private const float ZoomForDoubleIdeographs = 2.5f;

    // There is far less room below the usual sizes than above them, so a size tag shrinks text more gently than it grows it.
    private const int QuartersPerPointUp = 3;
    private const int QuartersPerPointDown = 1;

    private static readonly TextSize[] Steps = Enum.GetValues<TextSize>();
    private static readonly string LatinLanguage = Locale.English.Code;

    /// <summary>The em as it was designed, for a window that is a whole multiple of the view.</summary>
    public static float Em(this TextSize size) => (int)size / QuartersPerPixel;

    /// <summary>
    /// The window's pixels to a dot of the language's first font at this size: the whole number nearest to the design, the
    /// smaller one on a tie, so that text grows into its boxes only where the design asks for it.
    /// </summary>
    public static int Multiple(this TextSize size, string language, float zoom)
    {
        int multiple = Nearest(size, language, zoom);
        multiple = Fonts.IsIdeographic(language) && zoom >= ZoomForDoubleIdeographs ? Math.Max(2, multiple) : multiple;

        // A font of a finer grid than the Latin letters' is rounded on its own, and can come out one to the dot where Latin
        // letters of the same size are drawn two to it: a name would shrink to half the same name in another language.
        int latinEm = Fonts.PixelsPerEm(size, LatinLanguage, zoom) * Nearest(size, LatinLanguage, zoom);
        int least = (int)MathF.Ceiling(TextFaults.LeastShareOfLatinEm * latinEm / Fonts.PixelsPerEm(size, language, zoom));
        return Math.Max(multiple, least);
    }

    private static int Nearest(TextSize size, string language, float zoom) =>
        Math.Max(1, (int)MathF.Ceiling((size.Em() * zoom / Fonts.PixelsPerEm(size, language, zoom)) - 0.5f));

    /// <summary>The em of the language's first font as it is drawn.</summary>
    public static float Em(this TextSize size, string language, float zoom) =>
        Fonts.PixelsPerEm(size, language, zoom) * size.Dot(language, zoom);

    /// <summary>The side of one dot of the font, and of one pixel of a sprite in the text.</summary>
    public static float Dot(this TextSize size, string language, float zoom) => size.Multiple(language, zoom) / zoom;

    /// <summary>How tall a capital letter is drawn, in window pixels: what decides whether small print can be read.</summary>
    public static int CapitalHeight(this TextSize size, string language, float zoom) =>
        Fonts.Find('H', language, size, zoom)!.Height * size.Multiple(language, zoom);

    public static float Ascent(this TextSize size, string language, float zoom) =>
        size.Em(language, zoom) / DotsPerEm * (DotsPerLine - DotsBelowBaseline);

    public static float Descent(this TextSize size, string language, float zoom) =>
        size.Em(language, zoom) / DotsPerEm * DotsBelowBaseline;

    /// <summary>
    /// This step, or the first above it that is drawn larger than another size, going up at <paramref name="most"/> steps: a
    /// window whose pixels set the two alike would leave a heading no larger than the text under it.
    /// </summary>
    public static TextSize LargerThan(this TextSize size, TextSize under, string language, float zoom, int most = int.MaxValue)
    {
        float floor = under.Em(language, zoom);
        foreach (TextSize step in Steps.Where(step => step >= size).Take(most == int.MaxValue ? most : most + 1))
        {
            if (step.Em(language, zoom) > floor)
            {
                return step;
            }
        }

        return size;
    }

    /// <summary>The step nearest to this size changed by some points; the smaller one on a tie.</summary>
    public static TextSize Plus(this TextSize size, int points)
    {
        long change = (long)points * (points > 0 ? QuartersPerPointUp : QuartersPerPointDown);

        // A heading over small print is at most half as large again.
        long wanted = (int)size + (size <= TextSize.Small ? Math.Min(change, (int)size / 2) : change);
        return Steps.MinBy(step => Math.Abs((int)step - wanted));
    }
}
