/*
 * Chooses a sellsword's action through one chain of ??, in which the queue is used only when no
 * earlier step claims the decision.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>A sellsword, who backs off as far as he can before he calls for help.</summary>
public sealed class GenericBoss : Boss
{
    private readonly PseudoRandomWithMemory<AttackEnum> attacksGen =
        Pool(repeats: false, [(AttackEnum.Summon, 1), (AttackEnum.Katana, 1), (AttackEnum.Swirl, 1), (AttackEnum.Charge, 1)]);

    public override EnemyEnum EnemyEnum => EnemyEnum.GenericBoss;

    public override EnemyEnum? GetNextEnemyToSummon => EnemyEnum.Ashigaru;

    protected override int DefaultInitialHP => 20;

    protected override int HigerInitialHP => 20;

    protected override ActionEnum AIPickAction() =>
        Face() ?? Pause() ?? StepBack()
        ?? DrawFrom(attacksGen) ?? FollowUp(AttackEnum.Charge, AttackEnum.Katana) ?? RetreatToSummon() ?? UseQueue();

    /// <summary>
    /// While he holds a Summon and has room behind him, each decision that gets this far is a step
    /// away; null at the end of the row lets UseQueue call the help.
    /// </summary>
    private ActionEnum? RetreatToSummon() =>
        HasInAttackStack(AttackEnum.Summon) && CanMoveAwayFromTarget ? MoveAwayFromTarget() : null;
}
