/*
 * Turns tile and attack enchantments into localized text. Each public method maps the enum member
 * to a key stem through a dictionary, then Name or Description adds a suffix and looks the result
 * up under TileEffects: Poison gives Poison_Name.
 */
namespace SevenDawns.Game.Core.Enums.TileEnums;

/// <summary>The names and descriptions of tile enchantments.</summary>
public static class TileEnumsUtils
{
    /// <summary>
    /// The stems need not match the members: Shockwave is Electric and None is NoEffect, so
    /// ToString cannot replace this map. A new member needs an entry, since the indexer throws
    /// KeyNotFoundException for a missing one.
    /// </summary>
    public static readonly IReadOnlyDictionary<AttackEffectEnum, string> AttackEffectNames =
        new Dictionary<AttackEffectEnum, string>
        {
            [AttackEffectEnum.None] = "NoEffect",
            [AttackEffectEnum.Ice] = "Ice",
            [AttackEffectEnum.DoubleStrike] = "DoubleStrike",
            [AttackEffectEnum.Shockwave] = "Electric",
            [AttackEffectEnum.Poison] = "Poison",
            [AttackEffectEnum.PerfectStrike] = "PerfectStrike",
            [AttackEffectEnum.Curse] = "Curse",
        };

    public static readonly IReadOnlyDictionary<TileEffectEnum, string> TileEffectNames = new Dictionary<TileEffectEnum, string>
    {
        [TileEffectEnum.None] = "NoEffect",
        [TileEffectEnum.FreePlay] = "FreePlay",
    };

    public static string LocalizedAttackEffectName(AttackEffectEnum effect) => Name(AttackEffectNames[effect]);

    public static string LocalizedAttackEffectDescription(AttackEffectEnum effect) => Description(AttackEffectNames[effect]);

    public static string LocalizedTileEffectName(TileEffectEnum effect) => Name(TileEffectNames[effect]);

    public static string LocalizedTileEffectDescription(TileEffectEnum effect) => Description(TileEffectNames[effect]);

    private static string Name(string effect) => LocalizationUtils.LocalizedString("TileEffects", effect + "_Name");

    private static string Description(string effect) => LocalizationUtils.LocalizedString("TileEffects", effect + "_Description");
}
