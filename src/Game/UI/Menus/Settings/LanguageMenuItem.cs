namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The language. The word "Language" stays English, so that a player who is lost can find the way back.</summary>
public sealed class LanguageMenuItem()
    : CycleMenuItem<Locale>("Language", [.. Localizer.AvailableLocales.Where(LocalizationUtils.IsLocaleCurrentlyAvailable)])
{
    protected override string Label => $"{Key}{LocalizationUtils.Colon} [bright_yellow]{ShownName(Value)}[end_color]";

    protected override Locale Value
    {
        get => Localizer.SelectedLocale;
        set => Globals.SetLocale(value);
    }

    /// <summary>The short name stands alone after the label, so it starts in upper case, without a blank around it.</summary>
    public static string ShownName(Locale locale)
    {
        string name = LocalizationUtils.ShortLocaleName(locale).Trim();
        return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }
}
