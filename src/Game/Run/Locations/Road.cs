namespace SevenDawns.Game.Run.Locations;

/// <summary>A one-way connection between two stops, by their ids.</summary>
public sealed record Road(string Start, string End)
{
    /// <summary>In art pixels from the camp, in walking order.</summary>
    public int[][] Waypoints { get; init; } = [];

    public UnlockID[] RequiredUnlocks { get; init; } = [];

    public bool ForceDisabled { get; init; }
}
