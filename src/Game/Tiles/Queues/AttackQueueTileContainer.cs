/*
 * Handles what happens to a tile in one slot of a queue. Build creates the slot inactive, and
 * Interactable just when the queue is the hero's. A submit sends the tile back to the hand, while
 * a drop first asks the queue to make room; neither goes through while the queue is executing.
 */
namespace SevenDawns.Game.Tiles.Queues;

/// <summary>A slot of an attack queue. Only the hero's take drops.</summary>
public sealed class AttackQueueTileContainer(AttackQueue attackQueue, SpriteRenderer outline, Node promise) : TileContainer
{
    private const float PulsesPerSecond = 1.2f;

    public AttackQueue AttackQueue { get; } = attackQueue;

    public bool IsHero => AttackQueue is HeroAttackQueue;

    public static AttackQueueTileContainer Build(AttackQueue queue)
    {
        var node = new Node("Slot") { Active = false, Order = 1 };
        SpriteRenderer outline = node.Add(new SpriteRenderer("ui/tiles/SlotOutline"));
        Node promise = node.AddIcon("ui/combat/PlayTile").Node;
        promise.Active = false;
        return node.Add(new AttackQueueTileContainer(queue, outline, promise) { Interactable = queue is HeroAttackQueue });
    }

    public void DropTargetHighlight(bool value) => outline.Color = value ? UIColors.Accent : Color.White;

    public void AboutToPlayTile() => promise.Active = true;

    public override void AddTile(Tile tile)
    {
        base.AddTile(tile);
        DropTargetHighlight(false);
        promise.Active = false;
    }

    public override void UponTileSubmit()
    {
        if (Tile is { TileIsEnabled: true } tile && !AttackQueue.IsExecuting)
        {
            // GoToContainer takes the tile out of this slot, so the queue can close the gap only
            // afterwards. The hand must have an empty container at this point.
            tile.GoToContainer(TilesManager.Instance.hand.TCC.FirstEmptyContainer!);
            AttackQueue.DefragmentAndResize();
            Sounds.Play("TileSubmit");
        }
    }

    public override void HandleTileDrop(Tile tile)
    {
        // Making room moves other tiles, so it is tried last, once the queue is known to be the
        // hero's and idle.
        if (AttackQueue is not HeroAttackQueue { IsExecuting: false } queue || !queue.RearrangeTilesToFreeUpContainer(this))
        {
            TilesManager.Instance.TakeTile(tile, putInClosestHandContainer: false);
            return;
        }

        AddTile(tile);
        Sounds.Play("TileDrag");
        // A tile from the hand is reported by the queue's own TileAdded instead.
        if (tile.TileContainerOrigin is AttackQueueTileContainer origin && origin != this)
        {
            EventsManager.Instance.HeroRearrangedQueue.Invoke();
        }
    }

    /// <summary>
    /// The alpha swings between 0.6 and 1.
    /// </summary>
    protected override void OnUpdate() => promise.Alpha = 0.8f + 0.2f * (float)Math.Sin(Math.Tau * PulsesPerSecond * Time.Now);
}
