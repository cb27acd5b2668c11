/*
 * Shows or hides the pointer to suit the control scheme, and under DiscreteUINavigation brings it
 * back for 2 seconds at each mouse movement. The scheme callback sets the resting state, the mouse
 * callback starts the countdown and the frame update ends it. All three share secondsLeft, where
 * null means that no countdown runs.
 */
namespace SevenDawns.Game.Core.Controls;

/// <summary>Hides the cursor while the player uses keys or a pad, except for a moment after the mouse has moved.</summary>
public sealed class MouseCursorAutoHide : Component
{
    private const float HideAfterSeconds = 2;

    private float? secondsLeft;

    protected override void OnStart()
    {
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.AddListener(ControlsSchemeUpdated);
        foreach (string action in (string[])[ActionNames.Menu.MouseDelta, ActionNames.Combat.MouseDelta])
        {
            InputManager.Instance.RegisterActionToPlayerInput(
                action, InputManager.InputActionEnum.Performed, OnMouseDeltaPerformed);
        }

        // The event keeps no last value for late listeners, so the current scheme is applied by
        // hand.
        ControlsSchemeUpdated(Globals.Options.controlScheme);
    }

    protected override void OnUpdate()
    {
        // Subtracting from null gives null, and null <= 0 is false, so nothing happens without a
        // countdown.
        secondsLeft -= Time.RealDelta;
        if (secondsLeft <= 0)
        {
            secondsLeft = null;
            SetCursorActive(false);
        }
    }

    protected override void OnDestroy() =>
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.RemoveListener(ControlsSchemeUpdated);

    private static void SetCursorActive(bool value)
    {
        Pointer.CursorVisible = value;
        if (InputManager.InstanceOrNull is { } input)
        {
            input.SetInGameMouseInteractionEnabled(value && !input.CurrentActionMapIsMenu);
        }
    }

    private void OnMouseDeltaPerformed(ActionEvent context)
    {
        if (Globals.Options.DiscreteUINavigation)
        {
            secondsLeft = HideAfterSeconds;
            SetCursorActive(true);
        }
    }

    private void ControlsSchemeUpdated(Options.ControlScheme scheme)
    {
        // A countdown left running would hide the cursor after a switch to KeyboardAndMouse.
        secondsLeft = null;
        SetCursorActive(scheme == Options.ControlScheme.KeyboardAndMouse);
    }
}
