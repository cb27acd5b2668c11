/*
 * Signs the player in from the cache, from a silent token refresh or from an access token handed
 * to OAuth2LogPlayerIn, and handles the log-out. Both token routes meet in LogPlayerIn, which
 * stores the sign-in before identifying the user and proceeding to the game. The splash screen
 * tries the cache first and then starts the silent sign-in in either case; ProceedToGame ignores a
 * second call, so the later answer merely renews what is stored.
 */
using System.Diagnostics.CodeAnalysis;

namespace SevenDawns.Game.Services.SignIn;

// The three ways in, and the way out.
public sealed partial class Controller
{
    private readonly TokenCache cache;
    /// <summary>
    /// Null until the cache or a token supplies it, and again whenever InitUserCache starts over.
    /// </summary>
    private UserData? userData;

    public string AccountId => userData?.AccountId ?? "";

    public void OAuth2LogPlayerIn(string accessToken)
    {
        if (!LogPlayerIn(accessToken))
        {
            OAuth2LoginError(AuthWebView.LocalError, FrontEndScene.Text("Error_BadToken"));
        }
    }

    public void OAuth2LoginError(long errorCode, string errorMessage)
    {
        currentView.PopulateWithError(errorCode, errorMessage);
        Analytics.Track(Actions.LoginFailed, new() { [MetaDataKeyNames.FailureReason] = errorMessage });
    }

    /// <summary>
    /// Called by FrontEndScene.LogOut, which has already cleared the token cache and destroys this
    /// controller's node afterwards.
    /// </summary>
    public void OnLogoutClicked()
    {
        // Whatever is still under way would sign the player back in.
        StopAllRoutines();
        LumenbayAPI.Instance.StopAllRoutines();
        currentView.Node.Active = false;

        LogoutRecord.Write();
        Analytics.Track(Actions.AccountLoggedOut, new() { [MetaDataKeyNames.LogOutCode] = "0" });
        // Comes after the log-out event, so that the event is tracked before the user is
        // forgotten.
        Analytics.ForgetUser();
    }

    /// <summary>An id comes from the service, and must neither forge a line of the log nor fill it.</summary>
    private static string Loggable(string id) => ServerText.OneLine(id, Jwt.LongestId);

    private static void Identify(UserData user) =>
        Analytics.Identify(user.TQZId, new() { [MetaDataKeyNames.VelmoraAccountId] = user.AccountId });

    private void LoadPrevCachedData()
    {
        userData = cache.Load();
        if (userData == null)
        {
            Log.Info("No stored keys found.");
            // Delayed by a frame because OnBackToLoginClicked shows the login view itself right
            // after this. DisplayViewDelayed then finds it on show and does not count the screen
            // twice.
            StartRoutine(DisplayViewDelayed(ViewIds.Login));
            return;
        }

        Log.Info($"Fetched account ID:{Loggable(userData.AccountId)}, TQZ:{Loggable(userData.TQZId)}");
        Identify(userData);
        ProceedToGame();
    }

    private IEnumerable<Wait> SignInSilently()
    {
        // Compared after the wait to see whether a failure was counted. From 1, a new failure
        // makes it 2 and the signal is left to the retry or to ProcessError; with no answer it
        // stays 1 and the signal is cleared here. A success clears the signal itself.
        int failuresBefore = serviceCallAttempts;
        yield return StartRoutine(LumenbayAPI.Instance.GetQXVODRefreshToken(OnServiceCallComplete));

        // A retry may find the companion's token gone, and then no answer ends the wait.
        if (serviceCallAttempts == failuresBefore)
        {
            HideBusySignal();
        }
    }

    private void OnServiceCallComplete(EventIds eventId, ServiceRequest request)
    {
        if (request.Result == RequestResult.Success)
        {
            ProcessSuccessResponse(eventId, request);
        }
        else
        {
            ProcessErrorResponse(eventId, request);
        }
    }

    private void ProcessSuccessResponse(EventIds eventId, ServiceRequest request)
    {
        // Gives the next failure the full series of retries again.
        serviceCallAttempts = 0;
        HideBusySignal();
        if (eventId == EventIds.RefreshSignIn)
        {
            var response = RefreshTokenResponse.Parse(request.Text);
            Log.Info($"[SilentLogin] Silent Login received. Account Id = '{Loggable(response.account_id ?? "")}'");
            // The result is not used: an unreadable token leaves just the warning in the log,
            // whereas OAuth2LogPlayerIn shows an error.
            LogPlayerIn(response.access_token ?? "");
        }
    }

    private bool LogPlayerIn(string accessToken)
    {
        if (!CacheLoginResponse(accessToken))
        {
            return false;
        }

        Identify(userData);
        Analytics.Track(Actions.LoginSucceeded);
        ProceedToGame();
        return true;
    }

    /// <summary>False, with nothing changed, when the token cannot be read.</summary>
    [MemberNotNullWhen(true, nameof(userData))]
    private bool CacheLoginResponse(string accessToken)
    {
        try
        {
            // Assigned once both ids have been read, so a FormatException leaves the earlier user
            // data in place and the cache untouched.
            userData = new UserData(accessToken, Jwt.GetQXAccountId(accessToken), Jwt.GetTQZAccountId(accessToken));
        }
        catch (FormatException error)
        {
            Log.Warning($"The service sent an unreadable token: {error.Message}");
            return false;
        }

        Log.Info($"Caching account ID:{Loggable(userData.AccountId)}");
        cache.Store(userData);
        return true;
    }
}
