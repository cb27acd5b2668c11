namespace SevenDawns.Game.Run.Rewards;

/// <summary>One offer of a <see cref="NewTileReward"/>: a tile in a stone lantern, and the button that takes it.</summary>
public sealed class NewTilePedestal(NewTileReward reward)
    : Component, IInfoBoxable, INavigationTarget, IPointerEnter, IPointerExit, IPointerDown, IPointerClick
{
    private const float ShineDelay = 0.4f;
    private const float InfoBoxGap = 20;

    private LanternView view = null!;
    private SimpleTileContainer cc = null!;
    private InfoBoxActivator infoBoxActivator = null!;
    private Node inputActionButtonBinder = null!;
    private double touchStartTime;
    private bool pointedAt;
    private bool onDisplay;

    /// <summary>The offer, also while it waits for the one before it to vanish.</summary>
    public Tile Tile { get; private set; } = null!;

    public MyButton Button { get; private set; } = null!;

    public bool Busy { get; private set; }

    public bool HasTile => cc.HasTile;

    /// <summary>The lantern is lit and the tile's description open.</summary>
    public bool Highlighted => view.Highlighted;

    public Node Transform => cc.Node;

    public string InfoBoxText => Tile.InfoBoxText;

    public bool InfoBoxEnabled => onDisplay;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    /// <summary>Shows a tile, in place of any that is on display.</summary>
    public void Offer(Tile tile)
    {
        (Tile, Busy) = (tile, true);
        tile.Node.SetParent(Node, keepWorld: false);
        tile.Node.Active = false;
        DisappearTile();
        StartRoutine(Reveal());
    }

    public void TakeTile()
    {
        if (!reward.CanBePicked)
        {
            return;
        }

        Withdraw();
        reward.UpgradePicked(this);
        SoundEffectsManager.Instance.Play("NewTilePicked");
        view.Release(then: SendTileToHand);
    }

    public void DisappearTile()
    {
        StopAllRoutines();
        if (onDisplay)
        {
            Withdraw();
            view.Vanish(then: DestroyTile);
        }
    }

    public void Select()
    {
        inputActionButtonBinder.Active = true;
        PointAt(true);
    }

    public void Deselect()
    {
        inputActionButtonBinder.Active = false;
        PointAt(false);
    }

    // Pad and keys take the tile with the control that the button shows.
    public void Submit() { }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (onDisplay)
        {
            UINavigationHelper.FollowPointer(reward, this);
        }

        PointAt(true);
    }

    // What the keys have chosen stays lit when the pointer leaves it, as their key would take it.
    public void OnPointerExit(PointerEvent pointer)
    {
        if (reward.SelectedTarget.OrNull() != this)
        {
            PointAt(false);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => touchStartTime = Time.Now;

    // A long press only reads the description.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && Time.Now - touchStartTime <= GameParams.longHoldingPressTime)
        {
            TakeTile();
        }
    }

    protected override void OnWake()
    {
        view = Node.AddChild("Lantern").Add(new LanternView());
        cc = view.TileHolder.AddChild("Slot").Add(new SimpleTileContainer());
        cc.Interactable = false;
        Node.AddChild(new Node("Area") { Layer = Layer.Widgets })
            .Add(new PointerArea { Offset = LanternView.Outline.Center, Size = LanternView.Outline.Size });

        // The description opens away from the hero, where it hides nothing.
        bool left = Node.LocalX < 0;
        Node side = Node.AddChild("Tooltip", LanternView.Outline.Center + Px(left ? -InfoBoxGap : InfoBoxGap, 0));
        infoBoxActivator = side.Add(
            new InfoBoxActivator(side, left ? InfoBox.PositioningEnum.Left : InfoBox.PositioningEnum.Right));

        Button = Node.AddButton("Terms", "Take", TakeTile, RewardRoom.BelowTheRow).Closed();
        Button.Node.Layer = Layer.Widgets;
        inputActionButtonBinder = InputActionButtonBinder.Template(
            Button, InputActionButtonBinder.ButtonAction.Interact, InputActionButtonBinder.ButtonMode.Tap);
        inputActionButtonBinder.Active = false;
        Button.Graphics.AddChild(inputActionButtonBinder);
    }

    private IEnumerable<Wait> Reveal()
    {
        while (HasTile)
        {
            yield return Wait.Frame;
        }

        Tile.Node.Active = true;
        cc.AddTile(Tile);
        cc.TeleportTileInContainer();
        Tile.Interactable = false;
        Tile.InfoBoxActivator.ColliderEnabled = false;
        Tile.Graphics.ShowLevel(true);
        onDisplay = true;
        Button.Interactable = false;
        Button.Appear();
        SoundEffectsManager.Instance.Play("Spawn");
        yield return view.Appear();
        Ready();
    }

    private void Ready()
    {
        (Button.Interactable, Busy) = (true, false);
        PointAt(pointedAt);
    }

    private void Withdraw()
    {
        onDisplay = false;
        Button.Disappear();
        PointAt(pointedAt);
    }

    // Whatever pointed at this lantern, the pointer or the keys, did so last: no other one stays lit beside it.
    private void PointAt(bool value)
    {
        if (value)
        {
            foreach (NewTilePedestal other in reward.NewTilePedestals.Where(other => other != this && other.pointedAt))
            {
                other.PointAt(false);
            }
        }

        pointedAt = value;
        view.Highlighted = value && onDisplay;
        if (view.Highlighted)
        {
            infoBoxActivator.Open();
            Globals.Hero.LookAt(Node);
        }
        else
        {
            infoBoxActivator.Close();
        }
    }

    private void SendTileToHand()
    {
        SoundEffectsManager.Instance.Play("TileSubmit");
        Tile.InfoBoxActivator.ColliderEnabled = true;
        TilesManager.Instance.TakeTile(Tile, false);
        EffectsManager.Instance.WaitAndCreateInGameEffect("TileShineEffect", Tile.Node, ShineDelay);
    }

    private void DestroyTile() => cc.RemoveTile()?.Node.Destroy();
}
