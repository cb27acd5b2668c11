/*
 * Begin finds the first agent in range and the first free cell beyond it, and DashThrough runs
 * there. The blows fall only after the landing, on the agents between the old cell and the new
 * one.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Passes through the first group of agents, lands behind it and strikes each of them.</summary>
public abstract class BaseShadowDashAttack : BaseRushAttack
{
    private const float dashSpeed = 25;
    private const float Pause = 0.05f;

    public override int InitialValue => 1;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // From cell 1 with agents on 3 and 4, the search starts at the agent on 3 and lands on 5.
        // With nobody in range, or no free cell behind the group, the attack is refused.
        if (AgentInRange(attacker)?.Cell.AllCellsInDirection(Direction).Find(cell => cell.IsFree) is not { } landing)
        {
            return false;
        }

        Perform(DashThrough(attacker.Cell, landing));
        return true;
    }

    private IEnumerable<Wait> DashThrough(Cell originCell, Cell targetCell)
    {
        yield return Wait.Seconds(Pause);
        yield return StreakTo(targetCell, dashSpeed, "ShadowDash");

        Attacker.Cell = targetCell;
        foreach (Agent target in Cell.CellsInBetween(originCell, targetCell).Select(cell => cell.Agent).OfType<Agent>())
        {
            HitTarget(target);
        }

        yield return Wait.Seconds(Pause);
        ReportMove();
    }
}
