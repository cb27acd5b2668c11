namespace SevenDawns.Game.UI.Hud;

/// <summary>
/// Tells the player when saving starts to fail, since what is played from then on would be lost with the game, and again
/// when it works again. While it fails, a short line stays; another stays while a save waits for a disk that takes no
/// writes, as a frozen one, and play goes on meanwhile. Every scene's camera carries one.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float TellingSeconds = 8;
    private const float RecoveredSeconds = 5;

    /// <summary>What the log says when the player is told that saves fail.</summary>
    public const string ToldFailing = "The player is told that saves fail.";

    /// <summary>What the log says when the player is told that saving waits for the disk.</summary>
    public const string ToldWaiting = "The player is told that saving waits for the disk.";

    private const string ShortKey = "SaveFailed_Short";

    private const string WaitsKey = "SaveWaits";

    /// <summary>A save takes a moment; one that has waited this long for the disk waits for something else.</summary>
    private static readonly TimeSpan WaitsAfter = TimeSpan.FromSeconds(2);

    private const string FolderMadeAgainKey = "DataFolderMadeAgain";

    private const string FolderTakenKey = "DataFolderTaken";

    private static readonly float TextWidth = Px(260);

    /// <summary>
    /// Where a notice hangs from: in the sky under the map and the wave bar, and the short line under the counters on the
    /// left, so that neither covers the heads-up display.
    /// </summary>
    private static readonly (Vector2 At, Vector2 Anchor) Told = (Px(0, 78), new Vector2(0.5f, 1));
    private static readonly (Vector2 At, Vector2 Anchor) Below = (Px(-236, 97), new Vector2(0, 1));

    private ColumnLayout panel = null!;
    private TextLabel text = null!;

    /// <summary>Whether the player is told that saving waits.</summary>
    private bool toldWaiting;

    /// <summary>Whether news is on show, which the short lines wait for.</summary>
    private bool telling;

    /// <summary>The text on show; empty when there is none.</summary>
    public string Shown => panel.Node.Active ? text.Text : "";

    public static Node Template() => new Node(nameof(SaveNotice)) { Layer = Layer.Tooltips }.Add(new SaveNotice()).Node;

    protected override void OnStart()
    {
        panel = Node.AddPanel("ui/panels/PanelLight");
        text = panel.Node.AddLabel("", TextSize.Small).Inked();
        text.MaxWidth = TextWidth;
        Show(SaveHealth.Failing && SaveHealth.PlayerKnowsItFails ? ShortKey : null);
    }

    /// <summary>The line that stays while nothing else is told: that saving fails, that it waits, or none.</summary>
    private string? Lasting => SaveHealth.Failing ? ShortKey : toldWaiting ? WaitsKey : null;

    protected override void OnUpdate()
    {
        // News of the folder says whether saving works too, so a change of that is not told beside it.
        if (SaveDataManager.InstanceOrNull?.FolderWriteBack.TakeNews() is { } news)
        {
            SaveHealth.PlayerKnowsItFails = SaveHealth.Failing;
            StopAllRoutines();
            StartRoutine(Tell(news));
        }
        else if (SaveHealth.Failing != SaveHealth.PlayerKnowsItFails)
        {
            SaveHealth.PlayerKnowsItFails = SaveHealth.Failing;
            StopAllRoutines();
            StartRoutine(Tell(SaveHealth.Failing));
        }
        else if (DataFolder.WriteWaiting >= WaitsAfter != toldWaiting)
        {
            toldWaiting = !toldWaiting;
            Log.Info(toldWaiting ? ToldWaiting : "The player is told that saving goes on.");
            if (!telling)
            {
                Show(Lasting);
            }
        }
    }

    private IEnumerable<Wait> Tell(FolderNews news) => news == FolderNews.SavedAnew
        ? Tell("The player is told that the data folder was made again.", "Warning", FolderMadeAgainKey, TellingSeconds)
        : Tell("The player is told that another copy of the game holds the data folder.", "Warning", FolderTakenKey, TellingSeconds);

    private IEnumerable<Wait> Tell(bool failing) => Tell(
        failing ? ToldFailing : "The player is told that saving works again.",
        failing ? "Warning" : "MenuItemSubmit",
        failing ? "SaveFailed" : "SaveWorksAgain",
        failing ? TellingSeconds : RecoveredSeconds);

    /// <summary>Shows the news for a while, then the short line if saves fail by then, or nothing.</summary>
    private IEnumerable<Wait> Tell(string logLine, string sound, string key, float seconds)
    {
        Log.Info(logLine);
        SoundEffectsManager.InstanceOrNull?.Play(sound);
        telling = true;
        Show(key);
        yield return Wait.RealSeconds(seconds);
        telling = false;
        Show(Lasting);
    }

    private void Show(string? key)
    {
        panel.Node.Active = key != null;
        if (key != null)
        {
            (panel.Node.LocalPosition, panel.Anchor) = key is ShortKey or WaitsKey ? Below : Told;
            text.Bind(MenuKit.Table, key);
        }
    }
}
