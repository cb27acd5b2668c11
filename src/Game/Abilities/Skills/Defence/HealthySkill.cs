/*
 * Adds 2 maximum health as each level is gained, and takes all of it back at once on removal: 6 at
 * level 3.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>More maximum health.</summary>
public sealed class HealthySkill() : Skill(SkillEnum.Healthy, maxLevel: 10)
{
    private const int healthIncreasePerLevel = 2;

    protected override object[] DescriptionArguments => [healthIncreasePerLevel];

    protected override void OnLevelGained() => Hero.AddToMaxHealth(healthIncreasePerLevel);

    protected override void OnRemove() => Hero.AddToMaxHealth(-healthIncreasePerLevel * Level);
}
