namespace SevenDawns.Game.Services.Web;

/// <summary>What a request is for.</summary>
public enum EventIds
{
    _None,
    Login,
    RefreshSignIn,
}
