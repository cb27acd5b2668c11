namespace SevenDawns.Game.Tiles.Containers;

/// <summary>An ordered row of slots: the hand's, or a queue's.</summary>
public sealed class TileContainersCollection
{
    private readonly List<TileContainer> containers = [];

    /// <summary>A tile came, left or became ready.</summary>
    public event Action? TilesChanged;

    public event Action<Tile>? TileAdded;

    public IReadOnlyList<TileContainer> Containers => containers;

    public int NContainers => containers.Count;

    public int NTiles => containers.Count(static slot => slot.HasTile);

    /// <summary>A new list of the held tiles, in slot order.</summary>
    public List<Tile> Tiles => [.. containers.Select(slot => slot.Tile).OfType<Tile>()];

    public TileContainer? FirstEmptyContainer => containers.Find(static slot => !slot.HasTile);

    /// <summary>There is a gap before the last tile.</summary>
    public bool IsFragmented => containers.FindLastIndex(static slot => slot.HasTile) >= NTiles;

    public int NumberOfInteractableTiles => containers.Count(static slot => slot.Tile is { Interactable: true });

    public int NumberOfChargedTiles => containers.Count(static slot => slot.Tile is { FullyCharged: true });

    /// <summary>-1 for anything that is not one of the slots.</summary>
    public int IndexOf(INavigationTarget? target) => target is TileContainer slot ? containers.IndexOf(slot) : -1;

    public void AddContainer(TileContainer container)
    {
        containers.Add(container);
        container.Collection = this;
    }

    public void DestroyLastContainer()
    {
        containers[^1].Node.Active = false;
        containers[^1].Node.Destroy();
        containers.RemoveAt(containers.Count - 1);
    }

    /// <summary>
    /// One pass from the left: a tile just after an empty slot moves into it. A gap of one slot closes, a wider one
    /// narrows by one, so a queue that is defragmented once a frame closes up step by step.
    /// </summary>
    public void Defragment()
    {
        for (int i = 0; i < containers.Count - 1; i++)
        {
            if (!containers[i].HasTile && containers[i + 1].HasTile)
            {
                containers[i + 1].MoveTileTo(containers[i]);
            }
        }
    }

    /// <summary>Closes every gap at once.</summary>
    public void Pack()
    {
        while (IsFragmented)
        {
            Defragment();
        }
    }

    /// <summary>
    /// Empties a slot by shifting tiles towards a gap among the first <paramref name="usable"/> slots, if there is one.
    /// </summary>
    public bool FreeUpContainer(int index, int usable)
    {
        int gap = Enumerable.Range(0, usable).Where(i => !containers[i].HasTile)
            .OrderBy(i => Math.Abs(i - index)).FirstOrDefault(-1);
        if (gap < 0)
        {
            return false;
        }

        for (int step = Math.Sign(index - gap); gap != index; gap += step)
        {
            containers[gap + step].MoveTileTo(containers[gap]);
        }

        return true;
    }

    /// <summary>Packs the tiles with the ready ones first. Equals keep their order.</summary>
    public void SortByTurnsBeforeCharged()
    {
        List<Tile> sorted = [.. Tiles.OrderBy(tile => tile.TurnsBeforeCharged)];
        containers.ForEach(slot => slot.RemoveTile());
        sorted.ForEach(tile => FirstEmptyContainer!.AddTile(tile));
    }

    public void DestroyAllTiles() => containers.ForEach(slot => slot.RemoveTile()?.Node.Destroy());

    internal void OnTilesChanged() => TilesChanged?.Invoke();

    internal void OnTileAdded(Tile tile)
    {
        OnTilesChanged();
        TileAdded?.Invoke(tile);
    }
}
