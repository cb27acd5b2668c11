using System.Text.Json;

namespace SevenDawns.Engine.Storage;

/// <summary>A small key-value store in the data folder that only its owner can read. Changes last once saved.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static Dictionary<string, string> values = [];

    /// <summary>
    /// Why what stood at <see cref="FileName"/> at the last load could not be read, or null; the store then starts empty.
    /// Nothing is saved over it while it is there, until <see cref="KeptAside"/> says that a copy of it has been made.
    /// </summary>
    public static string? Unread { get; private set; }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => values[key] = value;

    public static void DeleteKey(string key) => values.Remove(key);

    /// <summary>Forgets unsaved changes and reads the file. A missing or unreadable one is an empty store.</summary>
    public static void Load()
    {
        (values, Unread) = ([], null);
        string path = DataFolder.PathOf(FileName);
        try
        {
            if (PlainFile.SomethingAt(path))
            {
                values = JsonSerializer.Deserialize(PlainFile.ReadAllBytes(path), EngineJson.Plain.DictionaryStringString) ?? [];
            }
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            // The game warns of it, and tells the player, as it does of an unreadable save.
            Unread = error.Message;
        }

        DataFolder.ClearDraft(FileName);
    }

    /// <summary>A copy of the file that could not be read has been kept, so saves may replace it.</summary>
    public static void KeptAside() => Unread = null;

    /// <summary>
    /// Hands the store to the data folder's writer, which never keeps the game waiting for the disk. Whether it reached the
    /// disk is told to <paramref name="done"/>, if any, on the game's thread; false at once when it is not saved at all.
    /// </summary>
    public static void Save(Action<bool>? done = null)
    {
        if (Unread != null && DataFolder.SomethingAt(FileName))
        {
            Log.Warning($"The preferences are not saved over {FileName}, which could not be read and has no copy.");
            done?.Invoke(false);
            return;
        }

        Unread = null;
        DataFolder.WriteLater(
            FileName,
            JsonSerializer.SerializeToUtf8Bytes(values, EngineJson.Plain.DictionaryStringString),
            (_, error) => Log.Warning($"The preferences could not be saved: {error.Message}"),
            ownerOnly: true,
            awaited: done);
    }
}
