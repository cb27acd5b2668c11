/*
 * Exchanges the cells of hero and target while both bodies move, and waits only for the hero's
 * dash.
 */
namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>Changes places with the agent in front.</summary>
public sealed class SwapSpecialMove : SpecialMove
{
    private const float TargetSpeed = 7;
    private const float HeroSpeed = 9.1f;

    public override bool IsGoodEvasiveSpecialMove => true;

    public override bool MovesHero => true;

    protected override bool IsPossible(Hero hero, Agent target, Dir dir) => target.Movable;

    protected override IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir)
    {
        // Started before anything moves, because it remembers which side the hero is on now.
        ApplyEffectOnTargetAfterPositionCrossing(hero, target);
        (Cell from, Cell to) = (hero.Cell, target.Cell);
        // Both cells are emptied first, so neither agent enters a cell still registered to the
        // other.
        from.Agent = to.Agent = null;
        target.ImposedMovement(from, TargetSpeed);
        Routine dash = hero.DashToOtherCell(from, to, HeroSpeed, createDustEffect: false, createDashEffect: false);
        hero.Cell = to;
        UseCooldown();
        hero.MoveActionPerformed = true;
        yield return dash;
    }
}
