/*
 * Plays the camp that comes before a run: its stations for the archive, the heroes and the
 * unlocks, the choice of hero, day and deck, and the way out to the map. Tests start in the camp,
 * often from a prepared save, walk the hero by cell index and then read the open screen, the
 * globals or the save. Layout tests resize the window or switch the control scheme and language,
 * then inspect what is drawn. Where a scheme matters it is set after any walk made with another
 * device, so that the text is read for the right one.
 */
using SevenDawns.Workbench.Shots;
using static SevenDawns.Engine.Input.PadButton;
using static SevenDawns.Workbench.Playing.CampTour;

namespace SevenDawns.Game.Tests.Run;

public sealed class CampTests : RunTest
{
    private static HeroSelection Selection => Camp.HeroSelection;

    /// <summary>
    /// Reads the TilesManager of the moment, so it follows a restart. It is empty while a locked
    /// hero or a locked deck is chosen, which the tests use as the sign that the player may not
    /// leave.
    /// </summary>
    private static List<AttackEnum> Deck => TilesManager.Instance.DeckAttackEnums;

    /// <summary>
    /// Null while the hero stands on a cell without a station.
    /// </summary>
    private static NavigationScreen? Screen => Stage.FindAll<CombatSceneUINavigationManager>()[0].CurrentNavigationScreen;

    [Fact]
    public void WalkingAcrossTheHeroCellOpensNothing()
    {
        Game.StartInCamp();
        int opened = 0;
        // Listening starts before the walk, whose way to the shop crosses the hero cell, so a
        // station that opened in passing would be counted.
        Events.BeginHeroSelection.AddListener(() => opened++);
        Game.WalkTo(CampRoom.ShopCell);
        Assert.Equal(0, opened);
        Assert.IsType<UnlockShopNavigationScreen>(Screen);

        Game.WalkTo(CampRoom.HeroSelectionCell);
        Assert.IsType<HeroSelectionNavigationScreen>(Screen);
        Game.WalkTo(CampRoom.HeroSelectionCell - 1);
        Assert.Null(Screen);
    }

