namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>Full info mode, in which everything that has a frame can be browsed.</summary>
public sealed class FullInfoModeNavigationScreen : NavigationScreen
{
    public override void Initialize() => StartInOnly(InfoBoxManager.Instance);
}
