namespace SevenDawns.Game.Run.Shops.Items;

/// <summary>One more slot for a kind of goods, in this shop, for good. The shop sets its price.</summary>
public sealed class ShopUpgradeShopItem(ShopItemTypeEnum shopItemTypeToIncrease, string slotTypeLocalizationTableKey)
    : ShopItemData
{
    // The price list is read through the constructor, whose parameters must each match a property.
    public ShopItemTypeEnum ShopItemTypeToIncrease => shopItemTypeToIncrease;

    public string SlotTypeLocalizationTableKey => slotTypeLocalizationTableKey;

    public override string RecordName => $"Upgrade_{shopItemTypeToIncrease}";

    public override string Name => Text("GenericShopUpgrade_Name");

    public override string Description =>
        string.Format(Text("GenericShopUpgrade_Description"), Term(slotTypeLocalizationTableKey));

    public override string ItemTypeName => Text("GenericShopUpgrade_ItemType");

    public override ShopItemTypeEnum ShopItemTypeEnum => ShopItemTypeEnum.shopUpgrade;

    public override ShopItemTypeEnum SlotType => shopItemTypeToIncrease;

    public override Sprite Sprite => Sprites.Get($"icons/shop/{RecordName}");

    public override bool CanBeOnSale => false;

    public override void Buy(Shop shop) => shop.Enlarge(shopItemTypeToIncrease);
}
