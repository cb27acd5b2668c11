using System.Text.Json.Serialization;

namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// Readers of the designer data of the first second, generated as the game is compiled, with the strict options of all
/// designer data: the first read of each compiles nothing on the game's thread before the title shows.
/// </summary>
[JsonSerializable(typeof(DeveloperUtils))]
[JsonSerializable(typeof(SoundTable))]
[JsonSerializable(typeof(MusicTable))]
[JsonSerializable(typeof(EnvironmentData))]
public sealed partial class GameJson : JsonSerializerContext
{
    public static GameJson Strict { get; } = new(Content.StrictOptions());
}
