/*
 * Compares the stored version with the running one to report an installation or an update, and
 * watches the window's focus to report the application being opened and left. The focus seen last
 * is kept in a field, so an event goes out when it changes and not at each frame. Closing is
 * reported from the quit callback.
 */
using static SevenDawns.Game.Services.Analytics.MetaDataKeyNames;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>Reports the application being installed, updated, opened, left and closed.</summary>
public sealed class LifecycleReporter(Controller controller) : Component, IQuitListener
{
    private const string InstalledBuild = "0.00.00.XXXXXXX";

    private bool hadFocus;

    public void CheckForApplicationUpdate()
    {
        const string key = nameof(DataKeys.AppVersion);
        string version = VelmoraLoginHelper.ProductVersion;
        if (!Preferences.HasKey(key))
        {
            StartRoutine(AnalyticsAPI.Instance.TrackDelayed(
                Actions.ApplicationInstalled,
                EventProperties.Of(controller.AccountId, (MetaDataKeyNames.Version, version), (Build, InstalledBuild))));
        }
        else if (Preferences.GetString(key) != version)
        {
            StartRoutine(AnalyticsAPI.Instance.TrackDelayed(
                Actions.ApplicationUpdated, EventProperties.Of(controller.AccountId, (Build, version))));
        }

        // Stored after the comparison, which would otherwise find the two versions equal. With no
        // stored version the launch counts as an installation, with a different one as an update,
        // and with the same one nothing is reported.
        Preferences.SetString(key, version);
    }

    /// <summary>
    /// Does nothing when no analytics instance exists at quitting.
    /// </summary>
    public void OnQuit() =>
        AnalyticsAPI.InstanceOrNull?.Track(Actions.ApplicationClosed, EventProperties.Of(controller.AccountId));

    protected override void OnStart()
    {
        // Taken before the first update, so that the focus held at the start is not reported as a
        // return from the background.
        hadFocus = InputDevices.HasFocus;
        ReportOpened(fromBackground: false);
    }

    protected override void OnUpdate()
    {
        if (hadFocus == InputDevices.HasFocus)
        {
            return;
        }

        hadFocus = InputDevices.HasFocus;
        if (hadFocus)
        {
            ReportOpened(fromBackground: true);
        }
        else
        {
            AnalyticsAPI.Instance.Track(Actions.ApplicationBackgrounded, EventProperties.Of(controller.AccountId));
        }
    }

    private void ReportOpened(bool fromBackground) => AnalyticsAPI.Instance.Track(
        Actions.ApplicationOpened,
        EventProperties.Of(
            controller.AccountId,
            (FromBackground, fromBackground),
            (MetaDataKeyNames.Version, VelmoraLoginHelper.ProductVersion)));
}
