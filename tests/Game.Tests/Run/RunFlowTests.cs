/*
 * Plays the turning points of a run on a headless game: leaving the camp, waves, a won room,
 * death, victory and the record of past runs. A test brings about its situation by calling the
 * game's managers or raising its events, lets simulated time pass, and then checks the hub, the
 * save data or the screen. Where the outcome takes time, the RunFor, RunUntil or AwaitCommand
 * before a check is part of the test, since checking earlier would see the state before the
 * change.
 */
namespace SevenDawns.Game.Tests.Run;

public sealed class RunFlowTests : RunTest
{
    [Fact]
    public void LeavingTheCampBeginsARunThatAbandonsTheSavedOne()
    {
        Game.WithSave(new SaveData { stats = { currentDayStreak = 4 } });
        StartInTheGrove();
        Game.Restart();
        // Entering without continuing leads to the camp, where no run is in progress and the
        // streak of 4 still stands. Only the click on GoToFight below counts the second run and
        // sets the streak to 0.
        Game.EnterCombatScene(continueRun: false).AwaitCommand().RunFor(1);
        Assert.Equal((false, 0, 4), (Hub.RunInProgress, Hub.RunTime, Saves.saveData.stats.currentDayStreak));

        Game.Hands.Click(Stage.FindAll<GoToFight>()[0].Position);
        Game.RunUntil(() => Hub.CurrentMode == CombatSceneManager.Mode.mapSelection);
        Assert.Equal((true, 2, 0), (Hub.RunInProgress, Saves.saveData.stats.runs, Saves.saveData.stats.currentDayStreak));
    }

    [Fact]
    public void AWaveComesOnTimeUnlessTheRowIsCrowded()
    {
        StartInTheGrove(switches => switches._invulnerable = true);
        var room = (WaveRoom)Hub.Room;
        // The room keeps its first wave. The second fills the row and asks for one turn only, so
        // nothing but the crowding can hold back the third, and the last two are single dummies
        // with nine turns each.
        room.Waves = [room.Waves[0], Dummies(room.MaxEnemiesInRoom, turns: 1), Dummies(1, turns: 9), Dummies(1, turns: 9)];
        CombatManager.Instance.KillEnemies();
        PlayTurn();
        Assert.Equal(1, room.WaveNumber);

        PlayTurn();
        PlayTurn();
        Assert.Equal(1, room.WaveNumber);

        // One death makes room for exactly the one dummy of the next wave, so it comes with the
        // next turn.
        CombatManager.Instance.Enemies[0].CommitSeppuku();
        PlayTurn();
        Assert.Equal(2, room.WaveNumber);

        // With a single enemy left, the count is compared with the game's own limit for that case,
        // not with the nine turns that the wave asks for.
        CombatManager.Instance.Enemies[1..].ForEach(enemy => enemy.CommitSeppuku());
        int turns = 0;
        for (; room.WaveNumber == 2; turns++)
        {
            PlayTurn();
        }

        Assert.Equal(GameParams.maxTurnsBeforeNextWaveWhenOneEnemyLeft, turns);

        static Wave Dummies(int n, int turns) => new(Enumerable.Repeat(EnemyEnum.Dummy, n), turns);
    }

    /// <summary>
    /// The border between the last two grades lies between 3 and 4 points of damage, so the cases
    /// stand on either side of it.
    /// </summary>
    [Theory]
    [InlineData(0, "Untouched!")]
    [InlineData(3, "Cleared!")]
    [InlineData(4, "Survived")]
    public void AWonRoomIsGradedSweptAndReplaced(int damage, string grade)
    {
        StartInTheGrove();
        Room room = Hub.Room;
        Globals.Hero.AddToHealth(-damage);
        // Nobody walks to this coin, because ClearRoom only kills and waits. It has to be
        // collected when the room ends, and the balance is read beforehand to show the gain.
        PickupFactory.Instance.InstantiatePickup(PickupEnum.Coin, room.Grid.Cells[0]);
        int coins = Globals.Coins;
        ClearRoom();
        Assert.Equal(grade, room.BannerTextEnd);

        Game.RunUntil(() => !room.Exists());
        Assert.True(Globals.Coins > coins);
        Assert.Equal(Hub.Room.Grid.initialPlayerCell.Position, Globals.Hero.Position);
        Assert.Equal(damage, Assert.Single(MetricsManager.Instance.runMetrics.roomMetrics).damageTaken);
    }

