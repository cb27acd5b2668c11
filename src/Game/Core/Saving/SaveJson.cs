using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SevenDawns.Game.Core.Saving;

/// <summary>The JSON of saved records: public fields only, in declaration order, a base record's first.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsInOrder, RefuseNullEntries } },
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>
    /// Whether <see cref="ToJson"/> refused what a record holds, such as a float that is infinite, rather than met a bug.
    /// </summary>
    public static bool CannotWrite(Exception error) => error is ArgumentException or JsonException or NotSupportedException;

    /// <summary>Replaces the fields that the text names and keeps the rest. A bad text throws and changes nothing.</summary>
    public static void Overwrite<T>(T record, string json) where T : class
    {
        using var document = JsonDocument.Parse(json);
        T parsed = document.Deserialize<T>(Format) ?? throw new JsonException("The text holds no object.");
        foreach (JsonPropertyInfo member in Format.GetTypeInfo(typeof(T)).Properties)
        {
            if (document.RootElement.TryGetProperty(member.Name, out _))
            {
                member.Set!(record, member.Get!(parsed));
            }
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
