/*
 * Lays tiles on the upgrade stand's altar and checks price, purse and hand afterwards. Tests stage
 * the shop with a known number of coins first, since the purse decides whether the altar works.
 * LayOnAltar and ConfirmUpgrade are separate steps, which lets a test interrupt between them or
 * confirm repeatedly.
 */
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
        // The upgrade takes 15 of 35 coins and the next one costs 30, so with 20 left the altar
        // must stop.
        Assert.Equal((damage + 1, 20, 30), (FirstTile.Attack.Value, Globals.Coins, Visit.Stand.Price.Value));
        Assert.False(Visit.Stand.Altar.InProgress);

        // After this purchase the altar accepts a tile again; buying the shield then stops it, and
        // the tile must return to the hand.
        Visit.Buy("PawnedYears");
        LayOnAltar(FirstTile);
        Assert.True(Visit.Stand.Altar.Slot.HasTile);

        Visit.Buy("Shield");
        Assert.False(Visit.Stand.Altar.InProgress);
        Assert.Contains(FirstTile, TilesManager.Instance.hand.TCC.Tiles);
    }

    // The offer points at the statue with its arrow, well inside the screen, whatever the language makes of its width.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("de", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 1280, 800)]
    [InlineData("ja", 1920, 1080)]
    public void TheOfferIsToldOverTheStatueClearOfTheScreensEdges(string language, int width, int height)
    {
        Visit.Staged(Shop, [], coins: 99);
        Game.Window.Resize(width, height);
        Localizer.SelectedLocale = new Locale(language);
        Game.RunFor(1);

        InfoBox offer = Visit.Stand.Node.FindAll<InfoBox>().Single(box => box.IsOpen);
        Assert.True(offer.Node.Children.Single(child => child.Name == "Arrow").Require<SpriteRenderer>().Enabled, "no arrow");
        // Taking 16 off the whole size leaves a margin of 8 on each side.
        Rect inside = Rect.Around(Camera.View.Center, Camera.View.Size - Px(16, 16));
        Assert.True(inside.Contains(offer.Area.Min) && inside.Contains(offer.Area.Max), $"{offer.Area} against {Camera.View}");
    }

    [Fact]
    public void AGambleIsPaidOnceHoweverOftenItIsConfirmed()
    {
        Visit.Staged(Shop, [], coins: 5, stand: "WarriorGamble");
        int tiles = TilesManager.Instance.Deck.Count;
        LayOnAltar(FirstTile);
        // Thirty confirmations over three seconds may take only 4 of the 5 coins, and no tile may
        // be lost.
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
        // The map is called before the upgrade has settled, so the two overlap.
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
        // The tile lies on the altar unconfirmed here, so the 30 coins must stay whole.
        Events.GameOver.Invoke(false);
        Game.RunFor(2);
        Assert.Equal(30, Globals.Coins);
        Assert.False(File.Exists(RunFile));
        Assert.False(ShopVisit.Room.GoButton.Button.CanBePressed);
    }
}
