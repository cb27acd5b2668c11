/*
 * Repeats a fixed cycle: queue a Summon tile, pause, attack with it, then sit out
 * TurnsToWaitBeforeSummoning turns. The countdown is in waitBeforeSummoning, which AIPickAction
 * checks before all else. The kind to call comes from GetNextEnemyToSummon, which walks
 * enemiesToSummon in order; OnStart may lengthen that list.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>Stands rooted and calls enemies in, one kind after another.</summary>
public sealed class SummonerEnemy : RegularEnemy
{
    private static readonly EnemyEnum[] extraEnemiesToSummonPostDravokDefeated = [EnemyEnum.Sniper];

    private readonly List<EnemyEnum> enemiesToSummon =
        [EnemyEnum.Ashigaru, EnemyEnum.Charger, EnemyEnum.TwinTachi, EnemyEnum.Archer];
    private int iSummon = -1;
    private int waitBeforeSummoning;

    public override EnemyEnum EnemyEnum => EnemyEnum.Summoner;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Heavy];

    public override bool CanBeElite => false;

    public override bool Movable => false;

    public int TurnsToWaitBeforeSummoning { get; set; } = 6;

    /// <summary>
    /// Each read moves the cycle on, so read it once per summons. As iSummon starts at -1, the
    /// first read returns index 0; with four kinds, the read after index 3 wraps back to 0.
    /// </summary>
    public override EnemyEnum? GetNextEnemyToSummon =>
        enemiesToSummon[iSummon = MyMath.ModularizeIndex(iSummon + 1, enemiesToSummon.Count)];

    protected override int DefaultInitialHP => 15;

    protected override int HigerInitialHP => 15;

    protected override ActionEnum AIPickAction()
    {
        if (waitBeforeSummoning > 0)
        {
            waitBeforeSummoning--;
            return ActionEnum.Wait;
        }

        if (JustAttacked || JustPlayedTile)
        {
            return ActionEnum.Wait;
        }

        if (AttackQueue.NTiles == 0)
        {
            return PlayTile(AttackEnum.Summon);
        }

        // With 6 here, the next six picks count down to 0 and wait; the seventh may queue a tile.
        waitBeforeSummoning = TurnsToWaitBeforeSummoning;
        return ActionEnum.Attack;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (UnlocksManager.Instance.DravokDefeated)
        {
            enemiesToSummon.AddRange(extraEnemiesToSummonPostDravokDefeated);
        }
    }
}
