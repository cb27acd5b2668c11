using static SevenDawns.Game.UI.Tutorial.InputStyle;

namespace SevenDawns.Game.Run.Rewards;

// The altar's statue, slot, button and info box, and how a pad reaches them.
public sealed partial class TileUpgradeReward : IInfoBoxable
{
    private const float ShineDelay = 0.65f;

    private readonly AltarView view = new();
    private Hint[]? hints;
    private InfoBoxActivator infoBoxActivator = null!;
    private bool preMapInfoBoxWasOpen;

    public EventTileContainer Slot { get; private set; } = null!;

    public MyButton Button { get; private set; } = null!;

    /// <summary>A shop's stand goes on telling what it sells while it is out of reach.</summary>
    public bool InfoBoxAlwaysOpen { get; set; }

    public bool ButtonAlwaysOpen { get; set; }

    public string InfoBoxText => TextUitls.ReplaceTags(
        $"[begin_large]{Offer.Description}[end_size]" + (Offer.Details == "" ? "" : $"\n[vspace]{Offer.Details}"));

    public bool InfoBoxEnabled => true;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    public int MaxWidth { get; set; } = -1;

    public override IReadOnlyList<INavigationTarget> Targets => CanBeNavigatedTo ? [Slot] : [];

    public override bool CanBeNavigatedTo => Slot is { HasTile: true, Interactable: true };

    /// <summary>How to lay a tile in the mouth while it is empty, and then how to have it upgraded.</summary>
    public override IReadOnlyList<Hint> Hints => hints ??=
    [
        new(Mouse, "ClickToOffer", "<Mouse>/left") { StillToDo = AwaitsATile },
        new(PadOrKeys, "Choose", ActionNames.Combat.NavigateLeft, ActionNames.Combat.NavigateRight) { StillToDo = AwaitsATile },
        new(PadOrKeys, "Offer", ActionNames.Combat.TileSubmit) { StillToDo = AwaitsATile },
        new(Touch, "TapToOffer") { StillToDo = AwaitsATile },
        new(Mouse, "ClickToUpgrade") { StillToDo = () => CanBeConfirmed },
        new(PadOrKeys, "Upgrade", ActionNames.Combat.Attack) { StillToDo = () => CanBeConfirmed },
        new(Touch, "TapToUpgrade") { StillToDo = () => CanBeConfirmed },
    ];

    public override string? NextStepKey => CanBeConfirmed ? "UpgradeTheOffer" : null;

    private bool AwaitsATile() => Slot is { HasTile: false, Interactable: true };

    private bool CanBeConfirmed => Slot is { Tile: { } tile, Interactable: true } && Offer.CanUpgradeTile(tile);

    /// <summary>A dormant node with its origin on the ground. The offer is told on the given side of the statue's head.</summary>
    public static TileUpgradeReward Template(InfoBox.PositioningEnum infoBoxSide)
    {
        var node = new Node(nameof(TileUpgradeReward));
        TileUpgradeReward altar = node.Add(new TileUpgradeReward());
        node.AddChild("Statue").Add(altar.view);

        altar.Slot = EventTileContainer.Build();
        altar.Slot.TileChanged += altar.TilesChanged;
        altar.Slot.Interactable = false;
        altar.view.Tongue.AddChild(altar.Slot.Node);

        Node voice = altar.view.Voice;
        voice.LocalPosition = AltarView.BesideTheHead(infoBoxSide);
        altar.infoBoxActivator = voice.Add(new InfoBoxActivator(voice, infoBoxSide) { InfoBoxPrefab = () => InfoBoxTemplates.White().GivingWay() });

        altar.Button = node.AddButton(altar.DecisionTaken, RewardRoom.BelowTheRow)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.Operate);
        altar.Button.Node.Layer = Layer.Widgets;

        // Its control does nothing else here: pressed before a tile fit for the offer is laid, it is refused.
        altar.Button.Graphics.Require<InputActionButtonBinder>().ShowsRefusal = true;
        altar.Button.ButtonHighlighted += altar.ButtonHighlighted;
        return altar;
    }

    public void ShowUpgradeDescription()
    {
        if (!infoBoxActivator.InfoBoxIsOpen)
        {
            infoBoxActivator.Open();
        }
    }

    public void HideUpgradeDescription() => infoBoxActivator.Close();

    public override INavigationGroup SubmitCurrentTarget()
    {
        if (CanBeNavigatedTo)
        {
            Slot.Submit();
        }

        return UINavigationHelper.HandleOutOfGroupNavigation(this, NavigationDirection.Down, NavigationDirection.Left);
    }

    public override INavigationGroup Navigate(NavigationDirection direction) =>
        UINavigationHelper.HandleOutOfGroupNavigation(this, direction);

    public override void OnEntry(
        NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, Slot);

    protected override void OnStart()
    {
        Events.MapOpened.AddListener(MapOpened);
        Events.MapClosed.AddListener(MapClosed);
    }

    private void ShowOffer()
    {
        SoundEffectsManager.Instance.Play("KomainuOpenMouth");
        view.Open(Offer.TileUpgradeEnum);
        ShowUpgradeDescription();
        Button.Label.Bind(() => Offer.ButtonText);
        TilesChanged();
        if (!Button.IsOpen)
        {
            Button.Appear();
        }
    }

    private void HideOffer()
    {
        view.Shut();
        HideButton();
        if (!InfoBoxAlwaysOpen)
        {
            HideUpgradeDescription();
        }
    }

    private void HideButton()
    {
        if (!ButtonAlwaysOpen)
        {
            Button.Disappear();
        }
    }

    private void PlayUpgradeEffect()
    {
        EffectsManager effects = EffectsManager.Instance;
        SoundEffectsManager.Instance.Play("GenericUpgrade");
        SoundEffectsManager.Instance.Play("Spawn");
        effects.CreateInGameEffect("TileUpgradeEffect", Slot.Position);
        effects.ScreenShake();
        if (Slot.Tile is { } tile)
        {
            effects.WaitAndCreateInGameEffect("TileShineEffect", tile.Node, ShineDelay);
        }

        view.Bite();
        HideButton();
    }

    private void TilesChanged()
    {
        Button.Interactable = CanBeConfirmed;
        Slot.Highlight(Slot.HasTile);
        view.Beckoning = Slot is { HasTile: false, Interactable: true };
        if (Slot.HasTile)
        {
            TurnHero();
        }
    }

    private void ButtonHighlighted(bool value)
    {
        view.Highlighted = value && Slot.HasTile;
        if (view.Highlighted)
        {
            TurnHero();
        }
    }

    private void TurnHero()
    {
        if (Globals.Hero.AllowExternallyImposingFacingDir)
        {
            Globals.Hero.LookAt(Node);
        }
    }

    private void MapOpened()
    {
        preMapInfoBoxWasOpen = infoBoxActivator.InfoBoxIsOpen;
        HideUpgradeDescription();
    }

    private void MapClosed()
    {
        if (preMapInfoBoxWasOpen && (InProgress || InfoBoxAlwaysOpen))
        {
            ShowUpgradeDescription();
        }
    }
}
