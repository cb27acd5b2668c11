/*
 * Chooses a pattern, queues its tiles one a turn and then attacks with them. Each turn
 * AIPickAction takes the first answer it gets: Face, then NextTile, which returns null once the
 * pattern's tiles are queued, then Unload. CurrentPattern carries the choice from turn to turn.
 * PostAttackEvents sets it back to none, and that makes NextTile draw again from the weighted
 * pool, limited by CanDoPattern.
 */
namespace SevenDawns.Game.Enemies.Bosses.Daimyos;

/// <summary>Stacks one of eight set combinations and unloads it, wherever the hero is by then.</summary>
public sealed class KeltrashBoss : PatternBoss<KeltrashBoss.PatternEnum>
{
    /// <summary>
    /// Enemies includes the boss, so 2 allows a summon with at most one other enemy on the row.
    /// </summary>
    private const int MostEnemiesToSummonAmong = 2;

    private static readonly EnemyEnum[] toSummonRegular = [EnemyEnum.YariMaster, EnemyEnum.Archer, EnemyEnum.Shinobi];
    private static readonly EnemyEnum[] toSummonCorrupted = [EnemyEnum.YariMaster, EnemyEnum.Shinobi, EnemyEnum.Grappler];

    public enum PatternEnum
    {
        none = 0,
        centralCellDamage = 1,
        summon = 2,
        backChargeMirrorSpear = 3,
        bombAndGoAway = 4,
        swirlMirrorSwirl = 5,
        corruptedWave = 6,
        doubleMeteorHammer = 7,
        curse = 8,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.KeltrashBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick, EnemyTraitsEnum.Unfreezable];

    /// <summary>
    /// Reading this advances the cycle, so read it once per summoned enemy. The index starts at -1,
    /// so the first read gives YariMaster; with three kinds in the list, the fourth read gives
    /// YariMaster again.
    /// </summary>
    public override EnemyEnum? GetNextEnemyToSummon =>
        NextInCycle(WithSniperAfterFirstWin(Corrupted ? toSummonCorrupted : toSummonRegular));

    protected override int DefaultInitialHP => 45;

    protected override int HigerInitialHP => 55;

    protected override int CoinReward => 10;

    /// <summary>
    /// Built at the first draw because IfCorrupted needs the flag that OnStart sets. The last three
    /// patterns weigh 0 in a regular fight. Before any filtering, summon starts at 1.5 out of 5.5
    /// there and at 2 out of 10 when corrupted.
    /// </summary>
    private PseudoRandomWithMemory<PatternEnum> patternGen => field ??= Pool(
        repeats: false,
        [
            (PatternEnum.centralCellDamage, 1),
            (PatternEnum.summon, IfCorrupted(2, otherwise: 1.5f)),
            (PatternEnum.backChargeMirrorSpear, 1),
            (PatternEnum.bombAndGoAway, 1),
            (PatternEnum.swirlMirrorSwirl, 1),
            (PatternEnum.corruptedWave, IfCorrupted(2)),
            (PatternEnum.doubleMeteorHammer, IfCorrupted(1)),
            (PatternEnum.curse, IfCorrupted(1)),
        ]);

    protected override ActionEnum AIPickAction() => Face() ?? NextTile() ?? Unload();

    protected override void PostAttackEvents() => CurrentPattern = PatternEnum.none;

    private ActionEnum? NextTile()
    {
        if (CurrentPattern == PatternEnum.none)
        {
            CurrentPattern = patternGen.GetNext(CanDoPattern);
        }

        // Stack uses the queue's length as its index. For swirlMirrorSwirl, lengths 0, 1 and 2
        // give Swirl, Mirror and Swirl, and length 3 gives null, which hands the turn to Unload.
        return CurrentPattern switch
        {
            PatternEnum.centralCellDamage => Stack(AttackEnum.OriginOfSymmetry, AttackEnum.Swirl, AttackEnum.EarthImpale),
            PatternEnum.summon => Ready(AttackEnum.Summon, effect: AttackEffectEnum.DoubleStrike),
            PatternEnum.backChargeMirrorSpear => Stack(AttackEnum.BackCharge, AttackEnum.Mirror, AttackEnum.Spear),
            PatternEnum.bombAndGoAway => Stack(AttackEnum.Dash, AttackEnum.Bomb, AttackEnum.BackCharge),
            PatternEnum.swirlMirrorSwirl => Stack(AttackEnum.Swirl, AttackEnum.Mirror, AttackEnum.Swirl),
            PatternEnum.corruptedWave => Stack(WaveFromAfar),
            PatternEnum.doubleMeteorHammer => Stack(AttackEnum.MeteorHammer, AttackEnum.TurnAround, AttackEnum.MeteorHammer),
            _ => Stack(AttackEnum.Curse, AttackEnum.TurnAround, AttackEnum.Curse),
        };
    }

    /// <summary>
    /// Only bombAndGoAway, which opens with a Dash, waits for a free path; the other patterns
    /// attack at once.
    /// </summary>
    private ActionEnum Unload() =>
        CurrentPattern == PatternEnum.bombAndGoAway && !IsPathToTargetFree() ? ActionEnum.Wait : ActionEnum.Attack;

    /// <summary>
    /// backChargeMirrorSpear and bombAndGoAway pass unconditionally, so one candidate is left even
    /// when the other was the last pick and may not repeat.
    /// </summary>
    private bool CanDoPattern(PatternEnum pattern) => pattern switch
    {
        PatternEnum.centralCellDamage or PatternEnum.swirlMirrorSwirl => !OnCentralCell,
        PatternEnum.summon => Enemies.Count <= MostEnemiesToSummonAmong,
        PatternEnum.corruptedWave => !CorruptionIsSpreading,
        PatternEnum.doubleMeteorHammer => !OnCentralCell && !Grid.IsCornerCell(Cell),
        PatternEnum.curse => Enemies.Count > 1 && !Target.AgentStats.curse,
        _ => true,
    };
}
