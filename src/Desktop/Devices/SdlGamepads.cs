/*
 * Turns SDL gamepad events into the engine's device events and sends rumble back to the pads. SDL
 * reports a pad's arrival as an event, on which it is opened, and only then do its buttons and
 * sticks report. Pads are known everywhere by their SDL joystick id, cast to int for the engine
 * and back again for rumble, and the SDL handle is looked up from the id whenever it is needed.
 * Disposing stops the motors and closes the pads before it shuts SDL's gamepad subsystem down.
 */
namespace SevenDawns.Desktop.Devices;

/// <summary>Opens pads as they are plugged in and translates their events. Those present at launch arrive alike.</summary>
internal sealed unsafe class SdlGamepads : IDisposable
{
    // The game stops the motors itself; this only bounds the buzzing if it freezes.
    private const uint LongestRumbleMilliseconds = 5000;

    /// <summary>
    /// A button missing here, such as the guide button, yields no event.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStickPress,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStickPress,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.DpadUp,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.DpadDown,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.DpadLeft,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.DpadRight,
    };

    // SDL's y runs down.
    private static readonly Dictionary<SDL_GamepadAxis, (PadAxis Axis, float Sign)> Axes = new()
    {
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX] = (PadAxis.LeftX, 1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY] = (PadAxis.LeftY, -1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX] = (PadAxis.RightX, 1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY] = (PadAxis.RightY, -1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = (PadAxis.LeftTrigger, 1),
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = (PadAxis.RightTrigger, 1),
    };

    /// <summary>
    /// Ids of the pads opened here and not yet closed, so that each successful open is matched by
    /// one close.
    /// </summary>
    private readonly HashSet<SDL_JoystickID> opened = [];

    public SdlGamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // Failure is only logged, so the game still runs without pads.
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// The arms are tried in order, so those for a pulled pad must stay above the ordinary button
    /// and axis arms. Axis values are scaled to about -1 to 1: a left stick's y of 16384 becomes
    /// roughly -0.5.
    /// </summary>
    public DeviceEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_GAMEPAD_ADDED => Open(e.gdevice.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED => Close(e.gdevice.which),

        // SDL lets go of a pulled pad's controls before it reports the removal, which must not pass for the player's doing.
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when IsPulled(e.gbutton.which) => Close(e.gbutton.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when IsPulled(e.gaxis.which) => Close(e.gaxis.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
            when Buttons.TryGetValue(e.gbutton.Button, out PadButton button) =>
            new DeviceEvent.PadButtonChanged((int)e.gbutton.which, button, e.gbutton.down),
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when Axes.TryGetValue(e.gaxis.Axis, out var axis) =>
            new DeviceEvent.PadAxisMoved((int)e.gaxis.which, axis.Axis, axis.Sign * e.gaxis.value / short.MaxValue),
        _ => null,
    };

    /// <summary>
    /// Strengths run from 0 to 1 and are stretched to SDL's 16 bits, so 0.5 becomes 32767. A new
    /// call replaces the rumble before it, and two zeros stop it.
    /// </summary>
    public void Rumble(int pad, float low, float high) => SDL_RumbleGamepad(
        SDL_GetGamepadFromID((SDL_JoystickID)pad),
        (ushort)(low * ushort.MaxValue),
        (ushort)(high * ushort.MaxValue),
        LongestRumbleMilliseconds);

    public void Dispose()
    {
        // Close takes ids out of the set, so the loop walks a copy.
        foreach (SDL_JoystickID id in opened.ToArray())
        {
            // This must precede the close, after which the id no longer leads to a handle.
            Rumble((int)id, 0, 0);
            Close(id);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// An id without an open handle counts as pulled too, since SDL reports a null gamepad as not
    /// connected.
    /// </summary>
    private static bool IsPulled(SDL_JoystickID id) => !SDL_GamepadConnected(SDL_GetGamepadFromID(id));

    /// <summary>
    /// Judged by what is printed on the south button: a cross, a B, or anything else, unknown
    /// labels included, which falls to Xbox.
    /// </summary>
    private static PadFamily FamilyOf(SDL_JoystickID id) => SDL_GetGamepadButtonLabelForType(
        SDL_GetGamepadTypeForID(id), SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH) switch
    {
        SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS => PadFamily.Playstation,
        SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_B => PadFamily.Switch,
        _ => PadFamily.Xbox,
    };

    /// <summary>
    /// The set is checked first because SDL counts repeated opens, and a single close would then
    /// not release the pad. A duplicate arrival or a failed open gives null.
    /// </summary>
    private DeviceEvent? Open(SDL_JoystickID id) =>
        !opened.Contains(id) && SDL_OpenGamepad(id) != null && opened.Add(id)
            ? new DeviceEvent.PadConnected((int)id, FamilyOf(id))
            : null;

    /// <summary>
    /// The event is returned even if the pad was closed already, so one unplugging can report
    /// several disconnections.
    /// </summary>
    private DeviceEvent.PadDisconnected Close(SDL_JoystickID id)
    {
        if (opened.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }

        return new DeviceEvent.PadDisconnected((int)id);
    }
}
