/*
 * Gives front-end tests a headless game, a loopback service, a config that points one at the
 * other, and helpers to launch, sign in and wait. A test prepares Config, preferences or the
 * companion file first, since Launch hands them to a fresh start of the game, and then uses Await
 * wherever a real answer has to arrive. Log lines are gathered from the constructor on, serve many
 * of the checks, and are searched for secrets in Dispose.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Tests.Services;

/// <summary>The game behind its front end, talking to a service on this computer. A secret in the log fails the test.</summary>
public abstract class FrontEndTest : IDisposable
{
    /// <summary>
    /// Bypasses any system proxy, so that requests to loopback go straight to the server.
    /// </summary>
    private static readonly HttpClient Browser = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Lines can be added from any thread while a test is reading.
    /// </summary>
    private readonly ConcurrentQueue<string> log = [];

    protected FrontEndTest()
    {
        // Server and Game already exist here, as property initializers run before the
        // constructor's body; Config needs both.
        Log.Written += Keep;
        Config = new DemoAppConfig
        {
            LumenbayApiConfig = new() { ApiUri = Server.Address, SsoUri = Server.Address, AndroidClientId = "game" },
            AnalyticsApiConfig = new()
            {
                AnalyticsEnabled = true,
                AnalyticsUri = Server.Address + "collect",
                EventSource = "tests",
                WriteKey = "key",
            },
            TermsOfServiceUri = new("https://service.example/terms"),
            PrivacyPolicyUri = new("https://service.example/privacy"),
            DeleteAccountUri = new("https://service.example/delete"),
            CompanionTokenFile = Game.PathOf("companion.token"),
        };
    }

    protected LoopbackService Server { get; } = new();

    protected HeadlessGame Game { get; } = new HeadlessGame().WithSave();

    protected DemoAppConfig Config { get; set; }

    protected Hands Hands => Game.Hands;

    protected IEnumerable<string> Logged => log;

    protected static bool Busy => Stage.FindAll<Spinner>().Count > 0;

    protected static bool SignInIsCached => Preferences.HasKey("AccessToken");

    protected static string ShownError => Stage.FindAll<View>().Single().Error;

    protected static bool CanLogIn =>
        !Busy && Stage.FindAll<MyButton>().Any(button => button.CanBePressed && TextOf(button) == "Log in");

    public void Dispose()
    {
        // The log is still kept while game and server close, so their last lines are searched too.
        // The assertion comes last, so that a failure skips no cleanup.
        Game.Dispose();
        Server.Dispose();
        Log.Written -= Keep;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    /// <summary>
    /// Throws unless exactly one button bears the text.
    /// </summary>
    protected static MyButton Button(string text) => Stage.FindAll<MyButton>().Single(button => TextOf(button) == text);

    /// <summary>
    /// Plays the browser: the client follows the redirect from /authorize back to the game. The
    /// stage stands still during the wait, so the whole chain has to be answered on other threads.
    /// </summary>
    protected static void Visit(string page) => Browser.GetAsync(page).Wait();

    protected void Click(string text) => Hands.Click(Button(text).Position);

    /// <summary>Quits, if the game is running, and plays a new launch up to the end of the splash.</summary>
    protected void Launch(string link = "")
    {
        if (SceneCatalog.Current != "")
        {
            Quit();
        }

        // The options are set anew for each launch, so a change to Config takes effect at the next
        // one.
        Game.Options = Game.Options with { Service = Config, Link = link };
        Game.Start();
        SitOutSplash();
    }

    protected void SitOutSplash()
    {
        Game.RunUntilScene(SceneNames.FrontEnd);
        Game.RunFor(3.3f);
    }

    protected void Quit()
    {
        // Saving comes second, so that preferences changed during the shutdown are written as
        // well.
        Stage.Shutdown();
        Preferences.Save();
    }

    protected void WithPreference(string key, string value)
    {
        // The folder must be set before loading, and loading must come before the change, or the
        // save would drop the other preferences.
        DataFolder.Root = Game.DataDir;
        Preferences.Load();
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    protected void WithCompanion()
    {
        DataFolder.Root = Game.DataDir;
        // The line break must not reach the service, which compares the whole token.
        DataFolder.Write("companion.token", LoopbackService.RefreshToken + "\n", ownerOnly: true);
    }

    protected void SignInOnTheWeb()
    {
        Click("Log in");
        Visit(Game.Browser.Pages[^1].AbsoluteUri);
        AwaitTitle();
    }

    protected void AwaitTitle()
    {
        Await(() => SceneCatalog.Current == SceneNames.TitleScreen);
        Game.RunFor(0.1f);
    }

    /// <summary>Plays at about the pace of the real clock, so that a server that is only slow does not time out.</summary>
    protected static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The limit counts real seconds, whatever time the stage has played, and the failure
            // quotes the condition's source text.
            Assert.True(clock.Elapsed.TotalSeconds < 20, $"Waited in vain for {awaited}.");
            Thread.Sleep(1);
            Stage.Step(0.003f);
        }
    }

    /// <summary>A refusal is a warning: the game has not gone wrong, so it writes no crash report.</summary>
    protected void ExpectWarning(string start) =>
        Assert.Contains(Game.Warnings, line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// The space after the name keeps out actions whose names merely begin with this one.
    /// </summary>
    protected int Tracked(Actions action) => log.Count(line => line.Contains($"Track() with name: {action} "));

    /// <summary>Waits for the collector to receive an event, and returns its properties.</summary>
    protected JsonNode Received(string name)
    {
        // An event of this name that came before the call ends the wait at once.
        Await(() => Server.Events.Any(sent => (string?)sent["name"] == name));
        return Server.Events.Last(sent => (string?)sent["name"] == name)["properties"]!;
    }

    private static string TextOf(MyButton button) => button.Node.Find<TextLabel>()?.Text ?? "";

    private void Keep(LogLevel level, string message) => log.Enqueue(message);
}
