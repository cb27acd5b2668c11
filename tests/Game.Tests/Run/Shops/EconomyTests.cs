/*
 * Checks the shop catalogue as a whole: what is sold, at what prices, with what texts, and when
 * healing can be bought. Goods gathers the distinct items from the pools of all shops, so an item
 * is covered as soon as a pool lists it.
 */
namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class EconomyTests : ShopTest
{
    private static ShopItemData[] Goods =>
        [.. ShopCatalog.Shops.SelectMany(shop => shop.Pools).SelectMany(pool => pool.Items).Distinct()];

    [Fact]
    public void EverySkillAndPotionIsSoldAndNothingCanBeResoldAtAProfit()
    {
        // Set before any price is read, so the limit of half the price is tested with RogueRetail
        // in force.
        PotionsManager.Instance.RogueRetail = true;
        Assert.Equal(Enum.GetValues<SkillEnum>(), Goods.OfType<SkillShopItemData>().Select(item => item.Skill).Order());
        Assert.Equal(
            Enum.GetValues<PotionEnum>(), Goods.OfType<ConsumableShopItem>().Select(item => item.Potion.PotionEnum).Order());
        Assert.All(Goods.OfType<ConsumableShopItem>(), item => Assert.True(item.Potion.PriceForHeroSelling <= item.Price / 2));
    }

    [Fact]
    public void EveryStandOfTheMapCanBeBuiltAndEveryItemAndKeeperHasItsWords()
    {
        Assert.Equal(
            World.Data.Shops.All.Select(sign => sign.TechnicalName).Order(),
            ShopCatalog.Shops.Select(shop => shop.TechnicalName)
                .Concat(ShopCatalog.Stands.Select(stand => stand.TechnicalName))
                .Order());
        Assert.All(
            Goods, item => Assert.True(item is { Name: not "", Description: not "", ItemTypeName: not "", Sprite: not null }));
        foreach ((int i, ShopData data) in ShopCatalog.Shops.Index())
        {
            // The remainder pairs the shops with the stands in turn, starting again when the
            // stands run out.
            Visit.Staged(data.TechnicalName, [], coins: 0, ShopCatalog.Stands[i % ShopCatalog.Stands.Count].TechnicalName);
            Assert.NotEmpty(Visit.Shop.Keeper.AllSoldText);
            // Forty random draws are enough to expect each of the keeper's three texts at least
            // once.
            Assert.Equal(
                3, Enumerable.Range(0, 40).Select(_ => Visit.Shop.Keeper.GetRandomTextForPotionGift()).Distinct().Count());
        }
    }

    [Fact]
    public void HealingIsForTheHurtAndSpiritsBuyItOnlyAfterEverythingElse()
    {
        (ShopItemData meal, ShopItemData supper) = (ShopCatalog.Item("HotMeal"), ShopCatalog.Item("SpiritSupper"));
        Assert.False(meal.CanBeSold);

        Globals.Hero.AddToHealth(-1);
        // One lost point of health opens the meal but not the supper. The supper needs everything
        // unlocked too, and its price then rises from 4 to 28.
        Assert.Equal((true, false, 4), (meal.CanBeSold, supper.CanBeSold, supper.Price));

        UnlocksManager.Instance.UnlockEverything();
        Assert.Equal((true, 4 * 7), (supper.CanBeSold, supper.Price));
    }
}
