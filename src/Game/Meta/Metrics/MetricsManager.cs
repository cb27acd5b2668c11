/*
 * Follows a run through the event bus: BeginRun fills in the run's header and starts a RunTally,
 * EnterRoom opens a room record, and ExitRoom or GameOver closes it into the run's list. RunTally
 * does the detailed counting in the same run and room objects. GameOver also updates the saved
 * lifetime statistics and, if history is switched on, stores the run.
 */
namespace SevenDawns.Game.Meta.Metrics;

/// <summary>Keeps the records of the run and of its rooms, and adds the run's outcome to the lifetime counters.</summary>
public sealed class MetricsManager : Singleton<MetricsManager>
{
    public RunMetrics runMetrics { get; } = new();

    public RoomMetrics currentRoomMetrics { get; private set; } = new();

    public static StatsSaveData Stats => SaveDataManager.Instance.saveData.stats;

    private static int RunSeconds => (int)CombatSceneManager.Instance.RunTime;

    public void UpdateRunStats()
    {
        // Day, coins and time are not counted along the way, but copied here from the game's
        // present state.
        RunStats stats = runMetrics.runStats;
        (stats.day, stats.coins, stats.time) = (Globals.Day, Globals.Coins, RunSeconds);
    }

    protected override void OnStart()
    {
        EventsManager events = EventsManager.Instance;
        events.BeginRun.AddListener(BeginRun);
        events.EnterRoom.AddListener(EnterRoom);
        events.NewWaveSpawns.AddListener(NewWaveSpawns);
        events.ExitRoom.AddListener(ExitRoom);
        events.GameOver.AddListener(GameOver);
    }

    private static void CountOutcome(bool win)
    {
        Stats.victories += win ? 1 : 0;
        // A victory adds its day, not one: a streak of 4 and a win on day 3 make 7. A defeat sets
        // it to 0.
        Stats.currentDayStreak = win ? Stats.currentDayStreak + Globals.Day : 0;
        // Comes after the current streak is updated, so that a win which extends the record counts
        // at once.
        Stats.bestDayStreak = Math.Max(Stats.bestDayStreak, Stats.currentDayStreak);
    }

    private void BeginRun()
    {
        UnlocksManager unlocks = UnlocksManager.Instance;
        Node.Add(new RunTally(this));
        runMetrics.version = Host.Version;
        runMetrics.hero = Globals.Hero.TechnicalName;
        runMetrics.runNumber = Globals.NRuns;
        runMetrics.numberOfUnlockedTilesAtBeginRun = unlocks.GetUnlockedTiles().Count;
        runMetrics.numberOfCompletedQuestsAtBeginRun = QuestsManager.Instance.NumberOfCompletedQuests;
        runMetrics.runContinued = Globals.ContinueRun;
        // A continued run keeps the run statistics it already has; a new run starts from zero.
        if (!Globals.ContinueRun)
        {
            runMetrics.runStats = new RunStats { day = Globals.Day };
        }
    }

    /// <summary>
    /// Here time holds the moment of entry, from which EndOfRoom works out the duration.
    /// </summary>
    private void EnterRoom(Room room) => currentRoomMetrics = new RoomMetrics
    {
        roomId = room.Id,
        initialHP = Globals.Hero.AgentStats.HP,
        coins = Globals.Coins,
        time = RunSeconds,
        sector = Progression.Instance.CurrentLocation.Sector,
        deck = [.. TilesManager.Instance.Deck.Select(tile => tile.Attack.TechNameAndStats)],
        skills = [.. SkillsManager.Instance.Skills.Select(skill => $"{skill.Name}_lvl_{skill.Level}")],
    };

    private void NewWaveSpawns(Wave wave)
    {
        // The count goes up first, so enemies of the first wave are listed with a 1 before their
        // name.
        int number = ++currentRoomMetrics.iWave;
        currentRoomMetrics.enemies.AddRange(wave.ListOfEnemyNames.Select(name => $"{number} {name}"));
    }

    private void ExitRoom(Room room)
    {
        if (room is CombatRoom)
        {
            runMetrics.runStats.numberOfCombatRoomsCleared++;
        }

        EndOfRoom();
    }

    /// <summary>
    /// The copy gets the duration: entry at 100 and exit at 130 give 30. The current record keeps
    /// its entry time, but shares its lists with the copy.
    /// </summary>
    private void EndOfRoom() => runMetrics.roomMetrics.Add(
        currentRoomMetrics with { finalHP = Globals.Hero.AgentStats.HP, time = RunSeconds - currentRoomMetrics.time });

    private void GameOver(bool win)
    {
        // The tutorial is no run, and must not end the streak of one that waits to be continued.
        if (Globals.Tutorial)
        {
            return;
        }

        runMetrics.win = win;
        runMetrics.metaCurrencyAtGameOver = Globals.KillCount;
        runMetrics.isNewBestDayVictory = win && Globals.Hero.CharacterSaveData.bestDay < Globals.Day;
        CountOutcome(win);
        // The room where the run ended must be in the list before the history is stored.
        EndOfRoom();
        if (Globals.RecordRunHistory)
        {
            RunsHistory.StoreRunHistory(runMetrics);
        }
    }
}
