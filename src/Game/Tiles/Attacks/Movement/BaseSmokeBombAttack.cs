/*
 * Begin picks the target, and the routine puts smoke on both cells, swaps the two agents and then
 * strikes. The target is therefore hit on the cell that the attacker has just left.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Trades places with the nearest agent in range, and strikes it.</summary>
public abstract class BaseSmokeBombAttack : Attack
{
    private const float preSwapTime = 0.05f;
    private const float postSwapTime = 0.3f;

    public override int InitialValue => 1;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override bool IsDirectional => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // The pattern turns down both a missing target and one that can't be moved. An immovable
        // agent in front is not skipped for one further on.
        if (AgentInRange(attacker) is not { Movable: true } target)
        {
            return false;
        }

        Perform(PerformSmokeBombAttack(target));
        return true;
    }

    private IEnumerable<Wait> PerformSmokeBombAttack(Agent target)
    {
        Effects.CreateInGameEffect("SmokeBombEffect", Attacker.Cell.Position);
        Effects.CreateInGameEffect("SmokeBombEffect", target.Cell.Position);
        yield return Wait.Seconds(preSwapTime);

        Attacker.TeleportTo(target.Cell);
        HitTarget(target);
        // The blow may be answered, so only an attacker that is still alive and has no ice on it
        // goes back to idle.
        if (Attacker is { IsAlive: true, AgentStats.ice: 0 })
        {
            Attacker.Animator.SetTrigger("TriggerIdle");
        }

        yield return Wait.Seconds(postSwapTime);
        ReportMove();
    }
}
