namespace SevenDawns.Game.Services.Settings;

/// <summary>Where the game service is, and who the game is to it.</summary>
public sealed record LumenbayAPIConfig
{
    public const string RegisterPrompt = "register";

    /// <summary>Port 0 stands for any free one.</summary>
    private const string DefaultRedirect = "http://127.0.0.1:0/auth";

    public required string ApiUri { get; init; }

    public required string SsoUri { get; init; }

    public string AuthorizeEndPoint { get; init; } = "authorize";

    public string TokenEndPoint { get; init; } = "auth/v1/token";

    public required string AndroidClientId { get; init; }

    public string AndroidRedirectUri { get; init; } = "";

    internal string LoginURL => SsoUri + AuthorizeEndPoint;

    internal string TokenURL => ApiUri + TokenEndPoint;

    internal string ClientId => AndroidClientId;

    internal string RedirectURL => AndroidRedirectUri == "" ? DefaultRedirect : AndroidRedirectUri;
}
