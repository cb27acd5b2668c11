/*
 * Plays the story scenes, dioramas and credits, as a player would, and follows where they lead.
 * Most tests go through Open, which sets up the unlock and the day before loading a scene, then
 * tap, click or press keys until SceneCatalog.Current changes. Box gives the dialogue box now on
 * show and is null between scenes or lines, so tests that poll it have to allow for null.
 */
namespace SevenDawns.Game.Tests.Presentation;

public sealed class StoryTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().WithSave().Start();

    /// <summary>
    /// A row holds the day, the quest unlocked just before the diorama opens, if there is one, and
    /// the number of unlock banners then expected: two on day 1 and one on day 6, but none on day 7
    /// in spite of the win.
    /// </summary>
    public static TheoryData<int, UnlockID?, int> Days => new()
    {
        { 1, UnlockID.q_dravok_defeated, 2 },
        { 2, null, 0 },
        { 3, null, 0 },
        { 4, null, 0 },
        { 5, null, 0 },
        { 6, UnlockID.q_dravok_defeated, 1 },
        { 7, UnlockID.q_dravok_defeated, 0 },
    };

    private static DialogueBox? Box => DioramaManager.InstanceOrNull?.Characters?.DialogueBox;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALineRunsToTheNextTagThatStartsARow()
    {
        // The space before the first break is trimmed, the break after "One," stays because no tag
        // follows it, and the [L] before "three" splits nothing because it stands in mid-row.
        Assert.Equal(["[L]Who?", "[R]One,\ntwo [L] three"], DioramaUtils.SplitIntoLines("[L]Who? \n[R]One,\ntwo [L] three\n"));
        Assert.Empty(DioramaUtils.SplitIntoLines("Nobody speaks."));
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void AnImpatientPlayerSeesEveryLineAndBannerAndGetsOut(int day, UnlockID? justWon, int expectedBanners)
    {
        Open(SceneNames.Diorama, day, justWon);
        // Seeded with null so that polls without a box add nothing new; the counts below take this
        // one entry off again.
        HashSet<DialogueBox?> boxes = [null];
        HashSet<UnlockBanner> banners = [];
        // The condition does the playing: at each poll it notes the box and banners on show and
        // then taps, so nothing is missed between two taps.
        game.RunUntil(() =>
        {
            boxes.Add(Box);
            banners.UnionWith(Stage.FindAll<UnlockBanner>());
            game.Hands.Tap(Vector2.Zero);
            return SceneCatalog.Current != SceneNames.Diorama;
        });

        // Without this range the equality below would also pass for a day whose conversation was
        // empty.
        Assert.InRange(boxes.Count - 1, 6, 12);
        Assert.Equal(DioramaUtils.GetConversationLines(day).Count, boxes.Count - 1);
        Assert.Equal(expectedBanners, banners.Count);
        game.RunUntilScene(SceneNames.TitleScreen);
    }

    [Fact]
    public void APressDuringTheRevealCompletesTheLineAndTheNextOneMovesOn()
    {
        Open(SceneNames.Diorama, day: 1);
        game.RunUntil(() => Box is { TypewriterInProgress: true });
        DialogueBox first = Box!;
        game.Hands.Press(PadButton.South);
        Assert.False(first.TypewriterInProgress);
        // Twenty seconds without input must leave the same line standing with its box open: a
        // finished line waits for the player.
        game.RunFor(20);
        Assert.True(first.InfoBox!.IsOpen);

        game.Hands.Click(Vector2.Zero);
        game.RunFor(0.5f);
        Assert.Null(first.InfoBox);
        // A greater X means that Box is now a different box from the first, placed further to the
        // right.
        Assert.True(Box!.Position.X > first.Position.X);
    }

    [Theory]
    [InlineData(3, null, SceneNames.TitleScreen)]
    [InlineData(7, UnlockID.q_dravok_defeated, SceneNames.Diorama)]
    public void TheCreditsThankAWinnerAndLeadToTheStorysEnd(int day, UnlockID? justWon, string next)
    {
        Open(SceneNames.Credits, day, justWon);
        // Long enough for the credits to scroll out, after which their last label rests near the
        // middle of the view.
        game.RunFor(70);
        string closing = LocalizationUtils.LocalizedString("Credits", day == 7 ? "SeriouslyThankYou_Text" : "Thanks_Text");
        TextLabel last = Stage.FindAll<ScrollingCredits>().Single().Node.FindAll<TextLabel>().Last();
        Assert.Equal(closing, last.Text);
        Assert.InRange(last.Position.Y, -2, 2);

        game.Hands.Click(CreditsSceneManager.Instance.ContinueButton.Position);
        game.Hands.Press(Key.Enter);
        game.RunUntilScene(next);
    }

    [Theory]
    [InlineData(SceneNames.Credits, "Credits")]
    [InlineData(SceneNames.Diorama, "Dioramas", "Day 1: First Light")]
    public void TheTitleMenuLeadsThereAndOneKeyLeadsBack(string scene, params string[] path)
    {
        UnlocksManager.Instance.Unlock(UnlockID.q_dravok_defeated);
        // The win goes into the save before the restart, so the title menu of the restarted game
        // finds it there.
        SaveDataManager.Instance.StoreSaveData();
        game.Restart();
        game.RunFor(1);
        game.Hands.Press(Key.Enter);
        game.Hands.Choose(path);
        game.RunUntilScene(scene);
        game.RunUntil(() =>
        {
            // Checked at every poll: a quest won before the restart is old news and must not bring
            // up a banner on a visit from the menu.
            Assert.Empty(Stage.FindAll<UnlockBanner>());
            game.Hands.Press(Key.Enter);
            return SceneCatalog.Current != scene;
        });
        game.RunUntilScene(SceneNames.TitleScreen);
    }

    private void Open(string scene, int day, UnlockID? justWon = null)
    {
        if (justWon is { } quest)
        {
            // The unlock and the day come before the load, so that the scene finds both when it is
            // built.
            UnlocksManager.Instance.Unlock(quest);
        }

        Globals.Day = day;
        SceneCatalog.Load(scene);
        game.RunUntilScene(scene);
    }
}
