using System.Text.Json;

namespace SevenDawns.Engine.Localization;

/// <summary>The tables of a folder laid out as <c>locale/Table.json</c>, each read when first asked for.</summary>
internal sealed class StringTables(string folder)
{
    private readonly Dictionary<(Locale, string Table), Dictionary<string, string>> tables = [];
    private readonly HashSet<(Locale, string Table, string Key)> reportedGaps = [];

    /// <summary>The locales that have a folder, in order of code.</summary>
    public IReadOnlyList<Locale> Locales { get; } =
        [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal).Select(path => new Locale(Path.GetFileName(path)))];

    /// <summary>An untranslated text falls back to English with a warning; one that English lacks is an error.</summary>
    public string Get(Locale locale, string table, string key)
    {
        if (Table(locale, table).TryGetValue(key, out string? text))
        {
            return text;
        }

        if (locale == Locale.English)
        {
            Log.Error($"There is no text '{key}' in table '{table}'.");
            return key;
        }

        if (reportedGaps.Add((locale, table, key)))
        {
            Log.Warning($"The text '{key}' of table '{table}' is not translated to '{locale}'.");
        }

        return Get(Locale.English, table, key);
    }

    private Dictionary<string, string> Table(Locale locale, string name)
    {
        if (!tables.TryGetValue((locale, name), out var table))
        {
            string path = Path.Combine(folder, locale.Code, name + ".json");
            table = tables[(locale, name)] = File.Exists(path) ? Content.ReadJson(path, EngineJson.Strict.DictionaryStringString) : [];
        }

        return table;
    }
}
