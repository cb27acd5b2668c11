/*
 * Winds up briefly, applies the effect, spends the charge and then waits for the target's slide,
 * while the hero keeps its cell.
 */
namespace SevenDawns.Game.Combat.Heroes.SpecialMoves;

/// <summary>Shoves the agent in front as far as the row is free.</summary>
public sealed class PushSpecialMove : SpecialMove
{
    private const float WindUp = 0.06f;
    private const float Speed = 15;

    public override bool IsGoodEvasiveSpecialMove => true;

    /// <summary>
    /// A cell must exist beyond the target, but it is not required to be free.
    /// </summary>
    protected override bool IsPossible(Hero hero, Agent target, Dir dir) => target.Movable && target.Cell.Neighbour(dir) != null;

    protected override IEnumerable<Wait> Steps(Hero hero, Agent target, Dir dir)
    {
        hero.Animator.SetTrigger(dir == hero.FacingDir ? "PushForward" : "PushBackwards");
        yield return Wait.Seconds(WindUp);
        ApplyEffectOnTarget(hero, target);
        UseCooldown();
        yield return target.Pushed(dir, Speed);
    }
}
