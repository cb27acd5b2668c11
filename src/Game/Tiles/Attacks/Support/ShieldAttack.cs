/*
 * Has no timed sequence of its own: the shield is added in ApplyEffect, and Begin is inherited
 * unchanged.
 */
namespace SevenDawns.Game.Tiles.Attacks.Support;

/// <summary>Shields the attacker.</summary>
public sealed class ShieldAttack : UtilityAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Shield;

    public override int InitialCooldown => 0;

    public override string AnimationTrigger => "ShieldAttack";

    public override void ApplyEffect() => Attacker.AddShield();
}