    [Fact]
    public void TheInfoButtonIsRefusedDuringATurnAndATurnEndsInfoMode()
    {
        StartInTheGrove();
        Vector2 button = Stage.FindAll<InfoModeButton>()[0].Position;
        // An artificial turn stays open until it is ended by hand, so the first click is sure to
        // fall within a turn.
        CombatManager.Instance.BeginArtificialTurn();
        Game.Hands.Click(button);
        Assert.False(Globals.FullInfoMode);

        CombatManager.Instance.EndArtificialTurn();
        Game.Hands.Click(button);
        Assert.True(Globals.FullInfoMode);

        PlayTurn();
        Assert.False(Globals.FullInfoMode);
    }

    [Fact]
    public void TheNextRoomWaitsForTheTurnAndNeverComesForTheDead()
    {
        StartInTheGrove(switches => switches.Quick = true);
        Room room = Hub.Room;
        CombatManager.Instance.BeginArtificialTurn();
        // The end of combat is announced while the turn is still open, so the change of room is
        // left pending for the three seconds that follow.
        Events.EndOfCombat.Invoke();
        Game.RunFor(3);
        Assert.Same(room, Hub.Room);

        // The hero must die before the turn is closed. In the other order the pending change of
        // room would be free to go ahead.
        Globals.Hero.CommitSeppuku();
        CombatManager.Instance.EndArtificialTurn();
        Game.RunFor(3);
        Assert.Same(room, Hub.Room);
    }

    // Given up as a wave arrives: the newcomers' smoke clears over the game-over screen, and they come without pips or queue.
    [Fact]
    public void AGameOverHidesTheFightOfEveryAgentEvenOneStillArriving()
    {
        StartInTheGrove();
        Wave.Summon(EnemyEnum.Archer, EnemyEnum.Charger);
        Game.Step(2);
        Globals.Hero.CommitSeppuku();
        Game.RunFor(1);

        List<Agent> agents = CombatManager.Instance.Agents;
        // Guards the check below, which would prove nothing about newcomers if they were not yet
        // among the agents.
        Assert.True(agents.Count > 2, "the wave has not come");
        // The info must be switched off, while an attack queue may stay active as long as it is
        // fully transparent.
        Assert.All(agents, agent =>
            Assert.False(agent.AgentCombatInfo.Node.Active || agent.AttackQueue.Node is { Active: true, Alpha: > 0 }, agent.Name));
    }

    [Fact]
    public void DeathNamesTheKillerAndRestartsInTheGroveOnTheSameDay()
    {
        Game.WithSave(new SaveData { lastSelectedDay = 6 }).Start();
        // With this flag the scene opens straight in a fight. Without it the same call leads to
        // the camp, and there would be no enemy to do the killing.
        Globals.RestartRun = true;
        Game.EnterCombatScene(continueRun: false).AwaitCommand();
        Enemy killer = CombatManager.Instance.Enemies[0];
        // The attacker is passed along with a hit far above the hero's health, so that the verdict
        // has a name to show.
        Globals.Hero.ReceiveAttack(new Hit(99), killer);
        Game.RunUntil(() => GameOverScreen.RestartButton is { IsRunning: true, IsOpen: true });
        Assert.Contains(killer.Name, GameOverScreen.Verdict.MainText.Text);
        Assert.False(File.Exists(RunFile));

        Game.RunFor(0.5f);
        Assert.Equal(1, GameOverScreen.Verdict.MainText.Node.Parent!.Alpha);
        Game.Hands.Click(GameOverScreen.RestartButton.Position);
        Game.AwaitCommand();
        Assert.Equal(LocationEnum.BambooGrove, Progression.Instance.CurrentLocation.LocationEnum);
        Assert.Equal((6, 5), (Globals.Day, Globals.Hero.AgentStats.HP));
    }

