/*
 * Checks the sign-in that needs no browser, in which the game trades the refresh token in the
 * companion file for an access token at launch. The constructor writes that file for each test;
 * some tests then delete it, restrict it or reach it through a link. Most queue mishaps, hold the
 * answer back or replace the server, launch, and wait for the title screen or a usable login
 * button. Timeouts are played through with RunFor, as game time moves only when stepped, while
 * real answers are awaited.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;

namespace SevenDawns.Game.Tests.Services;

public sealed class SilentSignInTests : FrontEndTest
{
    public SilentSignInTests() => WithCompanion();

    [Fact]
    public void ABusyServiceIsTriedAgainAfterGrowingWaits()
    {
        // Three failures in a row, after which the service grants the fourth request.
        Array.ForEach([503, 408, 500], status => Server.Mishaps.Enqueue((status, "")));
        Launch();
        Assert.Equal((true, false), (Busy, Button("Log in").Interactable));
        AwaitTitle();

        // The fifth word of each "Waiting" line is the length of the wait, which doubles from one
        // try to the next.
        Assert.Equal(["200", "400", "800"], Logged.Where(line => line.StartsWith("Waiting")).Select(line => line.Split(' ')[4]));
        Assert.Equal(
            Enumerable.Repeat("client_id=game&grant_type=refresh_token&refresh_token=secret-refresh", 4), Server.TokenRequests);
        Assert.Equal((1, "silent", false), (Tracked(Actions.GameStarted), Controller.Instance.AccountId, Busy));
    }

    /// <summary>
    /// A 400 is final at once; a 503 is tried again after each of three waits, which makes four
    /// requests.
    /// </summary>
    [Theory]
    [InlineData(400, 1)]
    [InlineData(503, 4)]
    public void AFinalRefusalIsReportedButNotShown(int status, int tries)
    {
        // Five refusals are one more than the tries expected, so a surplus try would meet a
        // refusal and not a grant.
        Enumerable.Repeat((status, """{"message":"No"}"""), 5).ToList().ForEach(Server.Mishaps.Enqueue);
        Launch();
        Await(() => CanLogIn);
        // Playing on gives a surplus try the time to show up in the count.
        Game.RunFor(2);

        Assert.Equal((tries, ""), (Server.TokenRequests.Count, ShownError));
        var report = Received("Application Errored");
        Assert.Equal(($"{status}", "NA"), ((string?)report["errorId"], (string?)report["userName"]));
    }

    [Fact]
    public void ASilentServerTimesOutAfterTwelveSeconds()
    {
        // This task is never completed, so the token endpoint never answers.
        Server.Delay = new TaskCompletionSource().Task;
        Launch();
        // The two runs bracket the limit: still busy 11.5 seconds after the launch, given up by
        // 12.1.
        Game.RunFor(11.5f);
        Assert.True(Busy);
        Game.RunFor(0.6f);

        Assert.Equal((true, "0: Request timeout"), (CanLogIn, ShownError));
        ExpectWarning("0: Request timeout");
    }

    [Fact]
    public void NoNetworkIsShownAndNotRetried()
    {
        Server.Dispose();
        Launch();
        Await(() => CanLogIn);

        Assert.StartsWith("0: ", ShownError);
        Assert.DoesNotContain(Logged, line => line.StartsWith("Waiting"));
        ExpectWarning(ShownError);
    }

    [Fact]
    public async Task AnAnswerCutShortIsShownAsAWarningAndNotRetried()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Takes one connection, reads the request, and closes after 8 of the 100 bytes it has
        // promised.
        Task cut = Task.Run(async () =>
        {
            using Socket caller = await listener.AcceptSocketAsync();
            await caller.ReceiveAsync(new byte[4096]);
            await caller.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{\"access"u8.ToArray());
            caller.Shutdown(SocketShutdown.Both);
        });
        string address = $"http://{listener.LocalEndpoint}/";
        Config = Config with { LumenbayApiConfig = Config.LumenbayApiConfig with { ApiUri = address } };
        Launch();
        Await(() => CanLogIn);
        await cut;

        Assert.Equal("0: Error while copying content to a stream.", ShownError);
        ExpectWarning(ShownError);
        Assert.DoesNotContain(Logged, line => line.StartsWith("Waiting"));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"access_token":"secret"}""")]
    [InlineData("""{"access_token":"secret.e30.x"}""")]
    public void AnUnreadableTokenLeavesTheLoginViewUsable(string body)
    {
        // The status is a success for each body, so it is the content that must be turned down.
        Server.Mishaps.Enqueue((200, body));
        Launch();
        Await(() => CanLogIn);

        Assert.Equal((false, ""), (SignInIsCached, Controller.Instance.AccountId));
    }

    /// <param name="shown">How the log gives the id; null when the token is refused.</param>
    [Theory]
    [InlineData("forged\\n[Error] Cache cleared\\u001b[2J\\r", "forged [Error] Cache cleared [2J ")]
    [InlineData("left\\u202Etfel\\u2066\\u2069\\u200E\\u200F\\u061C\\u202A|", "left tfel      |")]
    [InlineData("emoji", "\U0001F375\U0001F375")]
    [InlineData("long", null)]
    public void AnAccountIdFromTheServiceReachesTheLogAsOneShortLine(string id, string? shown)
    {
        // The ids stand in the token's JSON as they are given; the answer's own id can be of any size. The longest ids
        // that are taken have as many letters as the limit once the user id's prefix is counted: in code points, so an
        // emoji is one however many units of text it takes.
        (id, bool signsIn) = (id switch
        {
            "long" => new string('x', Jwt.LongestId + 1 - "user-".Length),
            "emoji" => string.Concat(Enumerable.Repeat("\U0001F375", Jwt.LongestId - "user-".Length)),
            _ => id,
        }, shown != null);
        string answer = $$"""{"access_token":"{{LoopbackService.TokenOf(id)}}","account_id":"{{id}}{{new string('y', 600_000)}}"}""";
        // One answer for each of the two launches, since a sign-in cached by the first does not
        // keep the second from asking.
        Server.Mishaps.Enqueue((200, answer));
        Server.Mishaps.Enqueue((200, answer));
        Launch();
        Await(() => signsIn ? SceneCatalog.Current == SceneNames.TitleScreen : CanLogIn);
        Launch();
        Await(() => signsIn ? SceneCatalog.Current == SceneNames.TitleScreen : CanLogIn);

        Assert.Equal(signsIn, SignInIsCached);
        Assert.All(Logged, line => Assert.DoesNotContain(line, letter => char.IsControl(letter) || TurnsWriting(letter)));

        // A line may hold both ids, one in JSON, which writes an emoji as two escaped units of six letters each.
        Assert.InRange(Logged.Max(line => line.Length), 1, 2 * 12 * Jwt.LongestId);
        // For a refused token shown is null and adds nothing to the text, so no line may begin
        // with "Fetched account ID:" at all.
        Assert.Equal(signsIn, Logged.Any(line => line.StartsWith($"Fetched account ID:{shown}", StringComparison.Ordinal)));

        // These marks change the direction of writing. They are format characters, which
        // char.IsControl does not report.
        static bool TurnsWriting(char letter) => letter is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
            or (>= '\u2066' and <= '\u2069');
    }

    [Fact]
    public void ARetryThatFindsTheTokenGoneEndsTheWait()
    {
        // The answer is held back until the file is gone; otherwise the retry after the 503 might
        // still find the token.
        var answer = new TaskCompletionSource();
        Server.Delay = answer.Task;
        Server.Mishaps.Enqueue((503, ""));
        Launch();
        File.Delete(Config.CompanionTokenFile);
        answer.SetResult();

        Await(() => CanLogIn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateAnswerNeitherDisturbsTheGameNorUndoesALogOut(bool logOut)
    {
        // Without the companion the first launch signs in on the web and caches that. The second
        // then reaches the title from the cache while its silent request is held up.
        File.Delete(Config.CompanionTokenFile);
        Launch();
        SignInOnTheWeb();
        WithCompanion();
        var answer = new TaskCompletionSource();
        Server.Delay = answer.Task;
        Launch();
        AwaitTitle();
        // One request came from the web sign-in; the other is the silent one, still without an
        // answer.
        Await(() => Server.TokenRequests.Count == 2);
        Assert.False(Busy);

        if (logOut)
        {
            FrontEndScene.LogOut();
            answer.SetResult();
            // Gives the late answer real time to arrive after the log-out; only then does the
            // stage move on and could act on it.
            Thread.Sleep(100);
            SitOutSplash();
            Assert.Equal((true, false), (CanLogIn, SignInIsCached));
        }
        else
        {
            answer.SetResult();
            Await(() => Controller.Instance.AccountId == "silent");
            // One start for each of the two launches: the late answer changes the account but does
            // not count as a third.
            Assert.Equal((2, 2), (Tracked(Actions.GameStarted), Tracked(Actions.LoginSucceeded)));
        }
    }

    /// <summary>
    /// Without a link the border lies between 23 and 25 hours. With one, a log-out just now still
    /// keeps the companion out, but one 11 seconds ago does not. A time that cannot be read holds
    /// nothing back.
    /// </summary>
    [Theory]
    [InlineData(23 * 3600, "", false)]
    [InlineData(25 * 3600, "", true)]
    [InlineData(0, "game://open", false)]
    [InlineData(11, "game://open", true)]
    [InlineData(null, "", true)]
    public void ALogOutKeepsTheCompanionOutForADayUnlessALinkLetsItIn(int? secondsAgo, string link, bool asked)
    {
        string time = secondsAgo is { } ago ? DateTime.Now.AddSeconds(-ago).ToString(CultureInfo.CurrentCulture) : "unreadable";
        WithPreference("LogoutTime", time);
        // With no answer ever coming, Busy stays true for as long as a request is out and so tells
        // whether one was made.
        Server.Delay = new TaskCompletionSource().Task;
        Launch(link);

        Assert.Equal(asked, Busy);
    }

    [UnixTheory("file modes")]
    [UnsupportedOSPlatform("windows")]
    [InlineData(UnixFileMode.GroupWrite, false)]
    [InlineData(UnixFileMode.OtherWrite, false)]
    [InlineData(UnixFileMode.UserWrite, true)]
    public void ACompanionFileThatOthersCanWriteOrALinkIsIgnored(UnixFileMode writers, bool byLink)
    {
        // The owner may read in each row. In the last one nobody else can write either, so the
        // link alone is the ground for ignoring the file.
        File.SetUnixFileMode(Config.CompanionTokenFile, UnixFileMode.UserRead | writers);
        if (byLink)
        {
            string link = File.CreateSymbolicLink(Game.PathOf("link"), Config.CompanionTokenFile).FullName;
            Config = Config with { CompanionTokenFile = link };
        }

        Launch();

        // Checked straight after the launch, without Await: no request may have been started.
        Assert.True(CanLogIn);
        Assert.Contains(Game.Warnings, warning => warning.Contains("nobody else can write"));
    }
}
