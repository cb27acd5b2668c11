/*
 * Begin accepts the toss only between two cells whose agents can be moved, and the routine sends
 * each agent to the opposite cell. The attacker stays where it is, so no move is reported.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Swings each neighbour over to the other side.</summary>
public sealed class SwapTossAttack : UtilityAttack
{
    private const float moveSpeed = 12;
    private const float TossTime = 0.35f;

    public override AttackEnum AttackEnum => AttackEnum.SwapToss;

    public override int InitialCooldown => 7;

    public override IReadOnlyList<int> Range { get; } = [-1, 1];

    public override string AnimationTrigger => "SwapTossAttack";

    protected override bool AlwaysFreePlay => true;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Cell[] sides = attacker.Cell.NeighbouringCells;
        // At an end of the row there is only one neighbour, and the list pattern fails. An empty
        // side passes, so the toss also works with one agent, or with none and just the miss
        // sound.
        if (sides is not [Cell left, Cell right] || sides.Any(side => side.Agent is { Movable: false }))
        {
            return false;
        }

        Perform(PerformAttack(left, right));
        return true;
    }

    private static IEnumerable<Wait> PerformAttack(Cell leftCell, Cell rightCell)
    {
        (Agent? leftAgent, Agent? rightAgent) = (leftCell.Agent, rightCell.Agent);
        Sounds.Play(leftAgent == null && rightAgent == null ? "MissHit" : "Swap");
        // Both cells are emptied before either agent is sent off, so neither heads for a cell that
        // still holds the other. The locals above keep the agents.
        leftCell.Agent = rightCell.Agent = null;
        leftAgent?.ImposedMovement(rightCell, moveSpeed, createDustEffect: true);
        rightAgent?.ImposedMovement(leftCell, moveSpeed, createDustEffect: true);
        yield return Wait.Seconds(TossTime);
    }
}
