/*
 * Strikes, then turns a movable target that survived, and keeps the attack open until that turn is
 * done.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A rap that turns its target around.</summary>
public sealed class BoAttack() : StrikeAttack(AttackEnum.Bo, damage: 1, cooldown: 5, range: [1], "BoAttack")
{
    private Agent? target;

    public override void ApplyEffect()
    {
        // Looked up before the strike and kept, because WaitingForSomethingToFinish asks about the
        // same agent later.
        target = AgentInRange(Attacker);
        Strike();
        if (target is { Movable: true, IsAlive: true })
        {
            FlipTarget(target);
        }
    }

    public override bool WaitingForSomethingToFinish() => target.OrNull() is { IsAlive: true, ActionInProgress: true };

    private static void FlipTarget(Agent target)
    {
        // With ice on the target Flip is used and no action is registered for it here.
        if (target.AgentStats.ice != 0)
        {
            target.Flip();
        }
        else
        {
            target.RegisterActionInProgress(Agent.turnAroundTime);
            target.TurnAround();
        }
    }
}
