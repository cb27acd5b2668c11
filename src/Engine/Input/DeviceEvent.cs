namespace SevenDawns.Engine.Input;

/// <summary>
/// Something the player did, as the host reports it to <see cref="InputDevices.Post"/>. Positions are in pixels of the window.
/// </summary>
public abstract record DeviceEvent
{
    public sealed record KeyChanged(Key Key, bool Down) : DeviceEvent;

    public sealed record MouseMoved(Vector2 Position) : DeviceEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool Down) : DeviceEvent;

    /// <param name="Notches">Positive away from the player; a touch pad gives fractions.</param>
    public sealed record WheelTurned(float Notches) : DeviceEvent;

    public sealed record FingerDown(long Finger, Vector2 Position) : DeviceEvent;

    public sealed record FingerMoved(long Finger, Vector2 Position) : DeviceEvent;

    /// <param name="Interrupted">The system took the touch away; the player did not lift the finger.</param>
    public sealed record FingerUp(long Finger, bool Interrupted = false) : DeviceEvent;

    public sealed record PadConnected(int Pad, PadFamily Family) : DeviceEvent;

    public sealed record PadDisconnected(int Pad) : DeviceEvent;

    public sealed record PadButtonChanged(int Pad, PadButton Button, bool Down) : DeviceEvent;

    public sealed record PadAxisMoved(int Pad, PadAxis Axis, float Value) : DeviceEvent;

    public sealed record FocusChanged(bool HasFocus) : DeviceEvent;
}
