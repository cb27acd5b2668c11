namespace SevenDawns.Game.Services.Tokens;

/// <summary>A sign-in. Not a record, whose text would give the token away.</summary>
public sealed class UserData(string accessToken, string accountId, string tqzId)
{
    public string AccessToken => accessToken;

    public string AccountId => accountId;

    /// <summary>The user's id on the account platform.</summary>
    public string TQZId => tqzId;
}
