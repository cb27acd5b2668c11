/*
 * Moves the target to the hero's other side and whoever stood there into the target's cell, with
 * the hero staying between them.
 */
namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>The agents on the two sides of the hero change sides.</summary>
public sealed class SwapTossSpecialMove : SpecialMove
{
    private const float moveSpeed = 12;
    private const float SwingTime = 0.25f;
    private const float Recovery = 0.1f;

    public override bool CanDoBackwards => true;

    /// <summary>
    /// The opposite cell must exist and be empty or hold a movable agent, so the move is refused at
    /// the row's edge.
    /// </summary>
    protected override bool IsPossible(Hero hero, Agent target, Dir dir) =>
        target.Movable && hero.Cell.Neighbour(dir, -1) is { Agent: null or { Movable: true } };

    protected override IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir)
    {
        hero.Animator.SetTrigger("SwapTossAttack");
        (Cell front, Cell back) = (target.Cell, hero.Cell.Neighbour(dir, -1)!);
        // Read before the cells are cleared. With the hero in 4 and targets in 5 and 3, they
        // trade; if 3 is empty, 5 ends up empty.
        Agent? other = back.Agent;
        front.Agent = back.Agent = null;
        Toss(hero, target, back);
        Toss(hero, other, front);
        yield return Wait.Seconds(SwingTime);
        UseCooldown();
        hero.MoveActionPerformed = true;
        yield return Wait.Seconds(Recovery);
    }

    private void Toss(Hero hero, Agent? agent, Cell to)
    {
        if (agent != null)
        {
            agent.ImposedMovement(to, moveSpeed, createDustEffect: true);
            ApplyEffectOnTargetAfterPositionCrossing(hero, agent);
        }
    }
}
