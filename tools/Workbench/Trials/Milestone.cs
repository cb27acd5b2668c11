/*
 * Reads a run's progress from the live managers into a record, so that reports can be merged by
 * value and compared with IsAheadOf.
 */
namespace SevenDawns.Workbench.Trials;

/// <summary>How far a run has come, in counts that never go down.</summary>
public sealed record Milestone(int Turns, int RoomsCleared, int TilesPicked, int PotionsUsed, int SkillLevels, int StopsSeen)
{
    public static Milestone Now
    {
        get
        {
            var run = new RunSaveData { runStats = MetricsManager.Instance.runMetrics.runStats };
            // Skills and map fill in the fresh save data here; the sum and count below depend on
            // it.
            SkillsManager.Instance.PopulateSaveData(run);
            MapManager.Instance.Map.PopulateSaveData(run.mapSaveData);
            RunStats stats = run.runStats;
            return new(
                stats.turns,
                stats.numberOfCombatRoomsCleared,
                stats.nNewTilesPicked,
                stats.nConsumablesUsed,
                run.skillsLevel.Sum(),
                run.mapSaveData.uncoveredMapLocationIDs.Count);
        }
    }

    /// <summary>
    /// One greater count is enough, so two milestones can each be ahead of the other: 5 turns and 1
    /// room against 4 turns and 2 rooms.
    /// </summary>
    public bool IsAheadOf(Milestone other) =>
        Turns > other.Turns || RoomsCleared > other.RoomsCleared || TilesPicked > other.TilesPicked
        || PotionsUsed > other.PotionsUsed || SkillLevels > other.SkillLevels || StopsSeen > other.StopsSeen;
}
