/*
 * Maps two enumerations to fixed strings through a dictionary each, read by a pair of extension
 * methods that share the name Key. EventProperties goes through the first to name the entries of
 * its JSON object. The strings are written out by hand and not derived from the members, so
 * renaming a member leaves the spelling as it was. Neither dictionary changes once it is
 * initialized.
 */
namespace SevenDawns.Game.Services.Analytics;

/// <summary>How events and properties are spelt for the analytics service.</summary>
public static class AnalyticsNames
{
    /// <summary>
    /// Not every string follows its member: PageOrScreen becomes "pageOrScreenName" and Email
    /// becomes "emailAddress". Each string must stay unique, since two members that shared one
    /// would overwrite each other in the same JSON object.
    /// </summary>
    private static readonly Dictionary<MetaDataKeyNames, string> MetaDataKeys = new()
    {
        [MetaDataKeyNames.GameName] = "gameName",
        [MetaDataKeyNames.GameId] = "gameId",
        [MetaDataKeyNames.Timestamp] = "timestamp",
        [MetaDataKeyNames.Platform] = "platform",
        [MetaDataKeyNames.DeviceModel] = "deviceModel",
        [MetaDataKeyNames.DeviceId] = "deviceId",
        [MetaDataKeyNames.Region] = "region",
        [MetaDataKeyNames.UserId] = "userId",
        [MetaDataKeyNames.UserName] = "userName",
        [MetaDataKeyNames.GuildId] = "guildId",
        [MetaDataKeyNames.GuildName] = "guildName",
        [MetaDataKeyNames.PlayerLevel] = "playerLevel",
        [MetaDataKeyNames.TimeZone] = "timeZone",
        [MetaDataKeyNames.FailureReason] = "failureReason",
        [MetaDataKeyNames.TextOfButtonOrLink] = "textOfButtonOrLink",
        [MetaDataKeyNames.PageOrScreen] = "pageOrScreenName",
        [MetaDataKeyNames.Position] = "position",
        [MetaDataKeyNames.Email] = "emailAddress",
        [MetaDataKeyNames.LogOutCode] = "logOutCode",
        [MetaDataKeyNames.Provider] = "provider",
        [MetaDataKeyNames.Url] = "url",
        [MetaDataKeyNames.PackageName] = "packageName",
        [MetaDataKeyNames.ErrorId] = "errorId",
        [MetaDataKeyNames.Country] = "country",
        [MetaDataKeyNames.FromBackground] = "fromBackground",
        [MetaDataKeyNames.Version] = "version",
        [MetaDataKeyNames.Build] = "build",
        [MetaDataKeyNames.EventSource] = "eventSource",
        [MetaDataKeyNames.VelmoraAccountId] = "velmoraAccountId",
    };

    /// <summary>
    /// Most are the member's words set apart by spaces, but Register, Show and Click carry the
    /// prefix "Player." instead. A member listed twice would not fail here: the index initializer
    /// lets the later string win.
    /// </summary>
    private static readonly Dictionary<Actions, string> ActionKeys = new()
    {
        [Actions.LoginSelected] = "Login Selected",
        [Actions.LoginSucceeded] = "Login Succeeded",
        [Actions.LoginFailed] = "Login Failed",
        [Actions.AccountLoggedOut] = "Account Logged Out",
        [Actions.Registration] = "Registration",
        [Actions.RegistrationSelected] = "Registration Selected",
        [Actions.RegistrationRequested] = "Registration Requested",
        [Actions.RegistrationSucceeded] = "Registration Succeeded",
        [Actions.RegistrationFailed] = "Registration Failed",
        [Actions.Register] = "Player.Register",
        [Actions.Show] = "Player.Show",
        [Actions.Click] = "Player.Click",
        [Actions.PasswordResetRequested] = "Password Reset Requested",
        [Actions.ApplicationOpened] = "Application Opened",
        [Actions.ApplicationBackgrounded] = "Application Backgrounded",
        [Actions.ApplicationClosed] = "Application Closed",
        [Actions.ApplicationErrored] = "Application Errored",
        [Actions.ApplicationInstalled] = "Application Installed",
        [Actions.ApplicationUpdated] = "Application Updated",
        [Actions.GameStarted] = "Game Started",
        [Actions.GameOnboarding] = "Game Onboarding",
        [Actions.GameCompleted] = "Game Completed",
        [Actions.Error] = "Error",
        [Actions.HeartBeat] = "Heart Beat",
        [Actions.DeepLinkClicked] = "Deep Link Clicked",
    };

    /// <summary>
    /// A member without an entry throws KeyNotFoundException, so a new one needs its line in the
    /// dictionary before an event can use it.
    /// </summary>
    public static string Key(this MetaDataKeyNames name) => MetaDataKeys[name];

    /// <summary>
    /// Throws for an action that has no entry, just as the overload for property names does.
    /// </summary>
    public static string Key(this Actions action) => ActionKeys[action];
}
