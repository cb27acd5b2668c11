/*
 * Chooses Iwao's action through one ordered chain of ??. A held Dash takes over the decision, a
 * blow already in reach comes before turning or drawing, and the queue is used last.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>Fights at a spear's length, with spikes of rock, and calls for help only when he stands alone.</summary>
public sealed class IwaoBoss : Boss
{
    private static readonly EnemyEnum[] enemiesToSummon = [EnemyEnum.YariMaster, EnemyEnum.Charger];

    public override EnemyEnum EnemyEnum => EnemyEnum.IwaoBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => Corrupted ? [EnemyTraitsEnum.Quick] : [];

    /// <summary>
    /// Takes the two kinds in turn rather than by chance.
    /// </summary>
    public override EnemyEnum? GetNextEnemyToSummon => NextInCycle(enemiesToSummon);

    protected override int DefaultInitialHP => 22;

    protected override int HigerInitialHP => 28;

    protected override int CoinReward => 10;

    private PseudoRandomWithMemory<AttackEnum> attacksGen => field ??= Pool(
        repeats: false,
        [
            (AttackEnum.Spear, 1),
            (AttackEnum.EarthImpale, 1),
            (AttackEnum.Summon, 0.25f),
            (AttackEnum.Dash, IfCorrupted(0.25f)),
            (AttackEnum.CorruptedWaveL2R, IfCorrupted(1)),
        ]);

    /// <summary>
    /// At distance 1 a lone EarthImpale is joined by Swirl; at distance 2 CoverBlindSpot returns
    /// null and the queue is used as it is.
    /// </summary>
    protected override ActionEnum AIPickAction() =>
        PauseUnlessCorrupted() ?? DashPattern() ?? StrikeInReach() ?? Face() ?? StepBack()
        ?? DrawFrom(attacksGen) ?? CoverBlindSpot() ?? UseQueue();

    /// <summary>
    /// Enemies counts Iwao himself, so 1 means that he is alone.
    /// </summary>
    protected override bool CanPlayAttack(AttackEnum attack) =>
        attack == AttackEnum.Summon ? Enemies.Count <= 1 : base.CanPlayAttack(attack);

    /// <summary>
    /// With a Dash in the stack this never returns null, so no later step runs. He turns, adds the
    /// Spear, and then waits until the path is free.
    /// </summary>
    private ActionEnum? DashPattern() => HasInAttackStack(AttackEnum.Dash)
        ? Face() ?? FollowUp(AttackEnum.Dash, AttackEnum.Spear) ?? (IsPathToTargetFree() ? ActionEnum.Attack : ActionEnum.Wait)
        : null;

    // The spikes come up beyond a target that stands next to him.
    private ActionEnum? CoverBlindSpot() =>
        HoldsOnly(AttackEnum.EarthImpale) && DistanceFromTarget() == 1 ? PlayTile(AttackEnum.Swirl) : null;
}
