namespace SevenDawns.Game.UI.Pause;

/// <summary>Leaves the tutorial: a new player for the camp, anyone else for the title screen.</summary>
public sealed class SkipTutorialMenuItem() : OptionsMenuItem("SkipTutorial")
{
    protected override void OnSubmit()
    {
        // A second press during the fade would find the flags cleared, and send a new player to the title.
        if (SceneLoader.Instance.IsLeaving)
        {
            return;
        }

        InteractionEffect();
        Globals.SkipTitleScreen = Globals.ForcePlayTutorial;
        Globals.Tutorial = Globals.ForcePlayTutorial = false;
        SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        Node.Active = Globals.Tutorial;
    }
}
