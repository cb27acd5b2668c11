/*
 * Supplies BasePlacingAttack with the trap, whose Place receives value, effect and attacker.
 * Unlike the bomb, it can carry effects, all but PerfectStrike, and they travel with it through
 * AttackEffect.
 */
namespace SevenDawns.Game.Tiles.Attacks.Placed;

/// <summary>Sets a trap on the cell ahead, free or not.</summary>
public sealed class TrapAttack : BasePlacingAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Trap;

    public override int InitialValue => 3;

    public override int InitialCooldown => 4;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = AllEffectsBut(AttackEffectEnum.PerfectStrike);

    protected override float PlacingTime => Trap.placingTime;

    protected override void Place(Cell cell) => Trap.Place(Value, AttackEffect, Attacker, cell);
}
