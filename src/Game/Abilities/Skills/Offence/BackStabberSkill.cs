/*
 * Boosts a directional hero blow from behind, judged by the cell the hero held before the tile,
 * since the attack may move the hero.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>More damage to a target struck from behind.</summary>
public sealed class BackStabberSkill() : DamageBonusSkill(SkillEnum.BackStabber, maxLevel: 10)
{
    protected override bool Boosts(Agent? attacker, Agent target, Hit hit)
    {
        if (!IsHeroBlow(attacker, hit) || !hit.IsDirectional)
        {
            return false;
        }

        if (Hero.CellBeforeExecution is not { } start)
        {
            Log.Error("Issue with BackStabberSkill: attacker.CellBeforeExecution is null");
            return false;
        }

        // A start offset of (-2, 0) from a target facing (1, 0) gives -2, which is behind; exactly
        // 0 is not.
        return Vector2.Dot(start.Position - target.Cell.Position, DirUtils.ToVec(target.FacingDir)) < 0;
    }
}