    // Without a pointer the buttons in the corner carry their keys' badges, which the archive's tabs must leave whole.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardOnly)]
    [InlineData(Options.ControlScheme.GamepadA)]
    public void TheArchiveLeavesTheCornersBadgesWhole(Options.ControlScheme scheme)
    {
        Game.StartInCamp(Veteran(bestDay: 3));
        // With switchOnlyIfDifferent false the switch is carried out even when the scheme is
        // already the current one.
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.WalkTo(CampRoom.ArchiveCell, scheme == Options.ControlScheme.KeyboardOnly ? Device.Keyboard : Device.Gamepad);
        Game.RunFor(1);
        Assert.True(Camp.MetaProgressionUI.IsOpen);
        Node corner = Stage.FindAll<UtilsButtonContainer>().Single().Node;
        Assert.Equal(2, corner.FindAll<MyButton>().Count(button => button.Node.ActiveInScene));
        // Two active buttons and two glyphs drawn in full make one whole badge for each button.
        Assert.Equal(2, Drawn.Glyphs(corner));
        Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("Archive", StringComparison.Ordinal));
    }

    // The camp's line on walking tells it as the lesson does, with the device in hand: the wheel too for the mouse.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardAndMouse, "Hint_Step Hint_Wheel")]
    [InlineData(Options.ControlScheme.KeyboardOnly, "Hint_Step")]
    [InlineData(Options.ControlScheme.GamepadA, "Hint_Step")]
    public void TheWalkingLineFollowsTheDeviceInHand(Options.ControlScheme scheme, string hints)
    {
        Game.StartInCamp();
        // The pad is plugged in for all three rows, so the line has to follow the chosen scheme
        // and not the mere presence of a pad.
        Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.RunFor(0.5f);
        HintRow line = Stage.FindAll<HintRow>().Single(row => row.Node.ActiveInScene);
        Assert.Equal(hints, string.Join(' ', line.Shown));
        // Shown holds the keys of the hints; the count of drawn texts makes sure that each key
        // also reaches the screen.
        Assert.Equal(hints.Split(' ').Length, Drawn.Texts(line.Node).Count);
    }

    // Before the stall the same line tells how to buy there, with the device in hand, and walking on it tells of walking again.
    [Theory]
    [InlineData(Options.ControlScheme.KeyboardAndMouse, "Hint_ClickToBuy", "Hint_Step Hint_Wheel")]
    [InlineData(Options.ControlScheme.KeyboardOnly, "Hint_Buy", "Hint_Step")]
    [InlineData(Options.ControlScheme.GamepadA, "Hint_Buy", "Hint_Step")]
    public void BeforeTheStallTheLineTellsHowToBuy(Options.ControlScheme scheme, string atTheStall, string away)
    {
        Game.StartInCamp();
        Game.WalkTo(CampRoom.ShopCell);
        Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.RunFor(0.5f);
        HintRow line = Stage.FindAll<HintRow>().Single(row => row.Node.ActiveInScene);
        Assert.Equal(atTheStall, string.Join(' ', line.Shown));

        Game.WalkTo(CampRoom.HeroSelectionCell);
        // The walk was not made with the row's device, so the scheme is set again before the line
        // is read.
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.RunFor(0.5f);
        Assert.Equal(away, string.Join(' ', line.Shown));
    }

    // A caption under bare ground names nothing a newcomer can see.
    [Theory]
    [InlineData("Archive")]
    [InlineData("Heroes")]
    [InlineData("Unlocks")]
    public void EachCaptionStandsUnderAThingDrawnAboveIt(string caption)
    {
        Game.StartInCamp();
        Vector2 under = Camp.Node.FindAll<TextLabel>().Single(label => label.Text == caption).Node.Position;
        float cell = TechParams.effectiveGridCellSize;
        var hero = Globals.Hero.Node.FindAll<SpriteRenderer>().ToHashSet();
        // A sprite counts if it is at most two cells wide and at least half a cell tall, spans the
        // caption's X, and has its lower edge above the caption by less than a cell. The width
        // limit keeps out broad scenery such as the ground, and the hero is left out because he
        // may be standing there.
        var above = Camp.Node.FindAll<SpriteRenderer>()
            .Where(sprite => !hero.Contains(sprite))
            .Select(sprite => sprite.Node.ToWorld(sprite.Bounds))
            .Where(box => box.Size.X <= 2 * cell && box.Size.Y >= cell / 2)
            .Where(box => box.Min.X <= under.X && under.X <= box.Max.X && box.Min.Y > under.Y && box.Min.Y < under.Y + cell);
        Assert.NotEmpty(above);
    }

    [Theory]
    [InlineData(CampRoom.ArchiveCell)]
    [InlineData(CampRoom.HeroSelectionCell)]
    [InlineData(CampRoom.ShopCell)]
    public void TheCampIsLeftOnceFromAnyStationAndNotBeforeItBegins(int cell)
    {
        Game.Start().EnterCombatScene(continueRun: false);
        // Asked for before the camp takes commands, this must have no effect; the check after the
        // walk finds no run in progress.
        Camp.GoButton.GoToFightSelected();
        Game.AwaitCommand().PickUpPad();
        Game.WalkTo(cell, Device.Gamepad);
        Assert.False(Hub.RunInProgress);

        // Holding the wait control past holdButtonTime is one way to leave, and the direct call
        // that follows at once is a second. The count of runs below must still come to 1.
        Game.Hands.Hold(Hands.ControlFor(ActionNames.Combat.Wait, Device.Gamepad), GameParams.holdButtonTime + 0.1f);
        Camp.GoButton.GoToFightSelected();
        Game.RunUntil(() => Screen is MapNavigationScreen);
        Game.RunFor(3);
        Game.Press(South);
        Game.AwaitCommand();
        Assert.IsType<CombatNavigationScreen>(Screen);
        Assert.Equal(1, Saves.saveData.stats.runs);
        // The way out is gone once the run has begun, so it cannot be used again from the fight.
        Assert.Empty(Stage.FindAll<GoToFight>());
    }

    [Fact]
    public void ALockedHeroCannotLeaveAndAnEarnedOneTakesOverTheRun()
    {
        Game.StartInCamp(Veteran(bestDay: 2)).WalkTo(CampRoom.HeroSelectionCell);
        Game.Click(Selection.PrevHeroButton);
        Assert.Equal(HeroEnum.ChainMaster, Globals.Hero.HeroEnum);
        Assert.Contains("day 3", Selection.InfoBoxText);
        // Neither the button nor the walk after it may get the player away: no run starts, the
        // hero stays on the selection cell and the deck is empty.
        Game.Click(Camp.GoButton);
        Game.WalkTo(CampRoom.ShopCell);
        Assert.Equal((false, CampRoom.HeroSelectionCell, 0), (Hub.RunInProgress, Globals.Hero.Cell.IndexInGrid, Deck.Count));

        // Two steps on from ChainMaster comes Ronin, the hero found in the save at the end.
        // Leaving is asked for straight after the second step, and that request must not start the
        // run.
        Game.Click(Selection.NextHeroButton);
        Game.Hands.Click(Selection.NextHeroButton.Position);
        Camp.GoButton.GoToFightSelected();
        Game.RunFor(0.5f);
        Assert.False(Hub.RunInProgress);
        Assert.Equal(Globals.Hero.MainDeck, Deck);

        Game.WalkTo(CampRoom.HeroSelectionCell + 2);
        // Away from the station the camera follows the hero at 0.35 of his distance from the
        // middle.
        Assert.Equal(0.35f * Globals.Hero.Position.X, Camera.Center.X, tolerance: 0.05f);
        Game.Click(Camp.GoButton);
        Assert.Equal((HeroEnum.Ronin, 1), (Saves.saveData.lastSelectedHero, Saves.saveData.lastSelectedDay));
        // The chosen hero replaces the earlier one; a second Hero left on the stage would fail
        // here.
        Assert.Single(Stage.FindAll<Hero>());
    }

    [Fact]
    public void TheShadowWalksInTheCampAndSoCanStopAtEveryStation()
    {
        var save = new SaveData { lastSelectedHero = HeroEnum.Shadow };
        // The hero has to be unlocked as well as last selected, so that the camp opens with one
        // who is free to play.
        save.unlocksSaveData.unlocked.Add(UnlockID.h_shadow);
        Game.StartInCamp(save).WalkTo(CampRoom.HeroSelectionCell);
        Assert.True(Selection.IsOpen);
    }

    [Fact]
    public void TheDayGoesOneBeyondTheHerosBest()
    {
        Game.StartInCamp(Veteran(bestDay: 5)).PickUpPad();
        Game.WalkTo(CampRoom.HeroSelectionCell, Device.Gamepad);
        Game.Press(DpadUp, DpadRight);
        // With a best day of 5 the furthest day on offer is 6, and the hero's health there is 5,
        // against 10 on day 3 below.
        Assert.Equal((6, 5), (Globals.Day, Globals.Hero.AgentStats.HP));

        // Five presses take day 6 down to day 1 and the other two must do nothing; two to the
        // right then give day 3. A choice that wrapped round or went below 1 would end elsewhere.
        Game.Press([.. Enumerable.Repeat(DpadLeft, 7), DpadRight, DpadRight]);
        Assert.Equal((3, 10), (Globals.Day, Globals.Hero.AgentStats.HP));
        Assert.Equal(2, Selection.DaySelection.InfoBoxText.Split('\n').Length);
        Assert.Equal("Wanderer\nDay 3", Camp.BannerTextEnd);
    }

    [Fact]
    public void ALockedDeckBarsTheWayUntilTheHeroStepsOff()
    {
        Game.StartInCamp(Veteran(bestDay: 1, stamps: 2)).WalkTo(CampRoom.HeroSelectionCell);
        Game.Click(Selection.StartingDeckSelection.DeckSelectionButton);
        Game.Click(Camp.GoButton);
        // The locked deck leaves the tiles empty and the run unstarted, although the hero himself
        // may be played.
        Assert.Equal((false, 0), (Hub.RunInProgress, Deck.Count));
        Assert.Equal(3, Stage.FindAll<InfoBox>().Count(box => box.IsOpen));

        Game.WalkTo(CampRoom.HeroSelectionCell + 1);
        Game.Click(Camp.GoButton);
        Assert.True(Hub.RunInProgress);
        // Stepping off the cell drops the locked choice and brings back the hero's main deck, with
        // which the run can start.
        Assert.Equal(Globals.Hero.MainDeck, Deck);
    }

    [Fact]
    public void RerollsDoubleInPriceUntilThePortIsCleared()
    {
        SaveData save = Veteran(bestDay: 4, stamps: 3);
        save.metaCurrency = 35;
        Game.StartInCamp(save).WalkTo(CampRoom.HeroSelectionCell);
        StartingDeckSelection decks = Selection.StartingDeckSelection;
        Game.Click(decks.DeckSelectionButton);
        // The first press of the deck button goes from the main deck to the alternative one; the
        // next goes on to the random deck, where rerolls are made.
        Assert.Equal(Globals.Hero.AltDeck, Deck);

        Game.Click(decks.DeckSelectionButton);
        // The first two rerolls cost 10 + 20 = 30 of the 35, which leaves 5. The third would cost
        // 40 and is refused, so the price stays at 40.
        Array.ForEach([decks.RerollDeckButton, decks.RerollDeckButton, decks.RerollDeckButton], Game.Click);
        // Taken before the restart, since Deck would afterwards read the new game's tiles.
        List<AttackEnum> rolled = Deck;
        Game.Restart();
        Assert.Equal((5, 40), (Globals.KillCount, Saves.saveData.startingRandomDeckRerollPrice));
        Assert.Equal(rolled, Saves.saveData.startingRandomDeck);
        Assert.Equal(2, rolled.Distinct().Count());

        Game.EnterCombatScene(continueRun: false);
        // Clearing the brown island puts the price back to its start of 10.
        Events.IslandCleared.Invoke((IslandEnum.brown, 1));
        Assert.Equal(10, Saves.saveData.startingRandomDeckRerollPrice);
    }

    [Fact]
    public void NewHeroesAreAnnouncedInTurnAndOnlyOnce()
    {
        var save = new SaveData { unlocksSaveData = { recentlyUnlockedHeroes = [UnlockID.h_ronin, UnlockID.h_shadow] } };
        Game.WithSave(save).Start().EnterCombatScene(continueRun: false);
        HashSet<string> shown = [];
        // Banners come one after another, so they are gathered at each poll until the game takes
        // commands; the set keeps one entry for a banner seen over many frames.
        Game.RunUntil(() =>
        {
            shown.UnionWith(Stage.FindAll<UnlockBanner>().Select(banner => banner.Node.Find<TextLabel>(true)!.Text));
            return Runs.AwaitsCommand;
        });
        Assert.Equal(["New hero: Ronin", "New hero: Shadow"], shown);

        Game.Restart();
        // The restart reads the save again, so an empty list shows that the announcement was
        // stored as made.
        Assert.Empty(UnlocksManager.Instance.RecentlyUnlockedHeroesID);
    }

    // A key's badge beside a button stands on a line with its words; the window's small art would draw it at half their height.
    [Theory]
    [InlineData(1080, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheKeyBesideTheWayOutIsMoreThanHalfAsTallAsItsWords(int width, int height)
    {
        Game.StartInCamp();
        Game.Window.Resize(width, height);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        Game.RunFor(0.2f);
        MyButton button = Camp.GoButton.Button;
        SpriteRenderer badge = button.Graphics.Require<InputActionButtonBinder>().Node.FindAll<SpriteRenderer>().Single();
        var list = new DrawList();
        list.Capture();

        // Sources runs parallel to Quads, so the badge's index finds its quad. The length of its
        // Down edge times the zoom is its height in window pixels.
        float drawn = Math.Abs(list.Quads[Array.IndexOf(list.Sources.ToArray(), badge)].Down.Y) * Camera.Zoom;
        // The key's letters fill LegendHeight of the picture's rows, so they shrink or grow with
        // the drawn badge: at twice the picture's height they are twice LegendHeight.
        float letters = Glyph.LegendHeight * drawn / badge.Sprite!.Picture.Height;
        Assert.True(2 * letters > button.Label.CapitalHeight, $"{letters} px beside {button.Label.CapitalHeight} px");
    }

    // The way out stands under the cells' captions, which pass over it as the camera follows the hero, and the key beside it
    // keeps under them with it: where its words grow it, it stands no higher than the button.
    [Theory]
    [InlineData(1082, 541, "fr", Options.ControlScheme.GamepadB)]
    [InlineData(720, 537, "it", Options.ControlScheme.GamepadB)]
    [InlineData(1082, 541, "fr", Options.ControlScheme.KeyboardOnly)]
    [InlineData(1280, 720, "de", Options.ControlScheme.GamepadA)]
    public void TheKeyBesideTheWayOutKeepsUnderTheCaptions(int width, int height, string language, Options.ControlScheme scheme)
    {
        // The language is set before the camp starts, so that the button is laid out with its
        // translated words from the beginning.
        Game.Options = Game.Options with { SystemLanguage = language };
        Game.StartInCamp();
        Game.Window.Resize(width, height);
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        Game.RunFor(0.5f);

        string[] crowded = [.. CrowdingCheck.Faults().Where(fault => fault.Contains("GoToFight", StringComparison.Ordinal))];
        // The faults go into the message, so a failing row names what meets the button at that
        // size and language.
        Assert.True(crowded.Length == 0, string.Join("\n", crowded));
    }

    // The line at the bottom left closes up its gaps before the hand's frame; one long hint alone, as at the stall, has none
    // to close and stands over the frame's top instead.
    [Theory]
    [InlineData(720, 900, "pt")]
    [InlineData(720, 1280, "fr")]
    [InlineData(1024, 768, "de")]
    [InlineData(1280, 720, "en")]
    public void TheCampsLineOfHintsStaysOffTheHandsFrameAtTheStallAndOnTheWay(int width, int height, string language)
    {
        Game.Options = Game.Options with { SystemLanguage = language };
        Game.StartInCamp(new SaveData { metaCurrency = 4 });
        Game.Window.Resize(width, height);
        // Held across both cells: the same row is laid out anew as the hints change, so its bounds
        // are read afresh after each walk.
        RowLayout row = Stage.FindAll<ClosedUpBeforeTheHand>().Single().Node.Require<RowLayout>();
        foreach (int cell in new[] { CampRoom.HeroSelectionCell, CampRoom.ShopCell })
        {
            Game.WalkTo(cell);
            Game.RunFor(0.2f);
            Rect hand = TilesManager.Instance.hand.FrameArea!.Value;
            // The row's bounds are relative to its node; adding the node's position brings them
            // into the space of the hand's frame.
            Rect line = new(row.Node.Position + row.Bounds.Min, row.Bounds.Size);
            Assert.True(row.Node.ActiveInScene);
            Assert.False(line.Overlaps(hand), $"at cell {cell} the line {line} meets the hand's frame {hand}");
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheMarkShowsOnlyForAnAffordableUnlock(int spirits, bool shown)
    {
        var save = new SaveData { metaCurrency = spirits };
        // The first three unlocks of the pool count as bought, so the mark depends on the price of
        // what is left: 2 spirits buy nothing and 3 are enough.
        save.unlocksSaveData.unlocked.AddRange(
            ShopCatalog.UnlocksShop.Pools[0].Items.Take(3).Select(item => ((UnlockShopItemData)item).UnlockId));
        Game.StartInCamp(save);
        Assert.Equal(shown, Camp.Node.Find<ExclamationMark>() != null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCatSpeaksOnlyToAHeroWhoLingers(bool leave)
    {
        // A low frame rate keeps the wait of up to 105 seconds short in steps.
        Game.Fps = 30;
        Game.StartInCamp();
        if (leave)
        {
            Game.Click(Camp.GoButton);
        }

        // When the hero has left, the whole limit has to pass without a word; otherwise the first
        // word ends the wait early.
        Assert.Equal(!leave, Game.TryRunUntil(() => Stage.FindAll<DialogueBox>().Count > 0, limitSeconds: 105));
        Assert.Equal(leave, Stage.FindAll<TheBird>().Count == 0);
    }

    // The open archive stands over the cat's corner: a word it was saying goes, and the next waits until the archive closes.
    [Fact]
    public void TheCatHoldsItsTongueWhileTheArchiveIsOpen()
    {
        Game.Fps = 30;
        Game.StartInCamp();
        Assert.True(Game.TryRunUntil(() => Stage.FindAll<DialogueBox>().Count > 0, limitSeconds: 105));

        Game.WalkTo(CampRoom.ArchiveCell);
        Game.RunFor(1);
        Assert.Empty(Stage.FindAll<DialogueBox>());
        // The same limit was enough for the first word, so a silence this long comes from the open
        // archive and not from chance.
        Assert.False(Game.TryRunUntil(() => Stage.FindAll<DialogueBox>().Count > 0, limitSeconds: 105));

        Game.WalkTo(CampRoom.HeroSelectionCell);
        // Two seconds are enough now, because the next word was held back and does not start its
        // wait over again.
        Assert.True(Game.TryRunUntil(() => Stage.FindAll<DialogueBox>().Count > 0, limitSeconds: 2));
    }
}
