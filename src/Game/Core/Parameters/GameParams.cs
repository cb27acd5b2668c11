/*
 * Holds fixed numbers for input timing, rewards, drops and fights, together with three small
 * formulas for meta currency. Nothing here changes while the game runs: the scalars are
 * compile-time constants, the table and lists are built once and exposed through read-only
 * interfaces, and the methods work from their arguments alone. Since constants are copied into the
 * code that uses them, any assembly that refers to them must be rebuilt after a change.
 */
namespace SevenDawns.Game.Core.Parameters;

/// <summary>The tuning of play.</summary>
public static class GameParams
{
    public const int maxDay = 7;
    public const int nHeroes = 5;
    public const int nStamps = 5;
    public const int initialNumberOfConsumableSlots = 3;

    /// <summary>The most damage a hero can take in a room that still counts as cleared rather than survived.</summary>
    public const int roomClearedThreshold = 3;

    // Input, in seconds.
    public const float autoRepeatDelay = 0.4f;
    /// <summary>
    /// About 0.133 seconds. The f matters: 2 / 15 in whole numbers would be 0.
    /// </summary>
    public const float autoRepeatRate = 2f / 15;
    public const float stickyInputTime = 0.2f;
    public const float holdButtonTime = 0.5f;
    public const float longHoldingPressTime = 0.5f;

    // Tile rewards.
    public const int totalLevelsBeforeOfferingIncreaseMaxLevelTileUpgrade = 2;
    public const int deckSizeBeforeOfferingSacrificeUpgrade = 4;
    public const float duplicateEnchantmentRewardDeflateProbability = 1f / 3;
    public const float slotUpgradeProbabilityScalingWithNumberOfMaxedOutTiles = 0.5f;
    public const float commonTilesBaseProbability = 1.0f;
    public const float uncommonTilesBaseProbability = 0.5f;

    // Starting decks.
    public const int startingDeckSize = 2;
    public const int numberOfUpgradeSlotsForTilesInStartingDeck = 3;
    public const int baseRerollPriceForStartingRandomDeck = 10;

    // Drops.
    public const float enemyCoinDropProbabilityHigh = 0.45f;
    public const float enemyCoinDropProbabilityLow = 0.3f;
    public const float edamameDropRatePerRoomHigh = 0.45f;
    public const float potionsDropRatePerRoomHigh = 0.4f;
    public const float scrollsDropRatePerRoomHigh = 0.4f;
    public const float edamameDropRatePerRoomLow = 0.3f;
    public const float potionsDropRatePerRoomLow = 0.25f;
    public const float scrollsDropRatePerRoomLow = 0.25f;
    public const float pickupDropVariance = 0.5f;
    public const int approximateNumberOfEnemiesPerRoom = 10;
    public const float freeShopConsumableProbabilityAtLowDropAscension = 1f / 3;

    // Fights.
    public const int iceEffectTurnsDuration = 4;
    public const int poisonEffectTurnsDuration = 3;
    public const int maxTurnsBeforeNextWaveWhenOneEnemyLeft = 6;
    public const float eliteEnemyProbability = 0.1f;
    public const float corruptedEliteEnemyProbability = 0.1f;

