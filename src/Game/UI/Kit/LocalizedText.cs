namespace SevenDawns.Game.UI.Kit;

/// <summary>Keeps the label on its node in the player's language. The source is asked whenever the label appears.</summary>
public sealed class LocalizedText(Func<string> source) : Component
{
    public LocalizedText(string table, string key)
        : this(() => LocalizationUtils.LocalizedString(table, key))
    {
    }

    public Func<string> Source
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = source;

    /// <summary>Asks the source again, for when a value in the text has changed.</summary>
    public void Refresh()
    {
        if (IsRunning)
        {
            Node.Require<TextLabel>().Text = TextUitls.ReplaceTags(Source());
        }
    }

    protected override void OnEnable()
    {
        Localizer.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localizer.LocaleChanged -= Refresh;
}
