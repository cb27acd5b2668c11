namespace SevenDawns.Game.Services.Settings;

/// <summary>The settings file of the sign-in front end.</summary>
public sealed record DemoAppConfig
{
    public const string DefaultLoopbackRedirect = "http://127.0.0.1:0/auth";

    public required LumenbayAPIConfig LumenbayApiConfig { get; init; }

    public AnalyticsAPIConfig AnalyticsApiConfig { get; init; } = new();

    public string GameSceneName { get; init; } = SceneNames.GameInitialization;

    public required Uri TermsOfServiceUri { get; init; }

    public required Uri PrivacyPolicyUri { get; init; }

    /// <summary>Without it, no menu offers to delete the account.</summary>
    public Uri? DeleteAccountUri { get; init; }

    /// <summary>Keeps the log-out behind the cog even when it is the only entry.</summary>
    public bool ForceDropdown { get; init; }

    /// <summary>Where the companion app leaves its refresh token; empty when there is no such app.</summary>
    public string CompanionTokenFile { get; init; } = "";

    /// <summary>The key of the cached sign-in; empty for one made by each installation.</summary>
    public string CacheKey { get; init; } = "";

    /// <summary>Where the browser comes back to on this computer, as native apps do it; port 0 stands for any free one.</summary>
    public string LoopbackRedirectUri { get; init; } = DefaultLoopbackRedirect;
}
