using System.Text.Json;

namespace SevenDawns.Game.Services.Tokens;

/// <summary>Reads access tokens. Checking the signature and the expiry is left to the service.</summary>
/// <remarks>Everything throws <see cref="FormatException"/> for an unreadable token, in words that never quote it.</remarks>
public static class Jwt
{
    /// <summary>Far longer than any real id. A longer one would be logged, stored and sent with every event.</summary>
    public const int LongestId = 256;

    public static string GetQXAccountId(string jwsToken) => Checked(ExtractPayload(jwsToken).scopes?.qx?.ext_id);

    public static string GetTQZAccountId(string jwsToken) => Checked(ExtractPayload(jwsToken).scopes?.qx?.acc_id);

    private static string Checked(string? id) => id switch
    {
        null => throw NoAccount(),
        _ when ServerText.Letters(id) > LongestId =>
            throw new FormatException($"JWT names an account id of more than {LongestId} letters."),
        _ => id,
    };

    private static JwtPayload ExtractPayload(string jwsToken)
    {
        if (jwsToken.Split('.') is not [_, var segment, ..])
        {
            throw new FormatException("JWT has no payload.");
        }

        string base64 = segment.Replace('-', '+').Replace('_', '/') + (segment.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException("JWT payload not a base 64 string."),
        };
        try
        {
            return JsonSerializer.Deserialize<JwtPayload>(Convert.FromBase64String(base64)) ?? throw NoAccount();
        }
        catch (JsonException)
        {
            throw new FormatException("JWT payload not the expected JSON.");
        }
    }

    private static FormatException NoAccount() => new("JWT payload names no account.");
}
