/*
 * Stores the rumble switch and, when it is turned on with a pad present, runs a short routine that
 * starts and stops the motors.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Whether the pad rumbles. Switching it on gives a taste.</summary>
public sealed class GamepadRumbleMenuItem() : ToggleMenuItem("Controls_Rumble")
{
    private const float TestStrength = 0.5f;
    private const float TestSeconds = 0.1f;

    /// <summary>
    /// The pad under test, or null. Kept so that the stop reaches the pad that was started, even if
    /// the current one changes.
    /// </summary>
    private Gamepad? rumbling;

    protected override bool Value
    {
        get => Globals.Options.gamepadRumble;
        set
        {
            Globals.Options.gamepadRumble = value;
            if (value && InputDevices.Gamepad is { } pad)
            {
                StartRoutine(TestRumble(pad));
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops the motors even if the item is disabled before the routine's wait is over.
        StopRumble();
    }

    private IEnumerable<Wait> TestRumble(Gamepad pad)
    {
        rumbling = pad;
        pad.Rumble(TestStrength, TestStrength);
        yield return Wait.RealSeconds(TestSeconds);
        StopRumble();
    }

    private void StopRumble()
    {
        rumbling?.Rumble(0, 0);
        rumbling = null;
    }
}
