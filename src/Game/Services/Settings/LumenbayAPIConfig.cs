namespace SevenDawns.Game.Services.Settings;

/// <summary>Where the game service is, and who the game is to it.</summary>
public sealed record LumenbayAPIConfig
{
    public const string RegisterPrompt = "register";

    public required string ApiUri { get; init; }

    public required string SsoUri { get; init; }

    public string AuthorizeEndPoint { get; init; } = "authorize";

    public string TokenEndPoint { get; init; } = "auth/v1/token";

    public required string AndroidClientId { get; init; }

    /// <summary>Where the phone app is sent back to after the sign-in page. The desktop sign-in has its own.</summary>
    public string AndroidRedirectUri { get; set; } = "";

    internal string LoginURL => SsoUri + AuthorizeEndPoint;

    internal string TokenURL => ApiUri + TokenEndPoint;

    internal string ClientId => AndroidClientId;

    /// <summary>The app's address made of the client id where none is given, which is then kept for every later read.</summary>
    public string RedirectURL =>
        AndroidRedirectUri != "" ? AndroidRedirectUri : AndroidRedirectUri = $"qxqx{AndroidClientId}://auth";
}
