/*
 * Cycles between two pad layouts on submit, storing the choice and switching the live input when a
 * pad is in use.
 */
namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>The pad's layout. Only submit changes it, so that a brushed stick never does.</summary>
public sealed class GamepadSchemeMenuItem() : CycleMenuItem<Options.ControlScheme>(
    "GamepadScheme_Name", Options.ControlScheme.GamepadA, Options.ControlScheme.GamepadLegacy)
{
    protected override string Label => Named(Key, MenuKit.MenuString($"GamepadScheme_{Value}"));

    protected override Options.ControlScheme Value
    {
        get => Globals.Options.gamepadScheme;
        set
        {
            Globals.Options.gamepadScheme = value;
            // Without a pad in use the choice is only stored, so the active keyboard scheme is not
            // replaced.
            if (Globals.Options.UsingGamepad)
            {
                InputManager.Instance.SwitchControlScheme(value, switchOnlyIfDifferent: false);
            }

            EventsManager.Instance.UpdateControlsUI.Invoke();
        }
    }

    /// <summary>
    /// Left empty, like OnRight, to override the stepping of the base class.
    /// </summary>
    public override void OnLeft()
    {
    }

    public override void OnRight()
    {
    }
}
