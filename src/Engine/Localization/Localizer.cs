namespace SevenDawns.Engine.Localization;

/// <summary>The selected language and its texts.</summary>
public static class Localizer
{
    private static readonly StringTables Tables = new(Content.PathOf("text"));

    /// <summary>Raised after <see cref="SelectedLocale"/> has changed, so that texts on screen can be set again.</summary>
    public static event Action? LocaleChanged;

    public static IReadOnlyList<Locale> AvailableLocales => Tables.Locales;

    /// <summary>The language tag of the player's system, such as "pt-BR".</summary>
    public static string SystemLanguage { get; set; } = Locale.English.Code;

    public static Locale SelectedLocale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LocaleChanged?.Invoke();
            }
        }
    } = Locale.English;

    /// <summary>Selects the player's stored choice; without a usable one, the system's language, or else English.</summary>
    public static void Initialize(string storedCode)
    {
        Locale[] wishes = [new(storedCode), Locale.ForLanguage(SystemLanguage)];
        SelectedLocale = wishes.FirstOrDefault(AvailableLocales.Contains, Locale.English);
    }

    /// <inheritdoc cref="StringTables.Get"/>
    public static string Get(string table, string key) => Tables.Get(SelectedLocale, table, key);
}
