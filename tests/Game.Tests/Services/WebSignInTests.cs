/*
 * Plays the web sign-in from the login view to the cached account, with its refusals,
 * cancellations and damaged caches. A click makes the game open a page, which Game.Browser
 * records; Visit then acts as the player's browser and brings the redirect back to the game. The
 * game redeems the code at Server, where an answer queued in Mishaps takes the place of the usual
 * one, so it is queued before the visit. Await waits until the login view is ready again, and only
 * then are errors and events checked.
 */
using System.Web;

namespace SevenDawns.Game.Tests.Services;

public sealed class WebSignInTests : FrontEndTest
{
    [Fact]
    public void AWebSignInHandsOverOnceAndIsRememberedInCipher()
    {
        Launch();
        SignInOnTheWeb();
        Assert.Equal((1, "web"), (Tracked(Actions.GameStarted), Controller.Instance.AccountId));

        // The second launch starts from what the first one saved: the count of started games goes
        // from 1 to 2, while the token requests stay at one.
        Launch();
        AwaitTitle();
        Assert.Equal((2, "web"), (Tracked(Actions.GameStarted), Controller.Instance.AccountId));
        Assert.Single(Server.TokenRequests);
        Assert.DoesNotContain("secret", File.ReadAllText(Game.PathOf("Preferences.json")));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("keyboard")]
    [InlineData("pad")]
    public void EveryDeviceCanStartARegistrationAndCancelIt(string device)
    {
        Launch();
        Choose("Create account", stepsDown: 1);
        Assert.Equal("register", Asked("prompt"));
        Assert.False(CanLogIn);

        Choose("Cancel", stepsDown: 0);
        // Cancelling is the player's choice, so it shows no error and is not tracked as a failed
        // login.
        Assert.Equal((true, "", 0), (CanLogIn, ShownError, Tracked(Actions.LoginFailed)));
        // Even with the right state, a redirect that arrives after the cancel finds nobody to take
        // it.
        Assert.Throws<AggregateException>(() => Visit($"{Asked("redirect_uri")}?code=late&state={Asked("state")}"));

        void Choose(string text, int stepsDown)
        {
            Game.Step(2);
            if (device == "mouse")
            {
                Click(text);
            }
            else if (device == "touch")
            {
                Hands.Tap(Button(text).Position);
            }
            else
            {
                // Perform names an action and no device, so a press on the device under test comes
                // first.
                Hands.Press(device == "pad" ? Control.Of(PadButton.North) : Control.Of(Key.Z));
                // One step down gives NavigateDown, then Submit; none gives Submit alone. Mouse
                // and touch go straight to the button and ignore the steps.
                Enumerable.Repeat(ActionNames.Menu.NavigateDown, stepsDown).Append(ActionNames.Menu.Submit).ToList()
                    .ForEach(action => Hands.Perform(action));
            }
        }
    }

    [Theory]
    [InlineData("code=secret&state=forged", "-1: The answer did not belong")]
    [InlineData("error=server_error&error_description=Out+of+tea&state=STATE", "-1: Out of tea")]
    [InlineData("error=access_denied&state=STATE", "")]
    public void ARedirectWithoutOurCodeRedeemsNothing(string query, string error)
    {
        Launch();
        Click("Log in");
        // A browser may ask for its icon at the same address first; that request must not be taken
        // for the redirect or end the wait.
        Visit(new Uri(new Uri(Asked("redirect_uri")!), "/favicon.ico").AbsoluteUri);
        // STATE becomes the state the game sent, so only the forged row comes back with a wrong
        // one.
        Visit($"{Asked("redirect_uri")}?{query.Replace("STATE", Asked("state"))}");
        Await(() => CanLogIn);

        Assert.Empty(Server.TokenRequests);
        Assert.StartsWith(error, ShownError);
        // An access_denied answer counts as a cancel, not as a failure.
        Assert.Equal(error == "" ? 0 : 1, Tracked(Actions.LoginFailed));
        if (error != "")
        {
            ExpectWarning("Error happened: -1");
        }
    }

