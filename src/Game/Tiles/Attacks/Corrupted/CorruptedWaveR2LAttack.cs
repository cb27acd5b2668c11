namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>The wave that comes from the right.</summary>
public sealed class CorruptedWaveR2LAttack : BaseCorruptedWaveAttack
{
    public override AttackEnum AttackEnum => AttackEnum.CorruptedWaveR2L;

    protected override void Unleash() => CorruptionAttackCombatTask.InitializeRightToLeft(Value, Grid, Attacker);
}
