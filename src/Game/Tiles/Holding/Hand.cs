namespace SevenDawns.Game.Tiles.Holding;

/// <summary>The row at the bottom of the screen: a slot to each tile of the deck, the ready tiles first.</summary>
public sealed partial class Hand : Component
{
    private const float deltaX = 0.9375f;
    private const float LeftEdge = -6;
    private const float NoDropPastSpentTile = 0.1f;
    private const int FrameHeight = 44;

    private readonly SpriteRenderer frame;
    private readonly HandPositioningButton positioningButton;
    private HandPosition handPosition;
    private float shiftApplied;
    private bool shouldUpdate = true;
    private int iDragTarget = -1;

    private Hand(SpriteRenderer frame, HandPositioningButton positioningButton)
    {
        (this.frame, this.positioningButton) = (frame, positioningButton);
        TCC.TilesChanged += () => shouldUpdate = true;
    }

    public enum HandPosition
    {
        Center = 0,
        Left = 1,
    }

    public TileContainersCollection TCC { get; } = new();

    public float Width => deltaX * TCC.NContainers + Px(14);

    /// <summary>The frame in the world with the tab at its side, or nothing while there is no slot to frame.</summary>
    public Rect? FrameArea => !frame.Enabled || !frame.Node.ActiveInScene ? null
        : positioningButton.Node is { ActiveInScene: true } tab && tab.Get<SpriteRenderer>() is { } face
            ? frame.Node.ToWorld(frame.Bounds).Union(tab.ToWorld(face.Bounds))
            : frame.Node.ToWorld(frame.Bounds);

    /// <summary>
    /// How high in the world the hand reaches: its frame, or a tile in it whose face has risen with its pips, as a chosen
    /// one's does. Null while there is no frame.
    /// </summary>
    public float? Top
    {
        get
        {
            if (FrameArea is not { } frame)
            {
                return null;
            }

            // A loop and not a query: this is asked every frame, and must leave no garbage.
            float top = frame.Max.Y;
            IReadOnlyList<TileContainer> slots = TCC.Containers;
            for (int i = 0; i < slots.Count; i++)
            {
                if (slots[i].Tile is { } tile)
                {
                    top = MathF.Max(top, slots[i].Node.Position.Y + tile.Graphics.RisenReach);
                }
            }

            return top;
        }
    }

    /// <summary>Tucked to the left, the hand keeps beside the potions, which move in from the edge on a narrow screen.</summary>
    private static float ShiftFromTheEdge =>
        DynamicUIPositioner.Shift([DynamicUIPositioner.PositioningMode.LeftSideUIMediumShift_1280]).X;

    /// <summary>The tiles, and the gap under a dragged one.</summary>
    private int NumberOfActiveContainers => Math.Min(TCC.NTiles + (iDragTarget < 0 ? 0 : 1), TCC.NContainers);

    public static Hand Build()
    {
        var node = new Node(nameof(Hand)) { LocalPosition = Px(0, -106), Layer = Layer.Hud };
        SpriteRenderer frame = node.AddChild("Frame", Px(0, -3)).Add(new SpriteRenderer("ui/panels/Panel") { Enabled = false });
        HandPositioningButton button = HandPositioningButton.Build();
        frame.Node.AddChild(button.Node);
        return node.Add(new Hand(frame, button));
    }

    /// <summary>Never drops a slot that a tile needs.</summary>
    public void Resize(int nContainers)
    {
        bool hadSelection = SelectedTarget != null;
        UINavigationHelper.SelectNewTarget(this, null);
        TCC.Pack();
        while (TCC.NContainers > Math.Max(nContainers, TCC.NTiles))
        {
            TCC.DestroyLastContainer();
        }

        while (TCC.NContainers < nContainers)
        {
            HandTileContainer slot = HandTileContainer.Build(TCC.NContainers);
            Node.AddChild(slot.Node);
            TCC.AddContainer(slot);
        }

        (frame.Size, frame.Enabled) = (new Vector2(Width, Px(FrameHeight)), TCC.NContainers > 0);
        UpdateHandPositioning(handPosition);
        if (hadSelection)
        {
            OnEntry(NavigationDirection.None, previousTarget: null);
        }
    }

