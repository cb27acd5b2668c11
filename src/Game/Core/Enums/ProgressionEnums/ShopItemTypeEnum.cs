namespace SevenDawns.Game.Core.Enums.ProgressionEnums;

/// <summary>The kinds of goods a shop has slots for.</summary>
public enum ShopItemTypeEnum
{
    skill = 0,
    consumable = 1,
    service = 2,
    shopUpgrade = 10,
    unlock = 11,
}
