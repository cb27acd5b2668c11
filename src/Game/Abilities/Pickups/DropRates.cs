/*
 * Holds two fixed sets of drop rates and picks one by the Ascension setting.
 */
namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>How much enemies drop: coins by the enemy, consumables by the room.</summary>
public sealed record DropRates(float CoinChance, float Healing, float Potions, float Scrolls)
{
    private static readonly DropRates High = new(
        GameParams.enemyCoinDropProbabilityHigh,
        GameParams.edamameDropRatePerRoomHigh,
        GameParams.potionsDropRatePerRoomHigh,
        GameParams.scrollsDropRatePerRoomHigh);

    private static readonly DropRates Low = new(
        GameParams.enemyCoinDropProbabilityLow,
        GameParams.edamameDropRatePerRoomLow,
        GameParams.potionsDropRatePerRoomLow,
        GameParams.scrollsDropRatePerRoomLow);

    /// <summary>
    /// Chosen anew on each read, so a caller that needs one consistent set should keep the result,
    /// as PotentiallySpawnPickup does.
    /// </summary>
    public static DropRates Current => Ascension.LowerDrops ? Low : High;
}
