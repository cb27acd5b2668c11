/*
 * Maps a Vector2 to and from a two-number JSON array by way of float[], so [6, -4] reads as X 6, Y
 * -4.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Game.Presentation.Characters;

/// <summary>Lets data write a vector as <c>[x, y]</c>.</summary>
public sealed class PairConverter : JsonConverter<Vector2>
{
    /// <summary>
    /// The list pattern accepts exactly two elements; [3] or [1, 2, 3] ends in the exception.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [float x, float y]
            ? new Vector2(x, y)
            : throw new JsonException("Expected [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
}
