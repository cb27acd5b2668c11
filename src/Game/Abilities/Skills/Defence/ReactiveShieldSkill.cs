/*
 * Raises a shield after damage above zero, provided the hero survived it and has no shield
 * already.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Losing health raises a shield.</summary>
public sealed class ReactiveShieldSkill() : Skill(SkillEnum.ReactiveShield)
{
    protected override void OnPickUp() => Listen(Events.HeroTookDamage, OnHeroTookDamage);

    private void OnHeroTookDamage(int damage)
    {
        if (damage > 0 && Hero is { IsAlive: true, HasShield: false })
        {
            Hero.AddShield();
            InvokeSkillTriggeredEvent();
        }
    }
}
