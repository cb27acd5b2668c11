/*
 * Runs a small HTTP server for one sign-in. TryStart settles the port and starts listening, and
 * Receive then answers visits in the background until one brings a code or an error, which
 * completes Query. The owner reads Address for the redirect, waits on Query and disposes the
 * listener afterwards.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SevenDawns.Game.Services.Web;

/// <summary>Waits on this computer for the browser to come back from the sign-in page.</summary>
public sealed class RedirectListener : IDisposable
{
    private readonly HttpListener listener = new();

    private RedirectListener(Uri address, string farewell)
    {
        Address = address;
        // A prefix must end in a slash, so the whole port is listened to and Receive compares the
        // path itself.
        listener.Prefixes.Add($"{address.GetLeftPart(UriPartial.Authority)}/");
        // Must precede Receive, which cannot wait on a listener that is not started. A taken port
        // throws here, and TryStart turns that into null.
        listener.Start();
        Query = Task.Run(() => Receive(Encoding.UTF8.GetBytes(farewell)));
    }

    public Uri Address { get; }

    /// <summary>The query that the browser brought.</summary>
    public Task<NameValueCollection> Query { get; }

    /// <summary>Null when the port is taken. Port 0 stands for any free one.</summary>
    /// <param name="farewell">What the browser is left showing.</param>
    public static RedirectListener? TryStart(Uri address, string farewell)
    {
        try
        {
            int port = address.Port == 0 ? FreePort() : address.Port;
            return new RedirectListener(new UriBuilder(address) { Port = port }.Uri, farewell);
        }
        catch (Exception error) when (error is HttpListenerException or SocketException)
        {
            Log.Warning($"Cannot listen for the browser: {error.Message}");
            return null;
        }
    }

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        // The system picks the port when the probe starts. Returning disposes the probe, which
        // frees the port for the real listener.
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Closing while no answer has come makes the pending wait throw, so Query ends as failed.
    /// </summary>
    public void Dispose() => listener.Close();

    private static void Answer(HttpListenerResponse response, HttpStatusCode status, byte[] text)
    {
        try
        {
            (response.StatusCode, response.ContentType, response.KeepAlive) = ((int)status, "text/plain; charset=utf-8", false);
            // Blocks until the text is sent. Receive completes Query only after this, so the owner
            // does not close the listener before the browser has its page.
            response.Close(text, willBlock: true);
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The browser has gone, but what it brought still counts.
        }
    }

    private async Task<NameValueCollection> Receive(byte[] farewell)
    {
        while (true)
        {
            HttpListenerContext visit = await listener.GetContextAsync();
            NameValueCollection query = visit.Request.QueryString;
            // Other visits, such as a browser asking for an icon, get a 404 and the wait goes on.
            if (visit.Request.Url?.AbsolutePath == Address.AbsolutePath && (query["code"] ?? query["error"]) != null)
            {
                Answer(visit.Response, HttpStatusCode.OK, farewell);
                return query;
            }

            Answer(visit.Response, HttpStatusCode.NotFound, []);
        }
    }
}
