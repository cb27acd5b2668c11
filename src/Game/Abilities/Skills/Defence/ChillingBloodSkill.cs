/*
 * Answers HeroTookDamage by freezing the enemies that are both alive and Freezable.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Losing health freezes every enemy.</summary>
public sealed class ChillingBloodSkill() : Skill(SkillEnum.ChillingBlood)
{
    protected override void OnPickUp() => Listen(Events.HeroTookDamage, OnHeroTookDamage);

    private void OnHeroTookDamage(int damage)
    {
        List<Enemy> freezable = CombatManager.Instance.Enemies.FindAll(enemy => enemy is { Freezable: true, IsAlive: true });
        // A loss of 0, a dead hero or an empty list gives no freeze, and no triggered event.
        if (damage != 0 && Hero.IsAlive && freezable.Count > 0)
        {
            freezable.ForEach(enemy => enemy.ApplyIceStatus(GameParams.iceEffectTurnsDuration));
            InvokeSkillTriggeredEvent();
        }
    }
}
