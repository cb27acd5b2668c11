/*
 * Removes the chosen tile from its container, the deck and the scene, then pays the coins; whether
 * it may do so depends on the deck and not on the tile.
 */
namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Trades a tile for coins.</summary>
public sealed class SacrificeTileUpgrade(int nCoins) : TileUpgrade(TileUpgradeEnum.Sacrifice)
{
    public override string Description =>
        $"[reward_color_bad]{LocalizedString("Sacrifice")}[end_color]\n"
        + $"[reward_color_good]{string.Format(LocalizedString("GetMoney"), nCoins)}[end_color]";

    public override string ButtonText => LocalizedString("SacrificeButton");

    /// <summary>
    /// With two tiles either may go, with one neither, so a sacrifice leaves at least one.
    /// </summary>
    public override bool CanUpgradeTile(Tile tile) => TilesManager.Instance.Deck.Count > 1;

    public override string CannotUpgradeText(Tile tile) => CannotUpgradeHeader + LocalizedString("CannotUpgrade_CannotSacrifice");

    public override void Upgrade(Tile tile)
    {
        TilesManager tiles = TilesManager.Instance;
        tile.TileContainer?.RemoveTile();
        tiles.Deck.Remove(tile);
        tile.Node.Destroy();
        // Must follow the removal from the deck: five tiles become four, and the hand is sized for
        // four.
        tiles.hand.Resize(tiles.Deck.Count);
        Globals.Coins += nCoins;
        SoundEffectsManager.Instance.Play("MoneySpent");
    }

    public override bool CanBeOfferedGivenThisDeck(List<Tile> deck) =>
        deck.Count >= GameParams.deckSizeBeforeOfferingSacrificeUpgrade;

    public override bool CanBeOfferedInThisLocation(LocationEnum location) => location != LocationEnum.DravokCastle;
}
