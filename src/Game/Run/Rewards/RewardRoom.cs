namespace SevenDawns.Game.Run.Rewards;

/// <summary>A room that holds one reward, to be taken, rerolled or skipped. It moves on by itself when that is over.</summary>
public sealed class RewardRoom : Room, IRerollableRoom
{
    private const float Lingering = 0.2f;

    private static readonly Vector2 Ground = Px(0, -32);
    private static readonly Vector2 AltarPlace = Px(68, 0);
    private static readonly Color Shade = Palette.Outline.WithAlpha(0.35f);

    // Under the bar at the top of the screen; the hints below the line, when the reward has any.
    private static readonly Vector2 PromptTop = Px(0, 110);

    // The hints read as the heading's second line. Set further apart, where the window's pixels draw the text larger than
    // its design, the prompt reached down onto the altar's statue.
    private static readonly Vector2 UnderTheHeading = Px(0, 1);

    // Words on a key's line within two of its heights read as its caption: the room's line keeps farther off the badges
    // under the corner buttons, and is set a size smaller where a language runs it longer.
    private static readonly float OffTheBadges = Px(20);

    // On the right, where the descriptions of the hand do not cover them.
    private static readonly Vector2 RerollPlace = Px(176, -54);
    private static readonly Vector2 SkipPlace = Px(176, -92);

    private MonochromeFrame monochromeFrame = null!;
    private Node prompt = null!;
    private TextLabel line = null!;
    private string? lineKey;
    private string firstStepKey = "";
    private RewardSaveData? rewardSaveData;

    /// <summary>Where a button goes under something that stands on the ground.</summary>
    public static Vector2 BelowTheRow => Px(0, -22);

    /// <summary>Reroll and skip stand one above the other.</summary>
    public static Vector2 SideButtonSize => Px(76, 22);

    public Reward Reward { get; private set; } = null!;

    public RewardRerolling RewardRerolling { get; private set; } = null!;

    public MyButton SkipButton { get; private set; } = null!;

    /// <summary>The offer is being laid out.</summary>
    public bool Busy { get; private set; }

    public bool AwaitsChoice => Reward is { InProgress: true, Exausted: false } && !Busy;

    bool IRerollableRoom.CanBeRerolled => AwaitsChoice;

    public override SimpleCameraFollow.CameraMode CameraMode => SimpleCameraFollow.CameraMode.FixedPosition;

    public override void Initialize(Func<string> name, string id, bool loadRoomStateFromSaveData)
    {
        base.Initialize(name, id, loadRoomStateFromSaveData);
        Furnish();
        Reward.Initialize();
    }

    public override void Begin()
    {
        if (Reward.Exausted)
        {
            End();
            return;
        }

        Events.RewardsScreenUpgradeChoosen.AddListener(RewardsScreenUpgradeChoosen);
        Events.RewardBusy.AddListener(RewardBusy);
        Events.RewardReady.AddListener(RewardReady);
        Globals.TilesInfoMode = true;
        Hub.CurrentMode = CombatSceneManager.Mode.reward;
        Globals.Hero.AllowExternallyImposingFacingDir = true;
        TilesManager.Instance.ShowTilesLevel(true);
        SkipButton.Appear();
        RewardRerolling.StartEvent();
        monochromeFrame.Open = prompt.Active = true;
        Reward.StartEvent(rewardSaveData);
        StartRoutine(WaitRewardCompletionAndEndRoom());
        Events.RewardRoomBegin.Invoke();
        base.Begin();
        Events.SaveRunProgress.Invoke();
    }

    public override void End()
    {
        Globals.Hero.AllowExternallyImposingFacingDir = false;
        if (Globals.FullInfoMode)
        {
            Hub.DisableInfoMode();
        }

        base.End();
    }

    public override IEnumerable<Wait> ProcessTurn() => [Wait.Frame];

    public void RerollButtonPressed()
    {
        if (AwaitsChoice)
        {
            Reward.Reroll();
            Events.SaveRunProgress.Invoke();
        }
    }

