/*
 * Ends a run in victory, pushes a long notice while the new bests are shown, and compares the two
 * areas on screen. The cases vary window shape, platform and language, since these change how many
 * lines the notice takes.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class NotificationsTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose()
    {
        game.Dispose();
        // The selected locale is static and outlives the game, so tests run later would otherwise
        // read French or German texts.
        Localizer.SelectedLocale = Locale.English;
    }

    // A quest done in a run's last fight tells of it while the run's new bests stand in the same corner: however many lines
    // the notice takes, it stands above them.
    [Theory]
    [InlineData(720, 1280, Globals.Platform.Android, "fr")]
    [InlineData(720, 1680, Globals.Platform.Android, "de")]
    [InlineData(1024, 768, Globals.Platform.PC, "de")]
    [InlineData(1920, 1080, Globals.Platform.PC, "en")]
    public void ANoticeAtARunsEndStandsAboveItsNewBests(int width, int height, Globals.Platform platform, string language)
    {
        // Language, platform and window size are set before the game starts, so the first layout
        // is already made for them.
        game.Options = game.Options with { SystemLanguage = language, Platform = platform };
        game.Window.Resize(width, height);
        game.WithSave(new SaveData { unlocksSaveData = { unlocked = [UnlockID.q_dravok_defeated] } })
            .StartAt(LocationEnum.DravokCastle).AwaitCommand();
        (Globals.Day, MetricsManager.Instance.runMetrics.runStats.hits) = (2, 3);
        EventsManager.Instance.GameOver.Invoke(true);
        game.RunFor(12);
        EventsManager.Instance.PushNotification.Invoke(
            "- Quest complete -\n\nA notice as long as a quest's, told in as many lines as a long language takes for it.");
        game.RunFor(1);

        Rect scores = Assert.NotNull(ScoreUI.ShownArea);
        ColumnLayout notice = Stage.FindAll<Notifications>().Single().Node.FindAll<ColumnLayout>().Single();
        // The layout's bounds are local to its node and must be turned into world space before
        // they can be compared with the scores and the view.
        Rect drawn = notice.Node.ToWorld(notice.Bounds);
        Assert.False(drawn.Overlaps(scores), $"the notice at {drawn} on the scores at {scores}");
        // Standing clear of the scores is not enough: the notice's upper edge must also stay
        // within the view.
        Assert.InRange(drawn.Max.Y, drawn.Min.Y, Camera.View.Max.Y);
    }
}
