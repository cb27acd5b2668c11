/*
 * Holds one shared instance of each upgrade and looks them up by their enum value, with a linear
 * search in list order. Find suits a value that may be unknown, Get one that must exist.
 */
using static SevenDawns.Game.Core.Enums.TileEnums.TileUpgradeEnum;

namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Every tile upgrade, with its numbers. Upgrades hold no state, so all altars share these.</summary>
public static class TileUpgradeCatalog
{
    /// <summary>
    /// Built once, when the class is initialized. Entries that leave out levelDelta use its default
    /// of 1 and so fill a slot; the two UpgradeSlots entries pass 0, so at 2 of 3 they lead to 2 of
    /// 4. A kind should appear once, because a lookup stops at the first match.
    /// </summary>
    public static IReadOnlyList<TileUpgrade> All { get; } =
    [
        new StatsTileUpgrade(Attack_p1_Cooldown_p1, attackDelta: +1, cooldownDelta: +1),
        new StatsTileUpgrade(Attack_p1, attackDelta: +1),
        new StatsTileUpgrade(Cooldown_m1, cooldownDelta: -1),
        new StatsTileUpgrade(Cooldown_m2, cooldownDelta: -2),
        new StatsTileUpgrade(Cooldown_m4_Attack_m1, attackDelta: -1, cooldownDelta: -4),
        new StatsTileUpgrade(Attack_p2_Cooldown_p3, attackDelta: +2, cooldownDelta: +3),
        new AddAttackEffectTileUpgrade(Shockwave, AttackEffectEnum.Shockwave, cooldownDelta: +1),
        new AddAttackEffectTileUpgrade(Ice, AttackEffectEnum.Ice, cooldownDelta: +3),
        new AddAttackEffectTileUpgrade(Poison, AttackEffectEnum.Poison, cooldownDelta: +2),
        new AddAttackEffectTileUpgrade(DoubleStrike, AttackEffectEnum.DoubleStrike, cooldownDelta: +3),
        new AddAttackEffectTileUpgrade(PerfectStrike, AttackEffectEnum.PerfectStrike, cooldownDelta: +1),
        new AddAttackEffectTileUpgrade(Curse, AttackEffectEnum.Curse, cooldownDelta: +2),
        new AddTileEffectTileUpgrade(FreePlay, TileEffectEnum.FreePlay, cooldownDelta: +2),
        new SacrificeTileUpgrade(nCoins: 25),
        new WarriorGambleUpgrade(),
        new StatsTileUpgrade(UpgradeSlots_p1, maxLevelDelta: +1, levelDelta: 0),
        new StatsTileUpgrade(UpgradeSlots_p1_Cooldown_m1, cooldownDelta: -1, maxLevelDelta: +1, levelDelta: 0),
    ];

    /// <summary>Null for a value that names no upgrade.</summary>
    public static TileUpgrade? Find(TileUpgradeEnum kind) => All.FirstOrDefault(upgrade => upgrade.TileUpgradeEnum == kind);

    /// <summary>
    /// Throws InvalidOperationException when no entry matches, so a new enum value needs an entry
    /// above before it is asked for here.
    /// </summary>
    public static TileUpgrade Get(TileUpgradeEnum kind) => All.First(upgrade => upgrade.TileUpgradeEnum == kind);
}
