/*
 * Picks the ally in Begin, which refuses a hero or a row where nobody needs a shield.
 * PerformAttack then hands over to ShieldAlliedEffect and waits for it to finish.
 */
namespace SevenDawns.Game.Tiles.Attacks.Support;

/// <summary>Sends a shield to the first ally ahead that has none.</summary>
public sealed class ShieldAlliedAttack : UtilityAttack
{
    private const float RecoveryTime = 0.1f;

    public override AttackEnum AttackEnum => AttackEnum.ShieldAllied;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override string AnimationTrigger => "ShieldAlliedAttack";

    public override bool ClosestTargetOnly => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (attacker is Hero)
        {
            Log.Error("ShieldAlliedAttack is being used by a hero. This is not allowed!");
            return false;
        }

        // With ClosestTargetOnly off the search can look past the nearest agent: if the first ally
        // has a shield and the second has none, the second gets it.
        if (Array.Find(AgentsInRange(attacker), NeedsShield) is not { } ally)
        {
            return false;
        }

        Perform(PerformAttack(ally));
        return true;
    }

    /// <summary>
    /// Being an Enemy is part of the test, so a hero in the way is passed over too.
    /// </summary>
    private static bool NeedsShield(Agent agent) => agent is Enemy { HasShield: false } and not ThornsEnemy;

    private IEnumerable<Wait> PerformAttack(Agent target)
    {
        Node shield = Effects.CreateInGameEffect("ShieldAlliedEffect", Attacker.Position);
        yield return shield.Require<ShieldAlliedEffect>().Perform(Attacker, target);
        yield return Wait.Seconds(RecoveryTime);
    }
}
