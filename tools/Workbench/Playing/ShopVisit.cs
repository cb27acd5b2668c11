namespace SevenDawns.Workbench.Playing;

/// <summary>The real game in a shop room whose stands, goods and purse were written into the run's file.</summary>
public sealed class ShopVisit(HeadlessGame game)
{
    private const float SettleSeconds = 0.5f;

    public static ShopRoom Room => (ShopRoom)CombatSceneManager.Instance.Room;

    public Shop Shop => Room.Shop;

    public TileUpgradeInShop Stand => Room.Stand;

    public string[] Shelf => [.. Shop.Items.Select(item => item.Data.RecordName)];

    /// <summary>Walks into the first shop of a new run, as chance has dealt it. The game must not have started yet.</summary>
    public static ShopVisit Enter(HeadlessGame game)
    {
        game.StartAt(LocationEnum.ShopGreen, configure: switches => switches._quick = true);
        return new ShopVisit(game).AwaitOpening();
    }

    /// <summary>Continues the run with other stands and goods, and no gift. A name that ends in % is on sale.</summary>
    public ShopVisit Staged(string shop, string[] goods, int coins, string stand = "Smithy", Action<RunSaveData>? edit = null)
    {
        RunSaveData run = SaveDataManager.Instance.runSaveData;
        UpgradeStandData data = ShopCatalog.StandNamed(stand);
        (run.runStats.coins, run.pickups, run.pickupsCellIndex, run.potions) = (coins, [], [], []);
        run.shopRoom = new ShopRoomSaveData
        {
            leftShopComponentName = stand,
            rightShopComponentName = shop,
            reward = new() { inProgress = true, tileUpgradeEnum = data.TileUpgrades[0], price = data.BasePrice },
            shopInRun = new()
            {
                shopItemDataNames = [.. goods.Select(name => name.TrimEnd('%'))],
                onSale = [.. goods.Select(name => name.EndsWith('%'))],
            },
        };
        edit?.Invoke(run);
        SaveDataManager.Instance.StoreRunSaveData();
        return QuitAndContinue();
    }

    public ShopVisit QuitAndContinue()
    {
        game.Restart();
        Globals.DeveloperUtils._quick = true;
        game.EnterCombatScene(continueRun: true);
        return AwaitOpening();
    }

    public ShopItemUI Item(string name) => Shop.Items.First(item => item.Data.RecordName == name);

    public ShopVisit Buy(string name)
    {
        game.Hands.Click(Item(name).Position);
        return Settle();
    }

    public ShopVisit Settle()
    {
        game.RunUntil(() => !Shop.Busy && !Stand.Altar.UpgradeAnimationInProgress);
        game.RunFor(SettleSeconds);
        return this;
    }

    private ShopVisit AwaitOpening()
    {
        game.RunUntil(() => CombatSceneManager.Instance.Room is ShopRoom { Shop.IsOpen: true });
        return Settle();
    }
}
