namespace SevenDawns.Game.Presentation.Characters;

/// <summary>The tables that all characters share, so that any of them can make any move with the same timing.</summary>
public static class Choreography
{
    public const float FramesPerSecond = 15;

    public static IReadOnlyDictionary<string, Move> Moves { get; } = Read<Move>("clips");

    public static IReadOnlyDictionary<string, Pose> Poses { get; } = Read<Pose>("poses");

    public static IReadOnlyDictionary<string, Stance> Stances { get; } = Read<Stance>("stances");

    private static Dictionary<string, T> Read<T>(string table) =>
        Content.ReadJson<Dictionary<string, T>>($"data/characters/{table}.json");
}
