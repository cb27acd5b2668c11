using System.Text.Json;

namespace SevenDawns.Game.Services.Web;

/// <summary>What the game needs of the token endpoint's answer.</summary>
public sealed class RefreshTokenResponse
{
    public string? access_token { get; init; }

    public string? account_id { get; init; }

    /// <summary>An unreadable answer is one without a token.</summary>
    public static RefreshTokenResponse Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<RefreshTokenResponse>(json) ?? new();
        }
        catch (JsonException)
        {
            return new RefreshTokenResponse();
        }
    }
}
