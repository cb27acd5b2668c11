/*
 * Takes 1 off a blow of 2 or more, so 2 becomes 1 and a blow of 1 stays whole. While the hero has
 * a shield, nothing is taken off.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Heavy blows hurt the hero less.</summary>
public sealed class IronSkinSkill() : HealthCostSkill(SkillEnum.IronSkin, hpDecrease: 3)
{
    private const int MinDamage = 2;

    protected override void OnPickUp() => Listen(Events.Attack, OnAttack);

    private void OnAttack(Agent? attacker, Agent target, Hit hit)
    {
        if (target == Hero && !Hero.HasShield && hit.Damage >= MinDamage)
        {
            hit.Damage--;
            InvokeSkillTriggeredEvent();
        }
    }
}
