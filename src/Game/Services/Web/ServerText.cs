using System.Text;

namespace SevenDawns.Game.Services.Web;

/// <summary>Makes what a server says fit to be shown, logged and reported.</summary>
public static class ServerText
{
    /// <summary>One line of limited length, which can neither forge a line of the log nor steer a terminal.</summary>
    public static string OneLine(string text, int mostLetters)
    {
        Rune[] letters = [.. text.ReplaceLineEndings(" ").EnumerateRunes().Take(mostLetters + 1)];
        string line = string.Concat(letters.Take(mostLetters).Select(letter => Rune.IsControl(letter) ? " " : $"{letter}"));
        return letters.Length > mostLetters ? $"{line}..." : line;
    }

    /// <summary>Some servers quote what they were sent: as it is, or escaped for an address or for JSON.</summary>
    public static string Without(string text, params string[] secrets) => secrets
        .Where(secret => secret != "")
        .SelectMany(secret => new[] { secret, Uri.EscapeDataString(secret), secret.Replace("/", "\\/") })
        .Aggregate(text, (masked, secret) => masked.Replace(secret, "***", StringComparison.OrdinalIgnoreCase));
}
