using System.Globalization;
using System.Text.Json;

namespace SevenDawns.Game.Meta.Metrics;

/// <summary>The file of finished runs, kept for balancing when <see cref="Globals.RecordRunHistory"/> is on.</summary>
public sealed class RunsHistory
{
    public const string FileName = "RunsHistory.json";

    public List<RunMetrics> runs = [];

    /// <summary>A file that cannot be understood is copied aside first; failing that, it is left alone.</summary>
    public static void Append(RunMetrics run)
    {
        var history = new RunsHistory();
        if (!FileManager.FileExists(FileName) || history.TryRead() || CopyAside())
        {
            history.runs.Add(run);
            FileManager.WriteToFile(FileName, SaveJson.ToJson(history));
        }
    }

    private static bool CopyAside()
    {
        string now = DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return FileManager.CopyFile(FileName, $"Corrupted_{now}_{FileName}");
    }

    private bool TryRead()
    {
        if (!FileManager.LoadFromFile(FileName, out string text))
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
            Log.Warning($"{FileName} is not a run history: {error.Message}");
            return false;
        }
    }
}
