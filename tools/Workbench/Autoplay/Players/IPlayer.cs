namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>Decides what to do, from what is on the screen. It changes nothing and knows no device.</summary>
public interface IPlayer
{
    /// <summary>What to do next in a fight. Only the last deed may take a turn.</summary>
    IReadOnlyList<Deed> Fight();

    /// <summary>Whether another offer would be worth this price, should the present one disappoint.</summary>
    bool WouldReroll(int price);

    /// <param name="choosy">Refusing leads to another offer, rather than to none.</param>
    Tile? NewTile(IReadOnlyList<Tile> offers, bool choosy);

    /// <param name="choosy">Refusing leads to another offer, rather than to none.</param>
    Tile? TileToUpgrade(TileUpgrade upgrade, bool choosy);

    /// <summary>An item to buy, a tile for the stand's upgrade, a potion to sell, or null to leave.</summary>
    Component? Shop(IReadOnlyList<ShopItemUI> affordable, TileUpgrade? upgrade, int upgradePrice);
}
