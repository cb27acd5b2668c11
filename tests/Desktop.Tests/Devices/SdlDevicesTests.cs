/*
 * Feeds key, finger and virtual pad events through a started game and checks which input actions
 * it reports. The constructor loads an empty scene with the combat map and registers a listener
 * for two actions, which writes every phase into the shared list. Each test then queues events and
 * calls Pump, which hands them to the devices and plays one frame. An interrupted action is
 * written down as such instead of by its phase, so a real release and a lost device read
 * differently.
 */
using SDL;
using static SDL.SDL3;

namespace SevenDawns.Desktop.Tests.Devices;

public sealed unsafe class SdlDevicesTests : SdlTest
{
    private readonly List<string> heard = [];

    public SdlDevicesTests()
    {
        Game.Start();
        SceneCatalog.Register("Empty", () => [InputManager.Template(ActionNames.Combat.Map)]);
        SceneCatalog.Load("Empty");
        Game.Step(2);
        foreach (string action in (string[])[ActionNames.Combat.Attack, ActionNames.Combat.NavigateUp])
        {
            InputManager.Instance.RegisterActionToPlayerInput(action, context =>
                heard.Add($"{context.Action.Name} {(context.Interrupted ? "Interrupted" : context.Phase)}"));
        }
    }

    [Fact]
    public void APadIsPluggedInSwitchesTheSchemeRumblesAndIsPulledMidPress()
    {
        SDL_JoystickID id = AttachPad();
        Pump();
        Assert.Equal(Options.ControlScheme.KeyboardAndMouse, Globals.Options.controlScheme);

        SDL_Joystick* joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        Pump();
        // The lowest axis value is the right stick pushed fully up, which is why NavigateUp is
        // heard.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue);
        Pump();
        Assert.Equal(Options.ControlScheme.GamepadA, Globals.Options.controlScheme);
        Assert.Equal(["Attack Started", "Attack Performed", "NavigateUp Started", "NavigateUp Performed"], heard);

        InputDevices.Gamepad!.Rumble(1, 0.5f);
        // A strength of 0.5 gives 32767.5, which arrives cut down to 32767.
        Assert.Equal((ushort.MaxValue, ushort.MaxValue / 2), Motors);

        heard.Clear();
        // Both controls are still held when the pad goes, so both actions have to end as
        // interruptions.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.NotEqual((int)id, InputDevices.Gamepad?.Id);
        Assert.Equal(["Attack Interrupted", "NavigateUp Interrupted"], heard.Order());
    }

    [Fact]
    public void KeysGoByPlaceAndDoNotRepeat()
    {
        Push(SpaceBar(SDL_EventType.SDL_EVENT_KEY_DOWN, repeat: false));
        Push(SpaceBar(SDL_EventType.SDL_EVENT_KEY_DOWN, repeat: true));
        Push(SpaceBar(SDL_EventType.SDL_EVENT_KEY_UP, repeat: false));
        Pump();
        Assert.Equal(["Attack Started", "Attack Performed", "Attack Canceled"], heard);
    }

    [Fact]
    public void TheKeyUpThatComesWithLostFocusIsNoRelease()
    {
        Push(SpaceBar(SDL_EventType.SDL_EVENT_KEY_DOWN, repeat: false));
        Pump();
        // Both events are queued before a single Pump, so the release and the lost focus reach the
        // game in the same frame.
        Push(SpaceBar(SDL_EventType.SDL_EVENT_KEY_UP, repeat: false));
        Push(new SDL_Event { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
        Pump();
        Assert.Equal(["Attack Started", "Attack Performed", "Attack Interrupted"], heard);
    }

    [Fact]
    public void AFingerLandsWhereItIsOnTheWindow()
    {
        Push(new SDL_Event { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.75f, y = 0.25f } });
        Pump();
        // The finger is a quarter of the window right of the centre and a quarter above it, hence
        // a quarter of the view on both axes.
        Assert.True(Vector2.Distance(Camera.ViewSize / 4, Pointer.WorldPosition) < 0.01f);
    }

    private static SDL_Event SpaceBar(SDL_EventType type, bool repeat) =>
        new() { key = new() { type = type, scancode = SDL_Scancode.SDL_SCANCODE_SPACE, repeat = repeat } };
}
