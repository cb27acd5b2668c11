namespace SevenDawns.Game.Services.Views;

/// <summary>The views of the front end.</summary>
public enum ViewIds
{
    Loading,
    Login,
}
