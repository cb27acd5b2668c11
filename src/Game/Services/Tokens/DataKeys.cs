namespace SevenDawns.Game.Services.Tokens;

/// <summary>What the front end keeps in the preferences. The names are the stored keys.</summary>
public enum DataKeys
{
    IV,
    AccessToken,
    AccountId,
    AppVersion,
    TQZId,
}
