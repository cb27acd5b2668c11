/*
 * Sells unlocks in the camp's shop and checks what is paid, kept, announced or refused. OpenShop
 * starts the camp from a save with the given spirits and walks to the shop. Unlocks holds the
 * catalogue's order, by which Earliest finds the next ware to buy and the list of sales is judged.
 */
namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class UnlockShopTests : RunTest
{
    private static UnlockID[] Unlocks =>
        [.. ShopCatalog.UnlocksShop.Pools[0].Items.Cast<UnlockShopItemData>().Select(item => item.UnlockId)];

    [Fact]
    public void AnUnlockIsPaidAndKeptFromTheClickOn()
    {
        Shop shop = OpenShop(spirits: 2);
        Game.Hands.Click(shop.Items[0].Position);
        Assert.False(CombatManager.Instance.AllowHeroAction);

        // Restarting right after the click means that the unlock and the spirits must already have
        // been stored by then.
        Game.Restart();
        Assert.True(UnlocksManager.Instance.Unlocked(Unlocks[0]));
        Assert.Equal(1, Globals.KillCount);
    }

    [Fact]
    public void EverythingIsSoldInOrderAndTheLastUnlockIsAnnouncedOnce()
    {
        Shop shop = OpenShop(spirits: 999);
        List<(UnlockID Id, int Price)> sold = [];
        int announced = 0;
        Action announce = () => announced++;
        Events.EverythingUnlocked.AddListener(announce);
        // Earliest gives null once no unlock is left on the shelf, which ends the loop.
        while (Earliest(shop) is { } next)
        {
            Assert.Equal(0, announced);
            sold.Add((IdOf(next), next.Price.Value));
            Game.Hands.Click(next.Position);
            Assert.True(shop.Busy);
            Game.RunUntil(() => !shop.Busy);
            Game.RunFor(0.3f);
        }

        // The price goes by position in the order: the unlock at index i must have cost the price
        // for i.
        Assert.Equal(Unlocks.Select((id, i) => (id, GameParams.UnlocksMetacurrencyPrice(i))), sold);
        Assert.Equal((1, 999 - sold.Sum(sale => sale.Price)), (announced, Globals.KillCount));
        Assert.True(CombatManager.Instance.AllowHeroAction);
    }

    // Short of spirits, the stall's key is refused as the altar refuses it: the ware chosen is framed, and the refusal heard.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly, 0, true)]
    [InlineData(Options.ControlScheme.GamepadA, 0, true)]
    [InlineData(Options.ControlScheme.KeyboardOnly, 2, false)]
    public void AnUnlockThatCannotBePaidIsRefusedWhereTheKeysChoseIt(Options.ControlScheme scheme, int spirits, bool refused)
    {
        Shop shop = OpenShop(spirits);
        Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.RunFor(0.5f);
        Node chosen = ((ShopItemUI)shop.SelectedTarget!).Node;

        Game.Hands.Perform(ActionNames.Combat.TileSubmit);
        Game.Step();
        Assert.Equal(refused, chosen.Children.Any(child => child.Name == RefusalMark.NodeName));
        // Spirits spent: 0 - 0 = 0 when refused, 2 - 1 = 1 when sold.
        Assert.Equal(refused ? 0 : 1, spirits - Globals.KillCount);
    }

    private static UnlockID IdOf(ShopItemUI item) => ((UnlockShopItemData)item.Data).UnlockId;

    /// <summary>
    /// MinBy returns null for an empty sequence of references, so a sold-out shop needs no case of
    /// its own.
    /// </summary>
    private static ShopItemUI? Earliest(Shop shop) =>
        shop.Items.Where(item => item.Data is UnlockShopItemData).MinBy(item => Array.IndexOf(Unlocks, IdOf(item)));

    private Shop OpenShop(int spirits)
    {
        Game.StartInCamp(new SaveData { metaCurrency = spirits }).WalkTo(CampRoom.ShopCell);
        return CampTour.Camp.UnlocksShop;
    }
}
