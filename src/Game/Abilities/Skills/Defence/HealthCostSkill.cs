namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>A skill paid for with maximum health, of which it always leaves one point.</summary>
public abstract class HealthCostSkill(SkillEnum skillEnum, int hpDecrease) : Skill(skillEnum)
{
    protected override object[] DescriptionArguments => [hpDecrease];

    protected override void OnLevelGained() => Hero.SetMaxHealth(Math.Max(1, Hero.AgentStats.maxHP - hpDecrease));
}
