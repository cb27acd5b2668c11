namespace SevenDawns.Workbench.Autoplay.Devices;

/// <summary>What a run is played with, and nothing else.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Gamepad,
    Touch,
}
