/*
 * Plays reward rooms by pointer, keyboard and gamepad, and checks the tile offers, the altar that
 * changes a laid tile, rerolls, and the hints and marks drawn around them. Most tests enter
 * through Enter or EnterAltar, whose setup puts the room in the wanted state, then act and let the
 * game run until the next offer or command. Many expected values build on a starting deck of 2
 * tiles, so Deck[2..] is whatever the reward added.
 */
using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Run;

public sealed class RewardRoomTests : RewardTest
{
    [Fact]
    public void OnlyOneTileIsTakenHoweverOftenThePlayerClicks()
    {
        Enter(NewTileRoom);
        (Tile taken, Tile left) = (Pedestals[1].Tile, Pedestals[0].Tile);
        // A click drawn out over 0.6 seconds must not take the tile; the deck still holds 2
        // afterwards.
        Game.Hands.Click(taken.Position, seconds: 0.6f);
        Assert.Equal(2, Deck.Count);

        // The first click decides. The repeat, the click on the other tile and the direct call to
        // skip come after it and must change nothing.
        Click(taken);
        Click(taken);
        Click(left);
        Room.SkipButtonPressed();
        Game.RunUntil(() => Hub.CurrentMode == CombatSceneManager.Mode.mapSelection);

        Assert.Equal([taken], Deck[2..]);
        Assert.Contains(taken, TilesManager.Instance.hand.TCC.Tiles);
        Assert.False(left.Exists());
        Assert.Equal(1, Saves.runSaveData.runStats.nNewTilesPicked);
    }

    // A shop's altar and a fight keep their own screen whatever a reward says.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyARewardRoomFollowsTheRewardsComingAndGoing(bool shop)
    {
        if (shop)
        {
            ShopVisit.Enter(Game);
        }
        else
        {
            StartInTheGrove();
        }

        var navigation = Stage.FindAll<CombatSceneUINavigationManager>()[0];
        NavigationScreen? before = navigation.CurrentNavigationScreen;
        // Without this, two nulls would count as the same screen below.
        Assert.NotNull(before);
        Events.RewardBusy.Invoke();
        Assert.Same(before, navigation.CurrentNavigationScreen);
        Events.RewardReady.Invoke();
        Assert.Same(before, navigation.CurrentNavigationScreen);
    }

    [Fact]
    public void AFreshUnlockIsOfferedFirstAndOnlyOnce()
    {
        var (id, kind) = ID.tilesID.First(pair => pair.Value == AttackEnum.Crossbow);
        // The unlock is made in the setup step, so the offer drawn for the room can already put it
        // on the first pedestal.
        Enter(NewTileRoom, () => UnlocksManager.Instance.Unlock(id));
        Assert.Equal(kind, Pedestals[0].Tile.Attack.AttackEnum);

        QuitAndContinue();
        Assert.Empty(UnlocksManager.Instance.RecentlyUnlockedTilesID);
    }

    [Fact]
    public void AnOfferHoldsANewKindUntilTheDeckHasThemAll()
    {
        Enter(NewTileRoom);
        List<AttackEnum> kinds = UnlocksManager.Instance.GetUnlockedTiles();
        // Giving every other unlocked kind leaves exactly one that the deck lacks, so an offer
        // with a new kind must contain that one.
        AttackEnum missing = kinds.Except(TilesManager.Instance.DeckAttackEnums).First();
        kinds.FindAll(kind => kind != missing).ForEach(Give);
        // One draw could hold the missing kind by luck; ten in a row make that very unlikely.
        for (int i = 0; i < 10; i++)
        {
            Assert.Contains(NewTileDraw.Tiles(2), tile => tile.Attack.AttackEnum == missing);
        }

        Give(missing);
        // With no new kind left, the draw must still fill both places.
        Assert.Equal(2, NewTileDraw.Tiles(2).Count);
    }