    /// <summary>
    /// The code is masked however it is written: plain, as secret%2fcode or as secret\/code. Line
    /// breaks and control characters turn into spaces, so a body cannot forge a line of its own,
    /// while a tag such as &lt;sprite=none&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error":"invalid_grant","error_description":"No secret/code"}""", "400: No ***")]
    [InlineData(400, """{"sent":"code=secret%2fcode","read":"secret\/code"}""", """400: {"sent":"code=***","read":"***"}""")]
    [InlineData(502, "Down\r\nError: \u001b[2Jforged", "502: Down Error:  [2Jforged")]
    [InlineData(503, "<sprite=none>Resting", "503: <sprite=none>Resting")]
    [InlineData(307, "/elsewhere", "307: /elsewhere")]
    [InlineData(200, """{"access_token":"secret.a.b"}""", "-1: The service's answer could not be read.")]
    public void ARefusedCodeIsShownAsItCameAndTheNextTryWorks(int status, string body, string error)
    {
        Server.Mishaps.Enqueue((status, body));
        Launch();
        Click("Log in");
        Visit(Game.Browser.Pages[^1].AbsoluteUri);
        Await(() => CanLogIn);
        Game.Step();

        Assert.Equal((error, false), (ShownError, SignInIsCached));
        // The tracked reason may leave out the status: "No ***" passes against "400: No ***".
        Assert.EndsWith((string)Received("Login Failed")["failureReason"]!, error);
        Assert.DoesNotContain(Server.Requests, request => request.Path == "/elsewhere");
        if (status != 200)
        {
            ExpectWarning($"Error happened: {status}");
        }

        // The one queued mishap is used up, so this try gets the usual answer and must succeed
        // without a new launch.
        SignInOnTheWeb();
    }

    [Fact]
    public void AHugeRefusalIsCutBetweenLettersForTheViewTheLogAndTheQueue()
    {
        // Each cup takes two chars, and the leading x puts their starts at odd positions, so
        // cutting this text at an even length would split a pair.
        Server.Mishaps.Enqueue((500, "x" + string.Concat(Enumerable.Repeat("\U0001F375", 200_000))));
        Launch();
        Click("Log in");
        Visit(Game.Browser.Pages[^1].AbsoluteUri);
        Await(() => CanLogIn);

        Assert.EndsWith("\U0001F375...", ShownError);
        // The queued reason may be longer than the shown text, but not over 4000 chars.
        Assert.InRange(((string)Received("Login Failed")["failureReason"]!).Length, ShownError.Length, 4000);
        Assert.InRange(Logged.Max(line => line.Length), 1, 20_000);
        ExpectWarning("Error happened: 500");
    }

    [Theory]
    [InlineData("IV", "AAAA")]
    [InlineData("AccessToken", "not Base64")]
    [InlineData("TQZId", "AAAA")]
    public void ADamagedCacheIsClearedAndLeadsToTheLoginView(string key, string value)
    {
        Launch();
        SignInOnTheWeb();
        // Damaged between the launches, since the cache is read at the next start. The rows cover
        // both text that is no Base64 and well-formed text with the wrong content.
        Preferences.SetString(key, value);

        Launch();

        Assert.Equal((true, false), (CanLogIn, SignInIsCached));
    }

    [Fact]
    public void WithoutABrowserTheSplashSaysSoAndStays()
    {
        Game.Browser.IsAvailable = false;
        WithCompanion();
        Launch();

        Assert.Contains("Safe browsing is not enabled", ShownError);
        // Neither ready for a login nor busy: the game waits for nothing and offers no button that
        // could not work.
        Assert.Equal((false, false), (CanLogIn, Busy));
    }

    /// <summary>
    /// Reads the page opened last, so a page must have been opened before; a field missing from its
    /// query gives null.
    /// </summary>
    private string? Asked(string field) => HttpUtility.ParseQueryString(Game.Browser.Pages[^1].Query)[field];
}
