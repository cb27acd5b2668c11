/*
 * Plays launches, sign-ins and quits against a test server and compares the analytics events that
 * arrive with what the player did. Events pass through a queue file that outlives a run, so
 * several tests launch twice to see what the second run delivers. FlushAt and FlushInterval are
 * changed before Launch to single out one trigger for sending, a full batch or elapsed time.
 * Describe turns an event into a line for comparison, and AssertBacksOff measures the pauses
 * between failed tries for the two tests with a failing collector.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Tests.Services;

public sealed class AnalyticsTests : FrontEndTest
{
    /// <summary>
    /// Describe leaves these properties out of its lines, since they would repeat on each and the
    /// timestamp changes; the first test checks separately that the last event has them.
    /// </summary>
    private static readonly string[] Common = ["timestamp", "gameId", "gameName", "eventSource"];

    [Fact]
    public void AFirstVisitIsReportedFromOpeningToClosing()
    {
        Launch();
        SignInOnTheWeb();
        // Losing focus gives the backgrounded event and regaining it a second opened event, this
        // time with fromBackground=true.
        Hands.Send(new DeviceEvent.FocusChanged(false));
        Hands.Send(new DeviceEvent.FocusChanged(true));
        Received("Application Backgrounded");
        Quit();

        // The whole list is compared, so an extra, missing or reordered event fails. The user name
        // is empty until the sign-in and "web" from then on.
        Assert.Equal(
            [
                $"track Application Opened: userName= fromBackground=false version={Host.Version}",
                $"track Application Installed: userName= version={Host.Version} build=0.00.00.XXXXXXX",
                "screen Login Selected: ",
                "track Login Selected: userName= textOfButtonOrLink=Log in pageOrScreenName=login",
                "identify : velmoraAccountId=web",
                "track Login Succeeded: ",
                "track Game Started: ",
                "screen Game Onboarding: ",
                "track Application Backgrounded: userName=web",
                $"track Application Opened: userName=web fromBackground=true version={Host.Version}",
                "track Application Closed: userName=web",
            ],
            Server.Events.Select(Describe));
        JsonNode last = Server.Events[^1];
        Assert.Equal(("user-web", "tests"), ((string?)last["userId"], (string?)last["properties"]!["eventSource"]));
        Assert.All(Common, key => Assert.NotNull(last["properties"]![key]));
        Assert.Equal(
            ["app", "device", "os", "screen", "locale", "timezone"], last["context"]!.AsObject().Select(part => part.Key));
        Assert.Equal("Bearer key", Server.Requests.Last().Authorization);
    }

    [Fact]
    public void OnlyWinningTheLastDayCompletesTheGame()
    {
        WithCompanion();
        Launch();
        AwaitTitle();
        Game.EnterCombatScene(continueRun: false).ResetGameState();
        Game.AwaitCommand();
        var quest = (IslandClearedQuest)QuestsManager.Instance[UnlockID.q_dravok_day_7_defeated];
        // Clearing the same island on day 6 must count for nothing; only day 7, sent next,
        // completes the game.
        EventsManager.Instance.IslandCleared.Invoke((quest.Island, 6));
        Assert.Equal(0, Tracked(Actions.GameCompleted));

        EventsManager.Instance.IslandCleared.Invoke((quest.Island, 7));
        Assert.Equal("seven-dawns", (string?)Received("Game Completed")["packageName"]);
    }

    [Fact]
    public void ANewVersionIsReportedOnce()
    {
        WithPreference("AppVersion", "0.9.0");
        Launch();
        // The first launch finds 0.9.0 stored and reports an update, not an install. The second
        // must add nothing, so the counts stay at 1 and 0.
        Launch();

        Assert.Equal(Host.Version, (string?)Received("Application Updated")["build"]);
        Assert.Equal((1, 0), (Tracked(Actions.ApplicationUpdated), Tracked(Actions.ApplicationInstalled)));
    }

    [Fact]
    public void EventsOutlastADeadServerAndARestartAndGoInBatches()
    {
        // With an interval of 600 seconds, time plays no part in this test: batches leave when
        // three events are waiting, or on quitting.
        Config = Config with { AnalyticsApiConfig = Config.AnalyticsApiConfig with { FlushAt = 3, FlushInterval = 600 } };
        Server.CollectorIsDown = true;
        Launch();
        Quit();
        // Imitates a write cut off halfway. The line break in front keeps the fragment from
        // spoiling the last whole event, and the queue has to pass over it when read.
        File.AppendAllText(Game.PathOf(EventQueue.FileName), "\n{\"torn");
        Server.CollectorIsDown = false;
        Launch();
        // Six events make two full batches. The seventh, too few for a batch, goes out with Quit,
        // which gives 3, 3 and 1.
        Await(() => Server.Events.Count == 6);
        Quit();

        Assert.Equal([3, 3, 1], Server.Batches.Select(batch => batch.Count));
        // Events from both launches have to carry one and the same device id.
        Assert.Single(Server.Events.Select(sent => (string?)sent["context"]!["device"]!["id"]).Distinct());
        Assert.Empty(File.ReadAllText(Game.PathOf(EventQueue.FileName)));
    }

    [Fact]
    public void AFailingCollectorIsLeftAloneTwiceAsLongAfterEachFailureAndGetsEverythingOnceBack()
    {
        // The short interval would allow a try each second, so longer gaps can only come from
        // backing off.
        Config = Config with { AnalyticsApiConfig = Config.AnalyticsApiConfig with { FlushInterval = 1 } };
        Server.CollectorIsDown = true;
        Launch();
        AssertBacksOff(Server.Collects);

        Server.CollectorIsDown = false;
        Received("Application Installed");
        Assert.Contains(Server.Events, sent => (string?)sent["name"] == "Application Opened");
    }

    [Fact]
    public void ACollectorThatResetsConnectionsIsTriedAgainAsOftenAndTheEventsWaitForTheNextLaunch()
    {
        using var resetting = new ResettingServer();
        // Kept so that the second launch can go back to the working collector.
        string collector = Config.AnalyticsApiConfig.AnalyticsUri;
        Config = Config with
        {
            AnalyticsApiConfig = Config.AnalyticsApiConfig with { AnalyticsUri = resetting.Address + "collect", FlushInterval = 1 },
        };
        Launch();
        AssertBacksOff(resetting.Resets);
        Quit();

        Config = Config with { AnalyticsApiConfig = Config.AnalyticsApiConfig with { AnalyticsUri = collector } };
        Launch();
        // This launch has not been quit, so the closed event can only be the first run's, kept in
        // the queue file. The install, queued in that run too, has to arrive once and not again
        // for each failed try.
        Received("Application Closed");
        Assert.Single(Server.Events, sent => (string?)sent["name"] == "Application Installed");
    }

    [Fact]
    public void ABatchThatNeverFillsGoesAfterTheInterval()
    {
        // A launch raises far fewer than 100 events, so only the one-second interval can send
        // them.
        Config = Config with { AnalyticsApiConfig = Config.AnalyticsApiConfig with { FlushAt = 100, FlushInterval = 1 } };
        Launch();

        Received("Application Installed");
    }

    [Fact]
    public void EveryEventAndPropertyHasASpellingOfItsOwn()
    {
        Assert.Distinct(Enum.GetValues<Actions>().Select(action => action.Key()));
        Assert.Distinct(Enum.GetValues<MetaDataKeyNames>().Select(name => name.Key()));
    }

    [Fact]
    public void AFullQueueDropsItsOldest()
    {
        // No game is launched here, so the folder that the queue writes to is set by hand.
        DataFolder.Root = Game.DataDir;
        // Fills the file to capacity with n from 0 upwards. Adding one more has to drop n=0, so
        // n=1 comes first, the new event last, and the length is unchanged.
        File.WriteAllLines(
            Game.PathOf(EventQueue.FileName), Enumerable.Range(0, EventQueue.Capacity).Select(n => $"{{\"n\":{n}}}"));

        new EventQueue().Add("{}");

        string[] kept = File.ReadAllLines(Game.PathOf(EventQueue.FileName));
        Assert.Equal((EventQueue.Capacity, "{\"n\":1}", "{}"), (kept.Length, kept[0], kept[^1]));
    }

    [Fact]
    public void SwitchedOffItOnlyLogs()
    {
        Config = Config with { AnalyticsApiConfig = Config.AnalyticsApiConfig with { AnalyticsEnabled = false } };
        Launch();
        Quit();

        Assert.Empty(Server.Requests);
        Assert.False(File.Exists(Game.PathOf(EventQueue.FileName)));
        // The event still reaches the log when switched off, though neither the server nor the
        // queue file sees it.
        Assert.Contains(Logged, line => line.StartsWith("Analytics disabled") && line.Contains("ApplicationClosed"));
    }

    /// <summary>
    /// Gives lines such as "track Game Started: ", where nothing follows the colon if only common
    /// properties were sent. A null value prints as nothing after its equals sign.
    /// </summary>
    private static string Describe(JsonNode sent) => $"{sent["type"]} {sent["name"]}: " + string.Join(
        ' ', sent["properties"]!.AsObject().Where(pair => !Common.Contains(pair.Key)).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// Tries after 0, 1 and 3 seconds, a second and then twice as long after a failure: without a pause they would come
    /// every second of the interval or faster. Only the least gaps are asserted, which a busy computer can only widen.
    /// </summary>
    private static void AssertBacksOff(ConcurrentQueue<long> tries)
    {
        Await(() => tries.Count >= 3);
        // The entries are Stopwatch timestamps in order of arrival, copied so that later tries do
        // not matter. The limits lie a tenth of a second under the nominal pauses of 1 and 2
        // seconds, to allow for timer inaccuracy.
        long[] at = [.. tries];
        Assert.InRange(Stopwatch.GetElapsedTime(at[0], at[1]).TotalSeconds, 0.9, double.MaxValue);
        Assert.InRange(Stopwatch.GetElapsedTime(at[1], at[2]).TotalSeconds, 1.9, double.MaxValue);
    }
}
