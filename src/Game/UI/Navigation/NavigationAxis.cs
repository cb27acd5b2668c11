namespace SevenDawns.Game.UI.Navigation;

/// <summary>The line along which a step of the selection goes.</summary>
public enum NavigationAxis
{
    Horizontal,
    Vertical,
}
