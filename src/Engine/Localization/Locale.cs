namespace SevenDawns.Engine.Localization;

/// <summary>A language, named by the code of its folder under <c>content/text</c>.</summary>
public readonly record struct Locale(string Code)
{
    /// <summary>The language every text is written in first.</summary>
    public static readonly Locale English = new("en");

    /// <summary>The player's stored choice; without a usable one, the system's language, or else English.</summary>
    public static Locale Choose(IReadOnlyList<Locale> available, string storedCode, string systemLanguage)
    {
        Locale[] wishes = [new(storedCode), ForLanguage(systemLanguage)];
        return wishes.FirstOrDefault(available.Contains, English);
    }

    public override string ToString() => Code;

    private static Locale ForLanguage(string tag) => tag.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => new Locale("zh-Hant"),
        ["zh", ..] => new Locale("zh-Hans"),
        var parts => new Locale(parts[0]),
    };
}
