namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class UpgradeStandTests : ShopTest
{
    [Fact]
    public void EachUpgradeCostsMoreAndTheAltarFollowsThePurse()
    {
        Visit.Staged(Shop, ["Shield", "PawnedYears"], coins: 35);
        int damage = FirstTile.Attack.Value;
        LayOnAltar(FirstTile);
        ConfirmUpgrade();
        Visit.Settle();
        Assert.Equal((damage + 1, 20, 30), (FirstTile.Attack.Value, Globals.Coins, Visit.Stand.Price.Value));
        Assert.False(Visit.Stand.Altar.InProgress);

        Visit.Buy("PawnedYears");
        LayOnAltar(FirstTile);
        Assert.True(Visit.Stand.Altar.Slot.HasTile);

        Visit.Buy("Shield");
        Assert.False(Visit.Stand.Altar.InProgress);
        Assert.Contains(FirstTile, TilesManager.Instance.hand.TCC.Tiles);
    }

    [Fact]
    public void AGambleIsPaidOnceHoweverOftenItIsConfirmed()
    {
        Visit.Staged(Shop, [], coins: 5, stand: "WarriorGamble");
        int tiles = TilesManager.Instance.Deck.Count;
        LayOnAltar(FirstTile);
        for (int i = 0; i < 30; i++)
        {
            ConfirmUpgrade();
            Game.RunFor(0.1f);
        }

        Assert.Equal((1, 8, tiles), (Globals.Coins, Visit.Stand.Price.Value, TilesManager.Instance.hand.TCC.NTiles));
    }

    [Fact]
    public void ReachingForTheMapInMidUpgradeDoesNotLockTheHand()
    {
        Visit.Staged(Shop, [], coins: 99);
        LayOnAltar(FirstTile);
        ConfirmUpgrade();
        MapManager.Instance.OpenOrCloseMap();
        Visit.Settle();
        MapManager.Instance.CloseMap();
        Game.RunFor(1);

        LayOnAltar(TilesManager.Instance.Deck[1]);
        Assert.True(Visit.Stand.Altar.Slot.HasTile);
    }

    [Fact]
    public void GivingUpChargesNothingAndLeavesNoRunFile()
    {
        Visit.Staged(Shop, ["Shield"], coins: 30);
        LayOnAltar(FirstTile);
        Events.GameOver.Invoke(false);
        Game.RunFor(2);
        Assert.Equal(30, Globals.Coins);
        Assert.False(File.Exists(RunFile));
        Assert.False(ShopVisit.Room.GoButton.Button.CanBePressed);
    }
}
