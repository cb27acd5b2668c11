/*
 * Drives signing in and out through the menus and the login view, then checks the outcome in what
 * can be clicked, which pages the browser opened, what is cached and what the server or the log
 * received. Preferences, options and the browser's state are set before Launch, so that the launch
 * already meets them. The last test calls Game.Start instead of Launch, to show the game running
 * with no account at all.
 */
namespace SevenDawns.Game.Tests.Services;

public sealed class AccountTests : FrontEndTest
{
    /// <summary>
    /// The same menu path is walked from the title, opened with Enter, and from a fight, paused
    /// with Escape.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoggingOutAfterAResetLeadsToTheLoginViewAndBackIn(bool fromPause)
    {
        WithCompanion();
        Launch();
        AwaitTitle();
        Game.ResetGameState();
        Game.RunFor(0.1f);
        if (fromPause)
        {
            Game.EnterCombatScene(continueRun: false).AwaitCommand();
        }

        Hands.Press(fromPause ? Key.Escape : Key.Enter);
        Hands.Choose("Options", "Account", "Delete account");
        // Opening the deletion page leaves the sign-in cached; it is gone only after the log out
        // below. Single also proves that one page was opened.
        Assert.Equal((Config.DeleteAccountUri, true), (Game.Browser.Pages.Single(), SignInIsCached));

        Hands.Choose("Log out");
        SitOutSplash();
        Assert.Equal((true, false), (CanLogIn, SignInIsCached));
        Assert.Equal("0", (string?)Received("Account Logged Out")["logOutCode"]);

        SignInOnTheWeb();
        Assert.Equal(("web", 1), (Controller.Instance.AccountId, Tracked(Actions.ApplicationInstalled)));
    }

    [Fact]
    public void TheLoginViewOpensItsPagesAndLogsOutFromTheCog()
    {
        Launch();
        Click("Terms of service");
        Click("Privacy policy");
        Hands.Click(Stage.FindAll<CogMenu>().Single().Node.Find<MyButton>()!.Position);
        Click("Delete account");
        Click("Log out");
        SitOutSplash();

        // The pages are compared in the order of the clicks, and logging out adds no fourth.
        Assert.Equal(["/terms", "/privacy", "/delete"], Game.Browser.Pages.Select(page => page.AbsolutePath));
        Assert.Equal((true, true), (CanLogIn, Preferences.HasKey("LogoutTime")));
    }

    [Fact]
    public void ASplashAtADeadEndLeadsBackToTheLoginViewOnce()
    {
        Game.Browser.IsAvailable = false;
        // A stored token and an unavailable browser together leave the launch on a splash where
        // logging in is not possible.
        WithPreference("AccessToken", "left over");
        Launch();
        Assert.False(CanLogIn);

        Click("Back to login");
        Game.RunFor(0.1f);

        Assert.Equal((true, "", false), (CanLogIn, ShownError, SignInIsCached));
        // The login screen has to be logged exactly once on the way back, so a view shown twice
        // would fail here.
        Assert.Single(Logged, line => line.Contains("Screen()", StringComparison.Ordinal)
            && line.Contains($"{Actions.LoginSelected} and", StringComparison.Ordinal));
        Assert.Contains("Cleared player prefs!", Logged);
    }

    [Fact]
    public void TheDeveloperCogForgetsAStoredSignIn()
    {
        Game.Options = Game.Options with { Developer = true };
        WithPreference("AccessToken", "left over");
        Launch();
        // The stored token does not keep the login view from showing; clearing it below removes
        // the cached sign-in and stays on that view.
        Assert.True(CanLogIn);

        Hands.Click(Stage.FindAll<CogMenu>().Single().Node.Find<MyButton>()!.Position);
        Click("Clear saved login");
        Game.RunFor(0.1f);

        Assert.Equal((true, false), (CanLogIn, SignInIsCached));
        Assert.Contains("Cleared player prefs!", Logged);
    }

    [Fact]
    public void OnlyARequestWithATokenCarriesOne()
    {
        Launch();
        int answers = 0;
        LumenbayAPI api = LumenbayAPI.Instance;
        api.OnResponseComplete.AddListener((_, _) => answers++);
        api.StartRoutine(api.MakeGetRequest(EventIds._None, "private", "abc"));
        api.StartRoutine(api.MakeGetRequest(EventIds._None, "public", ""));
        // Both requests are started before either is awaited, so the server's list is read only
        // after two answers.
        Await(() => answers == 2);

        Assert.Contains(("/private", "Bearer abc", ""), Server.Requests);
        // An empty token has to leave the authorization out altogether, hence null and not a bare
        // "Bearer ".
        Assert.Contains(("/public", null, ""), Server.Requests);
    }

    [Fact]
    public void WithoutSettingsThereIsNoAccountAndNothingIsRecorded()
    {
        Game.Start().RunFor(0.1f);
        Hands.Press(Key.Enter);
        Hands.Choose("Options");

        Assert.DoesNotContain(MenuHands.Items, item => item.Text == "Account");
        Assert.DoesNotContain(Logged, line => line.Contains("Analytics"));
        // The folder may hold just the lock and the save, so an event queue written without
        // settings would show up here. The expected names stand in ordinal order, like the sorted
        // listing.
        Assert.Equal(
            [FolderLock.FileName, SaveDataManager.SaveDataFileName],
            Directory.GetFiles(Game.DataDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
