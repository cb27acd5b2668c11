/*
 * Groups a shop visit's reward, counter and two component names; Walk descends into the nested
 * records.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>A shop visit in progress.</summary>
public sealed class ShopRoomSaveData
{
    public RewardSaveData reward = new();
    public ShopInRunSaveData shopInRun = new();
    public string leftShopComponentName = "";
    public string rightShopComponentName = "";
}
