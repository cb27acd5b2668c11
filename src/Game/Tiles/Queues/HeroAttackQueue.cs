namespace SevenDawns.Game.Tiles.Queues;

/// <summary>The hero's queue. Tiles of the deck visit it, and each that comes from the hand is reported as a move.</summary>
public sealed partial class HeroAttackQueue : AttackQueue
{
    /// <summary>A tile dragged faster than this, in units a second, is only passing over.</summary>
    private const float LingeringSpeed = 1;

    private HeroAttackQueue() => TCC.TileAdded += TileAdded;

    public static Node Build()
    {
        var queue = new HeroAttackQueue();
        Node node = Assemble(queue);
        node.AddChild(RearrangeQueuePrompt.Build(queue));
        return node;
    }

    /// <summary>Puts a tile back where a saved fight had it, at once and at no cost.</summary>
    public void Restore(Tile tile)
    {
        tile.TileContainer?.RemoveTile();
        tile.TileContainerOrigin = null;
        AddTile(tile);
        tile.TileContainer?.TeleportTileInContainer();
    }

    public override void TilesWerePlayed() => MoveTilesToHand();

    public void MoveTilesToHand()
    {
        SoundEffectsManager.Instance.Play("TileSubmit");
        foreach (Tile tile in AllTiles)
        {
            tile.Interactable = false;
            tile.TileIsEnabled = tile.FullyCharged;
        }

        Hide();
        TilesManager.Instance.hand.UpdateHandState();
    }

    public override void Hide()
    {
        IsExecuting = false;
        foreach (Tile tile in AllTiles)
        {
            tile.Graphics.Node.Active = true;
            TilesManager.Instance.TakeTile(tile, putInClosestHandContainer: false);
        }

        base.Hide();
    }

    /// <summary>Moves tiles aside, within the slots that are shown. False if there is no room.</summary>
    public bool RearrangeTilesToFreeUpContainer(TileContainer target) =>
        TCC.FreeUpContainer(TCC.IndexOf(target), NActiveContainers);

    /// <summary>The tiles part under a tile that lingers over them, and close up when it leaves.</summary>
    public void RearrangeTilesForDraggedTile(Tile tile)
    {
        if (tile.TargetTileContainer is not AttackQueueTileContainer target)
        {
            TCC.Defragment();
        }
        else if (tile.Speed <= LingeringSpeed && target.HasTile)
        {
            RearrangeTilesToFreeUpContainer(target);
        }
    }

    public void HighlightDropTarget(TileContainer? target)
    {
        foreach (AttackQueueTileContainer slot in Containers)
        {
            slot.DropTargetHighlight(slot == target);
        }
    }

    private static void TileAdded(Tile tile)
    {
        if (tile.TileContainerOrigin is HandTileContainer)
        {
            CombatManager.Instance.HeroPlayedTile(tile);
        }
    }
}
