/*
 * Carries one request from a background task to the game's routines. Send starts Exchange on the
 * thread pool, polls it until it completes or the deadline passes, and then sets the four result
 * properties together. Until then Result stays InProgress. Exchange touches none of these
 * properties and returns its outcome as a tuple, so they change only inside the routine.
 */
using System.Text;

namespace SevenDawns.Game.Services.Web;

/// <summary>One HTTP request, which runs in the background and is looked at once a frame.</summary>
/// <param name="form">The fields of a POST; null for a GET.</param>
public sealed class ServiceRequest(string address, IReadOnlyDictionary<string, string>? form, string accessToken = "")
{
    public RequestResult Result { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public long ResponseCode { get; private set; }

    public string Text { get; private set; } = "";

    public string Error { get; private set; } = "";

    /// <summary>A routine that ends with the request. Stopping it abandons the request.</summary>
    public IEnumerable<Wait> Send(float timeoutSeconds)
    {
        using var abandon = new CancellationTokenSource();
        // Taken out before the task starts, because the source may be disposed by the time the
        // task runs, and reading its Token would then throw.
        CancellationToken token = abandon.Token;
        Task<(RequestResult, long, string, string)> exchange = Task.Run(() => Exchange(token));
        double deadline = Time.RealNow + timeoutSeconds;
        try
        {
            // Completion is looked at first below, so an answer that is there when the deadline
            // passes still counts. Reading exchange.Result does not block, as the task has ended.
            yield return Wait.Until(() => exchange.IsCompleted || Time.RealNow >= deadline);
            (Result, ResponseCode, Text, Error) =
                exchange.IsCompleted ? exchange.Result : (RequestResult.ConnectionError, 0, "", "Request timeout");
        }
        finally
        {
            // Also reached on a timeout or when the routine is stopped, where it ends the exchange
            // still under way. After a finished one it changes nothing.
            abandon.Cancel();
        }
    }

    private async Task<(RequestResult, long, string, string)> Exchange(CancellationToken abandoned)
    {
        try
        {
            HttpContent? body = form == null ? null : new FormUrlEncodedContent(form);
            using HttpResponseMessage response = await Http.Send(address, body, accessToken, abandoned);
            string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abandoned));
            return response.IsSuccessStatusCode
                ? (RequestResult.Success, (long)response.StatusCode, text, "")
                : (RequestResult.ProtocolError, (long)response.StatusCode, text, response.ReasonPhrase ?? "");
        }
        catch (HttpRequestException error)
            when (error.HttpRequestError is HttpRequestError.InvalidResponse or HttpRequestError.ConfigurationLimitExceeded)
        {
            // A body larger than the limit set in Http ends here too. The code is 0, even if a
            // status had arrived.
            return (RequestResult.DataProcessingError, 0, "", "Unreadable response");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // Covers the cancelling done by Send; by then nobody reads this tuple, but the task
            // ends without a fault.
            return (RequestResult.ConnectionError, 0, "", error.Message);
        }
    }
}
