/*
 * Begin looks along Direction for the last free cell and for what lies beyond it, then runs one of
 * two routines. DashOnly is for a row that is free to its end, DashAndHit for one that is blocked.
 * In both the body runs first and the attacker's cell changes on arrival.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>Runs as far as the row is free and rams whoever stands there.</summary>
public abstract class BaseChargeAttack : BaseRushAttack
{
    private const float speed = 15;
    private const float bounceTime = 0.2f;
    private const float hitAnimationTime = 0.025f;

    public override int InitialValue => 1;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Cell landing = attacker.Cell.LastFreeCellInDirection(Direction);
        Cell? obstacle = landing.Neighbour(Direction);
        // No room to run and no cell beyond means the attacker faces the end of the row, so the
        // attack is refused. With an agent right next to it, it still rams from where it stands.
        if (landing == attacker.Cell && obstacle == null)
        {
            return false;
        }

        attacker.SetIdleAnimation(false);
        Perform(obstacle == null ? DashOnly(landing) : DashAndHit(landing, obstacle));
        return true;
    }

    private IEnumerable<Wait> DashOnly(Cell targetMoveCell)
    {
        yield return RushTo(targetMoveCell.Position, speed);
        Attacker.Cell = targetMoveCell;
        ReportMove();
        Attacker.SetIdleAnimation(true);
    }

    private IEnumerable<Wait> DashAndHit(Cell targetMoveCell, Cell targetHitCell)
    {
        // Must be read before the cell is reassigned below, or it would come out false for every
        // charge.
        bool moved = targetMoveCell != Attacker.Cell;
        // Halfway between the two cells: with the attacker landing on cell 4 and the obstacle on
        // 5, the bodies meet at 4.5, and the attacker then bounces back to 4.
        Vector2 hitPoint = (targetMoveCell.Position + targetHitCell.Position) / 2;
        yield return RushTo(hitPoint, speed);

        Attacker.Cell = targetMoveCell;
        if (targetHitCell.Agent is { } target)
        {
            HitTarget(target);
        }

        yield return Wait.Seconds(hitAnimationTime);
        Attacker.SetIdleAnimation(true);
        yield return Attacker.MoveToCoroutine(hitPoint, targetMoveCell.Position, bounceTime);
        if (moved)
        {
            ReportMove();
        }
    }
}