    /// <summary>
    /// These are not shares of one whole: they add up to 3.725, so an entry can be changed without
    /// rebalancing the others to reach 1. The ordered dictionary enumerates in the order written
    /// here, so moving an entry changes what a walk through the table meets first. Indexing an
    /// upgrade that has no entry throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<TileUpgradeEnum, float> tileUpgradeProbabilities =
        new OrderedDictionary<TileUpgradeEnum, float>
        {
            [TileUpgradeEnum.Cooldown_m1] = 0.6f,
            [TileUpgradeEnum.Cooldown_m2] = 0.4f,
            [TileUpgradeEnum.Cooldown_m4_Attack_m1] = 0.1f,
            [TileUpgradeEnum.Attack_p1_Cooldown_p1] = 0.7f,
            [TileUpgradeEnum.Attack_p1] = 0.5f,
            [TileUpgradeEnum.Attack_p2_Cooldown_p3] = 0.1f,
            [TileUpgradeEnum.UpgradeSlots_p1] = 0.4f,
            [TileUpgradeEnum.UpgradeSlots_p1_Cooldown_m1] = 0.1f,
            [TileUpgradeEnum.Shockwave] = 0.1f,
            [TileUpgradeEnum.Ice] = 0.1f,
            [TileUpgradeEnum.Poison] = 0.1f,
            [TileUpgradeEnum.PerfectStrike] = 0.1f,
            [TileUpgradeEnum.Curse] = 0.1f,
            [TileUpgradeEnum.DoubleStrike] = 0.075f,
            [TileUpgradeEnum.FreePlay] = 0.1f,
            [TileUpgradeEnum.Sacrifice] = 0.1f,
            [TileUpgradeEnum.WarriorGamble] = 0.05f,
        };

    /// <summary>
    /// Membership here does not keep a tile out of the list below: Kunai, Tanegashima and Crossbow
    /// stand in both.
    /// </summary>
    public static readonly IReadOnlyList<AttackEnum> uncommonTiles =
    [
        AttackEnum.Kunai, AttackEnum.Tanegashima, AttackEnum.Crossbow, AttackEnum.Mon, AttackEnum.SignatureMove,
        AttackEnum.OriginOfSymmetry, AttackEnum.Mirror, AttackEnum.Dash, AttackEnum.Curse, AttackEnum.TurnAround,
        AttackEnum.SwapToss,
    ];

    public static readonly IReadOnlyList<AttackEnum> randomStartingDeckShortlist =
    [
        AttackEnum.Katana, AttackEnum.Tetsubo, AttackEnum.BladeOfPatience, AttackEnum.Sai, AttackEnum.Hookblade,
        AttackEnum.DragonPunch, AttackEnum.BackStrike, AttackEnum.Swirl, AttackEnum.KiPush, AttackEnum.TwinTessen,
        AttackEnum.Spear, AttackEnum.ShadowKama, AttackEnum.EarthImpale, AttackEnum.MeteorHammer, AttackEnum.BlazingSuisei,
        AttackEnum.Shuriken, AttackEnum.Arrow, AttackEnum.Lightning, AttackEnum.Tanegashima, AttackEnum.Kunai,
        AttackEnum.Crossbow, AttackEnum.Trap,
    ];

    /// <summary>
    /// The switch binds tighter than the plus, so the sector's bonus is worked out first and the
    /// day added to it: sector 4 on day 3 gives 3 + 3 = 6. A sector outside 1 to 5, zero included,
    /// takes the bonus of 4.
    /// </summary>
    public static int BossKillMetacurrencyReward(int sector, int day) => day + sector switch
    {
        1 => 1,
        2 or 3 => 2,
        4 or 5 => 3,
        _ => 4,
    };

    /// <summary>
    /// Arms are tried from the top and the first match wins, so the bounds must stay in ascending
    /// order. The index counts from zero: 0 to 2 cost 1, 3 to 7 cost 3, and 8 starts the price of
    /// 6. The last bound is inclusive, unlike the others, so 50 still costs 30 and 51 is the first
    /// at 99.
    /// </summary>
    public static int UnlocksMetacurrencyPrice(int indexOfUnlockItem) => indexOfUnlockItem switch
    {
        < 3 => 1,
        < 8 => 3,
        < 12 => 6,
        < 16 => 10,
        < 20 => 15,
        < 30 => 20,
        < 40 => 25,
        <= 50 => 30,
        _ => 99,
    };

    /// <summary>
    /// Takes the count before the purchase: three upgrades in a row from zero cost 1 + 4 + 8 = 13,
    /// and each later one 8.
    /// </summary>
    public static int ShopUpgradeMetacurrencyPrice(int numberOfTimesUpgraded) => numberOfTimesUpgraded switch
    {
        0 => 1,
        1 => 4,
        _ => 8,
    };
}
