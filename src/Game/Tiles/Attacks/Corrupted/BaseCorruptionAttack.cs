namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>Lets corruption loose on the row, where it goes on without the attacker.</summary>
public abstract class BaseCorruptionAttack : Attack
{
    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    public override bool IsDirectional => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    protected abstract void Unleash();

    private IEnumerable<Wait> PerformAttack()
    {
        Unleash();
        yield return Wait.Seconds(CorruptionAttackCombatTask.attackEffectDuration);
    }
}
