/*
 * Holds the palette as six-digit hex strings without a leading "#", so that TextUitls can splice
 * them into colour markup, where it puts the "#" in front itself. FromHex turns such a string into
 * a Color and falls back to white when parsing fails, so a mistyped colour shows as white instead
 * of raising an error.
 */
namespace SevenDawns.Game.Core.Wording;

/// <summary>The colours that texts and the interface name.</summary>
public static class Colors
{
    public const string whiteHex = "ffffff";
    public const string redHex = "a53030";
    public const string orangeHex = "cf573c";
    public const string birghtYellowHex = "f8c53a";
    public const string paleYellowHex = "e8c170";
    public const string lightCobaltHex = "c7cfcc";
    public const string midCobaltHex = "819796";
    public const string pinkishHex = "df84a5";
    public const string celesteHex = "a4dddb";
    public const string greenHex = "a8ca58";
    public const string darkRedHex = "752438";
    public const string darkGrayHex = "363636";
    public const string grayHex = "757575";
    public const string lightGrayHex = "b3b3b3";
    public const string brigthRedHex = "d61101";
    public const string corruptedCrimsonHex = "c73250";
    public const string brownHex = "7a4841";

    /// <summary>Reads six digits, or eight with alpha. Anything else is white.</summary>
    public static Color FromHex(string hexString) => Color.TryParse(hexString, out Color color) ? color : Color.White;
}
