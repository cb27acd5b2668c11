/*
 * Buys, refuses and rerolls goods in a staged shop, then checks the shelf, the coins, the hero's
 * health and the potions. Visit.Staged sets up the wares, the coins and any edit of the run.
 * Purchases then go through Buy or through simulated hands with mouse, finger, keys or gamepad.
 * Settle belongs between gestures, because a purchase under way blocks other actions. Errors that
 * a test provokes are claimed with LoggedErrors.Expect.
 */
namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class ShopPurchaseTests : ShopTest
{
    [Fact]
    public void ASkillIsOfferedAtTheNextLevelAndHalvedOnSale()
    {
        // The percent sign puts a ware on sale and is not part of its name. Healthy is already
        // held at level 1, so the shelf offers level 2, and buying it raises the held skill
        // instead of adding another. The two purchases cost 22 of the 30 coins.
        Visit.Staged(Shop, ["Healthy%", "ShieldRetention"], coins: 30,
            edit: run => (run.skills, run.skillsLevel) = ([SkillEnum.Healthy], [1]));
        Assert.Contains("Level 2: ", Visit.Item("Healthy").InfoBoxText);

        Visit.Buy("Healthy").Buy("ShieldRetention");

        Assert.Equal(
            [(SkillEnum.Healthy, 2), (SkillEnum.ShieldRetention, 1)],
            SkillsManager.Instance.Skills.Select(s => (s.SkillEnum, s.Level)));
        Assert.Equal(30 - 10 - 12, Globals.Coins);
        Assert.Empty(Visit.Shelf);
        Assert.False(ShopCatalog.Item("ShieldRetention").CanBeSold, "held at its last level");
        Assert.False(ShopCatalog.Item("Karma").CanBeSold, "locked");
    }

    /// <summary>
    /// All cases start with 20 coins and 9 of 10 health. HotMeal takes all the coins and heals the
    /// missing point. BloodMoney pays 5 for 3 health. PawnedYears pays 10 for 2 points of maximum
    /// health, which also cuts the health from 9 to 8.
    /// </summary>
    [Theory]
    [InlineData("HotMeal", 0, 10, 10)]
    [InlineData("BloodMoney", 25, 6, 10)]
    [InlineData("PawnedYears", 30, 8, 8)]
    public void ServicesTradeCoinsAndHealth(string service, int coins, int hp, int maxHP)
    {
        Visit.Staged(Shop, [service], coins: 20, edit: run => (run.hero.agentStats.hp, run.hero.agentStats.maxHP) = (9, 10));
        Visit.Buy(service);
        Assert.Equal((coins, hp, maxHP), (Globals.Coins, Health.HP, Health.maxHP));
    }

    [Fact]
    public void NothingIsBoughtThatIsTooDearFatalHeldDownOrClosed()
    {
        // With 17 coins Fortress is too dear, and with 3 health the 3 points that BloodMoney takes
        // would kill.
        Visit.Staged(Shop, ["Fortress", "Shield", "BloodMoney"], coins: 17, edit: run => run.hero.agentStats.hp = 3);
        Visit.Buy("Fortress").Buy("BloodMoney");
        Game.Hands.Tap(Visit.Item("Shield").Position, seconds: 0.7f);
        // The game over comes last. Raised earlier, it would close the shop and hide the reasons
        // for the other refusals.
        Events.GameOver.Invoke(false);
        Visit.Item("Shield").Submit();

        Assert.Equal(["Fortress", "Shield", "BloodMoney"], Visit.Shelf);
        Assert.Equal((17, 3), (Globals.Coins, Health.HP));
    }

    /// <summary>
    /// The first touch, short or long, only shows the item, and a tap on the item already shown
    /// buys it. Touching another item or an empty spot in between starts this over, so the third
    /// tap only shows Shield again. A mouse click buys at once.
    /// </summary>
    [Theory]
    [InlineData("tap Shield", "Shield", "")]
    [InlineData("tap Shield, tap Shield", "", "Shield")]
    [InlineData("hold Shield, tap Shield", "", "Shield")]
    [InlineData("tap Shield, tap Fortress, tap Shield", "Shield", "")]
    [InlineData("tap Shield, tap nothing, tap Shield", "Shield", "")]
    [InlineData("hold Shield", "Shield", "")]
    [InlineData("click Shield", "", "Shield")]
    public void AFingerShowsAnItemBeforeItBuysIt(string gestures, string shownAfter, string bought)
    {
        Visit.Staged(Shop, ["Fortress", "Shield"], coins: 30);
        // Kept from before the gestures, so that whatever is missing from the shelf afterwards is
        // what was bought.
        string[] shelf = Visit.Shelf;
        foreach (string gesture in gestures.Split(", "))
        {
            Vector2 at = gesture.EndsWith("nothing", StringComparison.Ordinal) ? Vector2.Zero : Visit.Item(gesture.Split(' ')[1]).Position;
            Action act = gesture.Split(' ')[0] switch
            {
                "tap" => () => Game.Hands.Tap(at),
                "hold" => () => Game.Hands.Tap(at, seconds: 0.7f),
                _ => () => Game.Hands.Click(at),
            };
            act();
            Visit.Settle();
        }

        Assert.Equal(bought, string.Join(' ', shelf.Except(Visit.Shelf)));
        Assert.Equal(shownAfter, string.Join(' ', Visit.Shelf.Where(name => Visit.Item(name).Highlighted)));
    }

    /// <summary>
    /// The two frame rates make sure that the potion's way to the hero does not depend on the
    /// length of a step.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void APotionLandsOnTheHeroAndWaitsThereWhileTheBarIsFull(int fps)
    {
        // Three dice fill the potion bar, so the bought potion has no place to go until one of
        // them is sold.
        Visit.Staged(Shop, ["MassIce"], coins: 10, edit: run => run.potions = [PotionEnum.D6, PotionEnum.D6, PotionEnum.D6]);
        Game.Fps = fps;
        Visit.Buy("MassIce");
        Game.RunFor(3);
        Assert.DoesNotContain(PotionEnum.MassIce, Potions);

        // Selling a die frees a place, and the waiting potion takes it within a second. Two coins
        // remain from the 10 after the purchase and this sale.
        Game.Hands.Click(PotionsManager.Instance.HeldPotions[0].SellButton.Position);
        Game.RunFor(1);
        Assert.Contains(PotionEnum.MassIce, Potions);
        Assert.Equal(2, Globals.Coins);
    }

    [Fact]
    public void AShopGrowsOnceAVisitAndForGood()
    {
        GiveSpirits(5);
        Visit.Staged(Shop, ["Shield", "Upgrade_consumable", "Restock"], coins: 4);
        // Of the six slots, 2 and 4 are still locked. The upgrade opens slot 4, and its new ware
        // stands second in Items, since that list holds goods and not slots.
        Assert.Equal([true, true, false, true, false, true], Visit.Shop.Slots.Select(slot => slot.Unlocked));

        Visit.Buy("Upgrade_consumable");
        Assert.True(Visit.Shop.Items[1] is
        { IndexInShop: 4, OnSale: true, IsOpen: true, Data: ConsumableShopItem { Pickup: not PickupEnum.Shield } });

        // Continuing comes before Restock to show that the opened slot outlasts a restart. Restock
        // then fills the five open places and leaves out slot 2.
        Visit.QuitAndContinue().Buy("Restock");
        Assert.Equal([0, 1, 3, 4, 5], Visit.Shop.Items.Select(item => item.IndexInShop));
        Assert.Equal(4, Visit.Staged(Shop, ["Upgrade_skill"], coins: 0).Item("Upgrade_skill").Price.Value);
        // Of the five spirits given, the upgrade took one.
        Assert.Equal(4, Globals.KillCount);
    }

    [Fact]
    public void AShopWithoutAPoolOfAKindSaysSoAndOffersNothingOfIt()
    {
        ShopData whole = ShopCatalog.ShopNamed(Shop);
        // The copy keeps all pools but the consumable one, and the catalogue's own shop stays as
        // it was.
        ShopData lacking = whole with { Pools = [.. whole.Pools.Where(pool => pool.Type != ShopItemTypeEnum.consumable)] };
        Shop shop = ShopStall.AddTo(ShopVisit.Room.Node, lacking, Vector2.Zero);

        shop.Initialize();

        // Initialize logs the missing pool once, and the direct lookup below logs it again, so
        // each error is claimed separately.
        LoggedErrors.Expect("ShopItemPoolOfType: requested type: '{type}' not defined in the pools (in the shop Inspector)");
        Assert.NotEmpty(shop.Items);
        Assert.DoesNotContain(shop.Items, item => item.Data.SlotType == ShopItemTypeEnum.consumable);
        Assert.Null(lacking.GetShopItemPoolOfType(ShopItemTypeEnum.consumable));
        LoggedErrors.Expect("ShopItemPoolOfType");
        // This shop was added to the room beside the visit's own, so the test has to remove it
        // itself.
        shop.Node.Destroy();
    }

    [Fact]
    public void GoodsBeyondTheShelfsPlacesAreLeftOffItWithALogLine()
    {
        Visit.Staged(Shop, ["Healthy", "Fortress", "ReactiveShield", "ShieldRetention", "Shield"], coins: 0);

        // ShieldRetention finds no place, but the goods after it are still laid out, as Shield
        // shows.
        Assert.Equal(["Healthy", "Fortress", "ReactiveShield", "Shield"], Visit.Shelf);
        LoggedErrors.Expect("Error in ComputeShopItemUIIndexInShop. Should not get here");
        Assert.DoesNotContain(Game.Warnings, line => line.Contains("no place", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDiceRerollTheShelfButNotInMidPurchase()
    {
        Visit.Staged(Shop, ["Healthy", "Fortress", "Shield"], coins: 8, edit: run => run.potions = [PotionEnum.D6]);
        Potion dice = PotionsManager.Instance.HeldPotions[0];
        Game.Hands.Click(Visit.Item("Shield").Position);
        // The purchase has only just begun, so the die must be refused without being used up. The
        // same call works after Settle.
        dice.Submit();
        Assert.False(dice.AlreadyUsed);

        Visit.Settle();
        dice.Submit();
        Visit.Settle();
        // The first two places now hold the skills that were not on the shelf before. They are
        // sorted because the reroll may lay them in either order.
        Assert.Equal(["ReactiveShield", "ShieldRetention"], Visit.Shelf[..2].Order());
        // A reroll must not leave a ware that cannot be chosen.
        Assert.All(Visit.Shop.Items, item => Assert.True(item.Interactable));
    }

    [Fact]
    public void ARestockSeldomOffersItselfAgain()
    {
        int returns = 0;
        for (int visit = 0; visit < 10; visit++)
        {
            Visit.Staged("AttackShop", ["Restock"], coins: 4);

            // Every start of the game has the same seed, so each visit skips another number of draws.
            Enumerable.Range(0, visit).ToList().ForEach(_ => MyRandom.Bool(0.5f));
            returns += Visit.Buy("Restock").Shelf.Count(name => name == "Restock");
        }

        // Restock may come back once in the ten visits, because the new goods are drawn at random.
        Assert.InRange(returns, 0, 1);
    }

    [Fact]
    public void TheGiftComesOnceHoweverOftenTheRunIsContinued()
    {
        Visit.QuitAndContinue();
        Game.RunFor(0.5f);
        // Half a second in, the snapshot catches the visit before the gift has run its course.
        // Continuing from it must lead to one Edamame, neither none nor two.
        Events.SaveRunProgress.Invoke();
        Visit.QuitAndContinue();
        Game.RunFor(4);
        Assert.Equal([PotionEnum.Edamame], Potions);
    }

    [Fact]
    public void LeavingAtOnceForfeitsTheGiftAndTheRunGoesOn()
    {
        ShopRoom room = ShopVisit.Room;
        // The hero leaves before the gift is handed over, so the four seconds that follow must not
        // bring a potion into the next place.
        Game.Hands.Click(room.GoButton.Position);
        Game.RunFor(4);
        Assert.Empty(Potions);
        Assert.NotEqual(CombatSceneManager.Mode.reward, Hub.CurrentMode);
        Assert.False(room.CanBeRerolled);
    }

    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly, Device.Keyboard)]
    [InlineData(Options.ControlScheme.GamepadA, Device.Gamepad)]
    public void AWholeVisitNeedsNoPointer(Options.ControlScheme scheme, Device device)
    {
        Visit.Staged(Shop, ["Healthy", "ShieldRetention", "Upgrade_skill"], coins: 27);
        Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);

        // The first two actions use the stand: they submit a tile and confirm, which raises one
        // attack level in the deck.
        Press(ActionNames.Combat.TileSubmit, ActionNames.Combat.Attack);
        Assert.Equal(1, TilesManager.Instance.Deck.Sum(tile => tile.Attack.Level));

        // Up leads to the first ware, right to the second, and submitting buys ShieldRetention.
        // The highlight then passes to the ware that is left, so the keys still have a place to go
        // on from.
        Press(ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateRight, ActionNames.Combat.TileSubmit);
        Assert.Equal(["Healthy", "Upgrade_skill"], Visit.Shelf);
        Assert.Equal([false, true], Visit.Shop.Items.Select(item => item.Highlighted));

        // Leaving takes a long press, so the control is held for two seconds.
        Game.Hands.Hold(Hands.ControlFor(ActionNames.Combat.Wait, device), seconds: 2);
        Assert.NotEqual(CombatSceneManager.Mode.reward, Hub.CurrentMode);

        void Press(params string[] actions)
        {
            foreach (string action in actions)
            {
                Game.Hands.Perform(action, device);
                Visit.Settle();
            }
        }
    }

    /// <summary>
    /// Numbers are places on the first shelf. In the sixth case the keys reach 0 and go right to 1,
    /// the pointer lights 0, and enter buys it, after which 1 is lit. In the last case 2 stays lit
    /// when the pointer leaves, so left leads to 1.
    /// </summary>
    [Theory]
    [InlineData("keys, hover 1", "1", "")]
    [InlineData("keys, hover 1, right", "2", "")]
    [InlineData("keys, hover 2, away", "2", "")]
    [InlineData("hover 1", "1", "")]
    [InlineData("hover 1, right", "2", "")]
    [InlineData("keys, right, hover 0, enter", "1", "0")]
    [InlineData("keys, hover 2, away, left", "1", "")]
    public void OneItemIsLitWhereThePointerOrTheKeysMovedLast(string moves, string lit, string bought)
    {
        Visit.Staged(Shop, ["Healthy", "ShieldRetention", "Upgrade_skill"], coins: 40);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        string[] shelf = Visit.Shelf;
        foreach (string[] move in moves.Split(", ").Select(move => move.Split(' ')))
        {
            Action act = move[0] switch
            {
                "hover" => () => Game.Hands.Hover(Visit.Item(shelf[int.Parse(move[1], System.Globalization.CultureInfo.InvariantCulture)]).Position),
                "away" => () => Game.Hands.Hover(Vector2.Zero),
                "right" => () => Game.Hands.Perform(ActionNames.Combat.NavigateRight, Device.Keyboard),
                "left" => () => Game.Hands.Perform(ActionNames.Combat.NavigateLeft, Device.Keyboard),
                "enter" => () => Game.Hands.Perform(ActionNames.Combat.TileSubmit, Device.Keyboard),
                _ => ReachShelf,
            };
            act();
            Visit.Settle();
        }

        Assert.Equal(bought, Indices(shelf.Except(Visit.Shelf)));
        Assert.Equal(lit, Indices(Visit.Shelf.Where(name => Visit.Item(name).Highlighted)));
        // The hand must have let go of its own selection, or two things would be chosen at once.
        Assert.Null(TilesManager.Instance.hand.SelectedTarget.OrNull());

        // Looks names up in the shelf as it was at the start, so an item keeps its number after
        // another has been bought.
        string Indices(IEnumerable<string> names) => string.Join(' ', names.Select(name => Array.IndexOf(shelf, name)));

        // From the hand the keys go up to the shelf, past the stand when it has nothing to offer them.
        void ReachShelf()
        {
            // Stops as soon as the shelf has a selection. The limit of three keeps a broken way up
            // from looping forever and leaves the check below to report it.
            for (int i = 0; i < 3 && Visit.Shop.SelectedTarget is null; i++)
            {
                Game.Hands.Perform(ActionNames.Combat.NavigateUp, Device.Keyboard);
                Visit.Settle();
            }

            Assert.Same(Visit.Shop.Items[0], Visit.Shop.SelectedTarget);
        }
    }
}
