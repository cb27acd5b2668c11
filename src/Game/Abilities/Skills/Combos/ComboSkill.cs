namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A skill that acts on the second and every further kill of a turn.</summary>
public abstract class ComboSkill(SkillEnum skillEnum, int maxLevel = 1) : Skill(skillEnum, maxLevel)
{
    protected abstract void OnComboKill(Enemy victim);

    protected override void OnPickUp() => Listen(Events.ComboKill, OnComboKill);
}
