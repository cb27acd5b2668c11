/*
 * Readies a Charge and uses it as soon as the target is in reach, and otherwise waits rather than
 * walking closer.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>A charger that never pauses.</summary>
public sealed class BlightChargerEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.BlightCharger;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick];

    /// <summary>
    /// Unlike the plain charger's, this chain has no PauseAfterTile, the step that a quick elite
    /// skips.
    /// </summary>
    public override IReadOnlyList<EliteTypeEnum> IncompatibleEliteTypes => [EliteTypeEnum.Quick];

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 1;

    protected override int HigerInitialHP => 2;

    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? StepBack() ?? Ready(AttackEnum.Charge) ?? StrikeInReach() ?? ActionEnum.Wait;
}
