namespace SevenDawns.Engine.Input;

/// <summary>
/// Where input enters. The host, a test or a bot posts device events at any time; the frame's input step hands them on in order,
/// to the actions first and then to the pointer, so even a click shorter than a frame arrives whole.
/// </summary>
public static class InputDevices
{
    private static readonly Queue<DeviceEvent> Pending = [];
    private static readonly List<Gamepad> Pads = [];

    /// <summary>The actions that presses go to.</summary>
    public static ActionSet? Actions { get; set; }

    public static IDeviceFeedback? Feedback { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The pad pressed or plugged in last.</summary>
    public static Gamepad? Gamepad => Pads.Count > 0 ? Pads[^1] : null;

    public static void Post(DeviceEvent happening) => Pending.Enqueue(happening);

    /// <summary>The frame's input step.</summary>
    internal static void DeliverPending()
    {
        Pointer.BeginInputStep();
        while (Pending.TryDequeue(out DeviceEvent? happening))
        {
            Deliver(happening);
        }

        Pointer.Refresh();
    }

    /// <summary>Forgets every device and whatever it held, as at launch.</summary>
    internal static void Reset()
    {
        Pending.Clear();
        Pads.Clear();
        Actions = null;
        HasFocus = true;
        Pointer.Reset();
    }

    internal static void Press(Control control, Gamepad pad)
    {
        Pads.Remove(pad);
        Pads.Add(pad);
        Actions?.Press(control);
    }

    private static void Deliver(DeviceEvent happening)
    {
        switch (happening)
        {
            case DeviceEvent.KeyChanged(var key, true):
                Actions?.Press(Control.Of(key));
                break;
            case DeviceEvent.KeyChanged(var key, false):
                Actions?.Release(Control.Of(key));
                break;
            case DeviceEvent.MouseButtonChanged(var button, true):
                if (ReachesPointer(Control.Of(button)))
                {
                    Pointer.PressMouse(button);
                }

                break;
            case DeviceEvent.MouseButtonChanged(var button, false):
                Actions?.Release(Control.Of(button));
                Pointer.ReleaseMouse(button);
                break;
            case DeviceEvent.MouseMoved(var position):
                Pulse(Control.MouseMotion, 1);
                Pointer.MoveMouse(position);
                break;
            case DeviceEvent.WheelTurned(var notches):
                Pulse(Control.Wheel, notches);
                break;
            case DeviceEvent.FingerDown(var finger, var position):
                if (ReachesPointer(Control.Touch))
                {
                    Pointer.PressFinger(finger, position);
                }

                break;
            case DeviceEvent.FingerMoved(var finger, var position):
                Pointer.MoveFinger(finger, position);
                break;
            case DeviceEvent.FingerUp(var finger, var interrupted):
                Actions?.Release(Control.Touch, interrupted);
                Pointer.ReleaseFinger(finger, interrupted);
                break;
            case DeviceEvent.PadButtonChanged(var pad, var button, var down):
                PadWithId(pad)?.Set(Control.Of(button), down);
                break;
            case DeviceEvent.PadAxisMoved(var pad, var axis, var value):
                PadWithId(pad)?.Move(axis, value);
                break;
            case DeviceEvent.PadConnected(var pad, var family) when PadWithId(pad) == null:
                Pads.Add(new Gamepad(pad, family));
                break;
            case DeviceEvent.PadDisconnected(var pad) when PadWithId(pad) is { } pulled:
                Pads.Remove(pulled);
                pulled.Unplug();
                break;
            case DeviceEvent.FocusChanged(var hasFocus):
                ChangeFocus(hasFocus);
                break;
        }
    }

    /// <summary>Hands a press of the mouse or a finger to the actions, and tells whether the pointer is to have it too.</summary>
    /// <remarks>A stale press goes nowhere, and its release then finds nothing that it held.</remarks>
    private static bool ReachesPointer(Control control)
    {
        if (Pointer.PressIsStale)
        {
            return false;
        }

        if (Actions?.Press(control) == false)
        {
            Pointer.PressWasTaken();
            return false;
        }

        return true;
    }

    private static void ChangeFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Actions?.EndHeldActions();
            Pointer.Interrupt();
        }
    }

    private static void Pulse(Control control, float amount)
    {
        Actions?.Press(control, amount);
        Actions?.Release(control);
    }

    private static Gamepad? PadWithId(int id) => Pads.Find(pad => pad.Id == id);
}
