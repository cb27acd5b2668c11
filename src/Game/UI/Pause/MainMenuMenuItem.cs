namespace SevenDawns.Game.UI.Pause;

/// <summary>Leaves for the title screen. The run stays stored, to be continued from there.</summary>
public sealed class MainMenuMenuItem() : OptionsMenuItem("MainMenu")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        Globals.SkipTitleScreen = false;
        SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
    }
}
