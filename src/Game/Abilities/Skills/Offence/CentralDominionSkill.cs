/*
 * Boosts the hero's blows on enemies from the grid's central cell, provided HeroStoodStill holds
 * as well.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>More damage from the middle of the row.</summary>
public sealed class CentralDominionSkill() : DamageBonusSkill(SkillEnum.CentralDominion, maxLevel: 3)
{
    /// <summary>
    /// Looked up on each use, so it follows the current room.
    /// </summary>
    private static Cell CentralCell => CombatSceneManager.Instance.Room.Grid.CentralCell();

    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) =>
        IsHeroBlow(attacker, hit) && target is Enemy && HeroStoodStill && Hero.Cell == CentralCell;
}
