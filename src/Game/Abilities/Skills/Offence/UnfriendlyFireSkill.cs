/*
 * Boosts hits between two animate enemies; collisions are left out, and a hit without an attacker
 * does not qualify.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>Enemies hurt each other more.</summary>
public sealed class UnfriendlyFireSkill() : DamageBonusSkill(SkillEnum.UnfriendlyFire, maxLevel: 5)
{
    protected override bool Boosts(Agent? attacker, Agent target, Hit hit) =>
        !hit.IsCollision && attacker is Enemy { Inanimate: false } && target is Enemy { Inanimate: false };
}
