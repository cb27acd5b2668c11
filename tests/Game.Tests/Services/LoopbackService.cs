/*
 * Serves /authorize, /auth/v1/token and /collect over real HTTP and records what the game sends.
 * Each visit runs through Serve on a task of its own, so answers may overlap and the records are
 * concurrent queues. /authorize keeps its query in authorized, and Grant checks a code against it
 * later, so a web sign-in has to visit /authorize first; a refresh token needs no such visit.
 * Tests bring about trouble with Mishaps, Delay and CollectorIsDown.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace SevenDawns.Game.Tests.Services;

/// <summary>A real HTTP server on loopback that plays the game service: OAuth with PKCE, and an analytics collector.</summary>
public sealed class LoopbackService : IDisposable
{
    /// <summary>
    /// The slash has to survive the trip: Serve escapes it as %2F, and Grant accepts only the
    /// unescaped code. The word "secret" is what FrontEndTest searches the log for.
    /// </summary>
    public const string Code = "secret/code";
    public const string RefreshToken = "secret-refresh";

    private readonly HttpListener listener = new();
    private NameValueCollection authorized = [];

    public LoopbackService()
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext visit = await listener.GetContextAsync();
                _ = Task.Run(() => Serve(visit));
            }
        });
    }

    public string Address { get; } = $"http://127.0.0.1:{RedirectListener.FreePort()}/";

    /// <summary>What the token endpoint answers before it behaves again.</summary>
    public ConcurrentQueue<(int Status, string Body)> Mishaps { get; } = [];

    /// <summary>The token endpoint answers once this is done.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    /// <summary>
    /// While this is set, posts get a 503 and stay out of Batches and Events, but Collects and
    /// Requests still record them.
    /// </summary>
    public bool CollectorIsDown { get; set; }

    public ConcurrentQueue<(string Path, string? Authorization, string Body)> Requests { get; } = [];

    public ConcurrentQueue<JsonArray> Batches { get; } = [];

    /// <summary>When each post to the collector came, as <see cref="Stopwatch"/> timestamps.</summary>
    public ConcurrentQueue<long> Collects { get; } = [];

    public List<string> TokenRequests => [.. Requests.Where(request => request.Path == "/auth/v1/token").Select(r => r.Body)];

    public List<JsonNode> Events => [.. Batches.SelectMany(batch => batch).OfType<JsonNode>()];

    /// <summary>Long expired, and with letters in its payload that only URL-safe Base64 has.</summary>
    public static string TokenOf(string account) => "secret-head." + Base64Url.EncodeToString(Encoding.UTF8.GetBytes(
        $$$"""{"exp":1,"tnt":"???>>>","scopes":{"qx":{"acc_id":"user-{{{account}}}","ext_id":"{{{account}}}"}} }"""))
        + ".unsigned";

    public void Dispose() => listener.Close();

    private async Task Serve(HttpListenerContext visit)
    {
        string body = await new StreamReader(visit.Request.InputStream).ReadToEndAsync();
        string path = visit.Request.Url!.AbsolutePath;
        (int status, string answer) = (200, "");
        if (path == "/collect")
        {
            Collects.Enqueue(Stopwatch.GetTimestamp());
        }

        if (path == "/collect" && !CollectorIsDown)
        {
            Batches.Enqueue(JsonNode.Parse(body)!["events"]!.AsArray());
        }
        else if (path == "/collect")
        {
            status = 503;
        }

        // Recorded before Delay is awaited, so a test can count token requests that are still
        // without an answer.
        Requests.Enqueue((path, visit.Request.Headers["Authorization"], body));
        if (path == "/authorize")
        {
            authorized = visit.Request.QueryString;
            status = 302;
            // For a redirect the answer is the address to go to; it is sent below as the Location
            // header too. The state goes back as it came.
            answer = $"{authorized["redirect_uri"]}?code={Uri.EscapeDataString(Code)}&state={authorized["state"]}";
        }
        else if (path == "/auth/v1/token")
        {
            // Delay is read when the request arrives, but the mishap is taken only after the wait.
            // Each mishap serves one request, in the order queued; with none left, Grant decides.
            await Delay;
            (status, answer) = Mishaps.TryDequeue(out var mishap) ? mishap : Grant(HttpUtility.ParseQueryString(body));
        }

        visit.Response.StatusCode = status;
        visit.Response.RedirectLocation = status is >= 300 and < 400 ? answer : null;
        visit.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: true);
    }

    private (int, string) Grant(NameValueCollection form)
    {
        // PKCE with S256: the URL-safe Base64 of the verifier's SHA-256 must equal the challenge
        // given to /authorize, which ties the two requests together.
        string challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"] ?? "")));
        // The account tells a test which way the sign-in went: "silent" by refresh token, "web" by
        // code. Any mismatch gives null and so a 400 with invalid_grant.
        string? account = (form["client_id"], form["grant_type"]) switch
        {
            ("game", "refresh_token") when form["refresh_token"] == RefreshToken => "silent",
            ("game", "authorization_code") when form["code"] == Code
                && form["redirect_uri"] == authorized["redirect_uri"]
                && (authorized["response_type"], authorized["code_challenge_method"]) is ("code", "S256")
                && challenge == authorized["code_challenge"] => "web",
            _ => null,
        };
        return account == null ? (400, """{"error":"invalid_grant"}""") : (200, $$"""{"access_token":"{{TokenOf(account)}}"}""");
    }
}
