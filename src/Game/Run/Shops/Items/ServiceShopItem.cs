/*
 * Sells an immediate effect: the localization key supplies the texts and the record name, while
 * the service value picks the icon and the branch that Buy runs. CanBeSold filters it when a pool
 * draws its stock, and Buy runs once the price has been paid.
 */
namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>Something the keeper does on the spot.</summary>
public sealed class ServiceShopItem(string localizationTableKey, ShopServiceEnum service) : ShopItemData
{
    public string LocalizationTableKey => localizationTableKey;

    public ShopServiceEnum Service => service;

    public override string RecordName => localizationTableKey;

    public override string Name => Text($"{localizationTableKey}_Name");

    public override string Description => Text($"{localizationTableKey}_Description");

    /// <summary>
    /// The label follows the currency: a service priced in hp gets its own, and coins, meta and
    /// maxHP share the other.
    /// </summary>
    public override string ItemTypeName => Text(currency == CurrencyEnum.hp ? "BloodService" : "Service");

    public override ShopItemTypeEnum ShopItemTypeEnum => ShopItemTypeEnum.service;

    public override Sprite Sprite => Sprites.Get($"icons/shop/{service}");

    // Spirits are not taken for a passing favour while there is anything lasting to spend them on.
    public override bool CanBeSold =>
        !(service == ShopServiceEnum.heal && Globals.Hero.IsAtFullHealth)
        && (currency != CurrencyEnum.meta || UnlocksManager.Instance.Unlocked(UnlockID.q_unlock_everything));

    public override void Buy(Shop shop)
    {
        switch (service)
        {
            case ShopServiceEnum.reroll:
                // Passes itself along because ItemBought has already taken its widget off the
                // shelf, so the remaining goods no longer include it.
                shop.Restock(justSold: this);
                break;
            case ShopServiceEnum.heal:
                Globals.Hero.FullHeal();
                EffectsManager.Instance.CreateInGameEffect("HealEffect", Globals.Hero.AgentGraphics.Node);
                break;
            case ShopServiceEnum.get5Coins:
                Globals.Coins += 5;
                break;
            case ShopServiceEnum.get10Coins:
                Globals.Coins += 10;
                break;
        }
    }
}
