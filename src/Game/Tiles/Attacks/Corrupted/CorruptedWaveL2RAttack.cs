namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>The wave that comes from the left.</summary>
public sealed class CorruptedWaveL2RAttack : BaseCorruptedWaveAttack
{
    public override AttackEnum AttackEnum => AttackEnum.CorruptedWaveL2R;

    protected override void Unleash() => CorruptionAttackCombatTask.InitializeLeftToRight(Value, Grid, Attacker);
}
