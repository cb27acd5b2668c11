/*
 * Loads the front end's settings file and returns it ready for use, or throws one
 * InvalidDataException that names the file and the first problem. Read parses the JSON, checks it
 * against the table from Rules, and then adjusts two values: the loopback address and the
 * companion token's path. The address helpers all go through Parse, so text that is no absolute
 * address fails their checks instead of throwing.
 */
namespace SevenDawns.Game.Services.Settings;

/// <summary>Reads the front end's settings, and refuses those that could not work or would expose a token.</summary>
public static class Configuration
{
    private const string Secure = "an https address (or http on this computer)";
    private const string WebPage = "an http or https address";
    /// <summary>
    /// In seconds, so one day at the most.
    /// </summary>
    private const int LongestFlushInterval = 86400;

    /// <exception cref="InvalidDataException">The file is unusable; the message says why in one line.</exception>
    public static DemoAppConfig Read(string path)
    {
        // Made absolute first, so that error messages show the full path and the token file's
        // folder below does not depend on the working directory.
        path = Path.GetFullPath(path);
        DemoAppConfig config;
        try
        {
            config = Content.ReadJson<DemoAppConfig>(path);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }

        // With no broken rule FirstOrDefault gives a default tuple, whose Holds is false as well;
        // its null Name is what tells the two cases apart.
        if (Rules(config).FirstOrDefault(rule => !rule.Holds) is { Name: not null } broken)
        {
            throw new InvalidDataException($"{path}: '{broken.Name}' must be {broken.Expected}.");
        }

        // Settings written before the desktop had a way back of its own gave it as the phone app's.
        if (config.LoopbackRedirectUri == DemoAppConfig.DefaultLoopbackRedirect
            && IsLoopback(config.LumenbayApiConfig.AndroidRedirectUri))
        {
            // A file that sets a loopback address other than the default keeps it. The copied
            // value has passed IsLoopback, the same test the rule makes.
            config = config with { LoopbackRedirectUri = config.LumenbayApiConfig.AndroidRedirectUri };
        }

        // An empty entry stays empty, since combining it would yield the folder itself. A relative
        // name lands beside the settings file, while Path.Combine leaves an absolute one as it is.
        return config.CompanionTokenFile == ""
            ? config
            : config with { CompanionTokenFile = Path.Combine(Path.GetDirectoryName(path)!, config.CompanionTokenFile) };
    }

    private static (string Name, bool Holds, string Expected)[] Rules(DemoAppConfig config)
    {
        (LumenbayAPIConfig api, AnalyticsAPIConfig analytics) = (config.LumenbayApiConfig, config.AnalyticsApiConfig);
        // The entries are all evaluated before Read looks for the first that fails, so their order
        // decides which problem is reported. The closing slash matters because TokenURL and
        // LoginURL are plain concatenations: a host ending in "example" plus "auth/v1/token" would
        // become "exampleauth/v1/token".
        return
        [
            ("apiUri", api.ApiUri.EndsWith('/') && IsSecure(api.TokenURL), $"{Secure} that ends in '/'"),
            ("ssoUri", api.SsoUri.EndsWith('/') && IsSecure(api.LoginURL), $"{Secure} that ends in '/'"),
            ("androidClientId", api.ClientId != "", "given"),
            ("androidRedirectUri", api.AndroidRedirectUri == "" || IsWayBack(api.AndroidRedirectUri),
                "an app's own address or an http address on 127.0.0.1 or localhost, or empty"),
            ("loopbackRedirectUri", IsLoopback(config.LoopbackRedirectUri), "an http address on 127.0.0.1 or localhost"),
            ("analyticsUri", !analytics.AnalyticsEnabled || IsSecure(analytics.AnalyticsUri), Secure),
            ("writeKey", analytics.WriteKey.All(letter => letter is > ' ' and <= '~'), "printable ASCII without spaces"),
            ("flushAt", analytics.FlushAt is >= 1 and <= EventQueue.Capacity, $"from 1 to {EventQueue.Capacity}"),
            ("flushInterval", analytics.FlushInterval is >= 1 and <= LongestFlushInterval, $"from 1 to {LongestFlushInterval}"),
            ("termsOfServiceUri", IsWebPage(config.TermsOfServiceUri), WebPage),
            ("privacyPolicyUri", IsWebPage(config.PrivacyPolicyUri), WebPage),
            ("deleteAccountUri", config.DeleteAccountUri == null || IsWebPage(config.DeleteAccountUri), WebPage),
            ("companionTokenFile", !config.CompanionTokenFile.Contains('\0'), "a path"),
            ("cacheKey", config.CacheKey == "" || AesEncryption.IsKey(config.CacheKey), "16 ASCII characters, or empty"),
            ("gameSceneName", config.GameSceneName is SceneNames.GameInitialization or SceneNames.ResetGameState,
                $"a scene that starts the game, such as {SceneNames.GameInitialization}"),
        ];
    }

    /// <summary>
    /// Uri.Scheme throws on a relative address, hence the IsAbsoluteUri test. Null does not match
    /// either, so the optional address is let through by its own rule.
    /// </summary>
    private static bool IsWebPage(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private static bool IsSecure(string address) => Parse(address) is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>
    /// Narrower than Uri.IsLoopback in IsSecure: the IPv6 loopback address is refused here. The
    /// port is not looked at, so the default's port 0 passes.
    /// </summary>
    private static bool IsLoopback(string address) => Parse(address) is { Scheme: "http", Host: "127.0.0.1" or "localhost" };

    /// <summary>Plain http elsewhere would carry the sign-in's code across the network unencrypted.</summary>
    private static bool IsWayBack(string address) => Parse(address) is { Scheme: not "http" } || IsLoopback(address);

    private static Uri? Parse(string address) => Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed) ? parsed : null;
}
