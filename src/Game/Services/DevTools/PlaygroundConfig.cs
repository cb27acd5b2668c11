namespace SevenDawns.Game.Services.DevTools;

/// <summary>The size of the playground room and what it keeps spawning.</summary>
public sealed class PlaygroundConfig
{
    public Style style;
    public GridSize gridSize;
    public EnemyEnum[] wave = [];
    public EnemyEnum[] pool = [];

    public enum Style
    {
        Empty = 0,
        Dummies = 1,
        Wave = 2,
        RandomWavesFromPool = 3,
    }

    public enum GridSize
    {
        Small = 0,
        Medium = 1,
        Large = 2,
    }
}
