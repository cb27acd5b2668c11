using System.Globalization;

namespace SevenDawns.Game.Services.Tokens;

/// <summary>When the player last logged out. For a while afterwards the companion app must not sign them back in.</summary>
public static class LogoutRecord
{
    private const string Key = "LogoutTime";

    public static void Write()
    {
        Preferences.SetString(Key, DateTime.Now.ToString(CultureInfo.CurrentCulture));
        Preferences.Save();
    }

    public static void Delete()
    {
        if (Preferences.HasKey(Key))
        {
            Preferences.DeleteKey(Key);
            Preferences.Save();
        }
    }

    /// <summary>A time that cannot be read, as after a change of region, counts as long ago.</summary>
    public static bool AllowSilentLogin(int seconds) =>
        !DateTime.TryParse(Preferences.GetString(Key), CultureInfo.CurrentCulture, out DateTime loggedOut)
        || (DateTime.Now - loggedOut).TotalSeconds > seconds;
}
