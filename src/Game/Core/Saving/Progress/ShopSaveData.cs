namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>How far one shop has been upgraded: a number of slots for each kind of goods.</summary>
public sealed class ShopSaveData(string name, ShopItemTypeEnum[] shopItemTypes, int[] nSlotsPerType) : NamedSaveData(name)
{
    public ShopItemTypeEnum[] shopItemTypes = shopItemTypes;
    public int[] nSlotsPerType = nSlotsPerType;
    public int numberOfTimesUpgraded;

    public ShopSaveData() : this("", [], [])
    {
    }
}
