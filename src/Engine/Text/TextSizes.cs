namespace SevenDawns.Engine.Text;

/// <summary>The measures of a <see cref="TextSize"/>, in art pixels.</summary>
internal static class TextSizes
{
    private const float QuartersPerPixel = 4;
    private const float DotsPerEm = 12;
    private const float DotsPerLine = 16;
    private const float DotsBelowBaseline = 3;

    // There is far less room below the usual sizes than above them, so a size tag shrinks text more gently than it grows it.
    private const int QuartersPerPointUp = 3;
    private const int QuartersPerPointDown = 1;

    private static readonly TextSize[] Steps = Enum.GetValues<TextSize>();

    public static float Em(this TextSize size) => (int)size / QuartersPerPixel;

    /// <summary>The side of one dot of the font, and of one pixel of a sprite in the text.</summary>
    public static float Dot(this TextSize size) => size.Em() / DotsPerEm;

    public static float Ascent(this TextSize size) => size.Dot() * (DotsPerLine - DotsBelowBaseline);

    public static float Descent(this TextSize size) => size.Dot() * DotsBelowBaseline;

    /// <summary>The step nearest to this size changed by some points; the smaller one on a tie.</summary>
    public static TextSize Plus(this TextSize size, int points)
    {
        long change = (long)points * (points > 0 ? QuartersPerPointUp : QuartersPerPointDown);

        // A heading over small print is at most half as large again.
        long wanted = (int)size + (size <= TextSize.Small ? Math.Min(change, (int)size / 2) : change);
        return Steps.MinBy(step => Math.Abs((int)step - wanted));
    }
}
