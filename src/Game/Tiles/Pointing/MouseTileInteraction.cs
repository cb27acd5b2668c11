/*
 * Follows one press from pointer down to its end as a click, a long press or a drag, and reports
 * each to the tile on the same node. A press stays open until ForgetPress closes it, on release,
 * at the start of a drag or when the component is disabled. While a drag lasts, OnLateUpdate moves
 * the tile with the pointer, then measures its speed and settles the hover.
 */
namespace SevenDawns.Game.Tiles.Pointing;

/// <summary>
/// Turns the mouse and fingers into a tile's hover, click, long press and drag. It runs while the tile is interactable.
/// </summary>
public sealed class MouseTileInteraction : Component, IPointerRayTarget, IPointerDown, IPointerUp, IDragBegin, IDragEnd
{
    private const float pointerOnMeMaxDistanceFromContainer = 0.3f;

    private static readonly Vector2 dragDeltaMax = new(0.35f);

    private Tile tile = null!;
    private Routine? holdCoroutine;
    private bool pressed;
    private Vector2 dragDelta;
    private Vector2 previousPosition;

    public bool Dragging { get; private set; }

    public bool LongHoldingPress { get; private set; }

    public bool PointerOnMe { get; set; }

    /// <summary>In units a second.</summary>
    public float Speed { get; private set; }

    private static bool DeckIsFree => TilesManager.Instance is { CanInteractWithTiles: true, DraggingTile: false };

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary && !pressed && !Dragging)
        {
            pressed = true;
            // The offset at which the tile was grabbed is kept during the drag, up to 0.35 on each
            // axis. A tile at x 2.0 pressed at 2.5 gives -0.5, clamped to -0.35.
            dragDelta = Vector2.Clamp(Position - pointer.Position, -dragDeltaMax, dragDeltaMax);
            holdCoroutine = After(GameParams.longHoldingPressTime, BeginLongPress);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !pressed)
        {
            return;
        }

        // Read before ForgetPress, which clears LongHoldingPress and would turn a long press into
        // a click.
        bool clicked = !LongHoldingPress && !pointer.Interrupted && DeckIsFree;
        ForgetPress();
        if (clicked)
        {
            tile.LeftClicked();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !pressed)
        {
            return;
        }

        // This comes before Dragging is set, because it clears that flag too. It also uses up the
        // press when the drag is refused, so the release that follows is no click.
        ForgetPress();
        if (DeckIsFree && tile.TileContainer is not (null or AttackQueueTileContainer { AttackQueue.IsExecuting: true }))
        {
            Dragging = true;
            tile.BeginDragging();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && Dragging)
        {
            // A flick can end within the frame in which it began.
            Follow(pointer.Position);
            tile.Dropped(cancelled: pointer.Interrupted);
        }
    }

    /// <summary>Whatever the pointer does with the press from here on counts for nothing.</summary>
    public void ForgetPress()
    {
        if (LongHoldingPress)
        {
            tile.InfoBoxActivator.Close();
        }

        holdCoroutine?.Stop();
        pressed = Dragging = LongHoldingPress = false;
    }

    protected override void OnWake() => tile = Node.Require<Tile>();

    protected override void OnDisable()
    {
        // Still active in the scene: the tile was made non-interactable, not taken away with its scene.
        if (Dragging && Node.ActiveInScene)
        {
            tile.Dropped(cancelled: true);
        }

        ForgetPress();
        PointerOnMe = false;
    }

    protected override void OnLateUpdate()
    {
        if (Dragging && !Pointer.ReachesWorld)
        {
            tile.Dropped(cancelled: true);
        }

        // Asked again, since the drop above may have ended the drag.
        if (Dragging)
        {
            Follow(Pointer.WorldPosition);
        }

        // With time stopped there is nothing to divide by, and the previous position is kept for
        // the next running frame. Moving 0.5 units in 0.02 seconds gives a speed of 25.
        if (Time.Delta > 0)
        {
            Speed = Vector2.Distance(Position, previousPosition) / Time.Delta;
            previousPosition = Position;
        }

        UpdateHover();
    }

    private void UpdateHover()
    {
        // The local position is the distance from the slot, so a tile still gliding home from
        // further than 0.3 units does not react to the pointer.
        bool inItsSlot = Node.LocalPosition.Length() <= pointerOnMeMaxDistanceFromContainer;
        if (Dragging || (PointerOnMe && inItsSlot && Pointer.ReachesWorld && !TilesManager.Instance.DraggingTile))
        {
            tile.OnPointerEnter();
        }
        else if (tile.PointerOnTile)
        {
            tile.OnPointerExit();
        }

        // The flag counts for one frame and has to be set again for the hover to last.
        PointerOnMe = false;
    }

    private void Follow(Vector2 pointer) => Position = PixelUtils.PixelPerfectClamp(pointer + dragDelta);

    private void BeginLongPress()
    {
        // Set even if the info box was already open, so that the release does not count as a
        // click.
        LongHoldingPress = true;
        if (!tile.InfoBoxActivator.InfoBoxIsOpen)
        {
            tile.InfoBoxActivator.Open();
        }
    }
}
