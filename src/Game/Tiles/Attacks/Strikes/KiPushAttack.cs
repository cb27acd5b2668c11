/*
 * Plays a timed sequence started by Begin: wind-up, wave, hit and push. The target is chosen at
 * the start and kept throughout; with nobody in range the sequence ends after a short pause.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A wave of force that knocks back the first agent ahead, at any distance.</summary>
public sealed class KiPushAttack() : StrikeAttack(AttackEnum.KiPush, damage: 0, cooldown: 6, InfiniteForwardRange, "KiPushAttack")
{
    private const float animationFrameDuration = 1 / 15f;
    /// <summary>
    /// Delays are counted in frames of 1/15 second, so two frames are about 0.133 seconds.
    /// </summary>
    private const float anticipationTime = 2 * animationFrameDuration;
    private const float propagationTime = 2 * animationFrameDuration;
    private const float hitDelay = animationFrameDuration;
    private const float MissTime = 0.3f;
    private const float RecoveryTime = 0.1f;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    private IEnumerable<Wait> PerformAttack()
    {
        Agent? target = AgentInRange(Attacker);
        yield return Wait.Seconds(anticipationTime);

        Sounds.Play("KiPush");
        if (target == null)
        {
            yield return Wait.Seconds(MissTime);
            yield break;
        }

        // A neighbour, at distance 1, is reached at once; farther targets all wait the same two
        // frames.
        if (Attacker.Cell.Distance(target.Cell) > 1)
        {
            yield return Wait.Seconds(propagationTime);
        }

        Effects.CreateInGameEffect("KiPushEffect", target.Position, flipX: Attacker.FacingDir == Dir.Left);
        yield return Wait.Seconds(hitDelay);

        HitTarget(target);
        if (target.Movable)
        {
            // Yielding the push keeps the attack running until the slide is over.
            yield return target.Pushed(Attacker.FacingDir, PushSpeed);
        }

        yield return Wait.Seconds(RecoveryTime);
    }
}
