/*
 * Follows the shared routine of RegularEnemy with a Katana, so changes to CommonDecision change
 * this enemy too.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>A foot soldier with a sword.</summary>
public sealed class AshigaruEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Ashigaru;

    protected override int DefaultInitialHP => 3;

    protected override int HigerInitialHP => 4;

    protected override ActionEnum AIPickAction() => CommonDecision(AttackEnum.Katana);
}
