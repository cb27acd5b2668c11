namespace SevenDawns.Game.Abilities.Skills;

/// <summary>A skill that adds its level to the damage of some blows.</summary>
public abstract class DamageBonusSkill(SkillEnum skillEnum, int maxLevel = 1) : Skill(skillEnum, maxLevel)
{
    public int ExtraDamage => Level;

    protected override object[] DescriptionArguments => [ExtraDamage];

    protected static bool HeroStoodStill => Hero.CellBeforeExecution == Hero.Cell;

    /// <summary>The hero struck it, with an attack that skills may add to.</summary>
    protected static bool IsHeroBlow(Agent? attacker, Hit hit) => attacker == Hero && hit.SynergizeWithSkills;

    protected abstract bool Boosts(Agent? attacker, Agent target, Hit hit);

    protected override void OnPickUp() => Listen(Events.Attack, OnAttack);

    private void OnAttack(Agent? attacker, Agent target, Hit hit)
    {
        if (Boosts(attacker, target, hit))
        {
            hit.Damage += ExtraDamage;
            Sounds.Play("SpecialHit");
            InvokeSkillTriggeredEvent();
        }
    }
}
