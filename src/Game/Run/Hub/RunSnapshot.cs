/*
 * Converts between the live run and its saved form. Store gathers the state from the managers, the
 * map, the progression and the room through Take, then writes it. Restore goes the other way, and
 * its order matters: the room is built before the hero is placed on one of its cells.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>Writes the whole run to its file, and builds it again from there.</summary>
public static class RunSnapshot
{
    private static SaveDataManager Saves => SaveDataManager.Instance;

    public static void Store(CombatSceneManager hub)
    {
        Saves.runSaveData = Take(hub);
        Saves.StoreRunSaveData();

        // Whatever earned it is gone from this snapshot, and cannot be fought for again.
        if (Saves.saveData.metaCurrency != Globals.KillCount)
        {
            Saves.StoreSaveData();
        }
    }

    /// <summary>The hero exists and the progression has found its place by now.</summary>
    public static void Restore(CombatSceneManager hub)
    {
        RunSaveData run = Saves.runSaveData;
        SkillsManager.Instance.LoadFromSaveData(run);
        PotionsManager.Instance.LoadFromSaveData(run);
        MetricsManager.Instance.runMetrics.runStats = run.runStats;
        (Globals.Day, Globals.Coins, hub.RunTime) = (run.runStats.day, run.runStats.coins, run.runStats.time);
        TilesManager.Instance.InitializeDeck(TilesFactory.Instance.Create(run.deck));
        // Passing true keeps the saved room variant and lets the room load its own state.
        hub.Room = Progression.Instance.BuildRoom(Vector2.Zero, true);

        Hero hero = Globals.Hero;
        hero.DeckIndex = Saves.saveData.lastSelectedDeckIndex;
        // The saved cell is an index into the row of the room just built, so it must lie within
        // that room.
        hero.Cell = hub.Room.Grid.Cells[run.hero.iCell];
        hero.LoadFromSaveData(run.hero);
    }

    private static RunSaveData Take(CombatSceneManager hub)
    {
        // Brings the statistics up to date before they are put into the snapshot below. A dead
        // hero leaves hasRunInProgress false, so the run cannot be continued.
        MetricsManager.Instance.UpdateRunStats();
        var run = new RunSaveData
        {
            hasRunInProgress = Globals.Hero.IsAlive,
            mapSelectionInProgress = hub.CurrentMode == CombatSceneManager.Mode.mapSelection,
            runStats = MetricsManager.Instance.runMetrics.runStats,
            deck = [.. TilesManager.Instance.Deck.Select(tile => tile.GetTileSaveData())],
            hero = Globals.Hero.GetHeroCombatSaveData(),
        };
        MapManager.Instance.Map.PopulateSaveData(run.mapSaveData);
        Progression.Instance.PopulateSaveData(run.progressionSaveData);
        PotionsManager.Instance.PopulateSaveData(run);
        SkillsManager.Instance.PopulateSaveData(run);
        hub.Room.PopulateSaveData(run);
        return run;
    }
}
