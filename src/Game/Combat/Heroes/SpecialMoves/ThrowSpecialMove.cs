/*
 * Lifts the target across the hero into the opposite cell, then pushes it onward, and spends the
 * charge once the push is over.
 */
namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>Throws the agent behind over the hero, and on as far as the row is free.</summary>
public sealed class ThrowSpecialMove : SpecialMove
{
    private const float Speed = 15;
    private const float Recovery = 0.1f;

    public override RelativeDir DefaultRelativeDir => RelativeDir.Backward;

    protected override bool IsPossible(Hero hero, Agent target, Dir dir) =>
        target.Movable && hero.HasFreeCell(DirUtils.Opposite(dir));

    protected override IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir)
    {
        Dir away = DirUtils.Opposite(dir);
        hero.Animator.SetTrigger("SwapTossAttack");
        // Facing right in 3 with dir left, the target goes from 2 to 4, which IsPossible found
        // free, and is pushed right from there.
        target.Cell = hero.Cell.Neighbour(away)!;
        ApplyEffectOnTargetAfterPositionCrossing(hero, target);
        yield return target.Pushed(away, Speed);
        UseCooldown();
        hero.MoveActionPerformed = true;
        yield return Wait.Seconds(Recovery);
    }
}
