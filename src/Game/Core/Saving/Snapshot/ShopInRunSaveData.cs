/*
 * Keeps a shop's goods and flags within ShopRoomSaveData; with only strings and bools, it passes
 * through StoredNumbers unchanged.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>What is on a shop's counter.</summary>
public sealed class ShopInRunSaveData
{
    public List<string> shopItemDataNames = [];
    public List<bool> onSale = [];
    public bool alreadyUpgraded;
    public bool freeConsumableAlreadyGiven;
    public bool shouldGiveFreeConsumable;
}
