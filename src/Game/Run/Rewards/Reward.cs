namespace SevenDawns.Game.Run.Rewards;

/// <summary>Something on offer, from its appearance until it is taken or skipped. It saves the run itself when it is.</summary>
public abstract class Reward : Component, INavigationGroup
{
    public bool InProgress { get; private set; }

    /// <summary>Taken or skipped, though it may still be playing out.</summary>
    public bool Exausted { get; set; }

    public bool IsPayedReward { get; set; }

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public abstract IReadOnlyList<INavigationTarget> Targets { get; }

    public abstract bool CanBeNavigatedTo { get; }

    /// <summary>How to take it, told under the room's line with the device in hand; none where its buttons tell it.</summary>
    public virtual IReadOnlyList<Hint> Hints => [];

    /// <summary>The key in "Terms" of the room's line while the reward asks for something else than at first, else null.</summary>
    public virtual string? NextStepKey => null;

    protected static EventsManager Events => EventsManager.Instance;

    protected static TilesManager Tiles => TilesManager.Instance;

    public abstract void Initialize();

    /// <param name="saveData">The reward as it was when a continued run was saved.</param>
    public virtual void StartEvent(RewardSaveData? saveData)
    {
        (InProgress, Exausted) = (true, false);
        Events.GameOver.AddListener(OnGameOver);
    }

    public virtual void EndEvent()
    {
        InProgress = false;
        Events.GameOver.RemoveListener(OnGameOver);
    }

    /// <summary>The new offer is settled at once, and can be saved while it is still being revealed.</summary>
    public abstract void Reroll();

    public virtual void PopulateSaveData(RewardSaveData saveData) =>
        (saveData.inProgress, saveData.rewardExausted) = (InProgress, Exausted);

    public void Skip()
    {
        if (Exausted)
        {
            return;
        }

        Exausted = true;
        EndEvent();

        // A shop would take the announcement for a purchase.
        if (!IsPayedReward)
        {
            Events.RewardsScreenUpgradeChoosen.Invoke();
            Events.SaveRunProgress.Invoke();
        }
    }

    public abstract INavigationGroup SubmitCurrentTarget();

    public abstract INavigationGroup Navigate(NavigationDirection direction);

    public virtual INavigationGroup NavigateNext() => this;

    public virtual INavigationGroup NavigatePrev() => this;

    public abstract void OnEntry(
        NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null);

    protected string ChoiceForMetrics(string offer, string choice) => $"{offer} Payed:{IsPayedReward} {choice}";

    private void OnGameOver(bool win) => Skip();
}
