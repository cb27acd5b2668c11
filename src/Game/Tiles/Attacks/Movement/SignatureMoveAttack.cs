/*
 * Begin works out a direction in which the hero's special move is allowed, and the routine
 * performs it there without depleting its cooldown. Anyone but a Hero is refused with a logged
 * error.
 */
namespace SevenDawns.Game.Tiles.Attacks.Movement;

/// <summary>The hero's special move, without spending the move's own cooldown.</summary>
public sealed class SignatureMoveAttack : UtilityAttack
{
    public override AttackEnum AttackEnum => AttackEnum.SignatureMove;

    public override int InitialCooldown => 5;

    protected override bool AlwaysFreePlay => true;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (attacker is not Hero hero)
        {
            Log.Error("SignatureMoveAttack is being used by a non-hero. This is not allowed!");
            return false;
        }

        Dir usual = hero.SpecialMove.DefaultRelativeDir == RelativeDir.Backward ? hero.FacingDir.Opposite() : hero.FacingDir;
        // The move's default direction comes first and the opposite one is the fallback. For a
        // hero facing right whose move defaults to backward, left is tried before right.
        Dir dir = hero.SpecialMove.Allowed(hero, usual) ? usual : usual.Opposite();
        if (!hero.SpecialMove.Allowed(hero, dir))
        {
            return false;
        }

        Perform(PerformAttack(hero, dir));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(Hero hero, Dir dir)
    {
        yield return hero.SpecialMove.Perform(hero, dir, depleteSpecialMoveCooldown: false);
        if (hero.SpecialMove.MovesHero)
        {
            ReportMove();
        }
    }
}
