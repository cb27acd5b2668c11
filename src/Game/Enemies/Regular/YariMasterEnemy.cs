/*
 * Follows the shared routine of RegularEnemy with a Spear, whose reach decides when it strikes or
 * closes in.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Strikes from a spear's length.</summary>
public sealed class YariMasterEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.YariMaster;

    protected override int DefaultInitialHP => 4;

    protected override int HigerInitialHP => 5;

    protected override ActionEnum AIPickAction() => CommonDecision(AttackEnum.Spear);
}
