/*
 * Completes on the hero's first Attack action while the step listens, whatever the blow hits or
 * misses.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Let the queue loose.</summary>
public sealed class AttackTutorialStep : ActionTutorialStep
{
    protected override string SenseiLocTableKey => "Sensei_Attacking";

    protected override void HeroPerformed(ActionEnum action)
    {
        if (action == ActionEnum.Attack)
        {
            Complete();
        }
    }
}
