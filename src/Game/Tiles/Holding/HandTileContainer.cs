/*
 * Shows one place of the hand and acts on its tile when that is submitted, dropped or selected.
 * UponTileSubmit filters out what cannot be played, then the scene's mode decides the path: a
 * fight waits for the running turn to end and sends the tile to the hero's queue, a reward swaps
 * it with the one in the waiting slot. Tiles come back to the hand through TilesManager.TakeTile,
 * which makes room first.
 */
namespace SevenDawns.Game.Tiles.Holding;

/// <summary>
/// A slot of the hand. Its tile is submitted to the hero's queue in a fight, and to the waiting slot in a reward.
/// </summary>
public sealed class HandTileContainer(SpriteRenderer well, SpriteRenderer inactiveTileSelector) : TileContainer
{
    /// <summary>Whether the empty place is drawn.</summary>
    public bool ShowsWell
    {
        set => well.Enabled = value;
    }

    private static TilesManager Manager => TilesManager.Instance;

    public static HandTileContainer Build(int index)
    {
        var node = new Node($"Hand_{index}") { Order = 1 };
        SpriteRenderer well = node.Add(new SpriteRenderer("ui/tiles/Slot"));
        SpriteRenderer selector = node.AddChild(new Node("Selector") { Order = 5 })
            .Add(new SpriteRenderer("ui/tiles/Highlight") { Color = UIColors.Dim, Enabled = false });
        return node.Add(new HandTileContainer(well, selector));
    }

    public override bool RaisesTile => Selected && Tile is { Interactable: true };

    public override void Select()
    {
        Selected = true;
        bool playable = Tile is { Interactable: true };
        Tile?.Highlight(playable);
        // The dim selector marks a selected slot that has nothing to play, be it empty or holding
        // a tile that is not ready.
        inactiveTileSelector.Enabled = !playable;
        if (Globals.GamepadTilesInfoMode)
        {
            Tile?.InfoBoxActivator.Open();
        }
    }

    public override void Deselect()
    {
        base.Deselect();
        inactiveTileSelector.Enabled = false;
        if (Globals.GamepadTilesInfoMode)
        {
            Tile?.InfoBoxActivator.Close();
        }
    }

    public override void AddTile(Tile tile)
    {
        base.AddTile(tile);
        // Only a tile taken back from the queue unplayed is announced; one that returns after
        // being played is not.
        if (tile is { TileContainerOrigin: AttackQueueTileContainer, JustPlayed: false })
        {
            EventsManager.Instance.HeroRemovedTileFromQueue.Invoke();
        }
    }

    /// <summary>
    /// The manager picks the slot from the tile's position, so the tile may land in another slot
    /// than this one.
    /// </summary>
    public override void HandleTileDrop(Tile tile) => Manager.TakeTile(tile, putInClosestHandContainer: true);

    public override void UponTileSubmit()
    {
        if (!Manager.CanInteractWithTiles || Tile is not { } tile)
        {
            return;
        }

        if (!tile.TileIsEnabled)
        {
            RefuseRecharging(tile);
            return;
        }

        switch (CombatSceneManager.Instance.CurrentMode)
        {
            case CombatSceneManager.Mode.combat:
                StartRoutine(QueueOnceTheTurnEnds(tile));
                break;
            case CombatSceneManager.Mode.reward:
                TryMovingTileToEventTargetContainer(tile);
                break;
        }
    }

    // A tile that is still recharging is a command the fight refuses, and says so as it does any other.
    private static void RefuseRecharging(Tile tile)
    {
        if (CombatSceneManager.Instance.CurrentMode == CombatSceneManager.Mode.combat && CombatManager.Instance.CombatInProgress)
        {
            EffectsManager.Instance.CannotPerformActionEffect(tile.Graphics.Node, Rect.Around(Vector2.Zero, Tile.Size));
        }
    }

    // It follows the tile, not the slot: the hand may be sorted while it waits.
    private static IEnumerable<Wait> QueueOnceTheTurnEnds(Tile tile)
    {
        // The turn is checked before the first wait, so between turns the tile goes at once. If
        // the turn outlasts the time, the submit lapses without a sound.
        for (float left = GameParams.stickyInputTime; left > 0; left -= Time.Delta)
        {
            if (!CombatManager.Instance.TurnInProgress)
            {
                TryMovingTileToHeroAttackQueue(tile);
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private static void TryMovingTileToHeroAttackQueue(Tile tile)
    {
        HeroAttackQueue queue = Globals.Hero.AttackQueue;
        // All of this is checked after the wait, because meanwhile the fight may have ended, a
        // drag begun or the queue filled up. A tile submitted twice is already out of the hand the
        // second time, and is left alone.
        if (CombatManager.Instance.CombatInProgress && Manager is { CanInteractWithTiles: true, DraggingTile: false }
            && tile.TileContainer is HandTileContainer && queue.CanAddTile)
        {
            // The next slot is shown before the tile sets off for it: with one tile queued, two
            // slots are now active. CanAddTile guarantees that an empty one exists.
            queue.SetNextTargetContainerActive(true);
            tile.GoToContainer(queue.TCC.FirstEmptyContainer!);
            Sounds.Play("TileSubmit");
        }
    }

    private void TryMovingTileToEventTargetContainer(Tile tile)
    {
        if (Manager.EventTargetContainer is not { } target)
        {
            return;
        }

        // This slot is emptied first, so that the hand has room for the tile coming back. TakeTile
        // then clears the target before the new tile goes in.
        RemoveTile();
        if (target.Tile != null)
        {
            Manager.TakeTile(target.Tile, putInClosestHandContainer: false);
        }

        target.AddTile(tile);
        Sounds.Play("TileSubmit");
    }
}
