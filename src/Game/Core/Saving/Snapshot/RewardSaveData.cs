namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>The tiles or the upgrade on offer.</summary>
public sealed class RewardSaveData
{
    public bool inProgress;
    public bool rewardExausted;
    public List<TileSaveData> tilesRewards = [];
    public TileUpgradeEnum tileUpgradeEnum = TileUpgradeEnum.None;
    public int price;
}
