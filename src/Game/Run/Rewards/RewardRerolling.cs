namespace SevenDawns.Game.Run.Rewards;

/// <summary>The button that buys another offer, for more each time.</summary>
public sealed class RewardRerolling(RewardRoom rewardsScreen) : Component
{
    private const int NoPriceYet = -1;

    private Price price = null!;
    private int basePrice;
    private bool allowButtonInteraction;

    public MyButton RerollButton { get; private set; } = null!;

    public int RerollPrice { get; set; } = NoPriceYet;

    public bool CanAfford => Globals.Coins >= RerollPrice;

    private static bool FirstRerollIsFree => SkillsManager.Instance.HasSkill(SkillEnum.SeiryuScale);

    public void StartEvent()
    {
        basePrice = MapManager.Instance.Sector switch
        {
            1 => 3,
            <= 3 => 4,
            <= 5 => 5,
            _ => 6,
        };
        if (RerollPrice < 0)
        {
            RerollPrice = FirstRerollIsFree ? 0 : basePrice;
        }

        RerollButton.Appear();
        EventsManager.Instance.CoinsUpdate.AddListener(CoinsUpdate);
        UpdateState(false);
    }

    public void UpdateState(bool allow)
    {
        allowButtonInteraction = allow;
        price.Value = RerollPrice;
        RerollButton.Interactable = allow && CanAfford;
    }

    public void EndEvent()
    {
        RerollButton.Disappear();
        EventsManager.Instance.CoinsUpdate.RemoveListener(CoinsUpdate);
    }

    // The room saves the run as it rerolls, so the coins go first.
    public void RerollButtonPressed()
    {
        if (!rewardsScreen.AwaitsChoice || !CanAfford)
        {
            return;
        }

        price.Pay();
        RerollPrice += basePrice;
        SoundEffectsManager.Instance.Play("Reroll");
        SoundEffectsManager.Instance.Play("MoneySpent");
        rewardsScreen.RerollButtonPressed();
    }

    protected override void OnWake()
    {
        RerollButton = Node.AddButton("Terms", "Reroll", RerollButtonPressed)
            .Closed()
            .BindTo(InputActionButtonBinder.ButtonAction.Reroll, InputActionButtonBinder.ButtonMode.Hold);
        RerollButton.MinSize = RewardRoom.SideButtonSize;
        price = Price.AddTo(RerollButton.Content);
    }

    private void CoinsUpdate(int coins) => UpdateState(allowButtonInteraction);
}
