/*
 * Readies an explosion and sets it off on a following turn, wherever the target is, because
 * StrikeIfArmed does not ask about reach.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>What a corrupted elite leaves behind. It only lives to burst.</summary>
public sealed class CorruptedProgenyEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.CorruptedProgeny;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick];

    public override bool CanBeElite => false;

    protected override int DefaultInitialHP => 1;

    protected override int HigerInitialHP => 1;

    protected override ActionEnum AIPickAction() => Arrive() ?? Ready(AttackEnum.CorruptedExplosion) ?? StrikeIfArmed();

    protected override void OnStart()
    {
        base.OnStart();
        // A restored fight keeps the saved facing; without saved data it turns towards its target.
        FacingDir = loadedAgentCombatSaveData?.FacingDir ?? TargetDir();
    }
}
