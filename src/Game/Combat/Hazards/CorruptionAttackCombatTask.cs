/*
 * Plays corruption attacks as a task on a node of its own. The Initialize methods differ in how
 * they group the grid's cells; Create enters the task in the CombatManager's EndOfTurnTasks, and
 * each Execute strikes the group marked the time before and marks the next. The sweeps and the
 * expanding pattern also strike a first group at once, unannounced. Groups hold cells, not agents,
 * so a strike lands on whoever stands there when it comes.
 */
namespace SevenDawns.Game.Combat.Hazards;

/// <summary>
/// Corruption that strikes groups of cells, each a full turn after marking it. It heals bosses and hurts everybody else.
/// </summary>
public sealed class CorruptionAttackCombatTask : Component, ICombatTask
{
    public const float attackEffectDuration = 0.3f;

    private const float HealEffectDelay = 0.2f;

    private readonly int damage;
    private readonly Agent attacker;
    private readonly List<Cell[]> cellsToStrike;
    private readonly List<Node> cellWarnings = [];
    /// <summary>
    /// The group to mark at the next Execute; the one before it is then due to be struck.
    /// </summary>
    private int iCurrentCellGroup;

    private CorruptionAttackCombatTask(int damage, Agent attacker, IEnumerable<IEnumerable<Cell>> groups)
    {
        (this.damage, this.attacker) = (damage, attacker);
        // Empty groups would cost a turn with nothing to mark or strike. Rings yields them for
        // distances past both ends of the row. The copy also fixes the cells now, so the pattern
        // does not follow an attacker who moves.
        cellsToStrike = [.. groups.Select(group => group.ToArray()).Where(group => group.Length > 0)];
    }

    public bool Interrupted
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                RemoveWarnings();
            }
        }
    }

    /// <summary>
    /// With three groups, the fourth Execute strikes the last one and raises the index to 4, which
    /// ends the task. Equality is not enough: at 3 the last group is marked but not yet struck.
    /// </summary>
    public bool IsFinished => cellsToStrike.Count < iCurrentCellGroup;

    public static void InitializeLeftToRight(int damage, CombatGrid grid, Agent attacker) => Sweep(damage, grid.Cells, attacker);

    public static void InitializeRightToLeft(int damage, CombatGrid grid, Agent attacker) =>
        Sweep(damage, [.. Enumerable.Reverse(grid.Cells)], attacker);

    public static void InitializeExpanding(int damage, CombatGrid grid, Agent attacker) =>
        Create(damage, attacker, Rings(attacker.Cell, grid).Skip(1)).Strike(attacker.Cell.NeighbouringCells);

    public static void InitializeEvenOddEven(int damage, CombatGrid grid, Agent attacker)
    {
        ILookup<bool, Cell> isEven = grid.Cells.ToLookup(cell => cell.IndexInGrid % 2 == 0);
        Create(damage, attacker, [isEven[true], isEven[false], isEven[true]]);
    }

    /// <summary>Strikes the attacker's own cell and then ring after ring around it, all in this turn.</summary>
    public static void DoCorruptedExplosion(int damage, CombatGrid grid, Agent attacker)
    {
        Cell center = attacker.Cell;
        // The steps to the farther end: in a row of 7 with the attacker at index 1, this is 5. The
        // combat then waits 0.3 times 7, or 2.1 seconds, which covers the centre, five rings and
        // one interval to spare.
        int reach = Math.Max(center.IndexInGrid, grid.NCells - 1 - center.IndexInGrid);
        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(attackEffectDuration * (reach + 2));
        // Without groups the task only carries the routine, and its first Execute finishes it.
        CorruptionAttackCombatTask task = Create(damage, attacker, []);
        task.StartRoutine(task.StrikeInTurn([[center], .. Rings(center, grid)]));
    }

    public IEnumerable<Wait> Execute()
    {
        RemoveWarnings();
        if (iCurrentCellGroup > 0)
        {
            yield return StartRoutine(StrikeInTurn([cellsToStrike[iCurrentCellGroup - 1]]));
        }

        // Tested after the strike has played out, so an interruption during the strike also keeps
        // the next group from being marked.
        if (iCurrentCellGroup < cellsToStrike.Count && !Interrupted)
        {
            Array.ForEach(cellsToStrike[iCurrentCellGroup], Warn);
        }

        iCurrentCellGroup++;
        yield return Wait.Frame;
    }

    public void FinalizeTask() => Node.Destroy();

    private static CorruptionAttackCombatTask Create(int damage, Agent attacker, IEnumerable<IEnumerable<Cell>> groups)
    {
        var task = new Node(nameof(CorruptionAttackCombatTask)).Spawn()
            .Add(new CorruptionAttackCombatTask(damage, attacker, groups));
        CombatManager.Instance.EndOfTurnTasks.Add(task);
        return task;
    }

    /// <summary>
    /// Needs at least one cell. The first is struck at once, and the others become groups of one, a
    /// turn apart.
    /// </summary>
    private static void Sweep(int damage, Cell[] cells, Agent attacker) =>
        Create(damage, attacker, cells[1..].Chunk(1)).Strike(cells[..1]);

    private static IEnumerable<Cell[]> Rings(Cell center, CombatGrid grid) =>
        Enumerable.Range(1, grid.NCells - 1).Select(distance => center.CellsAt(distance).ToArray());

    private IEnumerable<Wait> StrikeInTurn(Cell[][] groups)
    {
        foreach (Cell[] group in groups)
        {
            Strike(group);
            yield return Wait.Seconds(attackEffectDuration);
        }
    }

    private void Strike(Cell[] cells)
    {
        foreach (Cell cell in cells)
        {
            SoundEffectsManager.Instance.Play("Spawn");
            EffectsManager.Instance.CreateInGameEffect("CorruptionAttackEffect", cell.Position);
            // This case must come first, since a boss would match the general one below as well.
            if (cell.Agent is Boss boss)
            {
                boss.AddToHealth(damage);
                EffectsManager.Instance.WaitAndCreateInGameEffect("HealEffect", boss.AgentGraphics.Node, HealEffectDelay);
            }
            else if (cell.Agent is { } victim)
            {
                victim.ReceiveAttack(new Hit(damage), attacker);
                SoundEffectsManager.Instance.Play("CombatHit");
            }
        }
    }

    private void Warn(Cell cell)
    {
        Node warning = EffectsManager.Instance.CreateInGameEffect("CellWarningEffect", Node);
        warning.Position = cell.Position;
        cellWarnings.Add(warning);
    }

    private void RemoveWarnings()
    {
        cellWarnings.ForEach(warning => warning.Destroy());
        cellWarnings.Clear();
    }
}
