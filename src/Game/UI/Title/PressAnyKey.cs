namespace SevenDawns.Game.UI.Title;

/// <summary>Waits for the first press, and tells the title screen which scheme it belongs to.</summary>
public sealed class PressAnyKey : Component
{
    private const float BlinkSeconds = 0.9f;
    private const float FaintAlpha = 0.7f;

    private static Options.ControlScheme SchemeOf(Device device) => device switch
    {
        Device.Gamepad => Globals.Options.gamepadScheme,
        Device.Keyboard => Options.ControlScheme.KeyboardOnly,
        _ => Options.ControlScheme.KeyboardAndMouse,
    };

    protected override void OnStart()
    {
        // A player back from the credits, a diorama or a run already holds the device; a prompt would eat the next click.
        if (Globals.StartPromptAnswered)
        {
            Answer(Globals.Options.controlScheme);
            return;
        }

        InputManager.Instance.RegisterActionToPlayerInput(
            ActionNames.Menu.AnyKey, InputManager.InputActionEnum.Performed, AnyKeyWasPressed);
        Node.Add(new CanvasGroupBlinkEffect(BlinkSeconds, BlinkSeconds / 2, alphaOff: FaintAlpha));
    }

    private void AnyKeyWasPressed(ActionEvent context)
    {
        if (!context.Control.IsButton || Node.IsDoomed)
        {
            return;
        }

        context.Consume();
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        Answer(SchemeOf(context.Device));
    }

    private void Answer(Options.ControlScheme scheme)
    {
        Globals.StartPromptAnswered = true;
        TitleScreenManager.Instance.AnyKeyWasPressed(scheme);
        Node.Destroy();
    }
}
