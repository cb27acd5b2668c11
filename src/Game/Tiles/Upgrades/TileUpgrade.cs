namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>An offer to change one tile of the deck: which tiles it takes, what it does to them, and its texts.</summary>
public abstract class TileUpgrade(TileUpgradeEnum tileUpgradeEnum)
{
    public TileUpgradeEnum TileUpgradeEnum { get; } = tileUpgradeEnum;

    public string TechName => TileUpgradeEnum.ToString();

    public abstract string Description { get; }

    /// <summary>A second paragraph for the offer; empty for none.</summary>
    public virtual string Details => "";

    public virtual string ButtonText => LocalizedString("UpgradeButton");

    protected static string CannotUpgradeHeader => $"[bad_color]{LocalizedString("CannotUpgrade_Header")}[end_color]\n";

    public abstract bool CanUpgradeTile(Tile tile);

    /// <summary>Why a tile is refused, for its info box.</summary>
    public abstract string CannotUpgradeText(Tile tile);

    /// <summary>Only for a tile that <see cref="CanUpgradeTile"/> accepts.</summary>
    public abstract void Upgrade(Tile tile);

    public virtual bool CanBeOfferedGivenThisDeck(List<Tile> deck) => deck.Exists(CanUpgradeTile);

    public virtual bool CanBeOfferedInThisLocation(LocationEnum location) => true;

    protected static string LocalizedString(string key) => LocalizationUtils.LocalizedString("TileUpgrades", key);
}
