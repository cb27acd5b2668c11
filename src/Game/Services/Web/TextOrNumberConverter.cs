/*
 * Lets a string property accept a JSON number, as ErrorResponse needs for its code.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Game.Services.Web;

/// <summary>Reads a member that is text, or a number taken as it is written.</summary>
public sealed class TextOrNumberConverter : JsonConverter<string>
{
    /// <summary>
    /// The number 1.50 becomes the text "1.50", digits unchanged. A true or an object throws
    /// JsonException; a JSON null does not come here, as the serializer sets it itself.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => JsonDocument.ParseValue(ref reader).RootElement.GetRawText(),
            _ => throw new JsonException("Expected text or a number."),
        };

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
