namespace SevenDawns.Engine.Localization;

/// <summary>A language, named by the code of its folder under <c>content/text</c>.</summary>
public readonly record struct Locale(string Code)
{
    /// <summary>The language every text is written in first.</summary>
    public static readonly Locale English = new("en");

    /// <summary>The locale that serves a language tag such as "pt-BR" or "zh-TW".</summary>
    public static Locale ForLanguage(string tag) => tag.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => new Locale("zh-Hant"),
        ["zh", ..] => new Locale("zh-Hans"),
        var parts => new Locale(parts[0]),
    };

    public override string ToString() => Code;
}
