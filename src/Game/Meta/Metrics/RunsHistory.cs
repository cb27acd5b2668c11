using System.Text.Json;

namespace SevenDawns.Game.Meta.Metrics;

/// <summary>The file of finished runs, kept for balancing when <see cref="Globals.RecordRunHistory"/> is on.</summary>
public sealed class RunsHistory
{
    public const string RunsHistorySaveData = "RunsHistory.json";

    public List<RunMetrics> runs = [];

    /// <summary>A file that cannot be understood is copied aside first; failing that, it is left alone.</summary>
    public static void StoreRunHistory(RunMetrics run)
    {
        var history = new RunsHistory();
        if (!FileManager.FileExists(RunsHistorySaveData) || history.TryRead() || DamagedCopy.Make(RunsHistorySaveData) != null)
        {
            history.runs.Add(run);
            FileManager.WriteToFile(RunsHistorySaveData, SaveJson.ToJson(history));
        }
    }

    private bool TryRead()
    {
        if (!FileManager.LoadFromFile(RunsHistorySaveData, out string text))
        {
            return false;
        }

        try
        {
            SaveJson.Overwrite(this, text);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"{RunsHistorySaveData} is not a run history: {error.Message}");
            return false;
        }
    }
}
