/*
 * Chooses the target in Begin and hits it in ApplyEffect. Begin refuses the attack when an enemy
 * uses it or no target is left.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A bolt from the sky on the farthest agent ahead. Thorn bushes do not draw it.</summary>
public sealed class LightningAttack()
    : StrikeAttack(AttackEnum.Lightning, damage: 2, cooldown: 5, InfiniteForwardRange, "LightningAttack")
{
    private Agent? target;

    public override bool ClosestTargetOnly => false;

    public override bool IsDirectional => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // Takes the last match, so a thorn bush at the far end is passed over for the agent before
        // it.
        target = IsMisusedBy(attacker)
            ? null
            : AgentsInRange(attacker).LastOrDefault(agent => agent is not Enemy { EnemyEnum: EnemyEnum.Thorns });
        if (target != null)
        {
            Effects.CreateInGameEffect("LightningEffect", target.Cell.Node);
        }

        return target != null;
    }

    /// <summary>
    /// Needs a Begin that returned true; otherwise target is null.
    /// </summary>
    public override void ApplyEffect() => HitTarget(target!);
}
