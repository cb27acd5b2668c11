namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>More damage to a neighbour, when the attack did not move the hero.</summary>
public sealed class CloseCombatSkill() : DamageBonusSkill(SkillEnum.CloseCombat)
{
    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) =>
        IsHeroBlow(attacker, hit) && target is Enemy && HeroStoodStill && Hero.Cell.Distance(target.Cell) == 1;
}
