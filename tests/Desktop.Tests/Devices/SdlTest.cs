/*
 * Joins SDL's event queue to a headless game, so that tests can act as a player's devices. Push
 * and the virtual pad put events in the queue, and Pump empties it into the devices before it
 * steps the game, so input counts in that same frame. Rumble travels the other way, through a
 * native callback into Motors.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SevenDawns.Desktop.Devices;
using SevenDawns.Workbench.Playing;
using static SDL.SDL3;

namespace SevenDawns.Desktop.Tests.Devices;

/// <summary>A game, not yet started, whose input comes through SDL's own event queue.</summary>
public abstract unsafe class SdlTest : IDisposable
{
    private readonly SdlDevices devices;

    protected SdlTest()
    {
        // Without this hint SDL drops pad events while the program has no focused window.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        devices = new SdlDevices();
        // Motors is static because the native callback has no instance to write to, so what an
        // earlier test left there is cleared.
        Motors = default;
    }

    /// <summary>What the virtual pad was told last.</summary>
    protected static (ushort Low, ushort High) Motors { get; private set; }

    protected HeadlessGame Game { get; } = new HeadlessGame().WithSave();

    public void Dispose()
    {
        Game.Dispose();
        devices.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Push(SDL_Event happening) => SDL_PushEvent(&happening);

    protected static SDL_JoystickID AttachPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_MISC1,
            Rumble = &Rumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>Hands on what SDL has queued, and plays a frame.</summary>
    protected void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            devices.Handle(happening);
        }

        Game.Step();
    }

    /// <summary>
    /// SDL calls this through a plain function pointer, so it must be static and keep the C calling
    /// convention.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint userData, ushort low, ushort high)
    {
        Motors = (low, high);
        return true;
    }
}
