using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SevenDawns.Game.Core.Saving;

/// <summary>The JSON of saved records: public fields only, in declaration order, a base record's first.</summary>
public static class SaveJson
{
    // What the generated ones do not know, such as a test's own record, is found by reflection, as everything once was.
    private static readonly JsonSerializerOptions Format =
        FormatOver(JsonTypeInfoResolver.Combine(SaveRecords.Default, new DefaultJsonTypeInfoResolver()));

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>The file's rules over the records' readers and writers, whether generated or found by reflection.</summary>
    public static JsonSerializerOptions FormatOver(IJsonTypeInfoResolver records) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = records.WithAddedModifier(KeepFieldsInOrder).WithAddedModifier(RefuseNullEntries),
    };

    /// <summary>
    /// Whether <see cref="ToJson"/> refused what a record holds, such as a float that is infinite, rather than met a bug.
    /// </summary>
    public static bool CannotWrite(Exception error) => error is ArgumentException or JsonException or NotSupportedException;

    /// <summary>
    /// Replaces the fields that the text names and keeps the rest. A bad text throws and changes nothing. A name given twice in
    /// one object keeps its first value, where the game itself writes it; the places of such names are given back.
    /// </summary>
    public static List<string> Overwrite<T>(T record, string json) where T : class
    {
        using var given = JsonDocument.Parse(json);
        List<string> repeated = [];
        using JsonDocument? firsts = FirstOfEachName(given.RootElement, repeated);
        JsonElement root = (firsts ?? given).RootElement;
        T parsed = root.Deserialize<T>(Format) ?? throw new JsonException("The text holds no object.");
        foreach (JsonPropertyInfo member in Format.GetTypeInfo(typeof(T)).Properties)
        {
            if (root.TryGetProperty(member.Name, out _))
            {
                member.Set!(record, member.Get!(parsed));
            }
        }

        return repeated;
    }

    /// <summary>The text without the later values of names that an object repeats, or none if no object does.</summary>
    private static JsonDocument? FirstOfEachName(JsonElement root, List<string> repeated)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            WriteFirsts(writer, root, "", repeated);
        }

        return repeated.Count == 0 ? null : JsonDocument.Parse(text.WrittenMemory);
    }

    private static void WriteFirsts(Utf8JsonWriter writer, JsonElement element, string path, List<string> repeated)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                HashSet<string> names = [];
                foreach (JsonProperty member in element.EnumerateObject())
                {
                    string place = path == "" ? member.Name : $"{path}.{member.Name}";
                    if (!names.Add(member.Name))
                    {
                        repeated.Add(place);
                        continue;
                    }

                    writer.WritePropertyName(member.Name);
                    WriteFirsts(writer, member.Value, place, repeated);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach ((int i, JsonElement entry) in element.EnumerateArray().Index())
                {
                    WriteFirsts(writer, entry, $"{path}[{i}]", repeated);
                }

                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    private static void KeepFieldsInOrder(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo field)
            {
                member.Order = Depth(field.DeclaringType);
            }
            else
            {
                type.Properties.Remove(member);
            }
        }
    }

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable && type.ElementType is { IsValueType: false })
        {
            type.OnDeserialized = list =>
            {
                if (((IList)list).Contains(null))
                {
                    throw new JsonException("A list holds null.");
                }
            };
        }
    }
}
