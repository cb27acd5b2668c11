namespace SevenDawns.Game.Core.Startup;

/// <summary>Ends the game at the first key or button that the player presses.</summary>
public sealed class QuitOnAnyPress : Component
{
    protected override void OnStart() => InputManager.Instance.RegisterActionToPlayerInput(
        ActionNames.Menu.AnyKey, InputManager.InputActionEnum.Performed, Pressed);

    private static void Pressed(ActionEvent context)
    {
        if (context.Control.IsButton)
        {
            context.Consume();
            Host.Quit();
        }
    }
}
