using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// The readers and writers of the engine's own JSON, generated as it is compiled, so that the first read of each kind
/// compiles nothing while the game starts: one set with the reader's defaults, for the stores of the data folder, and one
/// with the strict options of designer data.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(ActionSet))]
public sealed partial class EngineJson : JsonSerializerContext
{
    public static EngineJson Plain { get; } = new(new JsonSerializerOptions());

    public static EngineJson Strict { get; } = new(Content.StrictOptions());
}
