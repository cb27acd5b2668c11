/*
 * Puts the coin on the victim's cell; a summoned victim gives none, and then the triggered event
 * isn't raised either.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill drops a coin.</summary>
public sealed class ComboCoinSkill() : ComboSkill(SkillEnum.ComboCoin)
{
    protected override void OnComboKill(Enemy victim)
    {
        if (!victim.Summoned)
        {
            PickupFactory.Instance.InstantiatePickup(PickupEnum.Coin, victim.Cell);
            InvokeSkillTriggeredEvent();
        }
    }
}
