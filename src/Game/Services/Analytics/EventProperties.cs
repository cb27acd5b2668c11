/*
 * Collects the properties of an event in a JSON object, with enumeration members as keys that
 * AnalyticsNames turns into strings on the way in.
 */
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>The properties of one event: <c>new() { [MetaDataKeyNames.ErrorId] = "503" }</c>.</summary>
public sealed class EventProperties
{
    public JsonObject Json { get; } = [];

    /// <summary>
    /// Setting a name again replaces its value, and null is stored as a JSON null.
    /// </summary>
    public JsonNode? this[MetaDataKeyNames name]
    {
        set => Json[name.Key()] = value;
    }

    /// <summary>Starts with the two properties that most events share.</summary>
    public static EventProperties Of(string userName, params ReadOnlySpan<(MetaDataKeyNames Name, JsonNode Value)> others)
    {
        var properties = new EventProperties
        {
            [MetaDataKeyNames.UserName] = userName,
            [MetaDataKeyNames.GameName] = VelmoraLoginHelper.ProductName,
        };
        // Applied after the shared two, so a pair named UserName or GameName overrides them.
        foreach ((MetaDataKeyNames name, JsonNode value) in others)
        {
            properties[name] = value;
        }

        return properties;
    }

    public override string ToString() => Json.ToJsonString();
}
