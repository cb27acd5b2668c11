/*
 * Plays one pattern at a time, with the current one kept in CurrentPattern until an attack ends
 * it. A fresh fight puts a Swapper on the central cell and opens with BladeOfPatience. After that
 * attack PostAttackEvents selects StepBack, so she retreats from the target before drawing again;
 * after other attacks it selects None, and SelectPattern draws from the weighted pool. The number
 * of enemies on the row decides which patterns may be drawn.
 */
namespace SevenDawns.Game.Enemies.Bosses.Daimyos;

/// <summary>Dashes in with a blade that grows while it waits, and has an ally who trades places with her.</summary>
public sealed class MirdaneBoss : PatternBoss<MirdaneBoss.PatternEnum>
{
    private const int MostEnemiesToSummonAmong = 3;
    /// <summary>
    /// Counts her and one ally, as Enemies includes the boss.
    /// </summary>
    private const int BossAndSwapper = 2;

    private static readonly EnemyEnum[] toSummonRegular = [EnemyEnum.Sniper, EnemyEnum.Strider, EnemyEnum.Strider];
    private static readonly EnemyEnum[] toSummonCorrupted = [EnemyEnum.Sniper, EnemyEnum.Strider, EnemyEnum.Warden];

    public enum PatternEnum
    {
        None = 0,
        BladeOfPatience = 1,
        StepBack = 2,
        Origin = 3,
        Summon = 4,
        Nagiboku = 5,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.MirdaneBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits =>
        Corrupted ? [EnemyTraitsEnum.Unfreezable, EnemyTraitsEnum.Quick] : [EnemyTraitsEnum.Unfreezable];

    public override EnemyEnum? GetNextEnemyToSummon => NextInCycle(Corrupted ? toSummonCorrupted : toSummonRegular);

    protected override int DefaultInitialHP => 40;

    protected override int HigerInitialHP => 50;

    protected override int CoinReward => 10;

    /// <summary>
    /// StepBack is missing because it is reached only through PostAttackEvents. Origin starts at
    /// 0.01 against 1 for BladeOfPatience and Summon, so early on it is rare.
    /// </summary>
    private PseudoRandomWithMemory<PatternEnum> patternGen => field ??= Pool(
        repeats: false,
        [
            (PatternEnum.BladeOfPatience, 1),
            (PatternEnum.Summon, 1),
            (PatternEnum.Origin, 0.01f),
            (PatternEnum.Nagiboku, IfCorrupted(0.3f)),
        ]);

    public override void FirstTimeBossFightInitializations(Room room) =>
        PlaceAlly(EnemyEnum.Swapper, room, room.Grid.CentralCell(), Dir.Left);

    /// <summary>
    /// A pattern is selected only in a turn where Face returns null. The last arm reads the first
    /// queued attack, so it relies on Ready having put the tile there before it returns null.
    /// </summary>
    protected override ActionEnum AIPickAction() => Face() ?? SelectPattern() switch
    {
        PatternEnum.BladeOfPatience => BladeOfPatiencePattern(),
        PatternEnum.StepBack => Finish(MoveAwayFromTarget()),
        PatternEnum.Origin => Ready(AttackEnum.OriginOfSymmetry) ?? PauseUnlessCorrupted() ?? ActionEnum.Attack,
        PatternEnum.Summon => SummonPattern(),
        _ => Ready(AttackEnum.Nagiboku) ?? StrikeFrom(AttackQueue.Attacks[0].GetStrikingPositions(Target)),
    };

    protected override void PostAttackEvents() =>
        CurrentPattern = CurrentPattern == PatternEnum.BladeOfPatience ? PatternEnum.StepBack : PatternEnum.None;

    protected override void OnStart()
    {
        base.OnStart();
        // With save data the pattern is left alone, so a restored fight is not forced back to the
        // opening blade.
        if (loadedAgentCombatSaveData == null)
        {
            CurrentPattern = PatternEnum.BladeOfPatience;
        }
    }

    private PatternEnum SelectPattern() =>
        CurrentPattern == PatternEnum.None ? CurrentPattern = patternGen.GetNext(CanDoPattern) : CurrentPattern;

    /// <summary>
    /// Queues Dash, then the blade, pauses while a tile has just been played, and then holds the
    /// attack until the path to the target is free.
    /// </summary>
    private ActionEnum BladeOfPatiencePattern() =>
        Stack(AttackEnum.Dash, AttackEnum.BladeOfPatience) ?? Pause()
        ?? (IsPathToTargetFree() ? ActionEnum.Attack : ActionEnum.Wait);

    /// <summary>
    /// Doubled with up to 2 enemies on the row, or up to 3 when corrupted. With 3 in a regular
    /// fight the summon is single.
    /// </summary>
    private ActionEnum SummonPattern() =>
        Ready(AttackEnum.Summon, effect: DoubledIf(Enemies.Count <= (Corrupted ? MostEnemiesToSummonAmong : BossAndSwapper)))
        ?? PauseUnlessCorrupted() ?? ActionEnum.Attack;

    /// <summary>
    /// The order of the arms matters. With exactly 2 enemies the Summon arm has already answered
    /// true, and the second arm refuses all the rest, so she can only call for help. With 4, Summon
    /// is refused and the others open up.
    /// </summary>
    private bool CanDoPattern(PatternEnum pattern) => pattern switch
    {
        PatternEnum.Summon => Enemies.Count <= MostEnemiesToSummonAmong,
        _ when Enemies.Count == BossAndSwapper => false,
        PatternEnum.Origin => !OnCentralCell,
        _ => true,
    };
}
