/*
 * Builds a two-tile queue, hook first and sword second, over separate turns and then strikes or
 * closes in.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Hooks its target, reels it in and cuts it.</summary>
public sealed class GrapplerEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Grappler;

    public override bool IsPurelyRangedEnemy => true;

    protected override int DefaultInitialHP => 5;

    protected override int HigerInitialHP => 6;

    /// <summary>
    /// The pause waits for the second tile, so the sword follows the hook without a break.
    /// </summary>
    protected override ActionEnum AIPickAction() =>
        Arrive() ?? Face() ?? (AttackQueue.NTiles == 2 ? PauseAfterTile() : null) ?? StepBack()
        ?? Ready(AttackEnum.GrapplingHook, slot: 0, AttackEffectEnum.None) ?? Ready(AttackEnum.Katana, slot: 1)
        ?? StrikeInReach() ?? CloseIn();
}
