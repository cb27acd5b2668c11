/*
 * Draws from Rng.Rules on a combo kill, and only a 0 drops the generator's next scroll on the
 * victim's cell. The description shows the same 5 that sets the odds.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill sometimes drops a scroll.</summary>
public sealed class ComboBoonSkill() : ComboSkill(SkillEnum.ComboBoon)
{
    private const int OneOverDropChance = 5;

    protected override object[] DescriptionArguments => [OneOverDropChance];

    protected override void OnComboKill(Enemy victim)
    {
        if (Rng.Rules.Range(0, OneOverDropChance) == 0)
        {
            PickupFactory factory = PickupFactory.Instance;
            factory.InstantiatePickup(factory.RandomScrollPickupGenerator.GetNext(), victim.Cell);
            InvokeSkillTriggeredEvent();
        }
    }
}
