using System.Text;

namespace SevenDawns.Game.Services.Web;

/// <summary>Makes what a server says fit to be shown, logged and reported.</summary>
public static class ServerText
{
    /// <summary>
    /// One line of limited length, which can neither forge a line of the log nor steer a terminal: controls become
    /// blanks, and so do the marks that turn the direction of writing, which would reverse the rest of a line.
    /// </summary>
    public static string OneLine(string text, int mostLetters)
    {
        Rune[] letters = [.. text.ReplaceLineEndings(" ").EnumerateRunes().Take(mostLetters + 1)];
        string line = string.Concat(letters.Take(mostLetters).Select(letter => Steers(letter) ? " " : $"{letter}"));
        return letters.Length > mostLetters ? $"{line}..." : line;
    }

    /// <summary>In code points, as <see cref="OneLine"/> counts them, so that an emoji is one letter.</summary>
    public static int Letters(string text) => text.EnumerateRunes().Count();

    /// <summary>Some servers quote what they were sent: as it is, or escaped for an address or for JSON.</summary>
    public static string Without(string text, params string[] secrets) => secrets
        .Where(secret => secret != "")
        .SelectMany(secret => new[] { secret, Uri.EscapeDataString(secret), secret.Replace("/", "\\/") })
        .Aggregate(text, (masked, secret) => masked.Replace(secret, "***", StringComparison.OrdinalIgnoreCase));

    private static bool Steers(Rune letter) => Rune.IsControl(letter) || letter.Value is 0x061C or 0x200E or 0x200F
        or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
