/*
 * Runs a visit from stocking to leaving. Initialize must come first, as it sets the save record
 * and the stock that the other methods read, drawing new goods or restoring saved ones. Begin then
 * opens the shelf, and End closes it and puts the slot record back into the save data.
 * ShopSaveData holds the slots gained for good, ShopInRunSaveData the goods and the free
 * consumable's state in this run.
 */
namespace SevenDawns.Game.Run.Shops;

/// <summary>A keeper and a shelf of goods. This file holds a visit; the others, buying and navigation.</summary>
public sealed partial class Shop(ShopData shopData, ShopKeeper shopKeeper, Node shelf) : Component, INavigationGroup
{
    private readonly List<ShopItemSlotUI> shopItemSlotUIs = [];
    private ShopSaveData shopSaveData = null!;
    private ShopStock stock = null!;
    private bool loadedFromRunSaveData;

    public ShopData Data => shopData;

    public ShopKeeper Keeper => shopKeeper;

    /// <summary>What is for sale, from left to right.</summary>
    public IReadOnlyList<ShopItemUI> Items => stock.Items;

    public IReadOnlyList<ShopItemSlotUI> Slots => shopItemSlotUIs;

    public bool IsOpen { get; private set; }

    private static EventsManager Events => EventsManager.Instance;

    private static SaveDataManager Saves => SaveDataManager.Instance;

    /// <summary>Stocks the shop, as saved or afresh, and leaves it closed.</summary>
    public void Initialize(ShopInRunSaveData? saved = null)
    {
        shopSaveData = Saves.saveData.shopSaveData.Find(entry => entry.name == shopData.TechnicalName) ?? shopData.NewSaveData();
        // Unlock goods get their prices from their place in the pool here, before any stock is
        // made from them.
        Array.ForEach(shopData.Pools, pool => pool.Initialize());
        for (int place = 0; place < shopData.NMaxShopItems; place++)
        {
            shopItemSlotUIs.Add(ShopItemSlotUI.AddTo(shelf, shopData.PositionOfPlace(place)));
        }

        UpdateShopItemSlotUIs();
        stock = new ShopStock(this, shopSaveData, shelf);
        loadedFromRunSaveData = saved != null;
        if (saved == null)
        {
            stock.InstantiateShopItems();
            shopKeeper.ShouldGiveFreeConsumable = shopData.GiveFreePotion && ShopKeeper.DetermineWhetherToGiveFreeConsumable();
        }
        else
        {
            stock.LoadShopItems(saved);
            shopKeeper.ShouldGiveFreeConsumable = saved.shouldGiveFreeConsumable;
            shopKeeper.FreeConsumableAlreadyGiven = saved.freeConsumableAlreadyGiven;
        }
    }

    public void Begin()
    {
        // A freshly stocked shop with nothing to sell stays closed, while one loaded from a save
        // opens even when empty, since its goods may have been sold before the save.
        if (Items.Count == 0 && !loadedFromRunSaveData)
        {
            shopKeeper.SayAllSold();
            return;
        }

        SetOpen(true);
        shopKeeper.Welcome();
    }

    public void End()
    {
        // This also cuts short a purchase still on show, so the hero's release and the reset of
        // Busy, which that routine leaves to its end, are done here.
        StopAllRoutines();
        ReleaseHero();
        Busy = false;
        SetOpen(false);
        shopKeeper.SeeOff();
        Saves.saveData.SetShopSaveData(shopSaveData);
    }

    public void PopulateShopInRunSaveData(ShopInRunSaveData record)
    {
        stock.Populate(record);
        record.shouldGiveFreeConsumable = shopKeeper.ShouldGiveFreeConsumable;
        record.freeConsumableAlreadyGiven = shopKeeper.FreeConsumableAlreadyGiven;
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        shopItemSlotUIs.ForEach(slot => slot.Node.Active = open);
        foreach (ShopItemUI widget in Items)
        {
            widget.IsOpen = open;
        }
    }

    private void UpdateShopItemSlotUIs()
    {
        // Zip pairs each slot with its place. With 2 slots of a type owned, indexes 0 and 1 of
        // that pool are unlocked and index 2 stays locked.
        foreach ((ShopItemSlotUI slot, (ShopItemTypeEnum type, int indexInPool)) in shopItemSlotUIs.Zip(shopData.Places))
        {
            slot.UpdateGraphics(unlocked: indexInPool < shopSaveData.NSlotsPerType(type));
        }
    }
}
