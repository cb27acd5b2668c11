/*
 * Adds 3 health to the hero, and can be drunk among the rewards as well as in a fight because it
 * widens AllowedModes.
 */
namespace SevenDawns.Game.Abilities.Potions.Kinds;

/// <summary>Heals the hero.</summary>
public sealed class HealSmallPotion() : Potion(PotionEnum.Edamame, "Heal")
{
    public const int sellingPrice = 4;

    private const int heal = 3;

    /// <summary>
    /// Replaces the usual base price of 2, so the potion sells for 4, or 5 with RogueRetail.
    /// </summary>
    public override int BasePriceForHeroSelling => sellingPrice;

    protected override IReadOnlyList<CombatSceneManager.Mode> AllowedModes => InCombatAndRewards;

    protected override string ProcessDescription(string description) => string.Format(description, heal);

    protected override void Effect()
    {
        EffectsManager.Instance.CreateInGameEffect("HealEffect", Hero.AgentGraphics.Node);
        Hero.AddToHealth(heal);
    }
}
