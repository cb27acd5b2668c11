using System.Text;
using System.Text.Json;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>The events not yet delivered, each a line of JSON, mirrored in a file. When it is full the oldest give way.</summary>
public sealed class EventQueue
{
    public const string FileName = "AnalyticsQueue.jsonl";
    public const int Capacity = 500;

    private readonly Lock gate = new();
    private readonly List<string> lines = [];

    public EventQueue()
    {
        string path = DataFolder.PathOf(FileName);
        try
        {
            string[] stored = PlainFile.SomethingAt(path) ? PlainFile.ReadAllText(path).Split('\n') : [];
            lines.AddRange(stored.Where(IsJson).TakeLast(Capacity));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The analytics queue could not be read: {error.Message}");
        }

        DataFolder.ClearDraft(FileName);
    }

    public void Add(string line)
    {
        lock (gate)
        {
            lines.Add(line);
            lines.RemoveRange(0, Math.Max(0, lines.Count - Capacity));
            Store();
        }
    }

    public string[] Oldest(int count)
    {
        lock (gate)
        {
            return [.. lines.Take(count)];
        }
    }

    // By value, since some may have been pushed out while they were being sent.
    public void Remove(string[] delivered)
    {
        lock (gate)
        {
            lines.RemoveAll(delivered.Contains);
            Store();
        }
    }

    private static bool IsJson(string line)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // On the data folder's writer, so that an event never keeps a frame waiting for the disk.
    private void Store() => DataFolder.WriteLater(
        FileName,
        Encoding.UTF8.GetBytes(string.Join('\n', lines)),
        (_, error) => Log.Warning($"The analytics queue could not be stored: {error.Message}"),
        ownerOnly: true);
}
