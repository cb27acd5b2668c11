using System.Text.Json;

namespace SevenDawns.Engine.Storage;

/// <summary>A small key-value store in the data folder that only its owner can read. Changes last once saved.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static Dictionary<string, string> values = [];

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => values[key] = value;

    public static void DeleteKey(string key) => values.Remove(key);

    /// <summary>Forgets unsaved changes and reads the file. A missing or unreadable one is an empty store.</summary>
    public static void Load()
    {
        values = [];
        string path = DataFolder.PathOf(FileName);
        try
        {
            if (PlainFile.SomethingAt(path))
            {
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(PlainFile.ReadAllBytes(path)) ?? [];
            }
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }

        DataFolder.ClearDraft(FileName);
    }

    public static void Save()
    {
        try
        {
            DataFolder.Write(FileName, JsonSerializer.Serialize(values), ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
        }
    }
}
