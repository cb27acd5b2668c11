/*
 * Runs on timers from Begin, without an animation clip: the spikes appear, and 0.3 + 0.1 = 0.4
 * seconds later the hits land.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Spikes burst from the ground two cells away on either side.</summary>
public sealed class EarthImpaleAttack() : StrikeAttack(AttackEnum.EarthImpale, damage: 2, cooldown: 4, range: [-2, 2])
{
    private const float RumbleTime = 0.3f;
    private const float RiseTime = 0.1f;
    private const float SinkTime = 0.3f;

    public override bool ClosestTargetOnly => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    private IEnumerable<Wait> PerformAttack()
    {
        // An offset that falls outside the row gets no spikes: on the leftmost cell only 2 is
        // drawn, not -2.
        foreach (int offset in Range.Where(offset => Attacker.Cell.Neighbour(Dir.Right, offset) != null))
        {
            Effects.CreateInGameEffect("EarthImpaleEffect", Attacker.Cell.Node, flipX: offset < 0);
        }

        Sounds.Play("EarthImpalePreAttack");
        yield return Wait.Seconds(RumbleTime);

        Sounds.Play("EarthImpaleAttack");
        yield return Wait.Seconds(RiseTime);

        // Looked up only now, so an agent that arrived during the rumble is hit and one that left
        // is not.
        Array.ForEach(AgentsInRange(Attacker), target => HitTarget(target));
        yield return Wait.Seconds(SinkTime);
    }
}
