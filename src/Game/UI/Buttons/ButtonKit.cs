namespace SevenDawns.Game.UI.Buttons;

/// <summary>Builders for buttons and prompts: <c>row.AddButton("Terms", "Skip", Skip).BindTo(ButtonAction.Leave)</c>.</summary>
public static class ButtonKit
{
    /// <summary>A blank button, filled through its <see cref="MyButton.Content"/> or <see cref="MyButton.Label"/>.</summary>
    public static MyButton AddButton(this Node parent, Action? onClick, Vector2 at = default)
    {
        MyButton button = MyButton.Template();
        button.Clicked += onClick;
        button.Node.LocalPosition = at;
        parent.AddChild(button.Node);
        return button;
    }

    public static MyButton AddButton(this Node parent, string table, string key, Action? onClick, Vector2 at = default)
    {
        MyButton button = parent.AddButton(onClick, at);
        button.Label.Bind(table, key);
        return button;
    }

    public static MyButton AddIconButton(this Node parent, string sprite, Action? onClick, Vector2 at = default)
    {
        MyButton button = parent.AddButton(onClick, at);
        button.Content.AddIcon(sprite);
        return button;
    }

    /// <summary>Keeps a button out of sight until it is told to appear.</summary>
    public static MyButton Closed(this MyButton button)
    {
        button.AwakeClosed = true;
        return button;
    }

    /// <summary>Lets a control press the button, and hangs that control's glyph on it for pads and the keyboard alone.</summary>
    public static MyButton BindTo(
        this MyButton button,
        InputActionButtonBinder.ButtonAction action,
        InputActionButtonBinder.ButtonMode mode = InputActionButtonBinder.ButtonMode.Tap)
    {
        button.Graphics.AddChild(InputActionButtonBinder.Template(button, action, mode));
        return button;
    }

    /// <summary>
    /// Hangs the badge of an action's key on a button, shown or hidden by <see cref="BadgeRule"/>: for the keys alone unless
    /// the screen asks for more.
    /// </summary>
    public static KeyBadge AddKeyBadge(this MyButton button, string actionName, Vector2 at, Func<BadgeCall>? call = null)
    {
        ButtonPrompt badge = button.Graphics.AddPrompt(actionName, showActionName: false, at);
        return button.Node.Add(call == null ? new KeyBadge(button, badge) : new KeyBadge(button, badge) { Call = call });
    }

    /// <summary>The glyph of an action's control, such as "Combat/Attack", followed by the action's name.</summary>
    public static ButtonPrompt AddPrompt(this Node parent, string actionName, bool showActionName = true, Vector2 at = default) =>
        parent.AddPrompt(new ButtonPrompt { ActionName = actionName, ShowActionName = showActionName }, at);

    public static ButtonPrompt AddPrompt(this Node parent, ButtonPrompt prompt, Vector2 at = default) =>
        parent.AddRow(at).Node.Add(prompt);

    /// <summary>Shows a node only under a pad or the keyboard alone.</summary>
    public static Node OnlyWithoutPointer(this Node node) => node.OnlyUnder(
        Options.ControlScheme.KeyboardOnly,
        Options.ControlScheme.GamepadA,
        Options.ControlScheme.GamepadB,
        Options.ControlScheme.GamepadLegacy);

    /// <summary>Shows a node only under certain control schemes.</summary>
    public static Node OnlyUnder(this Node node, params Options.ControlScheme[] schemes)
    {
        node.Add(new ActiveToggleSignalControlScheme(schemes));
        node.Add(new ActiveToggleController());
        return node;
    }

    /// <summary>Opens the box with its arrow on the edge of a widget, given in the space of the target's parent.</summary>
    public static void OpenBeside(this InfoBoxActivator activator, Rect widget)
    {
        activator.InfoBoxTarget.LocalPosition = activator.Positioning switch
        {
            InfoBox.PositioningEnum.Above => widget.Center with { Y = widget.Max.Y },
            InfoBox.PositioningEnum.Below => widget.Center with { Y = widget.Min.Y },
            InfoBox.PositioningEnum.Left => widget.Center with { X = widget.Min.X },
            InfoBox.PositioningEnum.Right => widget.Center with { X = widget.Max.X },
            _ => widget.Center,
        };
        activator.Open();
    }
}
