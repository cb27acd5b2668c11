/*
 * Draws goods from the shop's pools, gives each a place on the shelf and keeps the widgets sorted
 * by that place. Filling, adding one and loading all end in InstantiateShopItem, which settles
 * place, sale and price. Populate saves names and sale flags as two lists in the same order, and
 * LoadShopItems matches them by index. Taking a widget off the list does not destroy its node.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>The widgets on a shop's shelf, from left to right, as drawn from its pools. They arrive closed.</summary>
public sealed class ShopStock(Shop shop, ShopSaveData record, Node shopItemUIsContainer)
{
    private const float shopItemOnSaleProbability = 0.075f;

    private readonly List<ShopItemUI> shopItemUIs = [];

    public IReadOnlyList<ShopItemUI> Items => shopItemUIs;

    /// <summary>A shop grows once a visit at most.</summary>
    public bool AlreadyUpgraded { get; set; }

    private ShopData Data => shop.Data;

    private ShopItemData[] ShopItemDataCurrentlySelling => [.. shopItemUIs.Select(widget => widget.Data)];

    /// <summary>Fills every open slot anew, with other goods where there are any. The caller removes the old widgets.</summary>
    public void InstantiateShopItems(params ShopItemData[] justSold)
    {
        // Must be read before the list is cleared, as the property looks at the live widgets.
        // Clearing then also frees their places, because a place counts as taken only while a
        // listed widget holds it.
        ShopItemData[] before = [.. ShopItemDataCurrentlySelling, .. justSold];
        shopItemUIs.Clear();
        foreach (ShopItemPool pool in Data.Pools)
        {
            foreach (ShopItemData item in pool.GetNextNItems(record.NSlotsPerType(pool.Type), itemsToPrefereblyAvoid: before))
            {
                InstantiateShopItem(item);
            }
        }

        ShopItemData[] upgrades = [.. Data.GetShopItemPoolOfType(ShopItemTypeEnum.shopUpgrade)?.Items.Where(CanGrow) ?? []];
        if (!AlreadyUpgraded && upgrades.Length > 0)
        {
            InstantiateShopItem(MyRandom.NextRandomUniform(upgrades));
        }
    }

    /// <summary>Adds one item that is not on the shelf yet, if the pool has one left.</summary>
    public void InstantiateRandomShopItem(ShopItemTypeEnum type, bool? sale = null, int? forceIndex = null)
    {
        // The pattern needs exactly one item, so a missing pool or an empty draw adds nothing.
        if (Data.GetShopItemPoolOfType(type)?.GetNextNItems(1, ShopItemDataCurrentlySelling) is [var item])
        {
            InstantiateShopItem(item, sale, forceIndex);
        }
    }

    public void Remove(ShopItemUI widget) => shopItemUIs.Remove(widget);

    /// <summary>
    /// Places are not saved: each item takes the first free place of its type, in saved order. An
    /// unknown name is skipped without shifting the sale flags of the rest, and a flag missing at
    /// the end counts as not on sale.
    /// </summary>
    public void LoadShopItems(ShopInRunSaveData saved)
    {
        AlreadyUpgraded = saved.alreadyUpgraded;
        foreach ((int i, string name) in saved.shopItemDataNames.Index())
        {
            if (Data.Pools.SelectMany(pool => pool.Items).LastOrDefault(item => item.RecordName == name) is { } item)
            {
                InstantiateShopItem(item, saved.onSale.ElementAtOrDefault(i));
            }
        }
    }

    public void Populate(ShopInRunSaveData saved)
    {
        saved.shopItemDataNames = shopItemUIs.ConvertAll(widget => widget.Data.RecordName);
        saved.onSale = shopItemUIs.ConvertAll(widget => widget.OnSale);
        saved.alreadyUpgraded = AlreadyUpgraded;
    }

    /// <summary>
    /// A type with 3 slots of at most 4 can grow, one with 4 cannot. Without a pool the comparison
    /// is with null and yields false.
    /// </summary>
    private bool CanGrow(ShopItemData upgrade) =>
        record.NSlotsPerType(upgrade.SlotType) < Data.GetShopItemPoolOfType(upgrade.SlotType)?.NSlotsMax;

    private void InstantiateShopItem(ShopItemData item, bool? sale = null, int? forceIndex = null)
    {
        // An item without a place would stand off the shelf, so it is left out.
        if ((forceIndex ?? ComputeShopItemUIIndexInShop(item.SlotType)) is not { } place)
        {
            return;
        }

        // A given sale value overrides both the item's own rule and the draw.
        // ShopItemUI.Initialize has the last word: it halves a price of 5 to 2, but refuses a sale
        // at a price of 1.
        bool onSale = sale ?? (item.CanBeOnSale && MyRandom.Bool(shopItemOnSaleProbability));
        int price = item is ShopUpgradeShopItem
            ? GameParams.ShopUpgradeMetacurrencyPrice(record.numberOfTimesUpgraded)
            : item.Price;
        Node node = shopItemUIsContainer.AddChild(item.RecordName, Data.PositionOfPlace(place));
        node.Add(new ShopItemUI(item, shop, place)).Initialize(price, onSale);
        // Inserting after the widgets with a lower place keeps the order: with places 0, 2 and 3
        // on the shelf, place 1 goes in at index 1.
        shopItemUIs.Insert(shopItemUIs.Count(other => other.IndexInShop < place), node.Require<ShopItemUI>());
    }

    private int? ComputeShopItemUIIndexInShop(ShopItemTypeEnum type)
    {
        // The cast to a nullable lets a failed search give null; a plain int would give 0, which
        // is a real place. A forced index skips this search, so its caller answers for the place
        // being free.
        int? place = Enumerable.Range(0, Data.NMaxShopItems)
            .Where(place => Data.Places[place].Type == type && !shopItemUIs.Exists(widget => widget.IndexInShop == place))
            .Cast<int?>()
            .FirstOrDefault();
        if (place == null)
        {
            Log.Error("Error in ComputeShopItemUIIndexInShop. Should not get here");
        }

        return place;
    }
}
