namespace SevenDawns.Game.Tiles.Holding;

/// <summary>Owns the hero's deck, switches handling it on and off, and decides where a released tile lands.</summary>
public sealed class TilesManager(Hand hand) : Singleton<TilesManager>
{
    private const float DealtFromBelow = 6;

    public Hand hand { get; } = hand;

    /// <summary>The hero's tiles in the order they joined, wherever they are now.</summary>
    public List<Tile> Deck { get; } = [];

    public List<AttackEnum> DeckAttackEnums => Deck.ConvertAll(tile => tile.Attack.AttackEnum);

    /// <summary>The reward slot that is waiting for a tile.</summary>
    public TileContainer? EventTargetContainer { get => field.OrNull(); set; }

    public Tile? TileBeingDragged { get; set; }

    public Tile? TileBeingPointed { get => field.OrNull(); private set; }

    public bool DraggingTile => TileBeingDragged != null;

    /// <summary>It stays on while a turn runs. Switching it off ends a drag.</summary>
    public bool CanInteractWithTiles
    {
        get;
        set
        {
            bool changed = value != field;
            field = value;
            if (!value)
            {
                TileBeingDragged?.Dropped(cancelled: true);
            }

            Deck.ForEach(tile => tile.Interactable = value);
            if (changed)
            {
                (value ? Events.TileInteractionEnabled : Events.TileInteractionDisabled).Invoke();
            }
        }
    }

    private static bool CombatTilePlayingPhase => CombatManager.Instance is { CombatInProgress: true, TurnInProgress: false };

    private static HeroAttackQueue Queue => Globals.Hero.AttackQueue;

    private static EventsManager Events => EventsManager.Instance;

    /// <summary>The manager, the factory and the hand. It belongs under the camera.</summary>
    public static Node Template()
    {
        Hand hand = Hand.Build();
        Node node = Node.Of(new TilesManager(hand), new TilesFactory());
        node.AddChild(hand.Node);
        return node;
    }

    public void InitializeDeck(List<Tile> tiles)
    {
        hand.Resize(tiles.Count);
        tiles.ForEach(tile => TakeTile(tile, putInClosestHandContainer: false));
        hand.UpdateHandState();
        tiles.ForEach(tile => tile.Node.LocalPosition = -Vector2.UnitY * DealtFromBelow);
        ShowTilesLevel(false);
    }

    public void AddTileToDeck(Tile tile)
    {
        Deck.Add(tile);
        tile.SetUpForDeckTile();
        tile.Interactable = CanInteractWithTiles;
    }

    /// <summary>The one way into the hand. A tile that is new to the deck joins it.</summary>
    public void TakeTile(Tile tile, bool putInClosestHandContainer)
    {
        if (!Deck.Contains(tile))
        {
            AddTileToDeck(tile);
        }

        tile.TileContainer?.RemoveTile();
        if (hand.TCC.NContainers < Deck.Count)
        {
            hand.Resize(Deck.Count);
        }

        hand.AddTile(tile, putInClosestHandContainer);
    }

    public void ShowTilesLevel(bool value) => Deck.ForEach(tile => tile.Graphics.ShowLevel(value));

    public void RechargeCooldownForDeck()
    {
        foreach (Tile tile in Deck)
        {
            tile.RechargeCooldown();
            tile.Interactable |= CanInteractWithTiles;
        }
    }

    public void TileDropped(Tile tile, bool cancelled)
    {
        TileBeingDragged = null;
        bool fromQueue = tile.TileContainerOrigin is AttackQueueTileContainer;

        // A queued tile has cost a turn, which an interruption should not waste.
        TileContainer? target = !cancelled ? tile.TargetTileContainer : fromQueue ? tile.TileContainerOrigin : null;

        // During a turn a tile of the hand can be picked up, but not played.
        if (target is { IsRunning: true } && CanInteractWithTiles && (fromQueue || !CombatManager.Instance.TurnInProgress))
        {
            tile.CreateInteractionEffect().InitializeInwards(tile.Node);
            target.HandleTileDrop(tile);
        }
        else
        {
            TakeTile(tile, putInClosestHandContainer: true);
            SoundEffectsManager.Instance.Play("TileSubmit");
        }

        Queue.HighlightDropTarget(null);
        Queue.DefragmentAndResize();
    }

    public void OnTilePointerEnter(Tile tile) => TileBeingPointed = tile;

    public void OnTilePointerExit(Tile tile)
    {
        if (TileBeingPointed == tile)
        {
            TileBeingPointed = null;
        }

        if (!DraggingTile && Globals.Hero.Exists())
        {
            Queue.SetNextTargetContainerActive(false);
        }
    }

    protected override void OnStart()
    {
        Events.EndOfCombat.AddListener(EndOfCombat);
        Events.EnterRoom.AddListener(EnterNewRoom);
    }

    protected override void OnUpdate()
    {
        if (!CanInteractWithTiles || !CombatTilePlayingPhase)
        {
            return;
        }

        if (TileBeingPointed is { TileContainer: not AttackQueueTileContainer } && EventTargetContainer == null
            && Queue.NActiveContainers == Queue.NTiles)
        {
            Queue.SetNextTargetContainerActive(true);
        }

        if (TileBeingDragged is { } dragged)
        {
            Queue.RearrangeTilesForDraggedTile(dragged);
            Queue.HighlightDropTarget(dragged.TargetTileContainer);
        }
    }

    protected override void OnDestroy()
    {
        EventsManager.InstanceOrNull?.EndOfCombat.RemoveListener(EndOfCombat);
        EventsManager.InstanceOrNull?.EnterRoom.RemoveListener(EnterNewRoom);
    }

    private void EndOfCombat()
    {
        CanInteractWithTiles = false;
        Deck.ForEach(tile => tile.OnEndOfCombat());
    }

    private void EnterNewRoom(Room room)
    {
        if (room is CombatRoom)
        {
            ShowTilesLevel(false);
        }
    }
}
