using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SevenDawns.Engine.Storage;

/// <summary>The read-only <c>content</c> folder: beside a published executable, or at the top of a checkout.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions Strict = StrictOptions();

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static string Root { get; } = Locate();

    /// <summary>
    /// New options that read designer data as <see cref="ReadJson{T}(string)"/> does, for readers generated at compile time
    /// (a <see cref="JsonSerializerContext"/> made with them) to share.
    /// </summary>
    public static JsonSerializerOptions StrictOptions() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The full path of a file or folder named relative to the content folder.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Reads designer data. An unknown, missing or repeated member is an error, so a typo cannot go unnoticed.</summary>
    public static T ReadJson<T>(string relativePath) => Parse<T>(File.ReadAllBytes(PathOf(relativePath)), relativePath);

    /// <summary>
    /// Reads designer data as <see cref="ReadJson{T}(string)"/> does, through a reader generated at compile time, which
    /// must have been made with <see cref="StrictOptions"/>.
    /// </summary>
    public static T ReadJson<T>(string relativePath, JsonTypeInfo<T> kind) =>
        Parse(File.ReadAllBytes(PathOf(relativePath)), relativePath, kind);

    /// <summary>
    /// Reads designer data, taking the top-level members that a second file names from that file. That one lies outside the
    /// content folder, where anything may stand in its place, so it is read only as a <see cref="PlainFile"/>.
    /// </summary>
    public static T ReadJson<T>(string relativePath, string overridesPath)
    {
        JsonObject data = ReadJson<JsonObject>(relativePath);
        var overrides = Parse<Dictionary<string, JsonElement>>(PlainFile.ReadAllBytes(overridesPath), overridesPath);
        foreach ((string name, JsonElement value) in overrides)
        {
            data[name] = JsonSerializer.SerializeToNode(value);
        }

        return Parse<T>(JsonSerializer.SerializeToUtf8Bytes(data), overridesPath);
    }

    private static T Parse<T>(byte[] json, string path, JsonTypeInfo<T>? kind = null)
    {
        // Editors on Windows may open UTF-8 with a byte order mark, which the reader takes for the start of a value.
        ReadOnlySpan<byte> text = json.AsSpan().StartsWith(ByteOrderMark) ? json.AsSpan(ByteOrderMark.Length) : json;
        try
        {
            T? value = kind == null ? JsonSerializer.Deserialize<T>(text, Strict) : JsonSerializer.Deserialize(text, kind);
            return value ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
