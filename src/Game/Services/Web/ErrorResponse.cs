using System.Text.Json;

namespace SevenDawns.Game.Services.Web;

/// <summary>Why a request was refused, in the service's own members or in those of standard OAuth.</summary>
public sealed record ErrorResponse(string? message, string? error = null, string? error_description = null)
{
    /// <summary>A body that gives no reason in either form is itself the message.</summary>
    public static ErrorResponse ParseResponseForErrorInfo(string responseJson)
    {
        try
        {
            ErrorResponse? parsed = JsonSerializer.Deserialize<ErrorResponse>(responseJson);
            return new ErrorResponse(parsed?.message ?? parsed?.error_description ?? parsed?.error ?? responseJson);
        }
        catch (JsonException)
        {
            return new ErrorResponse(responseJson);
        }
    }
}
