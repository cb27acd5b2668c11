namespace SevenDawns.Game.Run.Rewards;

/// <summary>A tile on either side of the hero, of which one may be taken.</summary>
public sealed class NewTileReward : Reward
{
    private const float PedestalDistance = 64;
    private const float SecondsAfterPick = 0.9f;

    private List<NewTilePedestal> newTilePedestals = [];
    private bool busy;
    private bool firstOnEntry = true;

    public IReadOnlyList<NewTilePedestal> NewTilePedestals => newTilePedestals;

    public int NPedistals => newTilePedestals.Count;

    public bool CanBePicked => InProgress && !Exausted && !busy;

    public override IReadOnlyList<INavigationTarget> Targets => newTilePedestals;

    public override bool CanBeNavigatedTo => true;

    private string OptionsDescriptionForMetrics => string.Join('/', newTilePedestals.Select(each => each.Tile.Attack.TechName));

    /// <summary>A dormant node, with its origin on the ground between the pedestals.</summary>
    public static NewTileReward Template()
    {
        NewTileReward reward = new Node(nameof(NewTileReward)).Add(new NewTileReward());
        reward.Node.AddChild("Left", Px(-PedestalDistance, 0)).Add(new NewTilePedestal(reward));
        reward.Node.AddChild("Right", Px(PedestalDistance, 0)).Add(new NewTilePedestal(reward));
        return reward;
    }

    public override void Initialize() => newTilePedestals = Node.FindAll<NewTilePedestal>();

    public override void StartEvent(RewardSaveData? saveData)
    {
        base.StartEvent(saveData);
        Tiles.CanInteractWithTiles = false;
        bool restore = saveData is { inProgress: true } && saveData.tilesRewards.Count == NPedistals;
        LayOut(restore ? TilesFactory.Instance.Create(saveData!.tilesRewards) : NewTileDraw.Tiles(NPedistals));
    }

    public override void Reroll()
    {
        Events.PlayerChoiceInNewTileReward.Invoke(ChoiceForMetrics(OptionsDescriptionForMetrics, "Rerolled"));
        LayOut(NewTileDraw.Tiles(NPedistals));
    }

    /// <summary>The tile is the hero's from this moment; the rest is show.</summary>
    public void UpgradePicked(NewTilePedestal picked)
    {
        Exausted = true;
        Tiles.AddTileToDeck(picked.Tile);
        Events.NewTilePicked.Invoke(picked.Tile);
        Events.PlayerChoiceInNewTileReward.Invoke(
            ChoiceForMetrics(OptionsDescriptionForMetrics, $"Picked:{picked.Tile.Attack.TechName}"));
        newTilePedestals.FindAll(pedestal => pedestal != picked).ForEach(pedestal => pedestal.DisappearTile());
        Events.RewardsScreenUpgradeChoosen.Invoke();
        Events.SaveRunProgress.Invoke();
        After(SecondsAfterPick, EndEvent);
    }

    public override void EndEvent()
    {
        newTilePedestals.ForEach(pedestal => pedestal.DisappearTile());
        busy = false;
        base.EndEvent();
    }

    public override void PopulateSaveData(RewardSaveData saveData)
    {
        base.PopulateSaveData(saveData);
        if (InProgress && !Exausted)
        {
            saveData.tilesRewards = [.. newTilePedestals.Select(pedestal => pedestal.Tile.GetTileSaveData())];
        }
    }

    public override INavigationGroup SubmitCurrentTarget() => this;

    public override INavigationGroup Navigate(NavigationDirection direction) => direction switch
    {
        NavigationDirection.Left => Select(newTilePedestals[0]),
        NavigationDirection.Right => Select(newTilePedestals[^1]),
        NavigationDirection.Up when SelectedTarget == null => Select(newTilePedestals[0]),
        _ => UINavigationHelper.HandleOutOfGroupNavigation(this, direction),
    };

    public override INavigationGroup NavigateNext() => Navigate(NavigationDirection.Right);

    public override INavigationGroup NavigatePrev() => Navigate(NavigationDirection.Left);

    public override void OnEntry(
        NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null)
    {
        Select(firstOnEntry || !previousTarget.Exists()
            ? newTilePedestals[0]
            : UINavigationHelper.FindClosetsTarget(previousTarget, Targets));
        firstOnEntry = false;
    }

    protected override void OnUpdate()
    {
        if (busy && newTilePedestals.TrueForAll(static pedestal => !pedestal.Busy))
        {
            busy = false;
            Events.RewardReady.Invoke();
        }
    }

    private void LayOut(List<Tile> offers)
    {
        busy = true;
        Events.RewardBusy.Invoke();
        foreach ((NewTilePedestal pedestal, Tile tile) in newTilePedestals.Zip(offers))
        {
            pedestal.Offer(tile);
        }

        EffectsManager.Instance.ScreenShake();
    }

    private NewTileReward Select(INavigationTarget? pedestal)
    {
        UINavigationHelper.SelectNewTarget(this, pedestal);
        return this;
    }
}
