/*
 * Checks when a run is stored and what comes back from it. Sound files must restore the same
 * state, files that make no sense count as no run, and smaller faults are dropped while the run
 * goes on. The tests edit the run's save data in memory, store it, and send it through
 * QuitAndContinue, or compare the decoded text from StoredRun before and after. File.Delete is
 * used to prove that a later file was newly written, or that none was.
 */
namespace SevenDawns.Game.Tests.Run;

public sealed class RunSnapshotTests : RunTest
{
    /// <summary>
    /// Each edit spoils one thing in a run just begun in the grove, and some need a tile in the
    /// deck and an enemy in the room to work on.
    /// </summary>
    private static readonly Dictionary<string, Action<RunSaveData>> Damages = new()
    {
        ["location"] = run => run.mapSaveData.currentMapLocationID = "nowhere",
        ["room"] = run => run.progressionSaveData.iRoomInProgress = 99,
        ["variant"] = run => run.progressionSaveData.iRoomVariant = -1,
        ["hero cell"] = run => run.hero.iCell = 11,
        ["shared cell"] = run => run.combatRoom.enemies[0].iCell = run.hero.iCell,
        ["hero kind"] = run => run.hero.heroEnum = (HeroEnum)77,
        ["enemy kind"] = run => run.combatRoom.enemies[0].enemy = (EnemyEnum)77,
        ["tile kind"] = run => run.deck[0].attackEnum = (AttackEnum)7777,
        ["empty deck"] = run => run.deck.Clear(),
        ["huge deck"] = run => run.deck.AddRange(Enumerable.Repeat(run.deck[0], 40)),
        ["huge health"] = run => run.hero.agentStats.maxHP = 5000,
        ["map in a fight"] = run => run.mapSelectionInProgress = true,
        ["unequal lists"] = run => run.skillsLevel.Add(1),
        ["tile on offer"] = run => run.rewardRoom.reward.tilesRewards = [new() { attackEnum = (AttackEnum)9999 }],
        ["stray boss"] = run => run.combatRoom.enemies[0].enemy = EnemyEnum.ReiBoss,
    };

