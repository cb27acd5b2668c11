namespace SevenDawns.Engine.Input;

/// <summary>A gamepad's buttons. The four under the right thumb go by place, since their letters vary.</summary>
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
