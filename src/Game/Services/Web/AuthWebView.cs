/*
 * Opens the sign-in page in the browser, waits for the redirect to a local listener, and trades
 * the code it brings for an access token. StartAuthenticationFlow runs Authenticate, which hands
 * over to Redeem once an answer with the right state has come. An attempt ends in TokenReceived or
 * AuthError, unless a new start replaces it. The verifier stays in the game until Redeem; the page
 * is given only its hash.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;

namespace SevenDawns.Game.Services.Web;

/// <summary>The web sign-in: OAuth 2.0's authorization code flow with PKCE, through the player's browser.</summary>
/// <param name="loopback">The address on this computer that the browser comes back to; port 0 is any free one.</param>
public sealed class AuthWebView(LumenbayAPIConfig config, string loopback) : Component
{
    /// <summary>The code of an error that is not an HTTP status.</summary>
    public const long LocalError = -1;

    public const long USERCANCELLEDERROR = -999;

    /// <summary>
    /// 32 bytes become 43 Base64Url characters, the shortest verifier that PKCE allows.
    /// </summary>
    private const int SecretBytes = 32;

    /// <summary>A reason goes to the log and waits in the analytics queue.</summary>
    private const int LongestReason = 1000;

    public event Action<string>? TokenReceived;

    public event Action<long, string>? AuthError;

    public static bool IsSafeBrowsingSupported => Host.Browser.IsAvailable;

    /// <param name="prompt">Which form the service's page opens on; empty for its usual one.</param>
    public void StartAuthenticationFlow(string prompt)
    {
        // Ends an earlier attempt first, so that two cannot both report.
        StopAllRoutines();
        StartRoutine(Authenticate(prompt));
    }

    /// <summary>The game cannot see the page being closed, so the player says so.</summary>
    public void Cancel()
    {
        StopAllRoutines();
        AuthError?.Invoke(USERCANCELLEDERROR, "");
    }

    private static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(SecretBytes));

    private IEnumerable<Wait> Authenticate(string prompt)
    {
        (string state, string verifier) = (NewSecret(), NewSecret());
        // The listener has to run before the page opens, because its address, with the port really
        // in use, is part of the page's query.
        using var redirect = RedirectListener.TryStart(new Uri(loopback), FrontEndScene.Text("BackToGame"));
        if (redirect == null || !Host.Browser.Open(SignInPage(redirect.Address, state, verifier, prompt)))
        {
            AuthError?.Invoke(LocalError, FrontEndScene.Text("Error_NoPage"));
            yield break;
        }

        yield return Wait.Until(() => redirect.Query.IsCompleted);
        // A failed wait becomes an empty answer. It has no state, so it ends as a wrong state
        // below.
        NameValueCollection answer = redirect.Query.IsCompletedSuccessfully ? redirect.Query.Result : [];
        // Checked before anything else in the answer is used: only a redirect that belongs to this
        // attempt carries its random state.
        if (answer["state"] != state)
        {
            AuthError?.Invoke(LocalError, FrontEndScene.Text("Error_WrongState"));
        }
        else if (answer["error"] is { } error)
        {
            Refused(error == "access_denied" ? USERCANCELLEDERROR : LocalError, answer["error_description"] ?? error);
        }
        else
        {
            // The code cannot be null here: the listener completes only with a code or an error,
            // and an error was handled above. Redeem runs as its own routine, so this one ends and
            // closes the listener.
            StartRoutine(Redeem(answer["code"]!, verifier, redirect.Address));
        }
    }

    private Uri SignInPage(Uri redirect, string state, string verifier, string prompt)
    {
        (string Name, string Value)[] fields =
        [
            ("response_type", "code"),
            ("client_id", config.ClientId),
            ("redirect_uri", redirect.AbsoluteUri),
            ("state", state),
            ("code_challenge", Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)))),
            ("code_challenge_method", "S256"),
            ("prompt", prompt),
        ];
        IEnumerable<string> query = fields.Where(field => field.Value != "")
            .Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}");
        // A login address that already has a query, such as one ending in ?lang=en, is continued
        // with & instead of a second question mark.
        return new Uri(config.LoginURL + (config.LoginURL.Contains('?') ? '&' : '?') + string.Join('&', query));
    }

    private IEnumerable<Wait> Redeem(string code, string verifier, Uri redirect)
    {
        // The redirect address must equal the one sent to the sign-in page, and the verifier must
        // match the hash sent there, or the service refuses the code.
        var request = new ServiceRequest(config.TokenURL, new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["redirect_uri"] = redirect.AbsoluteUri,
            ["client_id"] = config.ClientId,
            ["code_verifier"] = verifier,
        });
        yield return StartRoutine(request.Send(LumenbayAPI.PostTimeoutSeconds));
        if (request.Result == RequestResult.Success)
        {
            // A successful answer without a readable token arrives as an empty string, not as an
            // AuthError.
            TokenReceived?.Invoke(RefreshTokenResponse.Parse(request.Text).access_token ?? "");
            yield break;
        }

        string reason = request.Text == ""
            ? request.Error
            : ErrorResponse.ParseResponseForErrorInfo(request.ResponseCode, request.Text).message!;
        // Secrets are masked before Refused shortens the text; a secret cut in half would no
        // longer match and would stay visible.
        Refused(request.ResponseCode, ServerText.Without(reason, verifier, code));
    }

    private void Refused(long errorCode, string reason) =>
        AuthError?.Invoke(errorCode, ServerText.OneLine(reason, LongestReason));
}
