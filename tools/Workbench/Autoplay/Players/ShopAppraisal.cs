/*
 * Puts goods and prices on one scale of coins, so that the careful player can weigh them against
 * each other. Cost converts prices paid in health, and Worth passes an item on to the table for
 * skills or potions, or values a service itself. Both read the hero's health when called, so their
 * answers change as the hero is hurt or healed.
 */
namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>What the careful player would pay for the goods of a shop, in coins.</summary>
public static class ShopAppraisal
{
    /// <summary>
    /// Turns a gain in tile worth into coins: a gain of 0.1 is worth 12.
    /// </summary>
    public const float CoinsForTileWorth = 120;

    private const int CoinsForHealth = 5;
    private const int CoinsForMaxHealth = 12;

    private static AgentStats Hero => Globals.Hero.AgentStats;

    /// <summary>
    /// The switch binds before the multiplication, so it gives the coins per unit. Health grows
    /// dearer as less would remain: with 6 of 10 health, a price of 2 costs 2 * (50 / 4) = 24 in
    /// whole numbers. The minimum of 1 keeps the divisor positive when the price would take
    /// everything.
    /// </summary>
    public static int Cost(Price price) => price.Value * price.Currency switch
    {
        CurrencyEnum.hp => CoinsForHealth * Hero.maxHP / Math.Max(1, Hero.HP - price.Value),
        CurrencyEnum.maxHP => CoinsForMaxHealth,
        _ => 1,
    };

    /// <summary>
    /// Healing at full health is worth 0, as is a potion that there is no room for, and the careful
    /// player buys nothing worth 0.
    /// </summary>
    public static float Worth(ShopItemData item) => item switch
    {
        SkillShopItemData offer => Worth(offer.Skill),
        ServiceShopItem { Service: ShopServiceEnum.heal } => CoinsForHealth * (Hero.maxHP - Hero.HP),
        ServiceShopItem { Service: ShopServiceEnum.get5Coins } => 5,
        ServiceShopItem { Service: ShopServiceEnum.get10Coins } => 10,
        ConsumableShopItem offer when PotionsManager.Instance.CanPickUpPotion => Worth(offer.Potion.PotionEnum),
        _ => 0,
    };

    private static float Worth(PotionEnum potion) => potion switch
    {
        PotionEnum.Edamame => Hero.HP < Hero.maxHP ? 3 * CoinsForHealth : 8,
        PotionEnum.Shield or PotionEnum.MassIce => 8,
        _ => 3,
    };

    private static float Worth(SkillEnum skill) => skill switch
    {
        SkillEnum.FenghuangFeather or SkillEnum.Healthy or SkillEnum.Fortress or SkillEnum.IronSkin => 35,
        SkillEnum.ReactiveShield or SkillEnum.Sniper or SkillEnum.CloseCombat or SkillEnum.BackStabber => 30,
        SkillEnum.QuickRecovery or SkillEnum.TwoWayMove or SkillEnum.TwoFacedDancer or SkillEnum.ComboRecharge => 25,
        SkillEnum.DamagingMove or SkillEnum.Mindfulness or SkillEnum.Monomancer or SkillEnum.UnfriendlyFire => 22,
        SkillEnum.RogueRetail or SkillEnum.BigPockets or SkillEnum.ShieldRetention or SkillEnum.ComboDeal => 6,
        _ => 15,
    };
}
