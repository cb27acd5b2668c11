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

    /// <summary>A kind that is not listed has none.</summary>
    public int NSlotsPerType(ShopItemTypeEnum type) => nSlotsPerType.ElementAtOrDefault(Array.IndexOf(shopItemTypes, type));

    public void AddSlot(ShopItemTypeEnum type)
    {
        ShopItemTypeEnum[] types = [.. shopItemTypes.Union([type])];
        nSlotsPerType = [.. types.Select(kind => NSlotsPerType(kind) + (kind == type ? 1 : 0))];
        shopItemTypes = types;
        numberOfTimesUpgraded++;
    }
}
