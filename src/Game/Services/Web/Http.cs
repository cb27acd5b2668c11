using System.Net.Http.Headers;
using System.Net.Sockets;

namespace SevenDawns.Game.Services.Web;

/// <summary>The one way out to the network. It checks certificates, and follows no redirect with a token.</summary>
public static class Http
{
    private const int LargestBody = 1024 * 1024;

    private static readonly HttpClient Remote = NewClient(useProxy: true);

    /// <summary>Plain http is only private while it stays on this computer.</summary>
    private static readonly HttpClient Local = NewClient(useProxy: false);

    /// <summary>A GET, or a POST when there is a body.</summary>
    public static async Task<HttpResponseMessage> Send(string address, HttpContent? body, string bearer, CancellationToken cancel)
    {
        using var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
        message.Headers.Accept.ParseAdd("application/json");
        if (bearer != "")
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        }

        try
        {
            return await (message.RequestUri!.IsLoopback ? Local : Remote).SendAsync(message, cancel).ConfigureAwait(false);
        }
        catch (SocketException error)
        {
            // A connection reset as soon as it is made can come out bare; it failed all the same, as one refused does.
            throw new HttpRequestException(HttpRequestError.ConnectionError, error.Message, error);
        }
    }

    private static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = useProxy,

            // Requests are few, and a sign-in sent down a connection that the server is just closing would be lost.
            PooledConnectionLifetime = TimeSpan.Zero,
        };
        return new HttpClient(handler) { MaxResponseContentBufferSize = LargestBody };
    }
}
