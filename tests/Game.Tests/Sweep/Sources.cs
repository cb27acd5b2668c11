using System.Text.RegularExpressions;

namespace SevenDawns.Game.Tests.Sweep;

/// <summary>The game's code and data as text, in which to find the names that they spell out.</summary>
public static class Sources
{
    private const string Literal = """(?<![$\w}]|\+\s*)"(?<name>[\w/-]+)"(?!\s*\+)""";

    // These list what there is, rather than ask for it.
    private static readonly string[] Catalogues = ["EffectCatalog.cs", "sounds.json", "music.json"];
    private static readonly string Text = Read("../src/Game", "*.cs") + Read("data", "*.json");

    /// <summary>Every whole string that could be a name. Those put together at run time are not among them.</summary>
    public static IReadOnlySet<string> Literals { get; } = NamesIn(Text).ToHashSet();

    /// <summary>The names in the first argument of every call that fits a pattern, both arms of a choice included.</summary>
    public static List<string> FirstArguments(string call) =>
    [
        .. Regex.Matches(Text, $@"(?:{call})\s*(?<argument>[^,;()]*)")
            .SelectMany(match => NamesIn(match.Groups["argument"].Value))
            .Distinct(),
    ];

    private static IEnumerable<string> NamesIn(string text) =>
        Regex.Matches(text, Literal).Select(match => match.Groups["name"].Value);

    private static string Read(string folder, string pattern) => string.Concat(
        Directory.EnumerateFiles(Content.PathOf(folder), pattern, SearchOption.AllDirectories)
            .Where(path => !Catalogues.Contains(Path.GetFileName(path)))
            .Select(File.ReadAllText));
}
