namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The language. The word "Language" stays English, so that a player who is lost can find the way back.</summary>
public sealed class LanguageMenuItem()
    : CycleMenuItem<Locale>("Language", [.. Localizer.AvailableLocales.Where(LocalizationUtils.IsLocaleCurrentlyAvailable)])
{
    protected override string Label =>
        $"{Key}{LocalizationUtils.Colon} [bright_yellow]{LocalizationUtils.ShortLocaleName(Value)}[end_color]";

    protected override Locale Value
    {
        get => Localizer.SelectedLocale;
        set => Globals.SetLocale(value);
    }
}