    /// <summary>
    /// The cases come from the keys, so an entry added to Damages is tested without further work.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Fact]
    public void QuittingAndContinuingAtEveryTurnRestoresTheSameState()
    {
        StartInTheGrove(switches =>
        {
            (switches._customLoadout, switches._customDay, switches.day) = (true, true, 3);
            switches.loadout = new CustomLoadout
            {
                nRewards = 4,
                skills = [SkillEnum.Healthy],
                consumables = [PotionsManager.PotionEnum.Shield],
            };
        });
        // The extra health lets the hero live through as many as thirty turns of random moves.
        Globals.Hero.AddToMaxHealth(60);
        // A fixed seed makes the same choices every time, so a failure can be repeated.
        var dice = new Random(5);
        for (int turn = 0; turn < 30 && CombatManager.Instance.CombatInProgress; turn++)
        {
            string before = PlayAnyTurn(dice);
            // The turn may have ended the fight and moved the hub on, and then there is no combat
            // to come back to.
            if (Hub.CurrentMode != CombatSceneManager.Mode.combat)
            {
                break;
            }

            QuitAndContinue();
            // The old file is deleted once it has been read, so the comparison below can only
            // succeed with a snapshot written by the continued game.
            File.Delete(RunFile);
            Game.AwaitCommand();
            Assert.Equal(before, StoredRun());
        }

        // The lower bound keeps the test from passing on a fight that was over after a few turns.
        Assert.InRange(Saves.runSaveData.runStats.turns, 8, 30);
        // Continuing many times must not count as starting new runs.
        Assert.Equal(1, Saves.saveData.stats.runs);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ARunFileThatDoesNotFitCountsAsNoRun(string damage)
    {
        StartInTheGrove();
        Damages[damage](Saves.runSaveData);
        // The game's own writer stores the damaged run, so the file can be decoded and only its
        // content is wrong.
        Saves.StoreRunSaveData();

        Game.Restart();
        Assert.False(Saves.runSaveData.hasRunInProgress);
        // Even a request to continue ends in the camp once the file has been rejected.
        Game.EnterCombatScene(continueRun: true).AwaitCommand();
        Assert.IsType<CampRoom>(Hub.Room);
    }

    [Fact]
    public void BadPickupsAndItemsAreLeftOutAndTheRunGoesOn()
    {
        StartInTheGrove();
        // Each pickup is paired with the cell at the same place in the second list. The coin at
        // cell 40 and the unknown kind 9999 are dropped and the coin at cell 0 stays, which gives
        // [0]. Of the two skills, the unknown 7 goes and Healthy stays.
        RunSaveData run = Saves.runSaveData;
        (run.pickups, run.pickupsCellIndex) = ([PickupEnum.Coin, (PickupEnum)9999, PickupEnum.Coin], [40, 0, 0]);
        (run.skills, run.skillsLevel) = ([(SkillEnum)7, SkillEnum.Healthy], [1, 1]);
        // The six potions, like the ice and the shop name below, are not checked afterwards. They
        // only must not stop the run from being continued.
        run.potions = [.. Enumerable.Repeat(PotionsManager.PotionEnum.Shield, 6)];
        (run.hero.agentStats.ice, run.mapSaveData.shopComponent[1]) = (3, "Nobody");
        Saves.StoreRunSaveData();

        QuitAndContinue();
        Game.AwaitCommand();
        Assert.Equal([0], Saves.runSaveData.pickupsCellIndex);
        Assert.Equal([SkillEnum.Healthy], Saves.runSaveData.skills);
    }

    [Fact]
    public void TheWayOnIsUncoveredWhateverTheFileSays()
    {
        Game.StartAt(LocationEnum.ShopGreen).RunUntil(() => File.Exists(RunFile));
        // The file now says that the player is choosing a way on, but no stop is uncovered. Taken
        // literally, that would leave nowhere to go.
        Saves.runSaveData.mapSelectionInProgress = true;
        Saves.runSaveData.mapSaveData.uncoveredMapLocationIDs.Clear();
        Saves.StoreRunSaveData();

        QuitAndContinue();
        Game.RunFor(10);
        Assert.Contains(MapManager.Instance.Map.ReachableLocations, stop => stop is { Reachable: true, Uncovered: true });
    }

    [Fact]
    public void GivingUpEndsTheInfoMode()
    {
        StartInTheGrove();
        Hub.EnableInfoMode();
        Globals.Hero.CommitSeppuku();
        Game.RunUntil(() => !Hub.HeroIsAlive);
        Assert.False(Globals.FullInfoMode);
    }

    [Fact]
    public void QuittingKeepsTheDeckChoiceAndTheMetaCurrencyOfTheFight()
    {
        Game.WithSave(new SaveData { lastSelectedDeckIndex = 1 }).Start();
        Globals.RestartRun = true;
        Game.EnterCombatScene(continueRun: false).AwaitCommand();
        // The count changes before the turn is played, because continuing brings back only what
        // was stored by then.
        Globals.KillCount += 3;
        PlayTurn();

        QuitAndContinue();
        Assert.Equal((1, 3), (Saves.saveData.lastSelectedDeckIndex, Globals.KillCount));
    }

    [Fact]
    public void NoSnapshotIsTakenBetweenRoomsOrAfterTheEnd()
    {
        StartInTheGrove();
        ClearRoom();
        File.Delete(RunFile);
        while (Hub.CurrentMode == CombatSceneManager.Mode.transition)
        {
            // A snapshot is asked for at every step of the transition, and each request must be
            // ignored.
            Events.SaveRunProgress.Invoke();
            Assert.False(File.Exists(RunFile));
            Game.Step();
        }

        // This snapshot is the game's own, taken when the transition is over. It gives the death
        // below a file to remove.
        Game.RunUntil(() => File.Exists(RunFile));
        Globals.Hero.CommitSeppuku();
        Events.SaveRunProgress.Invoke();
        Assert.False(File.Exists(RunFile));
    }

    [Fact]
    public void ARunLeftOnTheMapContinuesThereEvenWithADestinationChosen()
    {
        Game.StartAt(LocationEnum.BambooGrove, 0, switches => switches._shortLocations = true);
        Game.RunUntil(() => Hub.CurrentMode != CombatSceneManager.Mode.transition);
        // The first stop may be a fight or a reward, so the test gets through whichever it finds.
        if (Hub.Room is CombatRoom)
        {
            ClearRoom();
        }
        else if (Hub.Room is RewardRoom room)
        {
            room.SkipButtonPressed();
        }

        Game.RunUntil(() => Hub.CurrentMode == CombatSceneManager.Mode.mapSelection);
        string onTheMap = StoredRun();
        // Choosing the next destination changes the progress in memory, but a snapshot taken now
        // must still equal the one from the map.
        Progression.Instance.InitializeLocation(World.Data[LocationEnum.WaterfallCaves]);
        Events.SaveRunProgress.Invoke();
        Assert.Equal(onTheMap, StoredRun());

        QuitAndContinue();
        // The listener is added after the restart so that it hears the continued game, and it
        // fails the test if a room is entered before the map can be used.
        Events.EnterRoom.AddListener(_ => Assert.Fail("The room that was left was entered again."));
        Game.RunUntil(() => MapManager.Instance.Interactable);
        Assert.Equal(onTheMap, StoredRun());
    }

    /// <summary>
    /// Plays one random turn and returns the stored run. If a charged tile is in hand and the queue
    /// has space, it is played first in about half of the cases.
    /// </summary>
    private string PlayAnyTurn(Random dice)
    {
        Tile? ready = TilesManager.Instance.hand.TCC.Tiles.FirstOrDefault(tile => tile.FullyCharged);
        if (ready != null && Globals.Hero.AttackQueue.CanAddTile && dice.Next(2) == 0)
        {
            Game.RunFor(0.5f);
            Game.Hands.Click(ready.Position);
            Game.Step(2);
        }

        ActionEnum turnAround = Globals.Hero.ActionCorrespondingToTurnAround;
        ActionEnum[] actions = [ActionEnum.Attack, ActionEnum.MoveLeft, ActionEnum.MoveRight, turnAround];
        PlayTurn(actions[dice.Next(actions.Length)]);

        // A coin still falling onto the hero would be saved as lying there, and be picked up on continuing.
        if (Hub.Room.Pickups.Exists(pickup => pickup.Cell == Globals.Hero.Cell))
        {
            Game.RunFor(1);
            // The turn's own snapshot came before the coin was picked up, so a new one is needed
            // for the returned text.
            Events.SaveRunProgress.Invoke();
        }

        return StoredRun();
    }
}
