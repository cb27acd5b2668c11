/*
 * Starts the turn, then strikes and reports the move halfway through turnAroundTime.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Turns the attacker around and hits both neighbours on the way. Always free to play.</summary>
public sealed class TurnAroundAttack() : StrikeAttack(AttackEnum.TurnAround, damage: 1, cooldown: 7, range: [-1, 1])
{
    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    public override bool ClosestTargetOnly => false;

    protected override bool AlwaysFreePlay => true;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    private IEnumerable<Wait> PerformAttack()
    {
        Attacker.TurnAround();
        Effects.CreateInGameEffect("TurnAroundEffect", Attacker.Position);
        // Taken before the wait, so the agents beside the attacker at the start are the ones hit.
        // Offsets -1 and 1 cover both sides whichever way it faces.
        Agent[] targets = AgentsInRange(Attacker);
        yield return Wait.Seconds(Agent.turnAroundTime / 2);

        Strike(targets);
        ReportMove();
        yield return Wait.Seconds(Agent.turnAroundTime / 2);
    }
}