    [Fact]
    public void QuittingRightAfterTheLastBossKeepsTheWin()
    {
        Location castle = World.Data[LocationEnum.DravokCastle];
        int bossRoom = Array.FindIndex(castle.SubLocations, slot => slot.Rooms[0].IsBossRoom);
        Game.StartAt(LocationEnum.DravokCastle, bossRoom).AwaitCommand();
        List<string> heard = [];
        Events.IslandCleared.AddListener(cleared => heard.Add($"{cleared.Island}"));
        Events.GameOver.AddListener(win => heard.Add($"{win}"));
        Events.DravokDefeated.AddListener(() => heard.Add("defeated"));
        Events.ExitRoom.AddListener(_ => heard.Add("exit"));
        // The boss is never fought: raising the event is enough to win the room.
        Events.EndOfCombat.Invoke();
        // HeroIsAlive turns false after a win too, so this waits for the end of the run and not
        // for a death.
        Game.RunUntil(() => !Hub.HeroIsAlive);
        // The order counts as well as the content. The ExitRoom listener is there to add an entry
        // if the hero were led out of the room, which must not happen.
        Assert.Equal(["dravok", "True", "defeated"], heard);

        // The scores were hidden until this first win, and each is a record.
        Assert.Equal(Score.All.Length, Camera.Instance.Node.FindAll<ScoreUI>().Count(panel => panel.Node.Active));

        // Restarting at once shows that the win was already stored when the game closed.
        Game.Restart();
        Assert.Equal((1, 1), (Saves.saveData.characterSaveData[0].bestDay, Saves.saveData.stats.victories));
        Assert.False(Saves.runSaveData.hasRunInProgress);
    }

    [Fact]
    public void AFirstWinOfTheDayLeavesNoEmptyFrameUnderTheVerdict()
    {
        Location castle = World.Data[LocationEnum.DravokCastle];
        Game.StartAt(LocationEnum.DravokCastle, Array.FindIndex(castle.SubLocations, slot => slot.Rooms[0].IsBossRoom));
        Game.AwaitCommand();
        Events.EndOfCombat.Invoke();
        Game.RunUntil(() => GameOverScreen.CampButton is { IsRunning: true, IsOpen: true });
        Game.RunFor(0.5f);

        // A win has no killer to name, so the text is empty, and the frame around it has to be
        // transparent where a death shows it in full.
        Assert.Equal("", GameOverScreen.Verdict.MainText.Text);
        Assert.Equal(0, GameOverScreen.Verdict.MainText.Node.Parent!.Alpha);
    }

    [Fact]
    public void AGameOverInTheTutorialLeavesTheSavedRunAlone()
    {
        Game.WithSave(new SaveData { stats = { currentDayStreak = 4 } });
        StartInTheGrove();
        string run = StoredRun();
        Game.Restart();
        // Set after the restart and before the scene is entered, so the death below belongs to a
        // tutorial and not to the stored run.
        Globals.Tutorial = true;
        Game.EnterCombatScene(continueRun: false);
        Globals.Hero.CommitSeppuku();
        Assert.Equal((run, 4), (StoredRun(), Saves.saveData.stats.currentDayStreak));
    }

    [Fact]
    public void AnUnreadableHistoryIsCopiedAsideAndAReadableOneGrows()
    {
        File.WriteAllText(Game.PathOf(RunsHistory.RunsHistorySaveData), "{ torn");
        // The first run meets the torn file and the second meets the one written in its place. The
        // history must therefore hold runs 1 and 2, and only one copy may have been put aside.
        for (int run = 0; run < 2; run++)
        {
            StartInTheGrove();
            Globals.RecordRunHistory = true;
            Globals.Hero.CommitSeppuku();
        }

        var history = new RunsHistory();
        SaveJson.Overwrite(history, File.ReadAllText(Game.PathOf(RunsHistory.RunsHistorySaveData)));
        Assert.Equal([1, 2], history.runs.Select(run => run.runNumber));
        Assert.Equal("{ torn", File.ReadAllText(Assert.Single(Directory.GetFiles(Game.DataDir, "Corrupted_*"))));
    }
}
