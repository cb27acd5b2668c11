/*
 * Chooses an archer's action from an ordered chain that never closes in, so without a target in
 * reach it waits.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Keeps its place and shoots.</summary>
public sealed class ArcherEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Archer;

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 2;

    protected override int HigerInitialHP => 3;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? Lower() ?? PauseAfterTile() ?? Ready(AttackEnum.Arrow) ?? StrikeInReach() ?? ActionEnum.Wait;

    /// <summary>
    /// Costs the turn after a shot even for a quick elite, which PauseAfterTile would let go on.
    /// </summary>
    private ActionEnum? Lower() => JustAttacked ? ActionEnum.Wait : null;
}
