/*
 * Completes on the hero's first Wait action while the step listens; other actions are ignored and
 * do no harm.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Let a turn pass.</summary>
public sealed class WaitTutorialStep : ActionTutorialStep
{
    protected override string SenseiLocTableKey => "Sensei_Wait";

    protected override void HeroPerformed(ActionEnum action)
    {
        if (action == ActionEnum.Wait)
        {
            Complete();
        }
    }
}
