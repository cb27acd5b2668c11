/*
 * Waits on its first turn and after attacking, then chooses between three patterns. With no
 * company but thorns bushes it counts as alone; otherwise GetTargetEnemy looks along the row for
 * an unshielded ally, and the result decides between shielding that ally and keeping away from the
 * target. The two patterns without an ally to shield share ShieldItself, whose null means that it
 * has nothing to do, so each caller supplies its own fallback.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>Shields its allies. With none to shield it backs off, and shields itself when cornered.</summary>
public sealed class ShielderEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Shielder;

    public override bool CanBeElite => false;

    protected override int DefaultInitialHP => 4;

    protected override int HigerInitialHP => 5;

    private IEnumerable<Enemy> Allies => CombatManager.Instance.Enemies.Where(enemy => enemy != this);

    /// <summary>
    /// All is true for an empty sequence, so having no allies at all counts as well.
    /// </summary>
    private bool IsCompletelyAlone => Allies.All(ally => ally is ThornsEnemy);

    protected override ActionEnum AIPickAction()
    {
        if (FirstTurn || JustAttacked || (JustPlayedTile && !IsQuickElite))
        {
            return ActionEnum.Wait;
        }

        if (IsCompletelyAlone)
        {
            return CompletelyAlonePattern();
        }

        return GetTargetEnemy() is { } ally ? AlliesWithoutShieldPattern(ally) : NoAvailableUnshieldedAllyPattern();
    }

    private ActionEnum CompletelyAlonePattern() =>
        CanMoveAwayFromTarget ? Face() ?? MoveAwayFromTarget() : ShieldItself() ?? TurnAroundActionEnum();

    private ActionEnum NoAvailableUnshieldedAllyPattern() =>
        Face() ?? (CanMoveAwayFromTarget ? MoveAwayFromTarget() : ShieldItself() ?? ActionEnum.Wait);

    /// <summary>
    /// Turning comes first, so the tile is readied and used only while it faces the ally.
    /// </summary>
    private ActionEnum AlliesWithoutShieldPattern(Agent ally) => FacingDir != Cell.DirectionToOtherCell(ally.Cell)
        ? TurnAroundActionEnum()
        : Ready(AttackEnum.ShieldAllied) ?? ActionEnum.Attack;

    private ActionEnum? ShieldItself()
    {
        if (HasInAttackStack(AttackEnum.Shield))
        {
            return ActionEnum.Attack;
        }

        if (HasShield)
        {
            return null;
        }

        // Drops the tile meant for an ally, so that the Shield does not queue up behind it.
        if (HasInAttackStack(AttackEnum.ShieldAllied))
        {
            AttackQueue.Clear();
        }

        return PlayTile(AttackEnum.Shield);
    }

    /// <summary>The nearest ally without a shield: ahead if there is one, else behind.</summary>
    private Agent? GetTargetEnemy() => Cell.AllCellsInDirection(FacingDir).Concat(Cell.AllCellsInDirection(FacingDir.Opposite()))
        .Select(cell => cell.Agent)
        .FirstOrDefault(agent => agent is Enemy { HasShield: false });
}
