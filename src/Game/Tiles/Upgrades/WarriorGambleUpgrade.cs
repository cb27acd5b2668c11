namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Swaps a tile for one of another kind, with as many upgrades as it had, all drawn by chance.</summary>
public sealed class WarriorGambleUpgrade() : TileUpgrade(TileUpgradeEnum.WarriorGamble)
{
    public override string Description => $"[reward_color_good]{LocalizedString("WarriorGamble")}[end_color]";

    public override string Details => LocalizedString("WarriorGamble_Details");

    public override string ButtonText => LocalizedString("RandomizeButton");

    public override bool CanUpgradeTile(Tile tile) => true;

    public override string CannotUpgradeText(Tile tile) => CannotUpgradeHeader;

    public override void Upgrade(Tile tile)
    {
        Tile prize = DrawInPlaceOf(tile.Attack);
        TileContainer container = tile.TileContainer!;
        container.RemoveTile();
        TilesManager.Instance.Deck.Remove(tile);
        tile.Node.Destroy();

        // It belongs to the deck from this moment, so that no snapshot is without it.
        TilesManager.Instance.AddTileToDeck(prize);
        container.AddTile(prize);
        container.TeleportTileInContainer();
        container.Interactable = prize.Interactable = false;
        prize.Graphics.ShowLevel(true);
    }

    private static Tile DrawInPlaceOf(Attack previous)
    {
        TilesFactory factory = TilesFactory.Instance;
        AttackEnum kind = factory.PseudoRandomAttackEnumsGenerator.GetNext(drawn => drawn != previous.AttackEnum);
        Tile tile = factory.Create(kind, previous.MaxLevel, AttackEffectEnum.None, TileEffectEnum.None);
        for (int i = 0; i < previous.Level; i++)
        {
            tile.DoRandomUpgrade();
        }

        return tile;
    }
}
