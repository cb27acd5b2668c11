/*
 * Open sets the text, shows the box through the activator and starts the typewriter, then
 * schedules a close if there is a positive time. The timer, a new combat turn and the owner all
 * end in the same coroutine, which closes the box, waits and destroys the node. The turn listener
 * lives from OnStart to OnDestroy.
 */
namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>A speech bubble: it spells its text out, and goes after a time, at the next turn or when its owner says.</summary>
public sealed class DialogueBox(InfoBoxActivator infoBoxActivator) : Component, IInfoBoxable
{
    private const float ExtraReadingSeconds = 1.5f;
    private const float ClosingSeconds = 1;

    private bool autoCloseOnNewTurn = true;

    public enum ColorVariant
    {
        white,
        black,
    }

    public string InfoBoxText { get; private set; } = "";

    public bool InfoBoxEnabled => true;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    public int MaxWidth => 1000;

    /// <summary>Seconds until it closes by itself, or -1.</summary>
    public float OpenTime { get; private set; } = -1;

    public bool TurnWasTriggeredDuringLifetime { get; private set; }

    public InfoBox? InfoBox => infoBoxActivator.InfoBox;

    public bool TypewriterInProgress => InfoBox is { TypewriterInProgress: true };

    /// <summary>The bubble stands above its node.</summary>
    public static Node Template()
    {
        var node = new Node("DialogueBox");
        node.Add(new DialogueBox(node.Add(new InfoBoxActivator(node))));
        return node;
    }

    /// <summary>
    /// Rendered characters times the locale's pace, plus a fixed margin: at 0.05 seconds each, 40
    /// characters give 2 + 1.5 = 3.5 seconds.
    /// </summary>
    public static float ReadingTime(string text) =>
        TextUitls.CountNumberOfRenderedCharacters(text)
        * LocalizationUtils.AverageReadingTimePerCharacter(Localizer.SelectedLocale)
        + ExtraReadingSeconds;

    public void Open(
        string text,
        bool autoCloseAfterReadingTime = true,
        float openTime = -1,
        bool autoCloseOnNewTurn = true,
        ColorVariant colorVariant = ColorVariant.white)
    {
        InfoBoxText = TextUitls.ReplaceTags(text);
        // The reading time wins over openTime, which counts only when autoCloseAfterReadingTime is
        // false. It is measured on the text after its tags are replaced.
        OpenTime = autoCloseAfterReadingTime ? ReadingTime(InfoBoxText) : openTime;
        this.autoCloseOnNewTurn = autoCloseOnNewTurn;
        infoBoxActivator.InfoBoxPrefab = colorVariant == ColorVariant.black ? InfoBoxTemplates.Dark : InfoBoxTemplates.White;
        infoBoxActivator.Open();
        InfoBox?.StartTyperwriter();
        // Zero or a negative time starts no timer, so the bubble stays until a new turn or its
        // owner closes it.
        if (OpenTime > 0)
        {
            StartRoutine(WaitCloseAndDestroySelf(OpenTime));
        }
    }

    public void CloseAndDestroySelf() => StartRoutine(CloseAndDestroySelfCoroutine());

    public IEnumerable<Wait> CloseAndDestroySelfCoroutine()
    {
        infoBoxActivator.Close();
        // The node outlives the close call by this wait, as destroying it at once would take the
        // activator on it away too.
        yield return Wait.Seconds(ClosingSeconds);
        Node.Destroy();
    }

    public IEnumerable<Wait> WaitCloseAndDestroySelf(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return StartRoutine(CloseAndDestroySelfCoroutine());
    }

    protected override void OnStart() => EventsManager.InstanceOrNull?.BeginningOfCombatTurn.AddListener(OnNewTurn);

    protected override void OnDestroy() => EventsManager.InstanceOrNull?.BeginningOfCombatTurn.RemoveListener(OnNewTurn);

    private void OnNewTurn()
    {
        // Set even when the bubble stays open, so an owner that turned off closing by turn can
        // still tell that one began.
        TurnWasTriggeredDuringLifetime = true;
        if (autoCloseOnNewTurn && infoBoxActivator.InfoBoxIsOpen)
        {
            CloseAndDestroySelf();
        }
    }
}
