using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Game.Services.Web;

/// <summary>Why a request was refused, in the service's own members or in those of standard OAuth.</summary>
/// <param name="code">The service's code for the refusal; some servers write it as a number.</param>
public sealed record ErrorResponse(
    [property: JsonConverter(typeof(TextOrNumberConverter))] string? code,
    string? message,
    string? error = null,
    string? error_description = null)
{
    /// <summary>
    /// A body that cannot be read, or that gives no reason in either form, is itself the message, under the status code.
    /// </summary>
    public static ErrorResponse ParseResponseForErrorInfo(long responseCode, string responseJson)
    {
        var unread = new ErrorResponse(responseCode.ToString(CultureInfo.InvariantCulture), responseJson);
        try
        {
            ErrorResponse? parsed = JsonSerializer.Deserialize<ErrorResponse>(responseJson);
            string? reason = parsed?.message ?? parsed?.error_description ?? parsed?.error;
            return parsed == null || reason == null ? unread : parsed with { message = reason };
        }
        catch (JsonException)
        {
            return unread;
        }
    }
}
