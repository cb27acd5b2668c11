namespace SevenDawns.Game.Core.Wording;

/// <summary>Texts in the player's language, and what the game knows of each language it ships.</summary>
public static class LocalizationUtils
{
    private const float AlphabetReadingTime = 0.06f;
    private const float UnknownReadingTime = 0.075f;

    // Each short name in lower case, as in running text; the Russian one ends in a blank. The language option capitalises
    // what it shows.
    private static readonly Dictionary<string, (string ShortName, float ReadingTime)> Shipped = new()
    {
        ["en"] = ("english", AlphabetReadingTime),
        ["it"] = ("italiano", AlphabetReadingTime),
        ["fr"] = ("français", AlphabetReadingTime),
        ["de"] = ("deutsch", AlphabetReadingTime),
        ["es"] = ("español", AlphabetReadingTime),
        ["pt"] = ("português", AlphabetReadingTime),
        ["ko"] = ("한국어", 0.12f),
        ["zh-Hans"] = ("简体中文", 0.24f),
        ["zh-Hant"] = ("繁體中文", 0.24f),
        ["ja"] = ("日本語", 1.2f / 7),
        ["pl"] = ("polski", AlphabetReadingTime),
        ["ru"] = ("русский ", AlphabetReadingTime),
    };

    /// <summary>What follows a label that code joins to its value. French sets it off with a no-break space.</summary>
    public static string Colon => Localizer.SelectedLocale.Code == "fr" ? "\u00a0:" : ":";

    public static string LocalizedString(string table, string key) => Localizer.Get(table, key);

    public static bool IsLocaleCurrentlyAvailable(Locale locale) => Shipped.ContainsKey(locale.Code);

    public static string ShortLocaleName(Locale locale) =>
        Shipped.TryGetValue(locale.Code, out var language) ? language.ShortName : "not defined in ShortLocaleName";

    /// <summary>In seconds.</summary>
    public static float AverageReadingTimePerCharacter(Locale locale) =>
        Shipped.TryGetValue(locale.Code, out var language) ? language.ReadingTime : UnknownReadingTime;

    public static string GetNintendoSwitchDesiredLanguageCode() => Localizer.SystemLanguage switch
    {
        "ko" or "es" or "it" or "fr" or "de" or "pt" or "ja" => Localizer.SystemLanguage,
        "pt-BR" => "pt",
        "fr-CA" => "fr",
        "es-419" => "es",
        _ => "en",
    };
}
