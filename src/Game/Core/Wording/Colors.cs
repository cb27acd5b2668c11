namespace SevenDawns.Game.Core.Wording;

/// <summary>The colours that texts and the interface name.</summary>
public static class Colors
{


    /// <summary>Reads six digits, or eight with alpha. Anything else is white.</summary>
    public static Color FromHex(string hexString) => Color.TryParse(hexString, out Color color) ? color : Color.White;
}
