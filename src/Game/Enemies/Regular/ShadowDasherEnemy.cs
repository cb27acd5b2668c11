/*
 * Readies a Charge in the first slot and a Katana in the second, then strikes with both or closes
 * in.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Charges and cuts in one go, without a pause.</summary>
public sealed class ShadowDasherEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.ShadowDasher;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick];

    public override IReadOnlyList<EliteTypeEnum> IncompatibleEliteTypes => [EliteTypeEnum.Quick];

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 5;

    protected override int HigerInitialHP => 7;

    /// <summary>
    /// StepBack stands ahead of both Ready steps, so making room goes before arming, and no pause
    /// follows the second tile.
    /// </summary>
    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? StepBack()
        ?? Ready(AttackEnum.Charge, slot: 0, AttackEffectEnum.None) ?? Ready(AttackEnum.Katana, slot: 1)
        ?? StrikeInReach() ?? CloseIn();
}
