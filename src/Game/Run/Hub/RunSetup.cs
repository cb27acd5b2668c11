/*
 * Prepares the global state and the combat scene for a run. ChooseHeroAndPlace must come before
 * BuildFirstRoom, which needs the hero and an initialized Progression to restore the saved run or
 * start afresh. Announce passes the resulting values to listeners, so it belongs after the scene
 * has subscribed. BeginRun counts the run and writes the player's choices to the save, and the
 * developer switches then alter loadout and day unless the run is continued.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>The steps by which the combat scene comes to hold a run: new, restarted, continued or the tutorial.</summary>
public static class RunSetup
{
    private static SaveDataManager Saves => SaveDataManager.Instance;

    private static DeveloperUtils Switches => Globals.DeveloperUtils;

    /// <summary>
    /// The first match wins: the tutorial forces the Wanderer even when a custom hero is switched
    /// on, and a custom hero overrides the one in a continued run.
    /// </summary>
    private static HeroEnum HeroKind =>
        Globals.Tutorial ? HeroEnum.Wanderer
        : Switches.CustomHero ? Switches.hero
        : Globals.ContinueRun ? Saves.runSaveData.hero.heroEnum
        : Saves.saveData.lastSelectedHero;

    public static void ChooseHeroAndPlace()
    {
        // Must come before HeroKind is read. A wish to continue is dropped when no run is saved,
        // so the hero is then taken from the last selection.
        Globals.ContinueRun &= Saves.runSaveData.hasRunInProgress;
        Globals.Hero = AgentsFactory.InstantiateHero(HeroKind);
        Globals.Hero.LoadFromSaveData(Saves.saveData);
        Globals.KillCount = Saves.saveData.metaCurrency;
        Progression.Instance.Initialize();
    }

    public static void BuildFirstRoom(CombatSceneManager hub)
    {
        Saves.StoreSaveData();
        Saves.StoreOptions();

        // The run is first saved a room or a turn from now, and the player should know from the start that it will not be.
        Saves.HoldsBack(SaveDataManager.RunSaveDataFileName);
        if (Globals.ContinueRun)
        {
            RunSnapshot.Restore(hub);
        }
        else
        {
            StartAfresh(hub);
        }

        TilesManager.Instance.CanInteractWithTiles = false;
        Globals.Hero.SetPositionToCellPosition();
    }

    /// <summary>Tells the scene, now that all of it listens, how things stand.</summary>
    public static void Announce()
    {
        EventsManager events = EventsManager.Instance;
        events.CoinsUpdate.Invoke(Globals.Coins);
        events.MetaCurrencyUpdate.Invoke(Globals.KillCount);
        // The camp and the tutorial do not count as the start of a run, so listeners such as
        // Progression do not draw corrupted sectors there.
        if (Progression.Instance.CurrentLocation.LocationEnum != LocationEnum.Camp && !Globals.Tutorial)
        {
            events.BeginRun.Invoke();
        }

        // Applied even if the scheme is already the current one.
        InputManager.Instance.SwitchControlScheme(Globals.Options.controlScheme, switchOnlyIfDifferent: false);
    }

    public static void BeginRun()
    {
        TilesFactory.Instance.InitializeRandomGenerator();
        Globals.NRuns++;
        Globals.RestartRun = false;
        // Changes the save in memory, so it has to precede the store below.
        RecordBeginning(Saves.saveData);
        Saves.StoreSaveData();
        if (Switches.CustomLoadout && !Globals.ContinueRun)
        {
            DeveloperUtils.CustomizeLoadout(Switches);
        }

        if (Switches.CustomDay && !Globals.ContinueRun)
        {
            DeveloperUtils.SetDay(Switches);
        }
    }

    private static void StartAfresh(CombatSceneManager hub)
    {
        Hero hero = Globals.Hero;
        // A restart skips the camp's choices, so day and deck come from what RecordBeginning noted
        // for the previous run. They are set before the starting tiles are created.
        if (Globals.RestartRun)
        {
            Globals.Day = Saves.saveData.lastSelectedDay;
            hero.DeckIndex = Saves.saveData.lastSelectedDeckIndex;
            hero.InitializeHP();
        }

        TilesManager.Instance.InitializeDeck(hero.InstantiateInitialTiles());
        hub.Room = Progression.Instance.BuildRoom(Vector2.Zero, false);
        hero.Cell = hub.Room.Grid.initialPlayerCell;
        hero.FacingDir = Dir.Right;
    }

    private static void RecordBeginning(SaveData save)
    {
        save.lastSelectedHero = Globals.Hero.HeroEnum;
        save.lastSelectedDay = Globals.Day;
        save.lastSelectedDeckIndex = Globals.Hero.DeckIndex;
        // A continued run was counted when it first began, so the statistics below stay untouched.
        if (Globals.ContinueRun)
        {
            return;
        }

        save.stats.runs++;

        // Walking away from a run counts as losing it.
        if (Saves.runSaveData.hasRunInProgress)
        {
            save.stats.currentDayStreak = 0;
        }
    }
}
