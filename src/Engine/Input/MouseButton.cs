namespace SevenDawns.Engine.Input;

/// <summary>A finger counts as <see cref="Left"/>, the primary button.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}
