/*
 * Chooses Daisuke's action through one chain of ??, where the first step to return an action wins:
 * turn, pause, step back, draw a tile, add a Katana to a Charge, and last use the queue.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>A brawler who charges in with a cut to follow, and whistles up chargers.</summary>
public sealed class DaisukeBoss : Boss
{
    public override EnemyEnum EnemyEnum => EnemyEnum.DaisukeBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => Corrupted ? [EnemyTraitsEnum.Quick] : [];

    public override EnemyEnum? GetNextEnemyToSummon => EnemyEnum.Charger;

    protected override int DefaultInitialHP => 15;

    protected override int HigerInitialHP => 20;

    protected override int CoinReward => 10;

    /// <summary>
    /// Corrupted is read once, when the pool is first needed, so the swap of Katana for Tetsubo
    /// holds from then on.
    /// </summary>
    private PseudoRandomWithMemory<AttackEnum> attacksGen => field ??= Pool(
        repeats: false,
        [
            (AttackEnum.Summon, 1),
            (Corrupted ? AttackEnum.Tetsubo : AttackEnum.Katana, 0.75f),
            (AttackEnum.Swirl, 0.75f),
            (AttackEnum.Charge, 1),
        ]);

    protected override ActionEnum AIPickAction() =>
        Face() ?? PauseUnlessCorrupted() ?? StepBack()
        ?? DrawFrom(attacksGen) ?? FollowUp(AttackEnum.Charge, AttackEnum.Katana) ?? UseQueue();

    /// <summary>
    /// When corrupted, he may not play Charge directly after Summon; every other pairing passes.
    /// </summary>
    protected override bool CanPlayAttack(AttackEnum attack) =>
        !(attack == AttackEnum.Charge && Corrupted && LastTilePlayed == AttackEnum.Summon);
}
