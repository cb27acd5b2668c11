namespace SevenDawns.Engine.Input;

/// <summary>The kinds of thing a player can hold.</summary>
public enum Device
{
    Keyboard,
    Mouse,
    Gamepad,
    Touch,
}
