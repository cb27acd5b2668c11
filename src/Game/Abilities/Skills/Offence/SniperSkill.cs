/*
 * Boosts the hero's blows on targets at least 4 cells away: a distance of 4 counts, 3 does not.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>More damage from afar.</summary>
public sealed class SniperSkill() : DamageBonusSkill(SkillEnum.Sniper, maxLevel: 10)
{
    private const int MinDistance = 4;

    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) =>
        IsHeroBlow(attacker, hit) && Hero.Cell.Distance(target.Cell) >= MinDistance;
}
