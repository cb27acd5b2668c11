/*
 * Picks at random between summoning and shielding an ally, at a pace and from a summon list that
 * both depend on BothStand. That property counts the summoners in the combat manager's enemy list
 * at each read, so the change to the shorter interval and the harder list needs no event or stored
 * flag. OnStart may widen the easy list; the hard list stays fixed.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>One of the final boss's two summoners. Left alone, it works faster and calls worse things.</summary>
public sealed class DravokSummonerEnemy : BossAllyEnemy
{
    private const int nTurnsBetweenAttacksEasy = 7;
    private const int nTurnsBetweenAttacksHard = 4;

    private static readonly EnemyEnum[] extraEnemiesToSummonPostDravokDefeated = [EnemyEnum.Sniper];
    private static readonly EnemyEnum[] enemiesToSummonHard = [EnemyEnum.YariMaster, EnemyEnum.Guardian, EnemyEnum.ShadowDasher];

    /// <summary>
    /// Kept per instance because OnStart adds to it; a static list would gain another Sniper with
    /// each summoner that starts.
    /// </summary>
    private readonly List<EnemyEnum> enemiesToSummonEasy =
        [EnemyEnum.Ashigaru, EnemyEnum.TwinTachi, EnemyEnum.Charger, EnemyEnum.Archer];
    private readonly PseudoRandomWithMemory<AttackEnum> attacksGen =
        new([(AttackEnum.Summon, 1), (AttackEnum.ShieldAllied, 1)],
            notPickedIncreaseFactor: 2, allowSameConsecutiveResults: true);

    public override EnemyEnum EnemyEnum => EnemyEnum.DravokSummoner;

    public override string TechnicalName => nameof(EnemyEnum.Summoner);

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Heavy];

    public override bool Movable => false;

    public override EnemyEnum? GetNextEnemyToSummon =>
        MyRandom.NextRandomUniform<EnemyEnum>(BothStand ? enemiesToSummonEasy : enemiesToSummonHard);

    protected override int NTurnsBetweenAttacks => BothStand ? nTurnsBetweenAttacksEasy : nTurnsBetweenAttacksHard;

    /// <summary>
    /// Tests for exactly two: with one left, the interval drops from 7 turns to 4 and
    /// enemiesToSummonHard takes over.
    /// </summary>
    private static bool BothStand => CombatManager.Instance.Enemies.Count(enemy => enemy is DravokSummonerEnemy) == 2;

    protected override AttackEnum NextAttack() => attacksGen.GetNext();

    protected override void Die()
    {
        PickupFactory.Instance.InstantiatePickup(PickupEnum.Shield, Cell);
        base.Die();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (UnlocksManager.Instance.DravokDefeated)
        {
            enemiesToSummonEasy.AddRange(extraEnemiesToSummonPostDravokDefeated);
        }
    }
}