    [Theory]
    [InlineData(NewTileRoom, false, new[] { 7, 1, 1 })]
    [InlineData(AltarRoom, true, new[] { 10, 7, 1, 1 })]
    public void EachRerollCostsMoreAndADoubleClickBuysOne(int room, bool seiryuScale, int[] coinsLeft)
    {
        // The coins go 10 - 3 = 7, then 7 - 6 = 1, and the last round cannot be paid, so 1 stays.
        // With SeiryuScale the first reroll is free, which puts a 10 in front.
        Enter(room, () => SkillsManager.Instance.PickUpListOfSkills(seiryuScale ? [SkillEnum.SeiryuScale] : [], [1]));
        foreach (int coins in coinsLeft)
        {
            Click(RerollButton);
            // Comes before the new offer is ready, so it must not be charged.
            Click(RerollButton);
            Game.AwaitReward();
            Assert.Equal(coins, Globals.Coins);
        }

        Assert.False(RerollButton.Interactable);
        // After two paid rerolls 9 coins are enough again, and the button has to notice the new
        // sum by itself.
        Globals.Coins = 9;
        Assert.True(RerollButton.Interactable);
    }

    [Fact]
    public void DiceAndMapWaitWhileTheOfferChangesOrIsTaken()
    {
        Enter(NewTileRoom);
        PotionsManager.Instance.TakePotion(PotionsManager.PotionEnum.D6);
        Potion dice = PotionsManager.Instance.HeldPotions[0];
        foreach (Action act in new Action[] { () => Click(RerollButton), () => Click(Pedestals[0].Button) })
        {
            // Lets the reroll of the first round finish, so that the pick in the second starts
            // from a settled offer.
            Game.AwaitReward();
            act();
            dice.Submit();
            MapManager.Instance.OpenOrCloseMap();
            Assert.False(dice.AlreadyUsed);
            Assert.False(MapManager.Instance.MapScreen.Enabled);
        }
    }

    [Fact]
    public void TheAltarTakesOneFittingTileAtATimeAndUpgradesItOnce()
    {
        Enter(AltarRoom, () =>
        {
            Altar.TileUpgrade = TileUpgradeCatalog.Get(TileUpgradeEnum.Attack_p1);
            Give(AttackEnum.Katana);
            // A tile already at its maximum level cannot be upgraded, which makes it the unfit
            // one.
            Deck[2].Attack.Level = Deck[2].Attack.MaxLevel;
        });
        (Tile first, Tile second, Tile unfit) = (Deck[0], Deck[1], Deck[2]);
        int damage = second.Attack.Value;
        Lay(unfit);
        Assert.False(Altar.Button.Interactable);
        Lay(first);
        // Laying the tile that already lies there takes it back, so the button is off again. The
        // third time puts it back, for the dragged tile to push out.
        Lay(first);
        Assert.False(Altar.Button.Interactable);
        Lay(first);
        Game.Hands.Drag(second.Position, Altar.Slot.Position);
        Assert.Same(second, Altar.Slot.Tile);

        Click(Altar.Button);
        // Stands for a second confirmation right after the click. The tile must still gain only
        // one level and one point of damage.
        Altar.DecisionTaken();
        Game.AwaitCommand();

        Assert.Equal((damage + 1, 1, 0), (second.Attack.Value, second.Attack.Level, first.Attack.Level));
        // The tile pushed out and the unfit one must be usable again as well as the upgraded one.
        Assert.Equal(3, TilesManager.Instance.hand.TCC.NumberOfInteractableTiles);
    }

    [Fact]
    public void NoTileSlipsOntoTheAltarBetweenTwoOffers()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Lay(Deck[0]);
        Click(RerollButton);
        // Clicked while the altar is changing its offer. The tile laid before has to be off the
        // slot too, so the new upgrade starts with it empty.
        Click(Deck[1]);
        Game.AwaitReward();

