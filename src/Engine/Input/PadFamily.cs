namespace SevenDawns.Engine.Input;

/// <summary>Whose lettering a gamepad wears.</summary>
public enum PadFamily
{
    Xbox,
    Switch,
    Playstation,
}
