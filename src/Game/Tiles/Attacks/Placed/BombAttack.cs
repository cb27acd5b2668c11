/*
 * Supplies BasePlacingAttack with the bomb: Place passes on value, effect and attacker, and the
 * time comes from Bomb itself, so the two stay in step.
 */
namespace SevenDawns.Game.Tiles.Attacks.Placed;

/// <summary>Lays a bomb on the cell ahead, free or not.</summary>
public sealed class BombAttack : BasePlacingAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Bomb;

    public override int InitialValue => 3;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];

    protected override float PlacingTime => Bomb.placingTime;

    protected override void Place(Cell cell) => Bomb.Place(Value, AttackEffect, Attacker, cell);
}