        Assert.False(Altar.Slot.HasTile);
        Assert.NotEqual(TileUpgradeEnum.Attack_p1, Altar.TileUpgrade!.TileUpgradeEnum);
    }

    [Fact]
    public void ASacrificeTradesTheTileAndItsSlotForCoins()
    {
        EnterAltar(TileUpgradeEnum.Sacrifice);
        Tile kept = Deck[1];
        Events.TileUpgraded.AddListener(_ => Assert.Fail("Nothing was upgraded."));
        Lay(Deck[0]);
        Click(Altar.Button);
        Game.AwaitCommand();

        Assert.Equal([kept], Deck);
        // The hand loses a container along with the tile, going from 2 to 1.
        Assert.Equal((35, 1), (Globals.Coins, TilesManager.Instance.hand.TCC.NContainers));
    }

    [Fact]
    public void AGambleGivesAnotherKindWithAsManyUpgrades()
    {
        EnterAltar(TileUpgradeEnum.WarriorGamble);
        // Keeps hold of the old attack, because the gamble puts another tile in its place and the
        // numbers are needed for comparison.
        Attack staked = Deck[0].Attack;
        (staked.Level, staked.MaxLevel) = (2, 5);
        Lay(Deck[0]);
        Click(Altar.Button);
        // Read before the wait, while the prize still lies in the slot; afterwards it belongs to
        // the hand.
        Tile prize = Altar.Slot.Tile!;
        Game.AwaitCommand();

        Assert.NotEqual(staked.AttackEnum, prize.Attack.AttackEnum);
        // Upgrades may come back as levels or as a raised maximum. Level 2 of 5 and level 0 of 7
        // both add up to the 2 that were staked.
        Assert.Equal(2, prize.Attack.Level + (prize.Attack.MaxLevel - 5));
        // The prize joins behind the tile that was kept, so the deck is still 2 long.
        Assert.Equal([prize], Deck[1..]);
        Assert.True(prize.Interactable);
    }

    [Theory]
    [InlineData(NewTileRoom)]
    [InlineData(AltarRoom)]
    public void GivingUpEndsTheRewardAndLeavesNoRunFile(int room)
    {
        Enter(room);
        Globals.Hero.CommitSeppuku();
        // Gives the death time to play out before the reward and the run file are looked at.
        Game.RunFor(8);

        Assert.True(Room.Reward is { Exausted: true, InProgress: false });
        Assert.False(File.Exists(RunFile));
    }

    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly, Device.Keyboard)]
    [InlineData(Options.ControlScheme.GamepadA, Device.Gamepad)]
    public void ATileIsRerolledChosenAndTakenWithoutAPointer(Options.ControlScheme scheme, Device device)
    {
        Enter(NewTileRoom, () => Use(scheme));
        // Holding the turn-around control rerolls, which is where the 3 missing coins below go.
        Game.Hands.Hold(Hands.ControlFor(ActionNames.Combat.TurnAround, device), 0.6f);
        Game.AwaitReward();
        // Moving down leaves the offer, so Interact must take nothing and the deck stays at 2.
        Perform(device, ActionNames.Combat.NavigateDown, ActionNames.Combat.Interact);
        Assert.Equal((7, 2), (Globals.Coins, Deck.Count));

        // Up returns to the offer and right moves to the second pedestal.
        Perform(device, ActionNames.Combat.NavigateUp, ActionNames.Combat.NavigateRight, ActionNames.Combat.Interact);
        Assert.Equal([Pedestals[1].Tile], Deck[2..]);
    }

    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly, Device.Keyboard)]
    [InlineData(Options.ControlScheme.GamepadA, Device.Gamepad)]
    public void ATileIsLaidTakenBackAndUpgradedWithoutAPointer(Options.ControlScheme scheme, Device device)
    {
        Enter(AltarRoom, () =>
        {
            Altar.TileUpgrade = TileUpgradeCatalog.Get(TileUpgradeEnum.Attack_p1);
            Use(scheme);
        });
        Perform(device, ActionNames.Combat.TileSubmit);
        Assert.True(Altar.Slot.HasTile);
        // Up moves from the hand to the altar, where the same control that laid the tile takes it
        // back.
        Perform(device, ActionNames.Combat.NavigateUp, ActionNames.Combat.TileSubmit);
        Assert.False(Altar.Slot.HasTile);

        Perform(device, ActionNames.Combat.TileSubmit, ActionNames.Combat.Attack);
        Game.AwaitCommand();
        // The sum shows that one level was gained in the whole deck, whichever tile the keys had
        // chosen.
        Assert.Equal(1, Deck.Sum(tile => tile.Attack.Level));
        // Once the reward is over, the control that laid a tile on the altar must queue one for
        // attack again.
        Perform(device, ActionNames.Combat.TileSubmit);
        Assert.Equal(1, Globals.Hero.AttackQueue.NTiles);
    }

    [Theory]
    [InlineData("keys, hover 1", "1", "")]
    [InlineData("keys, hover 1, left", "0", "")]
    [InlineData("keys, hover 1, away", "1", "")]
    [InlineData("keys, hover 1, away, take", "", "1")]
    public void OneLanternIsLitWhereThePointerOrTheKeysMovedLast(string moves, string lit, string taken)
    {
        Enter(NewTileRoom, () => Use(Options.ControlScheme.KeyboardOnly));
        // The offer is remembered before the moves, so a taken tile can still be named by its
        // place.
        Tile[] offer = [.. Pedestals.Select(pedestal => pedestal.Tile)];
        foreach (string[] move in moves.Split(", ").Select(move => move.Split(' ')))
        {
            // Each word is one move. In "hover 1" the digit less '0' gives pedestal 1, and "keys"
            // falls to the last arm, which goes up to the offer.
            Action act = move[0] switch
            {
                "hover" => () => Game.Hands.Hover(Pedestals[move[1][0] - '0'].Transform.Position),
                "away" => () => Game.Hands.Hover(Vector2.Zero),
                "left" => () => Perform(Device.Keyboard, ActionNames.Combat.NavigateLeft),
                "take" => () => Perform(Device.Keyboard, ActionNames.Combat.Interact),
                _ => () => Perform(Device.Keyboard, ActionNames.Combat.NavigateUp),
            };
            act();
            Game.RunFor(0.3f);
        }

        Assert.Equal(taken, string.Join(' ', Deck.Where(offer.Contains).Select(tile => Array.IndexOf(offer, tile))));
        // Lists every lit place, so two lanterns at once would read "0 1" and fail.
        Assert.Equal(lit, string.Join(' ', Enumerable.Range(0, Pedestals.Count).Where(i => Pedestals[i].Highlighted)));
    }

    // Under the room's line, how to lay a tile in the mouth, with the device in hand, until one is laid; then the line asks
    // for the upgrade, and the hints say how to have it.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardAndMouse, "Hint_ClickToOffer", "Hint_ClickToUpgrade")]
    [InlineData(Options.ControlScheme.KeyboardOnly, "Hint_Choose Hint_Offer", "Hint_Upgrade")]
    [InlineData(Options.ControlScheme.GamepadA, "Hint_Choose Hint_Offer", "Hint_Upgrade")]
    public void TheAltarSaysHowToLayATileWithTheDeviceInHand(Options.ControlScheme scheme, string hints, string upgrade)
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Use(scheme);
        Game.RunFor(0.1f);
        Assert.Equal(hints, AltarHints());
        Assert.Equal(LocalizationUtils.LocalizedString("Terms", "ChooseTileUpgrade"), AltarLine());

        // Keeps the words as drawn, to show later that the row itself was redrawn and not only its
        // list of hints.
        List<string> offering = Drawn.Texts(Stage.FindAll<HintRow>().Single().Node);
        Assert.NotEmpty(offering);

        Lay(Deck[0]);
        // Set again after laying, so the hints are read for the device under test whatever was
        // used to lay the tile.
        Use(scheme);
        Game.RunFor(0.1f);
        Assert.Equal(upgrade, AltarHints());
        Assert.Equal(LocalizationUtils.LocalizedString("Terms", "UpgradeTheOffer"), AltarLine());
        Assert.NotEqual(offering, Drawn.Texts(Stage.FindAll<HintRow>().Single().Node));
    }

    // The room's line, long in some languages, keeps off the corner buttons and their keys' badges far enough not to be read
    // as a badge's words, a size smaller where it has to; where it has room it keeps its size.
    [Theory]
    [InlineData("de", 1024, 768, true)]
    [InlineData("ru", 1024, 768, false)]
    [InlineData("de", 1280, 720, false)]
    [InlineData("en", 1024, 768, false)]
    public void TheAltarsLineKeepsOffTheCornersBadges(string language, int width, int height, bool smaller)
    {
        Game.Options = Game.Options with { SystemLanguage = language };
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Game.Window.Resize(width, height);
        Use(Options.ControlScheme.KeyboardOnly);
        Game.RunFor(0.5f);
        TextLabel line = Stage.FindAll<HintRow>().Single().Node.Parent!.Children[0].Require<TextLabel>();
        // A label of the same text at its default size is the yardstick: the altar's line is
        // shrunk if it is lower than this one.
        TextLabel body = new Node("Body").Spawn().Add(new TextLabel(line.Text));
        try
        {
            // Joining the faults makes a failure print them instead of only their number.
            Assert.Equal("", string.Join("\n", CrowdingCheck.Faults().Where(fault => fault.Contains("Hud/Buttons", StringComparison.Ordinal))));
            Assert.Equal(smaller, line.Bounds.Size.Y < body.Bounds.Size.Y);
        }
        finally
        {
            // The locale is static and would carry over into later tests, so it is reset even when
            // an assertion fails.
            Localizer.SelectedLocale = Locale.English;
        }
    }

    // The hints follow the keys' badges: a mouse moved under the keys shows its cursor, and the hints turn to it.
    [Fact]
    public void TheAltarsHintsTurnToTheMouseOnceItsCursorShowsUnderTheKeys()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Use(Options.ControlScheme.KeyboardOnly);
        Game.RunFor(0.1f);
        Assert.Equal("Hint_Choose Hint_Offer", AltarHints());

        Game.Hands.Hover(new Vector2(2, 2));
        Game.RunFor(0.1f);
        // Only the hints turn; the chosen control scheme must stay as it was.
        Assert.Equal(Options.ControlScheme.KeyboardOnly, Globals.Options.controlScheme);
        Assert.Equal("Hint_ClickToOffer", AltarHints());
    }

    // Confirmed before a fitting tile is laid, the button's key is refused round the button; once one is, it upgrades.
    [Fact]
    public void TheUpgradeKeyIsRefusedUntilAFittingTileIsLaid()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Use(Options.ControlScheme.KeyboardOnly);
        Game.Hands.Press(Key.Space);
        Game.Step();
        // The mark hangs on the button's own node, and there must be exactly one.
        Assert.Same(Altar.Button.Node, Assert.Single(Stage.FindAll<RefusalMark>()).Node.Parent);
        Assert.False(Altar.Exausted);

        // Right chooses a tile and Enter lays it, after which the same Space that was refused is
        // accepted.
        Game.Hands.Press(Key.Right);
        Game.Hands.Press(Key.Enter);
        Game.RunFor(0.6f);
        Game.Hands.Press(Key.Space);
        Assert.True(Altar.Exausted);
        Game.AwaitCommand();
        Assert.Equal(1, Deck.Count(tile => tile.Attack.Level == 1));
    }

    // While the altar shuts for another offer its button is away, and its key frames nothing.
    [Fact]
    public void TheUpgradeKeyFramesNoButtonThatIsAway()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Use(Options.ControlScheme.KeyboardOnly);
        // Called directly, then stepped one frame, to catch the altar while it is shutting.
        Room.RerollButtonPressed();
        Game.Step();
        Assert.False(Altar.Button.IsOpen);

        Game.Hands.Press(Key.Space);
        Game.Step();
        Assert.Empty(Stage.FindAll<RefusalMark>());
    }

    // The pips of every tile in the hand stand over it, drawn over its face, whichever tile the keys have chosen.
    [Fact]
    public void ThePipsStayWithTheirTilesWhicheverIsChosen()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Use(Options.ControlScheme.KeyboardOnly);
        // One press for each tile in the deck, so the choice moves on before every check.
        for (int press = 0; press < Deck.Count; press++)
        {
            Game.Hands.Press(Key.Right);
            Game.RunFor(1);
            foreach (Tile tile in Deck)
            {
                TileLevelGraphics pips = tile.Graphics.Node.Require<TileLevelGraphics>();
                SpriteRenderer face = tile.Graphics.Animator.Node.Get<SpriteRenderer>()!;
                // The list is in drawing order, so a later index means drawn on top.
                List<Visual> drawn = Drawn.Under(tile.Graphics.Node);
                Assert.True(drawn.IndexOf(face) < drawn.IndexOf(pips), $"{tile.Attack.AttackEnum} after press {press}");
                Assert.Equal(Px(16), pips.Node.Position.Y - face.Node.Position.Y, 3);
            }
        }
    }

    private static string AltarHints() => string.Join(' ', Stage.FindAll<HintRow>().Single().Shown);

    /// <summary>
    /// The line is the first child of the node that also holds the hint row, which is how it is
    /// found here.
    /// </summary>
    private static string AltarLine() => Stage.FindAll<HintRow>().Single().Node.Parent!.Children[0].Require<TextLabel>().Text;

    private static void Give(AttackEnum kind) => TilesManager.Instance.TakeTile(TilesFactory.Instance.Create(kind, 3), false);

    private void Use(Options.ControlScheme scheme)
    {
        // A pad is plugged in for keyboard schemes as well, so the helper works for each scheme.
        // The switch is forced even if the scheme is already in use.
        Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
    }

    private void Perform(Device device, params string[] actions)
    {
        foreach (string action in actions)
        {
            Game.Hands.Perform(action, device);
            // Leaves time for each action to take effect before the next, since a later one often
            // depends on where the earlier one moved the choice.
            Game.RunFor(0.3f);
        }
    }
}
