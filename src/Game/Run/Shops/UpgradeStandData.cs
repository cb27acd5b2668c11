namespace SevenDawns.Game.Run.Shops;

/// <summary>The designer's record of a stand that sells one of its upgrades, dearer by the base price each time.</summary>
public sealed record UpgradeStandData(string TechnicalName, string Keeper, int BasePrice, TileUpgradeEnum[] TileUpgrades);
