namespace SevenDawns.Game.Run.Rewards;

/// <summary>The upgrades that one altar has yet to offer, weighted to suit the deck that the hero arrived with.</summary>
public sealed class TileUpgradePool(List<Tile> deck)
{
    private readonly Dictionary<TileUpgrade, float> upgradesAndProbabilities =
        TileUpgradeCatalog.All.ToDictionary(upgrade => upgrade, upgrade => Weight(upgrade, deck));

    /// <summary>Only a tile with all eight slots refuses it.</summary>
    public static TileUpgrade FallbackTileUpgrade => TileUpgradeCatalog.Get(TileUpgradeEnum.UpgradeSlots_p1);

    public static float Weight(TileUpgrade upgrade, List<Tile> deck) =>
        GameParams.tileUpgradeProbabilities[upgrade.TileUpgradeEnum] * upgrade switch
        {
            { TileUpgradeEnum: TileUpgradeEnum.UpgradeSlots_p1 } => 1
                + GameParams.slotUpgradeProbabilityScalingWithNumberOfMaxedOutTiles * deck.Count(tile => tile.Attack.AtMaxLevel),
            AddAttackEffectTileUpgrade { Effect: var effect } => MathF.Pow(
                GameParams.duplicateEnchantmentRewardDeflateProbability, deck.Count(tile => tile.Attack.AttackEffect == effect)),
            _ => 1,
        };

    /// <summary>Nothing is drawn twice, whether it was offered or found unfit.</summary>
    public TileUpgrade GetNextRandomUpgrade(LocationEnum location)
    {
        while (upgradesAndProbabilities.Count > 0)
        {
            TileUpgrade upgrade = MyRandom.NextFromArray(upgradesAndProbabilities);
            Remove(upgrade);
            if (upgrade.CanBeOfferedGivenThisDeck(deck) && upgrade.CanBeOfferedInThisLocation(location))
            {
                return upgrade;
            }
        }

        Log.Info("Could not find a fulfillable tile upgrade. Using fallback tile upgrade.");
        return FallbackTileUpgrade;
    }

    public void Remove(TileUpgrade upgrade) => upgradesAndProbabilities.Remove(upgrade);
}
