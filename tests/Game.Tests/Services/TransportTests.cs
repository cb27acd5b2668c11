/*
 * Checks how the game's HTTP calls end when the far side misbehaves: a bad certificate, a reset, a
 * redirect, or a connection good for one answer. Two tests run the whole front end, so the server
 * or Config is set up before Launch. The other two call Http.Send directly against a loopback
 * listener, under a ten-second limit.
 */
using System.Net;
using System.Net.Sockets;

namespace SevenDawns.Game.Tests.Services;

public sealed class TransportTests : FrontEndTest
{
    [Fact]
    public void AServerWithABadCertificateHearsNoTokenCodeOrEvent()
    {
        using var impostor = new ImpostorService();
        Config = Config with
        {
            LumenbayApiConfig = Config.LumenbayApiConfig with { ApiUri = impostor.Address },
            AnalyticsApiConfig = Config.AnalyticsApiConfig with { AnalyticsUri = impostor.Address },
        };
        WithCompanion();
        Launch();
        Await(() => CanLogIn);
        Assert.StartsWith("0: ", ShownError);
        ExpectWarning(ShownError);

        Click("Log in");
        Visit(Game.Browser.Pages[^1].AbsoluteUri);
        // Three callers prove that the game did try to connect; otherwise zero bytes heard could
        // mean that nobody had called yet.
        Await(() => CanLogIn && impostor.Callers >= 3);
        ExpectWarning("Error happened: 0");

        Assert.Equal((0, false), (impostor.BytesHeard, SignInIsCached));
        // The event that could not be delivered stays in the queue's file.
        Assert.Contains("Login Failed", File.ReadAllText(Game.PathOf(EventQueue.FileName)));
    }

    /// <summary>However early the reset comes, it is a request that failed, as one to a closed port is.</summary>
    [Fact]
    public async Task AServerThatResetsEveryConnectionCannotBeReached()
    {
        using var resetting = new ResettingServer();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        for (int attempt = 0; attempt < 20; attempt++)
        {
            var body = new StringContent("{}");
            // ThrowsAsync wants this exact type, so running out of patience, which raises a
            // cancellation, fails the test too.
            await Assert.ThrowsAsync<HttpRequestException>(() => Http.Send(resetting.Address, body, "key", patience.Token));
        }
    }

    [Theory]
    [InlineData(302)]
    [InlineData(308)]
    public void TheCompanionsTokenFollowsNoRedirect(int status)
    {
        using var elsewhere = new LoopbackService();
        Server.Mishaps.Enqueue((status, elsewhere.Address + "auth/v1/token"));
        WithCompanion();
        Launch();

        // The redirect's own status is the error, so 302 and 308 end the login.
        Assert.Equal($"{status}", (string?)Received("Application Errored")["errorId"]);
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public async Task AServerThatAnswersOnceToAConnectionAnswersEveryRequest()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        listener.Start();
        using Socket first = await Exchange();
        using Socket second = await Exchange();

        async Task<Socket> Exchange()
        {
            // Not awaited yet, because the answer is sent only after the connection is accepted
            // below.
            Task<HttpResponseMessage> asked = Http.Send($"http://{listener.LocalEndpoint}/", body: null, "", patience.Token);
            // HTTP/1.0 without keep-alive ends the connection's use after one answer, though both
            // sockets stay open here. A client that reused the first would never reach this second
            // accept, and patience would run out.
            Socket caller = await listener.AcceptSocketAsync(patience.Token);
            caller.Send("HTTP/1.0 200 OK\r\nContent-Length: 0\r\n\r\n"u8);
            Assert.True((await asked).IsSuccessStatusCode);
            return caller;
        }
    }
}
