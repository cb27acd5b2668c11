/*
 * Tests the map in both its uses, opened to browse during a fight and opened for the choice of the
 * next stop, and the progress through locations that follows from it. Fight.On sets up a fight for
 * the browsing and progression tests, while MapTour brings a run to the map and finds stops by ID.
 * MapManager opens and closes the screen, its Map moves the figure, and Progression holds the
 * location that results. A selection has to be answered by travelling, whereas a browsed map can
 * simply be closed.
 */
namespace SevenDawns.Game.Tests.Run;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// Not started here: each test hands the game to Fight.On or MapTour. Code that works out a
    /// distance per frame has to use this Fps of 20.
    /// </summary>
    private readonly HeadlessGame game = new() { Fps = 20 };

    private static MapManager Manager => MapManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BrowsingFreezesTheFightAndClosingTwiceChangesNothing()
    {
        Fight.On(cells: 5, game: game);

        Toggle();
        Assert.True(Manager.MapScreen.IsOpen);
        // Both flags have to be off, since the condition is false only when neither holds.
        Assert.False(CombatManager.Instance.CombatInProgress || TilesManager.Instance.CanInteractWithTiles);

        game.Hands.Click(Manager.Node.Find<MapCloseButton>()!.Position);
        game.RunFor(1);
        Assert.True(CombatManager.Instance.CombatInProgress && TilesManager.Instance.CanInteractWithTiles);

        // The flag is cleared by hand so that a second CloseMap, on a map already closed, would be
        // caught if it handed the tiles back again.
        TilesManager.Instance.CanInteractWithTiles = false;
        Manager.CloseMap();
        Assert.False(TilesManager.Instance.CanInteractWithTiles || Manager.MapScreen.Enabled);
    }

    // The way back shares its controls with the pause and, on a pad, with waiting: closing the map does neither.
    [Theory]
    [InlineData("<Keyboard>/m", "<Keyboard>/m", "<Keyboard>/escape")]
    [InlineData("<Keyboard>/escape", "<Keyboard>/m", "<Keyboard>/escape")]
    [InlineData("<Gamepad>/leftStickPress", "<Gamepad>/leftStickPress", "<Gamepad>/east")]
    [InlineData("<Gamepad>/east", "<Gamepad>/leftStickPress", "<Gamepad>/east")]
    public void AMapOpenedToBrowseClosesTheWayItOpenedOrTheWayBackAndSaysSo(string path, params string[] badges)
    {
        Fight.On(cells: 5, game: game);
        bool pad = path.StartsWith("<Gamepad>", StringComparison.Ordinal);
        int turns = 0;
        // Counts turns begun, so a press on the pad's east button that also passed for waiting
        // would show up as a turn.
        EventsManager.Instance.BeginningOfCombatTurn.AddListener(() => turns++);
        game.Hands.Press(Control.Find(pad ? "<Gamepad>/leftStickPress" : "<Keyboard>/m")!);
        game.RunFor(1);
        // Index 1 holds the hints for closing; the first MapHints under the manager holds those
        // for choosing a stop. Inactive nodes are included so that the index does not depend on
        // which is showing.
        MapHints closing = Manager.Node.FindAll<MapHints>(includeInactive: true)[1];
        Assert.True(Manager.MapScreen.IsOpen);
        Assert.Equal([LocalizationUtils.LocalizedString("Tutorial", "Hint_CloseMap")], Drawn.Texts(closing.Node));
        InputGlyphs glyphs = InputManager.Instance.InputGlyphs;
        IEnumerable<SpriteRenderer> drawn = Drawn.Under(closing.Node).OfType<SpriteRenderer>();
        // The badges must come in the order of the row: first the control that opens the map, then
        // the way back.
        Assert.Equal(
            badges.Select(badge => glyphs.GlyphForBindingPath(badge, InputGlyphs.GlyphSize.Small)),
            drawn.Where(glyph => glyph.Node.Name == "Glyph").Select(glyph => glyph.Sprite));

        game.Hands.Press(Control.Find(path)!);
        game.RunFor(1);

        // The map is closed, the scale is 1, so escape has not paused the game, and no turn has
        // begun.
        Assert.Equal((false, 1f, 0), (Manager.MapScreen.Enabled, Time.Scale, turns));
        Assert.True(CombatManager.Instance.CombatInProgress);
    }

    // In the old pad scheme a stick tilted down waits: it is no way back, and leaves a map opened to browse open.
    [Fact]
    public void ATiltedStickLeavesABrowsedMapOpen()
    {
        Fight.On(cells: 5, game: game);
        game.Hands.PlugInPad();
        Globals.Options.gamepadScheme = Options.ControlScheme.GamepadLegacy;
        // The option and the live scheme are both set to the old one, so that the stick has its
        // meaning from that scheme when it is tilted.
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadLegacy, switchOnlyIfDifferent: false);
        game.Hands.Perform(ActionNames.Combat.MapToggle, Device.Gamepad);
        game.RunFor(1);
        Assert.True(Manager.MapScreen.IsOpen);

        game.Hands.Press(Control.Find("<Gamepad>/leftStick/down")!);
        game.RunFor(1);

        Assert.True(Manager.Browsing, "a tilt closed the map");
    }

    [Theory]
    [InlineData("en", "HP: ")]
    [InlineData("de", "LP: ")]
    [InlineData("fr", "PV\u00a0: ")]
    [InlineData("ja", "HP: ")]
    public void TheFiguresHealthIsWrittenInThePlayersLanguage(string language, string label)
    {
        Hero hero = Fight.On(cells: 5, game: game).Player;
        Toggle();
        // The language changes while the map is open, so the plate has to be rewritten in place
        // and not just when the map opens.
        Localizer.SelectedLocale = new Locale(language);
        game.RunFor(0.5f);

        TextLabel plate = Manager.Node.Find<MapPlayer>()!.Node.FindAll<TextLabel>().Single();
        Assert.Equal($"{label}{hero.AgentStats.HP}/{hero.AgentStats.maxHP}", plate.Text);
    }

    // Low in the scroll's window, a stop whose box would stand beneath it, as the lower of two choices, has it above instead.
    [Fact]
    public void AStopsBoxStaysInsideTheScrollsWindowOnTheSideThatHasRoom()
    {
        var tour = new MapTour(game, everythingUnlocked: true);
        // On the way to the shop each stop is pointed at before the figure walks to it, so boxes
        // have been opened and closed before the one under test.
        tour.Cross(id =>
        {
            tour.PointAt(id);
            tour.WalkTo(tour[id]);
        }, before: "shop-gray");
        tour.PointAt("shop-gray");

        InfoBox box = tour["shop-gray"].Node.FindAll<InfoBox>().Single(open => open.IsOpen);
        Rect window = Manager.Node.Find<MapWindow>()!.Bounds;
        // The union with the box equals the window only if the box lies wholly inside it.
        Assert.Equal(window, window.Union(box.Area));
        Assert.True(box.StandsOnItsSide);
    }

    [Fact]
    public void ALocationThatEndsBehindAnOpenMapStillGetsItsChoiceWhichCannotBeClosed()
    {
        var tour = new MapTour(game);
        Manager.OpenOrCloseMap();
        game.RunFor(1);
        // The map is open merely to browse, so a click on the next stop must not set the figure
        // off.
        game.Hands.Click(tour["bamboo-grove"].Position);
        Assert.False(tour.Map.MovingInProgress);

        tour.OpenSelection();
        // This would close a browsed map. Once the selection is open it must not, or the walk
        // below could not be made.
        Manager.OpenOrCloseMap();
        game.RunFor(1);
        tour.WalkTo(tour["bamboo-grove"]);

        Assert.Equal(LocationEnum.BambooGrove, Progression.Instance.CurrentLocation.LocationEnum);
    }

    [Fact]
    public void AChoiceIsFinalAndCloudsLiftOnlyAsFarAsTheNextFight()
    {
        var tour = new MapTour(game, everythingUnlocked: true);
        tour.Travel("bamboo-grove", "shop-green");
        tour.OpenSelection();

        tour["waterfall-caves"].Submit();
        // The second choice comes while the figure is already on its way to the first, and is
        // ignored.
        tour["ancient-battleground"].Submit();
        game.RunUntil(() => !tour.Map.MovingInProgress);

        Assert.Equal(LocationEnum.WaterfallCaves, Progression.Instance.CurrentLocation.LocationEnum);
        // Both stops of the fork are uncovered, the one not taken included, but nothing that lies
        // beyond them.
        Assert.Equal(
            ["camp", "bamboo-grove", "shop-green", "waterfall-caves", "ancient-battleground"], Saved().uncoveredMapLocationIDs);
    }

    [Fact]
    public void TheMapFollowsTheWalkingFigureAtItsOwnPaceOnWholePixelsAndOpensCentred()
    {
        var tour = new MapTour(game);
        tour.OpenSelection();
        Node map = Manager.MapScreen.Map.Node;
        // Shifting the map by the negative of a stop's place brings that stop to the middle of the
        // window.
        Assert.Equal(-tour["camp"].Node.LocalPosition, map.LocalPosition);

        tour["bamboo-grove"].Submit();
        var steps = new List<float>();
        // Goes on for at least two seconds, 40 frames, because the map may still be panning when
        // the figure has arrived. Each pass compares the position with that of the frame before.
        for (Vector2 last = map.LocalPosition; tour.Map.MovingInProgress || steps.Count < 2 * game.Fps; last = map.LocalPosition)
        {
            game.Step();
            steps.Add(Vector2.Distance(last, map.LocalPosition));
            Assert.Equal(Vector2.Round(map.LocalPosition * Sprite.PixelsPerUnit), map.LocalPosition * Sprite.PixelsPerUnit);
        }

        Assert.Equal(-tour["bamboo-grove"].Node.LocalPosition, map.LocalPosition);
        // At 4 units a second and 20 frames a second a step is at most 0.2 units; two pixels more
        // allow for rounding to whole pixels at both ends of the step.
        Assert.All(steps, step => Assert.InRange(step, 0, 4f / game.Fps + 2 * Px(1)));
        Assert.True(steps.Count(step => step > 0) > 2, "the map pans, rather than jumps");
    }

    [Fact]
    public void ThePadStartsOnTheFirstRoadAndTakesTheOther()
    {
        var tour = new MapTour(game, everythingUnlocked: true);
        tour.Travel("bamboo-grove", "shop-green");
        Manager.CloseMap();
        game.Hands.PlugInPad();
        // A press puts the pad in hand before the selection opens, so that the first stop is
        // highlighted for it.
        game.Hands.Press(PadButton.DpadUp);
        tour.OpenSelection();
        Assert.True(tour["waterfall-caves"].Highlighted);

        game.Hands.Perform(ActionNames.Combat.NavigateDown, Device.Gamepad);
        game.Hands.Perform(ActionNames.Combat.TileSubmit, Device.Gamepad);

        Assert.Same(tour["ancient-battleground"], tour.Map.CurrentMovingToMapLocation);
    }

    [Fact]
    public void ThePointerTakesTheKeysHighlightAndTheirKeyTravelsWhereItLeftIt()
    {
        var tour = new MapTour(game, everythingUnlocked: true);
        tour.Travel("bamboo-grove", "shop-green");
        Manager.CloseMap();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        tour.OpenSelection();
        Assert.True(tour["waterfall-caves"].Highlighted);

        game.Hands.Hover(tour["ancient-battleground"].Position);
        game.RunFor(0.5f);
        // A single entry shows that the pointer took the highlight over from the keyboard and did
        // not add a second one.
        Assert.Equal(["ancient-battleground"], tour.Map.MapLocations.Where(stop => stop.Highlighted).Select(stop => stop.ID));
        // The pointer now rests on no stop, as the pick confirms, yet the highlight stays where it
        // was, and the key travels there.
        game.Hands.Hover(tour["ancient-battleground"].Position + new Vector2(0, 1.5f));
        game.RunFor(0.5f);
        Assert.Null(Pointer.Pick<MapLocation>());
        Assert.Equal(["ancient-battleground"], tour.Map.MapLocations.Where(stop => stop.Highlighted).Select(stop => stop.ID));

        game.Hands.Perform(ActionNames.Combat.TileSubmit, Device.Keyboard);
        Assert.Same(tour["ancient-battleground"], tour.Map.CurrentMovingToMapLocation);
    }

    // After setting out, the map waits for a choice; it says how to make it with the device in hand, and that way works.
    [Theory]
    [InlineData(Device.Mouse, Globals.Platform.PC, "Hint_ClickStop")]
    [InlineData(Device.Keyboard, Globals.Platform.PC, "Hint_ChooseStop Hint_Travel")]
    [InlineData(Device.Gamepad, Globals.Platform.PC, "Hint_ChooseStop Hint_Travel")]
    [InlineData(Device.Touch, Globals.Platform.Android, "Hint_TapStop")]
    public void TheMapTellsHowToReachTheNextStopWithTheDeviceInHandUntilTheFigureSetsOff(
        Device device, Globals.Platform platform, string captions)
    {
        game.Options = game.Options with { Platform = platform };
        var tour = new MapTour(game);
        Hands hands = game.Hands;
        MapHints hints = Manager.Node.Find<MapHints>(includeInactive: true)!;
        // A map opened to browse offers no choice, so the hints for choosing stay blank until the
        // selection opens.
        Manager.OpenOrCloseMap();
        game.RunFor(1);
        Assert.Empty(Drawn.Texts(hints.Node));
        Manager.CloseMap();
        game.RunFor(1);

        tour.OpenSelection();
        MapLocation next = tour["bamboo-grove"];
        // Each case uses its device once so that it becomes the one in hand. Touch needs no case,
        // since that row runs on the Android platform.
        switch (device)
        {
            case Device.Mouse:
                hands.Hover(next.Position);
                break;
            case Device.Gamepad:
                hands.PlugInPad();
                hands.Press(PadButton.DpadDown);
                break;
            case Device.Keyboard:
                hands.Press(Key.Down);
                break;
        }

        game.RunFor(0.5f);
        Assert.Equal(captions.Split(' ').Select(key => LocalizationUtils.LocalizedString("Tutorial", key)), Drawn.Texts(hints.Node));
        // The hints for closing stay empty, as a map opened for a choice cannot be closed.
        Assert.Empty(Drawn.Texts(Manager.Node.FindAll<MapHints>(includeInactive: true)[1].Node));
        Assert.All(hints.Node.FindAll<TextLabel>(), label => Assert.True(Camera.View.Contains(label.Position)));

        Action travel = device switch
        {
            Device.Mouse => () => hands.Click(next.Position),
            Device.Touch => () => hands.Tap(next.Position),
            _ => () => hands.Perform(ActionNames.Combat.TileSubmit, device),
        };
        travel();
        Assert.Same(next, tour.Map.CurrentMovingToMapLocation);
        game.Step();
        // One step after setting off the hints are gone, as there is no longer a choice to make.
        Assert.Empty(Drawn.Texts(hints.Node));
    }

    // A switch of device tells the bus twice over, and the hints are laid out anew once for it, with the new device's words.
    [Fact]
    public void ASwitchOfDeviceLaysTheHintsOutOnce()
    {
        var tour = new MapTour(game);
        MapHints hints = Manager.Node.Find<MapHints>(includeInactive: true)!;
        tour.OpenSelection();
        game.RunFor(0.5f);

        Assert.Equal([LocalizationUtils.LocalizedString("Tutorial", "Hint_ClickStop")], Drawn.Texts(hints.Node));

        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: true);
        // Read before any frame runs, while replaced rows are still in the list. One doomed row
        // and one live one mean a single new layout; a second would leave two doomed.
        Assert.Equal((1, 1), (hints.Node.Children.Count(row => row.IsDoomed), hints.Node.Children.Count(row => !row.IsDoomed)));

        // The step clears the doomed row away, so the texts read next belong to the new one alone.
        game.Step();
        Assert.Equal(
            new[] { "Hint_ChooseStop", "Hint_Travel" }.Select(key => LocalizationUtils.LocalizedString("Tutorial", key)),
            Drawn.Texts(hints.Node));
    }

    [Fact]
    public void StandsComeBackFromTheFileWithOneLateGambleAndALostOneIsDealtAnew()
    {
        var tour = new MapTour(game);
        MapSaveData save = Saved();
        // The save keeps the stands as one flat list with three strings for each: the stop's ID
        // comes first and the shop's technical name second. Among them there must be exactly one
        // gamble.
        string[] gamble =
            Assert.Single(save.shopComponent.Chunk(3), stop => stop[1] == World.Data.Shops.WarriorGamble.TechnicalName);
        Assert.DoesNotContain(tour[gamble[0]].Location.Island, new[] { IslandEnum.green, IslandEnum.brown });

        // Dropping three strings removes the whole record of the first stand. After loading, the
        // saved list must have a new record in front and the remaining ones unchanged behind it.
        save.shopComponent.RemoveRange(0, 3);
        tour.Map.LoadFromSaveData(save);

        Assert.Equal(save.shopComponent, Saved().shopComponent[3..]);
    }

    [Fact]
    public void TheMicroMapForgetsTheLastLocationAndLightsTheWayThroughARoomWithoutAMarker()
    {
        Room room = Fight.On(cells: 5, game: game).Room;
        Node hud = new Node().Spawn();
        var strip = MicroMap.Build(hud, Vector2.Zero);
        strip.Initialize(World.Data[LocationEnum.PortCity]);
        // The strip is initialized a second time, so icons left over from the first location would
        // show up in the names read below.
        strip.Initialize(World.Data[LocationEnum.KeltrashKeep]);
        game.Step(2);

        // Room 1 is the boss: what lies before it is cleared, the link to it is current and the
        // one after it is still to do.
        Assert.Equal("FightCleared LinkCurrent Boss LinkTodo Reward", Entering(1));
        // Room 3 is past the last marker, so a Current icon of its own stands at the end and all
        // links count as cleared.
        Assert.Equal("FightCleared LinkCleared BossCleared LinkCleared Reward Current", Entering(3));

        string Entering(int index)
        {
            room.IndexInLocation = index;
            EventsManager.Instance.EnterRoom.Invoke(room);
            return string.Join(' ', hud.FindAll<SpriteRenderer>().Select(icon => Path.GetFileName(icon.Sprite!.Name)));
        }
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(4, 2, 4)]
    [InlineData(7, 6, 6)]
    public void LaterDaysCorruptSomeSectorsAndTheLastAll(int day, int fewest, int most)
    {
        Fight.On(cells: 5, day: day, game: game);
        // The sectors are drawn at random for each run, so many runs are tried: none on day 3,
        // between 2 and 4 on day 4, and always 6 on day 7.
        for (int run = 0; run < 50; run++)
        {
            EventsManager.Instance.BeginRun.Invoke();
            Assert.InRange(Progression.Instance.CorruptedBossSectors.Count, fewest, most);
        }
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void OnlyTheLastDayGoesOnPastTheLordOfTheCastle(int day, int lastRoom)
    {
        Fight.On(cells: 5, day: day, game: game);
        Progression.Instance.InitializeLocation(World.Data[LocationEnum.DravokCastle]);
        // Each room before lastRoom must not count as the last. On day 6 that is rooms 0 and 1
        // with room 2 the end; day 7 goes one room further.
        for (int room = 0; room < lastRoom; room++)
        {
            Assert.False(Progression.Instance.IsLastLevel);
            Progression.Instance.Next();
        }

        Assert.True(Progression.Instance.IsLastLevel);
    }

    [Fact]
    public void AWinThatOnlyEqualsARecordIsNoNewBest()
    {
        // The records are set so that this run ties on turns, at 0, and beats the 5 hits; the tie
        // keeps the plain caption and the better figure gets the new one.
        _ = new MapTour(game, everythingUnlocked: true);
        (Globals.Hero.CharacterSaveData.bestTurns, Globals.Hero.CharacterSaveData.bestHits) = (0, 5);

        EventsManager.Instance.GameOver.Invoke(true);

        var captions = Camera.Instance.Node.FindAll<ScoreUI>().Select(panel => panel.Node.Find<TextLabel>()!.Text).ToList();
        Assert.Contains("Best: Turns", captions);
        Assert.Contains("New best: Hits", captions);
    }

    /// <summary>
    /// Writes the live map into an empty save object, so tests can compare or edit its state
    /// without touching a file.
    /// </summary>
    private static MapSaveData Saved()
    {
        var save = new MapSaveData();
        Manager.Map.PopulateSaveData(save);
        return save;
    }

    private void Toggle()
    {
        game.Hands.Perform(ActionNames.Combat.MapToggle);
        // The second gives the map time to finish opening or closing before a test reads its
        // state.
        game.RunFor(1);
    }
}
