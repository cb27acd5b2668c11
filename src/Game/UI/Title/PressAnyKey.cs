namespace SevenDawns.Game.UI.Title;

/// <summary>
/// Waits for the first press, and tells the title screen which scheme it belongs to. Back at the title later in the same
/// launch it opens the menu at once, unseen, and its first press only puts the notice in the sky away.
/// </summary>
public sealed class PressAnyKey : Component
{
    private const float BlinkSeconds = 0.9f;
    private const float FaintAlpha = 0.7f;

    private bool menuOpen;

    /// <summary>The prompt has had its press since launch, so coming back to the title opens its menu at once.</summary>
    public static bool Answered { get; private set; }

    /// <summary>The next title asks for a press again, as at launch.</summary>
    public static void Forget() => Answered = false;

    private static Options.ControlScheme SchemeOf(Device device) => device switch
    {
        Device.Gamepad => Globals.Options.gamepadScheme,
        Device.Keyboard => Options.ControlScheme.KeyboardOnly,
        _ => Options.ControlScheme.KeyboardAndMouse,
    };

    protected override void OnStart()
    {
        InputManager.Instance.RegisterActionToPlayerInput(
            ActionNames.Menu.AnyKey, InputManager.InputActionEnum.Performed, AnyKeyWasPressed);

        // A player back from the credits, a diorama or a run already holds the device; a prompt would eat the next click.
        if (Answered)
        {
            (menuOpen, Node.Alpha) = (true, 0);
            TitleScreenManager.Instance.OpenMenu(Globals.Options.controlScheme);
            return;
        }

        Node.Add(new CanvasGroupBlinkEffect(BlinkSeconds, BlinkSeconds / 2, alphaOff: FaintAlpha));
    }

    private void AnyKeyWasPressed(ActionEvent context)
    {
        if (!context.Control.IsButton || Node.IsDoomed)
        {
            return;
        }

        Node.Destroy();
        if (menuOpen)
        {
            TitleScreenManager.Instance.CloseNotice();
            return;
        }

        context.Consume();
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        Answered = true;
        TitleScreenManager.Instance.AnyKeyWasPressed(SchemeOf(context.Device));
    }
}
