/*
 * Reads the shop records from JSON once, when the class is initialized, and looks them up by name.
 * Goods of all kinds share one dictionary keyed by RecordName, through which ShopItemPool turns
 * its item names into shared records.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>The economy, as <c>data/shops</c> has it.</summary>
public static class ShopCatalog
{
    /// <summary>
    /// Record names must be unique across all kinds, or ToDictionary throws during initialization.
    /// </summary>
    private static readonly Dictionary<string, ShopItemData> Items = ReadItems().ToDictionary(item => item.RecordName);

    public static IReadOnlyList<ShopData> Shops { get; } = Content.ReadJson<ShopData[]>("data/shops/shops.json");

    public static IReadOnlyList<UpgradeStandData> Stands { get; } =
        Content.ReadJson<UpgradeStandData[]>("data/shops/stands.json");

    /// <summary>The camp's shop.</summary>
    public static ShopData UnlocksShop { get; } = Content.ReadJson<ShopData>("data/shops/unlocks.json");

    /// <summary>
    /// An unknown name throws, so a pool listing one fails when its Items are first read.
    /// </summary>
    public static ShopItemData Item(string recordName) => Items[recordName];

    public static ShopData ShopNamed(string technicalName) => Shops.First(shop => shop.TechnicalName == technicalName);

    public static UpgradeStandData StandNamed(string technicalName) =>
        Stands.First(stand => stand.TechnicalName == technicalName);

    private static ShopItemData[] ReadItems()
    {
        PriceList list = Content.ReadJson<PriceList>("data/shops/items.json");
        // Unlock goods are not in the price list; one is made for each id in the tile and skill
        // tables.
        return
        [
            .. list.Skills, .. list.Consumables, .. list.Services, .. list.ShopUpgrades,
            .. ID.tilesID.Keys.Select(id => new UnlockTileShopItem(id)),
            .. ID.skillsID.Keys.Select(id => new UnlockSkillShopItem(id)),
        ];
    }

    private sealed record PriceList(
        SkillShopItemData[] Skills,
        ConsumableShopItem[] Consumables,
        ServiceShopItem[] Services,
        ShopUpgradeShopItem[] ShopUpgrades);
}
