namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>Corruption that strikes both sides at once, and a cell further out every turn.</summary>
public sealed class CorruptedBarrageAttack : BaseCorruptionAttack
{
    public override AttackEnum AttackEnum => AttackEnum.CorruptedBarrage;

    public override int InitialValue => 3;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<int> Range { get; } = [-1, 1];

    protected override void Unleash() => CorruptionAttackCombatTask.InitializeExpanding(Value, Grid, Attacker);
}
