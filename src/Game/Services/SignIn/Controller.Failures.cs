/*
 * Decides what follows a failed service request: another silent sign-in after a growing pause, or
 * an error for the player. ProcessErrorResponse counts the failure and picks the path; the retry's
 * answer comes back through OnServiceCallComplete, so the count climbs until a success resets it.
 */
using System.Globalization;

namespace SevenDawns.Game.Services.SignIn;

// Retrying a request that failed, and giving up on it.
public sealed partial class Controller
{
    private const int MillisecondsPerSecond = 1000;

    private static readonly int[] RetryWaitsMs = [200, 400, 800];

    /// <summary>Failures since the last success.</summary>
    private int serviceCallAttempts;

    private void ProcessErrorResponse(EventIds eventId, ServiceRequest request)
    {
        serviceCallAttempts++;
        // Timeouts and server errors are retried: failures 1, 2 and 3 wait 200, 400 and 800 ms,
        // and the fourth goes to ProcessError. Other codes go there at once.
        if (serviceCallAttempts <= RetryWaitsMs.Length && request.ResponseCode is 408 or (>= 500 and <= 599))
        {
            StartRoutine(RetryServiceCall(eventId));
        }
        else
        {
            ProcessError(eventId, request);
        }
    }

    private IEnumerable<Wait> RetryServiceCall(EventIds eventId)
    {
        // The check in ProcessErrorResponse keeps the count from 1 to 3 here, so the index stays
        // within the array.
        int wait = RetryWaitsMs[serviceCallAttempts - 1];
        Log.Info($"Waiting to try again: {wait} milliseconds...");
        // Without the cast, integer division would turn 200 / 1000 into 0 and drop the pause.
        yield return Wait.Seconds((float)wait / MillisecondsPerSecond);
        Log.Info($"Retrying service call for event {eventId}: {serviceCallAttempts} times.");
        StartRoutine(SignInSilently());
    }

    private void ProcessError(EventIds eventId, ServiceRequest request)
    {
        long code = request.ResponseCode;
        HideBusySignal();
        Analytics.Screen(Actions.Error);
        // Tracked before the switch, so a failure that shows nothing to the player is still
        // reported.
        Analytics.Track(Actions.ApplicationErrored, EventProperties.Of(
            userData?.AccountId ?? "NA", (MetaDataKeyNames.ErrorId, code.ToString(CultureInfo.InvariantCulture))));
        switch (request.Result)
        {
            case RequestResult.ConnectionError:
                currentView.PopulateWithConnectionError(code, request.Error);
                break;

            // A refused silent sign-in fails quietly: the login view is still there.
            case RequestResult.ProtocolError when eventId != EventIds.RefreshSignIn:
                currentView.PopulateWithError(code, ErrorResponse.ParseResponseForErrorInfo(code, request.Text));
                break;
            case RequestResult.DataProcessingError:
                Log.Info("Process data processing error.");
                break;
        }
    }
}
