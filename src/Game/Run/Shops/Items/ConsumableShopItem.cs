/*
 * Wraps one pickup as goods: the name, description and icon come from the potion behind it, while
 * a purchase has the keeper throw the pickup itself.
 */
namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>A potion or a scroll, which the keeper tosses to the hero.</summary>
public sealed class ConsumableShopItem(PickupEnum pickup) : ShopItemData
{
    public PickupEnum Pickup => pickup;

    /// <summary>
    /// Fetched once at construction, so the texts and the icon all read the same potion.
    /// </summary>
    public Potion Potion { get; } = new PotionPickup(pickup).PotionPrefab;

    public override string RecordName => pickup.ToString();

    public override string Name => Potion.Name;

    public override string Description => Potion.Description;

    public override string ItemTypeName => Term("Consumable");

    public override ShopItemTypeEnum ShopItemTypeEnum => ShopItemTypeEnum.consumable;

    public override Sprite Sprite => Sprites.Get($"icons/potions/{Potion.PotionEnum}");

    public override void Buy(Shop shop) => shop.Keeper.InstantiateAndThrowPickupAtHero(pickup);
}
