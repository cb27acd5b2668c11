namespace SevenDawns.Desktop.Devices;

/// <summary>The real keyboard, mouse, touch screen and pads: SDL's events go to the engine, and feedback comes back.</summary>
public sealed class SdlDevices : IDeviceFeedback, IDisposable
{
    private readonly SdlGamepads gamepads = new();

    public SdlDevices()
    {
        // Left on, every tap would arrive a second time as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        InputDevices.Feedback = this;
    }

    /// <summary>Posts an event that comes from a device, and ignores any other.</summary>
    public void Handle(in SDL_Event e)
    {
        // A click says where it happened, which need not be where the last motion left off.
        if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
        {
            InputDevices.Post(new DeviceEvent.MouseMoved(ToPixels(e.button.windowID, e.button.x, e.button.y)));
        }

        // SDL lets go of every key just before it reports lost focus, which must not pass for the player's doing.
        if (e.Type is SDL_EventType.SDL_EVENT_KEY_UP or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            && SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST))
        {
            InputDevices.Post(new DeviceEvent.FocusChanged(HasFocus: false));
        }

        if ((Translate(e) ?? gamepads.Translate(e)) is { } happening)
        {
            InputDevices.Post(happening);
        }
    }

    public void ShowCursor(bool visible) => _ = visible ? SDL_ShowCursor() : SDL_HideCursor();

    public void Rumble(int pad, float low, float high) => gamepads.Rumble(pad, low, high);

    public string? LegendOf(Key key) =>
        SDL_GetKeyName(SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, key_event: true)) is [_] name
            ? name
            : null;

    public void Dispose()
    {
        InputDevices.Feedback = null;
        gamepads.Dispose();
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };

    private static DeviceEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
            when !e.key.repeat && Enum.IsDefined((Key)e.key.scancode) =>
            new DeviceEvent.KeyChanged((Key)e.key.scancode, e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when ButtonOf(e.button.Button) is { } button =>
            new DeviceEvent.MouseButtonChanged(button, e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new DeviceEvent.MouseMoved(ToPixels(e.motion.windowID, e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new DeviceEvent.WheelTurned(e.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => new DeviceEvent.FingerDown((long)e.tfinger.fingerID, PositionOf(e.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => new DeviceEvent.FingerMoved((long)e.tfinger.fingerID, PositionOf(e.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP => new DeviceEvent.FingerUp((long)e.tfinger.fingerID),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => new DeviceEvent.FingerUp((long)e.tfinger.fingerID, Interrupted: true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new DeviceEvent.FocusChanged(HasFocus: true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new DeviceEvent.FocusChanged(HasFocus: false),
        _ => null,
    };

    private static Vector2 PositionOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * Host.Window.Size;

    // On a dense display the mouse is reported in points, which are larger than pixels.
    private static unsafe Vector2 ToPixels(SDL_WindowID id, float x, float y)
    {
        SDL_Window* window = SDL_GetWindowFromID(id);
        return new Vector2(x, y) * (window == null ? 1 : SDL_GetWindowPixelDensity(window));
    }
}
