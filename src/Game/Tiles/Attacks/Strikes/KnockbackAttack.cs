/*
 * Strikes, then starts a push on each target that CanPush allows, and keeps the routines so that
 * the attack waits for them.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A blow that sends everybody it hits sliding away from the attacker, the fallen too.</summary>
public abstract class KnockbackAttack(AttackEnum kind, int damage, int cooldown, int[] range, string clip)
    : StrikeAttack(kind, damage, cooldown, range, clip)
{
    private List<Routine> pushes = [];

    public override void ApplyEffect()
    {
        // Taken before the strike, so an agent killed by the blow is still listed and can be
        // pushed.
        Agent[] targets = AgentsInRange(Attacker);
        Strike();
        pushes = [.. targets.Where(CanPush).Select(target => target.Pushed(AwayFromAttacker(target), PushSpeed))];
    }

    public override bool WaitingForSomethingToFinish() => pushes.Exists(push => push.IsRunning);

    protected virtual bool CanPush(Agent target) => target.Movable;

    private Dir AwayFromAttacker(Agent target) => Attacker.Cell.DirectionToOtherCell(target.Cell);
}
