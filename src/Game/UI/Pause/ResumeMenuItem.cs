/*
 * Submitting resumes the game first, so InteractionEffect runs with the time scale back at 1.
 */
namespace SevenDawns.Game.UI.Pause;

/// <summary>Goes back to the game.</summary>
public sealed class ResumeMenuItem(PauseMenu pauseMenu) : OptionsMenuItem("Resume")
{
    protected override void OnSubmit()
    {
        pauseMenu.ResumeGame();
        InteractionEffect();
    }
}
