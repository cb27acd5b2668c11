/*
 * Watches detailed health updates and shields an unshielded hero when a change was only partly
 * applied and left health full.
 */
namespace SevenDawns.Game.Abilities.Skills.Defence;

/// <summary>Healing that spills over becomes a shield.</summary>
public sealed class OverflowGuardSkill() : Skill(SkillEnum.OverflowGuard)
{
    protected override void OnPickUp() => Listen(Events.HeroHPUpdateDetailed, OnHealthChanged);

    private void OnHealthChanged((int RequestedChange, int ActualChange, int HP) update)
    {
        // Requesting 3 with 1 point missing gives 1 < 3 at full health, so the shield goes up.
        if (!Hero.HasShield && update.ActualChange < update.RequestedChange && Hero.IsAtFullHealth)
        {
            Hero.AddShield();
            InvokeSkillTriggeredEvent();
        }
    }
}
