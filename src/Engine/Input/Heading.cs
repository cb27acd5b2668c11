namespace SevenDawns.Engine.Input;

/// <summary>A way to tilt a stick, and the way a binding pushes its action.</summary>
public enum Heading
{
    Up,
    Down,
    Left,
    Right,
}
