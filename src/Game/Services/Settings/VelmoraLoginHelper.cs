namespace SevenDawns.Game.Services.Settings;

/// <summary>What the game calls itself towards the service.</summary>
public static class VelmoraLoginHelper
{
    public const string ProductID = "seven-dawns";
    public const string ProductName = SevenDawnsGame.Title;

    public static string ProductVersion => Host.Version;

    /// <summary>Forgets the stored sign-in.</summary>
    public static void ClearPreferences()
    {
        TokenCache.ClearPreferences();
        Log.Info("Cleared player prefs!");
    }
}
