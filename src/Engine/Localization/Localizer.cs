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

    /// <summary>Selects the language to start in, given the code that the player chose last time, if any.</summary>
    public static void Initialize(string storedCode) =>
        SelectedLocale = Locale.Choose(AvailableLocales, storedCode, SystemLanguage);

    /// <inheritdoc cref="StringTables.Get"/>
    public static string Get(string table, string key) => Tables.Get(SelectedLocale, table, key);
}