    public void SetCenterHandPositioning() => UpdateHandPositioning(HandPosition.Center);

    public void SetLeftHandPositioning() => UpdateHandPositioning(HandPosition.Left);

    /// <summary>Sorts the tiles, opens a gap under a dragged one and lays the slots out.</summary>
    public void UpdateHandState()
    {
        TCC.SortByTurnsBeforeCharged();
        iDragTarget = SlotUnderDraggedTile();
        if (iDragTarget >= 0)
        {
            TCC.FreeUpContainer(iDragTarget, NumberOfActiveContainers);
        }

        LayOutSlots();
        shouldUpdate = false;
        EventsManager.InstanceOrNull?.HandStateWasUpdated.Invoke();
    }

    /// <summary>For <see cref="TilesManager.TakeTile"/>, which makes sure of an empty slot.</summary>
    internal void AddTile(Tile tile, bool putInClosestHandContainer)
    {
        TCC.Pack();
        int index = putInClosestHandContainer ? DesiredIndexInHandFromPosition(tile.Position) : TCC.NTiles;
        TCC.FreeUpContainer(index, TCC.NContainers);
        TCC.Containers[index].AddTile(tile);
    }

    protected override void OnWake()
    {
        Node.Add(new KeptClear(() => FrameArea));
        EventsManager.Instance.BeginRun.AddListener(OnBeginRun);
        EventsManager.Instance.BeginTutorial.AddListener(OnBeginRun);
    }

    protected override void OnLateUpdate()
    {
        if (handPosition == HandPosition.Left && ShiftFromTheEdge != shiftApplied)
        {
            UpdateHandPositioning(handPosition);
        }

        if (shouldUpdate || SlotUnderDraggedTile() != iDragTarget)
        {
            UpdateHandState();
        }
    }

    protected override void OnDestroy()
    {
        EventsManager.InstanceOrNull?.BeginRun.RemoveListener(OnBeginRun);
        EventsManager.InstanceOrNull?.BeginTutorial.RemoveListener(OnBeginRun);
    }

    private void OnBeginRun()
    {
        positioningButton.Node.Active = true;
        SetLeftHandPositioning();
    }

    private void UpdateHandPositioning(HandPosition value)
    {
        handPosition = value;
        bool left = value == HandPosition.Left;
        shiftApplied = ShiftFromTheEdge;
        Node.LocalX = left ? LeftEdge + Width / 2 + shiftApplied : 0;
        positioningButton.Offer(left ? Dir.Right : Dir.Left, Width, left ? SetCenterHandPositioning : SetLeftHandPositioning);
        UpdateHandState();
    }

    private void LayOutSlots()
    {
        int active = NumberOfActiveContainers;
        int laidOut = handPosition == HandPosition.Left ? TCC.NContainers : active;
        for (int i = 0; i < TCC.NContainers; i++)
        {
            var slot = (HandTileContainer)TCC.Containers[i];
            slot.Interactable = i < active;
            slot.ShowsWell = handPosition == HandPosition.Left;

            // The tile stays where it is seen, and glides after its slot.
            float shift = deltaX * (i - (laidOut - 1) / 2f) - slot.Node.LocalX;
            slot.Node.LocalX += shift;
            slot.Tile?.Node.LocalX -= shift;
        }
    }

    /// <summary>-1 unless a tile is dragged over the frame, and not past the first recharging tile.</summary>
    private int SlotUnderDraggedTile()
    {
        if (TilesManager.Instance.TileBeingDragged is not { Position: var at } || !frame.Node.ToWorld(frame.Bounds).Contains(at))
        {
            return -1;
        }

        Tile? firstSpent = TCC.Tiles.Find(static tile => !tile.Interactable);
        return at.X > firstSpent?.Position.X + NoDropPastSpentTile ? -1 : DesiredIndexInHandFromPosition(at);
    }

    /// <summary>After the ready tiles that lie left of the position.</summary>
    private int DesiredIndexInHandFromPosition(Vector2 position) =>
        TCC.Tiles.TakeWhile(tile => tile.Interactable && tile.Position.X < position.X).Count();
}
