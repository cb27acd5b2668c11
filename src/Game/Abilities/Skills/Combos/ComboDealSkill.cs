/*
 * Counts PotionUsed events and drops a random pickup over the hero at each even count, so the
 * second and fourth potions of a turn pay out and the third does not. The count returns to 0 when
 * a fight begins and when a combat turn ends.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>Every second consumable used in one turn brings a new one.</summary>
public sealed class ComboDealSkill() : Skill(SkillEnum.ComboDeal)
{
    private const float DropHeight = 2;

    private int nConsumableUsedInTurn;

    protected override void OnPickUp()
    {
        Listen(Events.PotionUsed, OnPotionUsed);
        Listen(Events.BeginningOfCombat, ResetCount);
        Listen(Events.EndOfCombatTurn, ResetCount);
    }

    /// <summary>
    /// Draws again for as long as it gets a coin.
    /// </summary>
    private static PickupEnum RandomConsumable() =>
        MyRandom.NextEnum<PickupEnum>() is var kind and not PickupEnum.Coin ? kind : RandomConsumable();

    private void ResetCount() => nConsumableUsedInTurn = 0;

    private void OnPotionUsed(Potion potion)
    {
        if (int.IsEvenInteger(++nConsumableUsedInTurn))
        {
            Vector2 overhead = Hero.Position + Vector2.UnitY * DropHeight;
            PickupFactory.Instance.InstantiatePickup(RandomConsumable(), Hero.Cell, overhead);
            InvokeSkillTriggeredEvent();
        }
    }
}
