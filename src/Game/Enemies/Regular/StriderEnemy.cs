/*
 * Fights by the shared routine of RegularEnemy with a Katana, but replaces the way it moves.
 */
namespace SevenDawns.Game.Enemies.Regular;

/// <summary>A swordsman whose every move is a leap.</summary>
public sealed class StriderEnemy : RegularEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Strider;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Dash];

    protected override int DefaultInitialHP => 4;

    protected override int HigerInitialHP => 5;

    /// <summary>
    /// Every move the routine asks for, forwards or back, runs as this coroutine.
    /// </summary>
    public override void Move(Dir dir) => StartRoutine(LeaperMoveCoroutine(dir));

    protected override ActionEnum AIPickAction() => CommonDecision(AttackEnum.Katana);
}
