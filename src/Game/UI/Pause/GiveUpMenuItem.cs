/*
 * Submitting runs the pause menu's GiveUp, which resumes the game first, and then
 * InteractionEffect.
 */
namespace SevenDawns.Game.UI.Pause;

/// <summary>Ends the run.</summary>
public sealed class GiveUpMenuItem(PauseMenu pauseMenu) : OptionsMenuItem("GiveUp_Confirm")
{
    protected override void OnSubmit()
    {
        pauseMenu.GiveUp();
        InteractionEffect();
    }
}
