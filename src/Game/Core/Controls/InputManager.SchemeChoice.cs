namespace SevenDawns.Game.Core.Controls;

// Which scheme the device of a press asks for.
public sealed partial class InputManager
{
    /// <summary>The combat actions that only move or use the selection of a navigation screen.</summary>
    private static readonly HashSet<string> NavigationActions =
    [
        ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateDown, ActionNames.Combat.NavigateLeft,
        ActionNames.Combat.NavigateRight, ActionNames.Combat.TileSubmit, ActionNames.Combat.TileGrab,
        ActionNames.Combat.QueueSwap, ActionNames.Combat.Prev, ActionNames.Combat.Next,
        ActionNames.Combat.AlternativeTileNavigate,
    ];

    /// <summary>
    /// Chooses the scheme from the device of a press. Also for a press that left the current map before this could see it,
    /// such as the key that opens the pause menu.
    /// </summary>
    public void AnyKeyPressed(ActionEvent context)
    {
        // Outside the keyboard-only scheme the screens rest or follow the pad, and a key that only moves their selection
        // would be lost. It wakes them and shows the selection, without moving it. The grab key goes on to be held, so that
        // the arrows after it reorder the queue, and a key that a button on show answers, such as a page's arrows, presses
        // it. Keys with other uses, such as the hero's commands, keep the scheme.
        bool wakesNavigation = AllowAutoSwitchControlScheme && context.Device == Device.Keyboard && !CurrentActionMapIsMenu
            && CurrentScheme != Options.ControlScheme.KeyboardOnly && OnlyNavigates(context.Control);
        Options.ControlScheme scheme = context.Device switch
        {
            _ when !AllowAutoSwitchControlScheme => CurrentScheme,
            _ when wakesNavigation => Options.ControlScheme.KeyboardOnly,
            Device.Mouse => Options.ControlScheme.KeyboardAndMouse,
            Device.Keyboard when CurrentActionMapIsMenu => Options.ControlScheme.KeyboardOnly,
            Device.Keyboard when Globals.Options.UsingGamepad => Options.ControlScheme.KeyboardAndMouse,
            Device.Gamepad => Globals.Options.gamepadScheme,
            _ => CurrentScheme,
        };
        SwitchControlScheme(scheme, switchOnlyIfDifferent: true);
        if (wakesNavigation && !KeyboardAnswers(Actions.Find(ActionNames.Combat.TileGrab)!, context.Control)
            && !PressesAButton(context.Control))
        {
            context.Consume();
        }
    }

    private static bool OnlyNavigates(Control control)
    {
        List<string> uses = [.. Actions.Map(ActionNames.Combat.Map).Actions
            .Where(action => KeyboardAnswers(action, control))
            .Select(action => $"{ActionNames.Combat.Map}/{action.Name}")
            .Where(name => Globals.Developer || !name.StartsWith($"{ActionNames.Combat.Map}/Dev", StringComparison.Ordinal))];
        return uses.Count > 0 && uses.All(NavigationActions.Contains);
    }

    private static bool PressesAButton(Control control) => Actions.Map(ActionNames.Combat.Map).Actions
        .Any(action => KeyboardAnswers(action, control)
            && InputActionButtonBinder.PressesAButton($"{ActionNames.Combat.Map}/{action.Name}"));

    private static bool KeyboardAnswers(InputAction action, Control control) => action.Bindings.Any(binding =>
        binding.EffectivePath == control.Path
        && (binding.BelongsTo(nameof(Options.ControlScheme.KeyboardAndMouse))
            || binding.BelongsTo(nameof(Options.ControlScheme.KeyboardOnly))));
}
