namespace SevenDawns.Game.Run.Rewards;

/// <summary>An altar that upgrades the tile laid on it. This file holds its rules; the other, its widgets.</summary>
public sealed partial class TileUpgradeReward : Reward
{
    private const float UpgradeSeconds = 1.3f;
    private const float RerollSeconds = 0.3f;

    private TileUpgradePool pool = null!;

    /// <summary>The offer. One that is set before <see cref="StartEvent"/> stays.</summary>
    public TileUpgrade? TileUpgrade { get; set; }

    public bool UpgradeAnimationInProgress { get; private set; }

    private TileUpgrade Offer => TileUpgrade!;

    public override void Initialize() => pool = new TileUpgradePool(Tiles.Deck);

    public override void StartEvent(RewardSaveData? saveData)
    {
        base.StartEvent(saveData);
        TileUpgrade? saved = saveData is { inProgress: true } ? TileUpgradeCatalog.Find(saveData.tileUpgradeEnum) : null;
        TileUpgrade = saved ?? TileUpgrade ?? GetNextRandomUpgrade();
        pool.Remove(Offer);
        Tiles.CanInteractWithTiles = true;
        Enable();
    }

    public override void EndEvent()
    {
        StopAllRoutines();
        UpgradeAnimationInProgress = false;
        Disable();
        Tiles.CanInteractWithTiles = false;
        base.EndEvent();
    }

    public override void Reroll()
    {
        Events.PlayerChoiceInTileUpgradeReward.Invoke(ChoiceForMetrics(Offer.TechName, "Rerolled"));
        Events.RewardBusy.Invoke();
        Disable();
        view.Reroll();
        TileUpgrade = GetNextRandomUpgrade();
        After(RerollSeconds, Enable);
    }

    public override void PopulateSaveData(RewardSaveData saveData)
    {
        base.PopulateSaveData(saveData);
        saveData.tileUpgradeEnum = TileUpgrade?.TileUpgradeEnum ?? TileUpgradeEnum.None;
    }

    /// <summary>A shop takes its price on the announcement. The run is saved here, once the upgrade is applied too.</summary>
    public void DecisionTaken()
    {
        if (!CanBeConfirmed)
        {
            return;
        }

        Tile tile = Slot.Tile!;
        (Exausted, UpgradeAnimationInProgress) = (true, true);
        StopTakingTiles();
        Events.RewardsScreenUpgradeChoosen.Invoke();
        Events.PlayerChoiceInTileUpgradeReward.Invoke(ChoiceForMetrics(Offer.TechName, $"Picked:{tile.Attack.TechNameAndStats}"));
        Apply(tile);
        Events.SaveRunProgress.Invoke();
        PlayUpgradeEffect();
        After(UpgradeSeconds, () =>
        {
            SoundEffectsManager.Instance.Play("TileSubmit");
            EndEvent();
        });
    }

    private TileUpgrade GetNextRandomUpgrade() => pool.GetNextRandomUpgrade(Progression.Instance.CurrentLocation.LocationEnum);

    private void Apply(Tile tile)
    {
        Offer.Upgrade(tile);
        if (Slot.Tile is { } upgraded)
        {
            Events.TileUpgraded.Invoke(upgraded);
        }

        Tiles.CanInteractWithTiles = false;
        Events.EndTileUpgradeMode.Invoke();
    }

    private void Enable()
    {
        (Slot.Interactable, Tiles.EventTargetContainer) = (true, Slot);
        ShowOffer();
        Events.BeginTileUpgradeMode.Invoke(Offer);
        Events.RewardReady.Invoke();
    }

    private void Disable()
    {
        StopTakingTiles();
        if (Slot.Tile is { } tile)
        {
            Tiles.TakeTile(tile, false);
        }

        HideOffer();
        Events.EndTileUpgradeMode.Invoke();
    }

    private void StopTakingTiles() => (Slot.Interactable, Button.Interactable, Tiles.EventTargetContainer) = (false, false, null);
}
