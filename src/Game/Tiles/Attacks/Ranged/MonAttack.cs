/*
 * Takes the coin in Begin, before the throw starts, which is why a miss costs as much as a hit.
 * Land only adds the impact sound.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>A heavy throw that costs the hero a coin, hit or miss.</summary>
public sealed class MonAttack : BaseThrownAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Mon;

    public override int InitialValue => 5;

    public override int InitialCooldown => 7;

    protected override string ProjectileEffectName => "MonProjectileEffect";

    public override bool Begin(Agent attacker)
    {
        if (attacker is Hero)
        {
            // A hero with 0 coins is refused before any sound or throw; other attackers skip both
            // the check and the payment.
            if (Globals.Coins < 1)
            {
                return false;
            }

            Globals.Coins--;
        }

        Sounds.Play("MoneySpent");
        return base.Begin(attacker);
    }

    protected override void Land(Agent target)
    {
        Sounds.Play("MonHit");
        HitTarget(target);
    }
}
