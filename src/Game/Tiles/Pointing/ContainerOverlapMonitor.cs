namespace SevenDawns.Game.Tiles.Pointing;

/// <summary>Knows every container that is shown, and which of them a dragged tile is over.</summary>
public static class ContainerOverlapMonitor
{
    private static readonly List<TileContainer> Shown = [];

    public static void Add(TileContainer container) => Shown.Add(container);

    public static void Remove(TileContainer container) => Shown.Remove(container);

    /// <summary>The nearest of the interactable containers that a tile at this position touches.</summary>
    public static TileContainer? TargetContainer(Vector2 position) => Shown
        .Where(container => container.Interactable && Rect.Around(container.Position, 2 * Tile.Size).Contains(position))
        .MinBy(container => Vector2.Distance(container.Position, position));
}
