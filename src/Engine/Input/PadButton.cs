namespace SevenDawns.Engine.Input;

/// <summary>A gamepad's buttons. The four under the right thumb go by place, since every maker letters them differently.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStickPress,
    RightStickPress,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
