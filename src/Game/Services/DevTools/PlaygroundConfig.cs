namespace SevenDawns.Game.Services.DevTools;

/// <summary>The size of the playground room and what it keeps spawning.</summary>
public sealed class PlaygroundConfig
{
    public Style style;
    public GridSize gridSize;

    /// <summary>A row of exactly this length, in place of the one that <see cref="gridSize"/> gives.</summary>
    public int? cells;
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

    public int NCells => cells ?? gridSize switch
    {
        GridSize.Small => 5,
        GridSize.Medium => 7,
        _ => 9,
    };
}