    void IRerollableRoom.Reroll() => RerollButtonPressed();

    public void SkipButtonPressed()
    {
        if (Reward is { InProgress: true, Exausted: false })
        {
            SoundEffectsManager.Instance.Play("Reroll");
            Reward.Skip();
        }
    }

    public override void PopulateSaveData(RunSaveData runSaveData)
    {
        base.PopulateSaveData(runSaveData);
        runSaveData.rewardRoom = new RewardRoomSaveData { rerollPrice = RewardRerolling.RerollPrice };
        Reward.PopulateSaveData(runSaveData.rewardRoom.reward);
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        RewardRerolling.RerollPrice = runSaveData.rewardRoom.rerollPrice;
        rewardSaveData = runSaveData.rewardRoom.reward;
        Reward.Exausted = rewardSaveData.rewardExausted;
    }

    private void Furnish()
    {
        bool altar = Data.Reward == RewardKind.TileUpgrade;
        Reward = altar ? TileUpgradeReward.Template(InfoBox.PositioningEnum.Left) : NewTileReward.Template();
        Reward.Node.LocalPosition = altar ? Ground + AltarPlace : Ground;
        Node.AddChild(Reward.Node);

        Node shade = Node.AddChild(new Node("Shade") { Layer = Layer.Agents, Order = -20 });
        monochromeFrame = shade.Add(new MonochromeFrame(shade.Add(SpriteRenderer.Box(Px(520, 310), Shade)), startOpen: false));

        Node widgets = Node.AddChild(new Node("Widgets") { Layer = Layer.Widgets });
        ColumnLayout column = widgets.AddColumn(PromptTop).OnPlate();
        (column.Anchor, column.Spacing) = (new Vector2(0.5f, 1), UnderTheHeading);
        prompt = column.Node;
        prompt.Add(new KeptClear());
        line = prompt.AddLabel();
        line.Color = UIColors.Accent;
        firstStepKey = $"Choose{Data.Reward}";
        SayTheNextStep();
        if (Reward.Hints.Count > 0)
        {
            HintRow.AddTo(prompt, [.. Reward.Hints]);
        }

        prompt.Active = false;
        RewardRerolling = widgets.AddChild("Reroll", RerollPlace).Add(new RewardRerolling(this));
        SkipButton = widgets.AddButton("Terms", "Skip", SkipButtonPressed, SkipPlace)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.Leave, InputActionButtonBinder.ButtonMode.Hold);
        SkipButton.MinSize = SideButtonSize;
    }

    protected override void OnUpdate()
    {
        SayTheNextStep();
        line.FitWidth = UtilsButtonContainer.RoomAbout(prompt.Position.X, OffTheBadges);
    }

    // The line says what is to be done now: at the altar, once a tile is laid, to have it upgraded.
    private void SayTheNextStep()
    {
        string key = Reward.NextStepKey ?? firstStepKey;
        if (key != lineKey)
        {
            lineKey = key;
            line.Bind("Terms", key);
        }
    }

    private IEnumerable<Wait> WaitRewardCompletionAndEndRoom()
    {
        yield return Wait.Until(() => !Reward.InProgress);
        TilesManager.Instance.CanInteractWithTiles = false;
        yield return Wait.Seconds(Lingering);
        End();
    }

    private void RewardsScreenUpgradeChoosen()
    {
        Events.RewardsScreenUpgradeChoosen.RemoveListener(RewardsScreenUpgradeChoosen);
        Events.RewardBusy.RemoveListener(RewardBusy);
        Events.RewardReady.RemoveListener(RewardReady);
        Globals.TilesInfoMode = Busy = false;
        SkipButton.Disappear();
        RewardRerolling.EndEvent();
        monochromeFrame.Open = prompt.Active = false;
        Events.RewardRoomEnd.Invoke();
    }

    private void RewardBusy() => SetBusy(true);

    private void RewardReady() => SetBusy(false);

    private void SetBusy(bool busy)
    {
        (Busy, SkipButton.Interactable) = (busy, !busy);
        RewardRerolling.UpdateState(!busy);
    }
}
