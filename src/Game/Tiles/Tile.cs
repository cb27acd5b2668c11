namespace SevenDawns.Game.Tiles;

/// <summary>One attack on the screen. This file holds where it is and how it is handled; its charge has another.</summary>
public sealed partial class Tile : Component, IInfoBoxable, IPointerClick
{
    public const int PixelSize = 26;

    private static readonly string[] highlightSounds = ["TileHighlight_1", "TileHighlight_2"];

    private MouseTileInteraction mouse = null!;
    private PointerArea grip = null!;

    /// <summary>Raised just before <see cref="TileContainer"/> changes, so that listeners see the container being left.</summary>
    public event Action? TileContainerChanged;

    public static Vector2 Size => Px(PixelSize, PixelSize);

    public Attack Attack { get; private set; } = null!;

    public TileGraphics Graphics { get; private set; } = null!;

    public InfoBoxActivator InfoBoxActivator { get; private set; } = null!;

    /// <summary>Null while the tile is dragged, and between being played and coming back to the hand.</summary>
    public TileContainer? TileContainer
    {
        get;
        set
        {
            if (value != field)
            {
                TileContainerChanged?.Invoke();
            }

            field = value;
            Graphics.ShowPlace(value);
        }
    }

    /// <summary>The container it was last taken out of.</summary>
    public TileContainer? TileContainerOrigin { get; set; }

    /// <summary>The container it would be dropped into.</summary>
    public TileContainer? TargetTileContainer => ContainerOverlapMonitor.TargetContainer(Position);

    /// <summary>The pointer can pick it. A disabled tile never is.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value && TileIsEnabled;
            mouse.Enabled = grip.Enabled = field;
            if (!field)
            {
                OnPointerExit();
            }
        }
    }

    public bool PointerOnTile { get; private set; }

    public float Speed => mouse.Speed;

    /// <summary>A last paragraph for the info box.</summary>
    public string ExtraInfo { get; set; } = "";

    public string InfoBoxText => TileDescription.Of(Attack, ExtraInfo);

    public bool InfoBoxEnabled => !mouse.Dragging && (Globals.TilesInfoMode || Globals.FullInfoMode);

    public BoxWidth BoxWidth => BoxWidth.Medium;

    /// <summary>A dormant tile that carries this attack. The factory readies both.</summary>
    public static Node Template(Attack attack)
    {
        Node node = Node.Of(new Tile(), attack, new PointerArea { Size = Size }, new MouseTileInteraction());
        node.AddChild(TileGraphics.Build());
        return node;
    }

    public void Initialize(Attack combat)
    {
        Attack = combat;
        Node.Name = combat.TechName;
        Graphics.Initialize(this);
        cooldownCharge = combat.Cooldown;
    }

    public void SetUpForDeckTile()
    {
        EventsManager.Instance.BeginTileUpgradeMode.AddListener(BeginTileUpgradeMode);
        EventsManager.Instance.EndTileUpgradeMode.AddListener(EndTileUpgradeMode);
        EventsManager.Instance.ModeSwitched.AddListener(ModeSwitched);

        // It would take the press that clicks and drags the tile, which has a long press of its own.
        InfoBoxActivator.Node.Require<InfoBoxHoldDetector>().Enabled = false;
    }

    public void GoToContainer(TileContainer target)
    {
        EffectsManager.Instance.CreateInGameEffect("TileGoToEffect", Position).Require<TileGoToEffect>()
            .Initialize(Position, target.Position);
        Graphics.Animator.Moving();
        TileContainer?.RemoveTile();
        target.AddTile(this);
    }

    public void BeginDragging()
    {
        TileContainer?.RemoveTile();
        TilesManager.Instance.TileBeingDragged = this;
        SoundEffectsManager.Instance.Play("TileDrag");
        CreateInteractionEffect().InitializeOutwards(Node);
        Graphics.ShowDragShadow(true);
        InfoBoxActivator.Close();
    }

    /// <summary>Ends the drag. One that the player did not end puts the tile nowhere new.</summary>
    public void Dropped(bool cancelled = false)
    {
        mouse.ForgetPress();
        Graphics.ShowDragShadow(false);
        TilesManager.InstanceOrNull?.TileDropped(this, cancelled);
    }

    public void LeftClicked()
    {
        InfoBoxActivator.Close();
        TileContainer?.UponTileSubmit();
    }

    /// <summary>A tile of the hand that cannot be picked does not take the click, but its slot refuses it aloud.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && !TileIsEnabled && TileContainer is HandTileContainer slot)
        {
            slot.UponTileSubmit();
        }
    }

    public void OnPointerEnter()
    {
        if (!PointerOnTile)
        {
            PointerOnTile = true;
            Highlight(true);
            TilesManager.Instance.OnTilePointerEnter(this);
        }
    }

    public void OnPointerExit()
    {
        Highlight(TileContainer is { RaisesTile: true });
        if (PointerOnTile)
        {
            PointerOnTile = false;
            TilesManager.InstanceOrNull?.OnTilePointerExit(this);
        }
    }

    public void Highlight(bool value)
    {
        if (value && !Graphics.Animator.Highlighted)
        {
            SoundEffectsManager.Instance.PlayRandom(highlightSounds);
        }

        Graphics.Animator.Highlighted = value;
    }

    public TileInteractionEffect CreateInteractionEffect() =>
        EffectsManager.Instance.CreateInGameEffect("TileInteractionEffect", Position).Require<TileInteractionEffect>();

    public TileSaveData GetTileSaveData() => new()
    {
        attackEnum = Attack.AttackEnum,
        cooldown = Attack.Cooldown,
        cooldownCharge = CooldownCharge,
        value = Attack.Value,
        baseValue = Attack.BaseValue,
        level = Attack.Level,
        maxLevel = Attack.MaxLevel,
        attackEffect = Attack.AttackEffect,
        tileEffect = Attack.TileEffect,
    };

    protected override void OnWake()
    {
        Graphics = Node.Require<TileGraphics>();
        InfoBoxActivator = Node.Require<InfoBoxActivator>();
        mouse = Node.Require<MouseTileInteraction>();
        grip = Node.Require<PointerArea>();
        Interactable = false;
    }

    protected override void OnDestroy()
    {
        EventsManager.InstanceOrNull?.BeginTileUpgradeMode.RemoveListener(BeginTileUpgradeMode);
        EventsManager.InstanceOrNull?.EndTileUpgradeMode.RemoveListener(EndTileUpgradeMode);
        EventsManager.InstanceOrNull?.ModeSwitched.RemoveListener(ModeSwitched);
    }

    private void BeginTileUpgradeMode(TileUpgrade tileUpgrade)
    {
        Graphics.ShowLevel(true);
        Interactable = TileIsEnabled = tileUpgrade.CanUpgradeTile(this);
        ExtraInfo = TileIsEnabled ? "" : tileUpgrade.CannotUpgradeText(this);
    }

    private void EndTileUpgradeMode()
    {
        ExtraInfo = "";
        TileIsEnabled = true;
    }

    private void ModeSwitched(CombatSceneManager.Mode mode)
    {
        if (mode == CombatSceneManager.Mode.transition)
        {
            Graphics.TrailEmitting = false;
        }
    }
}
