/*
 * Ends the credits on request and picks the scene that follows. OnStart creates the button and
 * registers the submit action, and both lead to Continue, which loads the next scene once.
 */
namespace SevenDawns.Game.Presentation.Credits;

/// <summary>Lets the player leave at any moment: for the story's end if it was just earned, else for the title.</summary>
public sealed class CreditsSceneManager : Singleton<CreditsSceneManager>
{
    private bool continueAlreadyRequested;

    public MyButton ContinueButton { get; private set; } = null!;

    public void Continue()
    {
        // The button and the submit action can both call this, so the flag lets only the first
        // call start a load.
        if (continueAlreadyRequested)
        {
            return;
        }

        continueAlreadyRequested = true;
        ContinueButton.Disappear();
        Globals.SkipTitleScreen = false;
        // A newly unlocked best day leads to the diorama with the music left playing; otherwise
        // the music fades out on the way to the reset.
        bool storyGoesOn = UnlocksManager.Instance.NewBestDayUnlockedThisRun();
        SceneLoader.Instance.LoadScene(storyGoesOn ? SceneNames.Diorama : SceneNames.ResetGameState, fadeOutMusic: !storyGoesOn);
    }

    protected override void OnStart()
    {
        ContinueButton = Node.AddButton(MenuKit.Table, "Continue", Continue)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.MenuEscape);
        ContinueButton.Appear();

        InputManager input = InputManager.Instance;
        input.SwitchToMenuMode();
        input.SwitchControlScheme(Globals.Options.controlScheme, switchOnlyIfDifferent: false);
        input.RegisterActionToPlayerInput(ActionNames.Menu.Submit, InputManager.InputActionEnum.Performed, _ => Continue());
    }
}
