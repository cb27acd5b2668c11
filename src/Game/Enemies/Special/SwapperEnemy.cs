namespace SevenDawns.Game.Enemies.Special;

/// <summary>Trades places with its boss every few turns.</summary>
public sealed class SwapperEnemy : BossAllyEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Swapper;

    protected override int NTurnsBetweenAttacks => 3;

    protected override AttackEnum NextAttack() => AttackEnum.BossSwap;
}
