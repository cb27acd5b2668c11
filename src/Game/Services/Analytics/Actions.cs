/*
 * Lists the events that AnalyticsAPI.Screen and Track accept; Key() turns each into the name it is
 * queued under, while the log prints the member's own name.
 */
namespace SevenDawns.Game.Services.Analytics;

/// <summary>The events that the analytics service knows.</summary>
public enum Actions
{
    LoginSelected,
    LoginSucceeded,
    LoginFailed,
    AccountLoggedOut,
    Registration,
    RegistrationSelected,
    RegistrationRequested,
    RegistrationSucceeded,
    RegistrationFailed,
    Register,
    Show,
    Click,
    PasswordResetRequested,
    ApplicationOpened,
    ApplicationBackgrounded,
    ApplicationClosed,
    ApplicationErrored,
    ApplicationInstalled,
    ApplicationUpdated,
    GameStarted,
    GameOnboarding,
    GameCompleted,
    Error,
    HeartBeat,
    DeepLinkClicked,
}
