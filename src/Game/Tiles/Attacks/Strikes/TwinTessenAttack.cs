/*
 * Adds a sound before the inherited strike and push, and turns ClosestTargetOnly off so that both
 * sides are reached.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Two fans that blow both neighbours away.</summary>
public sealed class TwinTessenAttack()
    : KnockbackAttack(AttackEnum.TwinTessen, damage: 1, cooldown: 6, range: [-1, 1], "TwinTessenAttack")
{
    public override bool ClosestTargetOnly => false;

    public override void ApplyEffect()
    {
        Sounds.Play("TwinTessenAttack");
        base.ApplyEffect();
    }
}
