namespace SevenDawns.Game.UI.Navigation;

/// <summary>A step of the selection on a pad or the keyboard.</summary>
public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
    None,
}
