/*
 * Checks each available locale's texts against the English ones, key by key. TextsOf flattens a
 * language's files into one dictionary, FaultsOf judges a single text and LeftInEnglish judges the
 * language as a whole. ALanguageIsWhole gathers all their findings before it asserts, so one run
 * reports everything wrong with a language. A second test looks at the name under which the menu
 * offers it.
 */
using System.Text.RegularExpressions;

namespace SevenDawns.Game.Tests.Sweep;

/// <summary>Holds every folder of <c>content/text</c> against the English one.</summary>
public sealed partial class LanguageSweepTests
{
    /// <summary>
    /// A share that must be exceeded: a table of ten texts may have five equal to the English, but
    /// not six.
    /// </summary>
    private const double MostLeftInEnglish = 0.5;
    private const int WordsInASentence = 5;

    /// <summary>
    /// Names of libraries and tools read the same in any language, so these keys are never held
    /// against a translation.
    /// </summary>
    private static readonly string[] ListsOfNames = ["Credits/Libraries_Text", "Credits/Tools_Text"];
    private static readonly Dictionary<string, string> English = TextsOf(Locale.English.Code);

    public static TheoryData<string> Languages => new(Localizer.AvailableLocales.Select(locale => locale.Code));

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageIsWhole(string language)
    {
        Dictionary<string, string> texts = TextsOf(language);
        // Missing and surplus keys are reported apart, and only shared keys go to FaultsOf, which
        // needs both texts. English skips the last check, since compared with itself it would fail
        // throughout.
        string[] faults =
        [
            .. English.Keys.Except(texts.Keys).Select(key => $"{key} is missing"),
            .. texts.Keys.Except(English.Keys).Select(key => $"{key} is not in English"),
            .. texts.Keys.Intersect(English.Keys)
                .SelectMany(key => FaultsOf(texts[key], English[key], language).Select(fault => $"{key} {fault}")),
            .. language == Locale.English.Code ? [] : LeftInEnglish(texts),
        ];

        Assert.True(LocalizationUtils.IsLocaleCurrentlyAvailable(new Locale(language)), "The menu does not offer it.");
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    // The option shows the name alone after its label, as the head of what the player reads there.
    [Theory]
    [MemberData(nameof(Languages))]
    public void ALanguageNamesItselfCapitalisedAndWithoutBlanks(string language)
    {
        string name = LanguageMenuItem.ShownName(new Locale(language));
        Assert.Equal(name.Trim(), name);
        // IsLower is false for letters of a script without case, so such names pass.
        Assert.False(char.IsLower(name[0]), $"'{name}' starts in lower case");
    }

    private static IEnumerable<string> FaultsOf(string text, string english, string language)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            yield return "is empty";
        }

        // Compares which marks occur and how often, not where: "{1} of {0}" and "{0}: {1}" both
        // give "{0}{1}".
        if (MarksIn(text) != MarksIn(english))
        {
            yield return $"has '{MarksIn(text)}' for '{MarksIn(english)}'";
        }

        // Whole marks are taken out first, so any bracket left over belongs to a malformed one,
        // such as "{0" or "[two words]".
        if (Mark().Replace(text, "").IndexOfAny(['{', '}', '[', ']']) >= 0)
        {
            yield return "has a broken tag or placeholder";
        }

        // Goes by runes, not chars, so a character stored as a surrogate pair is looked up as one
        // code point. A line feed needs no glyph.
        foreach (var rune in text.EnumerateRunes().Distinct().Where(rune => rune.Value != '\n' && !Fonts.Has(rune.Value, language)))
        {
            yield return $"has no glyph for '{rune}' (U+{rune.Value:X4})";
        }
    }

    // A name may well be the same in two languages; a sentence, or most of a table, may not.
    private static IEnumerable<string> LeftInEnglish(Dictionary<string, string> texts)
    {
        // A key that the language lacks yields null here and so does not count as the same; it is
        // already reported as missing.
        HashSet<string> same = [.. English.Keys.Except(ListsOfNames).Where(key => texts.GetValueOrDefault(key) == English[key])];
        IEnumerable<string> sentences = same.Where(key => English[key].Split(' ').Length >= WordsInASentence);
        IEnumerable<string> tables = English.Keys.GroupBy(key => key.Split('/')[0])
            .Where(table => table.Count(same.Contains) > table.Count() * MostLeftInEnglish)
            .Select(table => table.Key);
        return sentences.Concat(tables).Select(name => $"{name} is still English");
    }

    /// <summary>Sorted, since a translation may put them in another order.</summary>
    private static string MarksIn(string text) =>
        string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    /// <summary>Every text of a language, by "Table/Key".</summary>
    private static Dictionary<string, string> TextsOf(string language) => Directory.GetFiles(Content.PathOf($"text/{language}"))
        .SelectMany(
            path => Content.ReadJson<Dictionary<string, string>>(path),
            (path, entry) => ($"{Path.GetFileNameWithoutExtension(path)}/{entry.Key}", entry.Value))
        .ToDictionary();

    /// <summary>
    /// A placeholder has exactly one digit, so "{10}" is no mark and its braces are reported as
    /// broken.
    /// </summary>
    [GeneratedRegex(@"\[[A-Za-z_]+\]|\{\d\}")]
    private static partial Regex Mark();
}
