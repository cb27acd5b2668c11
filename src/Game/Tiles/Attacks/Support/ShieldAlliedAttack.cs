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

        if (Array.Find(AgentsInRange(attacker), agent => agent is not (Hero or ThornsEnemy or { HasShield: true })) is not { } ally)
        {
            return false;
        }

        Perform(PerformAttack(ally));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(Agent target)
    {
        yield return Effects.CreateInGameEffect("ShieldAlliedEffect", Attacker.Position).Require<ShieldAlliedEffect>().Perform(Attacker, target);
        yield return Wait.Seconds(RecoveryTime);
    }
}
