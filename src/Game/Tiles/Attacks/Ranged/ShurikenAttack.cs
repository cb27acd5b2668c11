/*
 * Supplies only the numbers and the effect name; the throw, from start to hit, is inherited from
 * BaseThrownAttack.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>A light throw that recharges quickly.</summary>
public sealed class ShurikenAttack : BaseThrownAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Shuriken;

    public override int InitialValue => 1;

    public override int InitialCooldown => 3;

    protected override string ProjectileEffectName => "ShurikenProjectileEffect";
}
