namespace SevenDawns.Game.Tiles.Containers;

/// <summary>A slot for one tile. It is the tile's parent, and glides it home from wherever it was put in.</summary>
public abstract class TileContainer : Component, INavigationTarget
{
    private const float smoothTimeFast = 0.1f;
    private const float smoothTimeSlow = 1.4f * smoothTimeFast;
    private const float ArrivalDistance = 0.01f;

    private Vector2 velocity;
    private Vector2 scaleVelocity;

    /// <summary>A tile has come or gone.</summary>
    public event Action? TileChanged;

    public Tile? Tile { get; private set; }

    public bool HasTile => Tile != null;

    /// <summary>Drops may target it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The row it belongs to, which hears of every change.</summary>
    public TileContainersCollection? Collection { get; set; }

    public Node Transform => Node;

    protected static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    /// <summary>A dragged tile was let go here. It must end up in this container or in the hand.</summary>
    public abstract void HandleTileDrop(Tile tile);

    /// <summary>The held tile was clicked, tapped or submitted.</summary>
    public abstract void UponTileSubmit();

    /// <summary>The container must be empty.</summary>
    public virtual void AddTile(Tile tile)
    {
        Tile = tile;
        tile.Node.SetParent(Node, keepWorld: true);
        tile.TileContainer = this;
        velocity = scaleVelocity = Vector2.Zero;
        Collection?.OnTileAdded(tile);
        TileChanged?.Invoke();
        SettleIfHome(tile);
    }

    public Tile? RemoveTile()
    {
        Tile? tile = Tile;
        Tile = null;
        if (tile != null)
        {
            tile.Node.SetParent(null, keepWorld: true);
            tile.TileContainer = null;
            tile.TileContainerOrigin = this;
            tile.Graphics.InFlight = true;
        }

        Collection?.OnTilesChanged();
        TileChanged?.Invoke();
        return tile;
    }

    public void MoveTileTo(TileContainer other)
    {
        if (RemoveTile() is { } tile)
        {
            other.AddTile(tile);
        }
        else
        {
            Log.Error("Nothing to move!");
        }
    }

    public void SwapTiles(TileContainer other)
    {
        if (!HasTile || !other.HasTile)
        {
            Log.Error("SwapTiles error!!");
            return;
        }

        Tile theirs = other.RemoveTile()!;
        MoveTileTo(other);
        AddTile(theirs);
    }

    public void TeleportTileInContainer()
    {
        if (Tile != null)
        {
            (Tile.Node.LocalPosition, Tile.Node.LocalScale) = (Vector2.Zero, Vector2.One);
            Tile.Graphics.InFlight = false;
        }
    }

    /// <summary>The selection of the keys or the pad rests on it.</summary>
    public bool Selected { get; protected set; }

    /// <summary>Its tile is drawn raised for the selection, which the pointer's leaving must not take away.</summary>
    public virtual bool RaisesTile => Selected;

    public virtual void Select()
    {
        Selected = true;
        Tile?.Highlight(true);
    }

    public virtual void Deselect()
    {
        Selected = false;
        Tile?.Highlight(false);
    }

    public void Submit()
    {
        if (Tile != null)
        {
            Tile.Highlight(false);
            UponTileSubmit();
        }
    }

    protected override void OnEnable() => ContainerOverlapMonitor.Add(this);

    protected override void OnDisable() => ContainerOverlapMonitor.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Tile is not { Node: var held })
        {
            return;
        }

        // A tile that comes from above is quicker sideways, and so falls into its slot and not through its neighbours.
        held.LocalX = Approach.SmoothDamp(held.LocalX, 0, ref velocity.X, held.LocalY > 0 ? smoothTimeFast : smoothTimeSlow);
        held.LocalY = Approach.SmoothDamp(held.LocalY, 0, ref velocity.Y, smoothTimeFast);
        held.LocalScale = Approach.SmoothDamp(held.LocalScale, Vector2.One, ref scaleVelocity, smoothTimeFast);
        SettleIfHome(Tile);
    }

    private void SettleIfHome(Tile tile)
    {
        if (tile.Node.LocalPosition.Length() < ArrivalDistance
            && Vector2.Distance(tile.Node.LocalScale, Vector2.One) < ArrivalDistance)
        {
            TeleportTileInContainer();
        }
    }
}
