/*
 * Drives the developer cheats, overlay and canvas of a headless game through key presses and
 * clicks, then checks what the stage and the global state show. Each test first brings its game
 * up, with Start, StartAt or a Fight built on the same game, because Type and Click act on the
 * running stage. Type presses keys one after another; Click looks a canvas control up by caption
 * and row and returns it, so that a test can read it again later. The state examined lives in
 * statics such as Globals, Stage and the manager instances, so the game is disposed after each
 * test.
 */
namespace SevenDawns.Game.Tests.Services;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().WithSave();

    private static DeveloperUtils Switches => Globals.DeveloperUtils;

    /// <summary>
    /// Searches the stage anew at each use, so an assertion sees the labels as they are after the
    /// last key and not an earlier list.
    /// </summary>
    private static List<string> OnScreen => [.. Stage.FindAll<TextLabel>().Select(label => label.Text)];

    private Hands Hands => game.Hands;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OutsideDeveloperModeThereIsNoOverlayCanvasOrCheat()
    {
        game.Start().EnterCombatScene(continueRun: false).AwaitCommand();
        int coins = Globals.Coins;

        Type(Key.F6, Key.F3, Key.F8, Key.F1);

        Assert.Equal(coins, Globals.Coins);
        Assert.True(Runs.AwaitsCommand);
        Assert.False(InputManager.Instance.CurrentActionMapIsMenu);
        Assert.DoesNotContain(OnScreen, text => text.Contains("quick:"));
    }

    [Fact]
    public void CheatsPayHealAndToggleAndTheOverlayTells()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();
        (int coins, int skulls) = (Globals.Coins, Globals.KillCount);
        // At full health the comparison with maxHP below would hold even if nothing healed, so the
        // hero is hurt first.
        Globals.Hero.AgentStats.HP = 1;

        Type(Key.F2, Key.F5, Key.F6, Key.F7);
        EventsManager.Instance.LogToGameScreen.Invoke("newest");
        game.RunFor(3);

        Assert.Equal((coins + 100, skulls + 100), (Globals.Coins, Globals.KillCount));
        Assert.Equal(Globals.Hero.AgentStats.maxHP, Globals.Hero.AgentStats.HP);
        Assert.Contains("Q quick: True", OnScreen);
        Assert.Contains(OnScreen, text => text is "FPS: 60" or "FPS: 61");
        // The message logged last must stand on top, with at least one older entry under it.
        Assert.Contains(OnScreen, text => text.StartsWith("- newest\n- "));
    }

    [Fact]
    public void ACustomLocationThatIsNotOnTheMapIsReportedAndTheRunStartsAtTheCamp()
    {
        game.StartAt(LocationEnum.Tutorial).RunUntil(() => CombatSceneManager.Instance.Room != null);

        LoggedErrors.Expect("custom location Tutorial is not on the map");
        Assert.Equal(LocationEnum.Camp, Progression.Instance.CurrentLocation.LocationEnum);
        Assert.Equal(LocationEnum.Camp, MapManager.Instance.Map.CurrentMapLocation.Location.LocationEnum);
    }

    [Theory]
    [InlineData(Key.F3)]
    [InlineData(Key.F4)]
    public void KillingCheatsWaitForTheTurnToEnd(Key cheat)
    {
        // Hero and enemy stand at opposite ends of the row, so that it takes the cheat to empty
        // it.
        Fight fight = Fight.On(cells: 7, game: game).Hero(at: 0).Enemy(EnemyEnum.Ashigaru, at: 6);

        // The cheat follows D at once, while that turn is still being played, and must not kill;
        // the same key does so once Settle has let the turn end.
        Type(Key.D, cheat);
        Assert.Single(fight.Settle().Enemies);

        Type(cheat);
        Assert.Empty(fight.Settle().Enemies);
    }

    [Fact]
    public void TheLogTellsWhatEachEnemyIsAboutToDo()
    {
        Fight fight = Fight.On(cells: 7, game: game).Hero(at: 0).Enemy(EnemyEnum.Ashigaru, at: 1).Enemy(EnemyEnum.Archer, at: 6);

        fight.Wait().Settle();

        string log = OnScreen.Single(text => text.StartsWith("- ", StringComparison.Ordinal));
        Assert.Equal(2, fight.Enemies.Count);
        // The expected lines are built from the enemies as they stand after the wait, so an entry
        // with an outdated cell or action does not match.
        Assert.All(fight.Enemies, enemy => Assert.Contains(
            $"- {enemy.EnemyEnum} on cell {enemy.Cell.IndexInGrid}: {CombatEnumsUtils.EnemyActionDescription(enemy.Action)}\n",
            log));
    }

    [Fact]
    public void NextSkipsFightsRewardsAndTheBossOfALocation()
    {
        game.StartAt(LocationEnum.BambooGrove);
        List<Room> rooms = [];
        EventsManager.Instance.EnterRoom.AddListener(rooms.Add);

        // The bound turns a location that never ends into a failed assertion instead of a hang:
        // 200 presses, 0.4 seconds apart, are 80 seconds of play.
        for (int i = 0; i < 200 && CombatSceneManager.Instance.CurrentMode != CombatSceneManager.Mode.mapSelection; i++)
        {
            Type(Key.F3);
            game.RunFor(0.4f);
        }

        Assert.Equal(CombatSceneManager.Mode.mapSelection, CombatSceneManager.Instance.CurrentMode);
        Assert.Equal(Progression.Instance.CurrentLocation.NRooms, rooms.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCanvasKeepsKeysToItselfAndGivesBackTheMapItFound(bool paused)
    {
        Fight.On(cells: 7, game: game);
        // Escape pauses the game first, so the canvas opens once over the pause menu and once over
        // the fight.
        Type(paused ? [Key.Escape] : []);

        // The Escape between the two F1 presses belongs to the canvas. If it reached the game as
        // well, it would switch the pause and both checks would fail.
        Type(Key.F1, Key.Escape, Key.F1);

        Assert.Equal(paused, InputManager.Instance.CurrentActionMapIsMenu);
        Assert.Equal(paused, Stage.FindAll<PauseMenu>()[0].GamePaused);
    }

    /// <summary>
    /// Typed 2 and 5 make 25, which is cut to 20, and day 9 and day 0 are drawn to 7 and 1. In the
    /// third row A is refused, so Backspace takes the 0 from 10 and leaves 1; had A been accepted,
    /// 10 would remain.
    /// </summary>
    [Theory]
    [InlineData("Rewards", "20", Key.Digit2, Key.Digit5)]
    [InlineData("Rewards", "0", Key.Digit3, Key.Minus)]
    [InlineData("Rewards", "1", Key.Pad1, Key.Pad0, Key.A, Key.Backspace)]
    [InlineData("Day", "7", Key.Digit9)]
    [InlineData("Day", "1", Key.Digit0)]
    public void NumberFieldsClampAndRefuseLetters(string row, string shown, params Key[] keys)
    {
        // Day 3 differs from both expected days, so neither can pass by being there from the
        // start.
        Fight.On(cells: 7, game: game, day: 3);
        Type(Key.F1);

        DevControl field = Click("", row);
        Type(keys);

        Assert.Equal(shown, field.Node.Find<TextLabel>()!.Text);
    }

    [Fact]
    public void WhatIsChosenOnTheCanvasHoldsAfterItsRestart()
    {
        Fight.On(cells: 7, game: game);
        Type(Key.F1);

        Click("Empty");
        Click("Wave");
        Click("Remove", "Wave");
        Click("Add", "Wave");
        // The added entry is found by the name of the first enemy kind; Archer is then picked from
        // the grid in its place.
        Click(Enum.GetValues<EnemyEnum>()[0].ToString(), "Wave");
        Click("Archer", "Grid");
        Click("Custom loadout");
        Click("", "Rewards");
        Type(Key.Digit4);
        Click("", "Time scale");
        Assert.Equal(2, Time.Scale);
        // Counted before the restart, so that the comparison below shows what the new run adds to
        // the deck.
        int tiles = TilesManager.Instance.Deck.Count;
        Click("Restart");
        game.RunUntilScene(SceneNames.Combat);
        game.AwaitCommand();

        Assert.Equal([EnemyEnum.Archer], Switches.playgroundConfig.wave);
        Assert.IsType<ArcherEnemy>(Assert.Single(CombatManager.Instance.Enemies));
        Assert.Equal(tiles + 2, TilesManager.Instance.Deck.Count);
    }

    [Fact]
    public void TheCanvasHandsThePlaygroundTestWavesThatComeOneAfterAnotherAsTheRowClears()
    {
        Fight fight = Fight.On(cells: 9, game: game).Hero(at: 0);
        Type(Key.F1);
        Click("Play test waves");
        Type(Key.F1);
        Assert.Empty(fight.Enemies);

        Assert.Equal([EnemyEnum.Ashigaru, EnemyEnum.Sniper, EnemyEnum.Sniper], Kinds(fight.Wait()));
        Type(Key.F4);
        fight.Settle();

        // Three enemies also stood there before F4, so the count alone proves little; the log must
        // name the second wave above the first.
        Assert.Equal(3, fight.Enemies.Count);
        Assert.Contains(OnScreen, text => text.Contains("- Wave 2 of 10, 12 turns\n") && text.Contains("- Wave 1 of 10, 12 turns\n"));

        // Sorting makes the comparison independent of where each enemy appears, but the expected
        // list must then be in enum order.
        static List<EnemyEnum> Kinds(Fight fight) => [.. fight.Enemies.Select(enemy => enemy.EnemyEnum).Order()];
    }

    [Fact]
    public void OutsideThePlaygroundTheCanvasListsTheWavesItMakes()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();
        // With a single kind in the pool, each listed wave must name it, so the ten lines can be
        // counted by one text.
        Switches.playgroundConfig.pool = [EnemyEnum.Guardian];
        Type(Key.F1);

        List<string> logged = [];
        // Kept in a variable so that the same delegate can be removed again; it listens during the
        // click alone and counts no other lines.
        Action<LogLevel, string> listen = (_, line) => logged.Add(line);
        Log.Written += listen;
        Click("Play waves from the pool");
        Log.Written -= listen;

        Assert.Contains(OnScreen, text => text.StartsWith("- 10 waves listed in the log"));
        Assert.Equal(10, logged.Count(line => line.Contains("turns: Guardian")));
    }

    private void Type(params Key[] keys) => Array.ForEach(keys, Hands.Press);

    private DevControl Click(string caption, string row = "")
    {
        // An empty caption or row matches everything, and of several matches the last is taken:
        // Click("", "Rewards") gets the last control in that row, whatever it shows. Without a
        // match, Last throws.
        DevControl control = Stage.FindAll<DevControl>()
            .Last(control => control.Caption.StartsWith(caption) && control.Node.ToString().Contains($"/{row}"));
        Hands.Click(control.Position);
        // One step lets the click take effect before the caller looks at the result.
        game.Step();
        return control;
    }
}
