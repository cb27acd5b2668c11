/*
 * Sends the game's requests to the service as routines. MakePostRequest, MakeGetRequest and the
 * silent sign-in all end in MakeRequest, which announces the start, waits for the ServiceRequest
 * and then hands it on. A POST reports to the callback of its caller, a GET to OnResponseComplete.
 */
namespace SevenDawns.Game.Services.Web;

/// <summary>The client of the game service. It lives until the program ends.</summary>
public sealed class LumenbayAPI(DemoAppConfig appConfig) : Singleton<LumenbayAPI>
{
    public const float PostTimeoutSeconds = 12;

    private const float GetTimeoutSeconds = 8;
    /// <summary>
    /// 24 hours: 24 * 60 * 60 seconds.
    /// </summary>
    private const int SilentLoginBlockSeconds = 86400;

    public readonly GameEvent OnRequestStarted = new();
    public readonly GameEvent<EventIds, ServiceRequest> OnResponseComplete = new();

    public IEnumerable<Wait> MakePostRequest(
        EventIds eventId,
        string endpoint,
        IReadOnlyDictionary<string, string> postData,
        string accessToken,
        Action<EventIds, ServiceRequest> callback) =>
        MakeRequest(eventId, new ServiceRequest(AddressOf(endpoint), postData, accessToken), PostTimeoutSeconds, callback);

    public IEnumerable<Wait> MakeGetRequest(EventIds eventId, string endpoint, string accessToken) => MakeRequest(
        eventId, new ServiceRequest(AddressOf(endpoint), form: null, accessToken), GetTimeoutSeconds, OnResponseComplete.Invoke);

    /// <summary>The silent sign-in: trades the companion app's token, if there is one, for an access token.</summary>
    public IEnumerable<Wait> GetQXVODRefreshToken(Action<EventIds, ServiceRequest> callback)
    {
        yield return Wait.Frame;
        string? token = AndroidSilentLogin.GetRefreshToken(appConfig.CompanionTokenFile);
        // Ends without calling the callback, so a caller that needs to know must watch for the end
        // of the routine.
        if (string.IsNullOrEmpty(token) || !LogoutRecord.AllowSilentLogin(SilentLoginBlockSeconds))
        {
            Log.Info("No refresh token received from QXVOD");
            yield break;
        }

        LumenbayAPIConfig api = appConfig.LumenbayApiConfig;
        Dictionary<string, string> form = new()
        {
            ["client_id"] = api.ClientId,
            ["grant_type"] = "refresh_token",
            ["refresh_token"] = token,
        };
        // The access token is empty, so no bearer header is sent; the refresh token travels in the
        // form.
        yield return StartRoutine(MakePostRequest(EventIds.RefreshSignIn, api.TokenEndPoint, form, accessToken: "", callback));
    }

    protected override void OnWake() => Node.Kept = true;

    /// <summary>
    /// The two are simply joined, so any slash between them must come from the configuration or the
    /// endpoint.
    /// </summary>
    private string AddressOf(string endpoint) => appConfig.LumenbayApiConfig.ApiUri + endpoint;

    private IEnumerable<Wait> MakeRequest(
        EventIds eventId, ServiceRequest request, float timeoutSeconds, Action<EventIds, ServiceRequest> callback)
    {
        OnRequestStarted.Invoke();
        yield return StartRoutine(request.Send(timeoutSeconds));
        // Called for failures and timeouts as well, so the receiver must look at the request's
        // Result before its Text.
        callback(eventId, request);
    }
}
