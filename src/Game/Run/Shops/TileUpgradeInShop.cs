namespace SevenDawns.Game.Run.Shops;

/// <summary>An altar that sells one upgrade again and again, dearer each time. It sleeps while the coins fall short.</summary>
public sealed class TileUpgradeInShop(UpgradeStandData data, TileUpgradeReward tileUpgradeReward, Price price, Node sign)
    : Component
{
    private const float ReopenDelay = 0.1f;
    // The offer is told over the statue's head, away from the hero and the goods: beside it, on the side away from them,
    // the screen's edge leaves no room for the box and its arrow. As wide as the stand, so that a short offer written in
    // large letters, as "+1 damage" in Japanese, stands on one line.
    private const int OfferWidth = 96;

    private static readonly Vector2 KeeperPlace = Px(-48, 0);
    private static readonly Vector2 PropPlace = Px(42, 0);
    private static readonly Vector2 SignPlace = Px(0, -11);
    private static readonly Vector2 ButtonPlace = Px(0, -31);

    /// <summary>
    /// How far left of the altar's middle the button may reach: past it lie the potions and their prices, so a button whose
    /// label runs long in a language moves right, away from them, rather than widening both ways.
    /// </summary>
    private static readonly float ButtonReachLeft = Px(44);

    /// <summary>Art pixels left free between the button's glyph and the hero's health and charge.</summary>
    private static readonly float OffTheHero = Px(1);

    /// <summary>Art pixels left free between the button and what the hand reaches up to; the sign over it may touch it.</summary>
    private static readonly float Clearance = Px(1);

    private bool inProgress;
    private Routine? waitAndReopenDescription;

    public UpgradeStandData Data => data;

    public TileUpgradeReward Altar => tileUpgradeReward;

    public Price Price => price;

    /// <summary>These descriptions are long enough to cover what a skill has to say.</summary>
    private bool ShouldHideDescriptionIfSkillIconIsSelected =>
        Altar.TileUpgrade is WarriorGambleUpgrade or AddAttackEffectTileUpgrade or SacrificeTileUpgrade;

    /// <summary>Puts the middle of the altar's foot at a place, between its keeper and the tools of their trade.</summary>
    public static TileUpgradeInShop AddTo(Node room, UpgradeStandData data, Vector2 at)
    {
        Node stand = room.AddChild(new Node(data.TechnicalName) { LocalPosition = at, Layer = Layer.Agents });
        stand.AddChild(CharacterBuilder.Build(data.Keeper)).LocalPosition = KeeperPlace;
        stand.AddIcon($"shop/props/{data.TechnicalName}", PropPlace).Node.Order = -1;
        Node sign = ShopStall.AddSign(stand, data.TechnicalName, SignPlace);

        TileUpgradeReward altar = TileUpgradeReward.Template(InfoBox.PositioningEnum.Above);
        altar.InfoBoxAlwaysOpen = altar.ButtonAlwaysOpen = altar.IsPayedReward = true;
        altar.Button.Node.LocalPosition = ButtonPlace;

        // The hand's frame lies just under the button.
        altar.Button.Graphics.Require<InputActionButtonBinder>().GlyphBeside = 1;
        altar.MaxWidth = OfferWidth;
        stand.AddChild(altar.Node);
        return stand.Add(new TileUpgradeInShop(data, altar, Price.AddTo(altar.Button.Content), sign));
    }

    public void Begin(RewardSaveData? saved)
    {
        inProgress = true;
        price.Value = saved?.price ?? data.BasePrice;
        price.Node.Active = price.Value > 0;
        Altar.TileUpgrade = TileUpgradeCatalog.Get(MyRandom.NextFromArray(data.TileUpgrades));
        Altar.Initialize();
        Altar.StartEvent(saved);
        FollowTheCoins();
    }

    public void End()
    {
        inProgress = Altar.InfoBoxAlwaysOpen = Altar.ButtonAlwaysOpen = false;
        StopAllRoutines();
        Altar.EndEvent();
    }

    public void PopulateSaveData(RewardSaveData saveData)
    {
        Altar.PopulateSaveData(saveData);
        (saveData.inProgress, saveData.price) = (true, price.Value);
    }

    protected override void OnWake()
    {
        EventsManager.Instance.RewardsScreenUpgradeChoosen.AddListener(TileUpgradeHasBeenSelected);
        EventsManager.Instance.CoinsUpdate.AddListener(CoinsUpdate);
        EventsManager.Instance.SkillIconSelected.AddListener(OnSkillIconSelected);
    }

    protected override void OnUpdate()
    {
        FollowTheCoins();
        KeepButtonBetweenThePotionsAndTheHero();
        KeepButtonOverTheHand();
    }

    // At once, or coins spent at the counter could be spent here again within the same frame.
    private void CoinsUpdate(int coins) => FollowTheCoins();

    private void FollowTheCoins()
    {
        if (!inProgress || Altar.UpgradeAnimationInProgress || Altar.InProgress == price.CanAfford)
        {
            return;
        }

        if (price.CanAfford)
        {
            Altar.StartEvent(null);
        }
        else
        {
            Altar.EndEvent();
        }
    }

    // The hero stands right of the altar with its health and charge under it, and the glyph that a pad shows beside the
    // button stands as high as they hang. Where a long label or the window's pixels leave the button and its glyph no room
    // between the potions and the hero's health, the label is set a size smaller; the button alone passes under them.
    private void KeepButtonBetweenThePotionsAndTheHero()
    {
        MyButton button = Altar.Button;
        float glyph = button.Graphics.Require<InputActionButtonBinder>().ReachBeside;
        float reachRight = glyph > 0 ? LeftOfTheHero() - OffTheHero - Node.Position.X - glyph : float.PositiveInfinity;
        button.Label.FitWidth = ButtonReachLeft + reachRight - (button.Bounds.Size.X - button.Label.Bounds.Size.X);
        float half = button.Bounds.Size.X / 2;
        button.Node.LocalX = ButtonPlace.X + MathF.Max(half - ButtonReachLeft, MathF.Min(0, reachRight - half));
    }

    // The hand's frame lies just under the button, and a tile chosen there rises out of it with its pips. The hand is drawn
    // at the interface's zoom and the stand at the room's, so where the window's pixels draw the hand larger against the
    // room it reaches higher: the button then rises as far as it must to keep clear of the tallest tile risen, up to the
    // stand's sign, and where that leaves the button too little room, its texts are set a size smaller.
    private void KeepButtonOverTheHand()
    {
        MyButton button = Altar.Button;
        if (TilesManager.InstanceOrNull?.hand is not { Top: { } top, FrameArea: { } hand } || Footprint.Of(sign) is not { } board)
        {
            (button.Label.FitHeight, price.Amount.FitHeight) = (float.PositiveInfinity, float.PositiveInfinity);
            button.Node.LocalY = ButtonPlace.Y;
            return;
        }

        Rect box = button.Node.ToWorld(button.Bounds);
        bool over = box.Min.X < hand.Max.X && box.Max.X > hand.Min.X;
        float texts = over ? MyButton.ContentHeightWithin(board.Min.Y - top - Clearance) : float.PositiveInfinity;
        (button.Label.FitHeight, price.Amount.FitHeight) = (texts, texts);

        box = button.Node.ToWorld(button.Bounds);
        float lift = button.Node.LocalY - ButtonPlace.Y;
        float rise = MathF.Min(top + Clearance - (box.Min.Y - lift), board.Min.Y - (box.Max.Y - lift));
        button.Node.LocalY = ButtonPlace.Y + (over ? MathF.Max(0, rise) : 0);
    }

    /// <summary>Where the hero's health and charge begin in the world.</summary>
    private static float LeftOfTheHero()
    {
        if (Globals.Hero is not { } hero)
        {
            return float.PositiveInfinity;
        }

        float left = hero.AgentCombatInfo.healthBar is { Node.ActiveInScene: true } bar ? bar.Left : float.PositiveInfinity;
        return hero.SpecialMove.Cooldown is { Node.ActiveInScene: true } charge ? Math.Min(left, charge.Left) : left;
    }

    // The altar saves the run once it has applied the upgrade.
    private void TileUpgradeHasBeenSelected()
    {
        if (inProgress)
        {
            price.Pay();
            price.Value += data.BasePrice;
        }
    }

    private void OnSkillIconSelected(bool selected)
    {
        if (!inProgress || !ShouldHideDescriptionIfSkillIconIsSelected)
        {
            return;
        }

        waitAndReopenDescription?.Stop();
        if (selected)
        {
            Altar.HideUpgradeDescription();
        }
        else
        {
            waitAndReopenDescription = After(ReopenDelay, Altar.ShowUpgradeDescription);
        }
    }
}
