/*
 * Hands the whole explosion to CorruptionAttackCombatTask in one call from a short routine. It
 * derives straight from Attack, so it repeats the empty effect list and the Begin pattern of
 * BaseCorruptionAttack.
 */
namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>Corruption that bursts from the attacker's own cell over the whole row, all in one turn.</summary>
public sealed class CorruptedExplosionAttack : Attack
{
    public override AttackEnum AttackEnum => AttackEnum.CorruptedExplosion;

    public override int InitialValue => 1;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range { get; } = [0];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    public override string AnimationTrigger => "LightningAttack";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        Perform(PerformAttack());
        return true;
    }

    private IEnumerable<Wait> PerformAttack()
    {
        CorruptionAttackCombatTask.DoCorruptedExplosion(Value, Grid, Attacker);
        // Ends with the frame, where BaseCorruptionAttack would wait for attackEffectDuration.
        yield return Wait.EndOfFrame;
    }
}
