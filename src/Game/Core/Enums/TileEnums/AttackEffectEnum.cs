namespace SevenDawns.Game.Core.Enums.TileEnums;

/// <summary>The enchantment an attack carries.</summary>
public enum AttackEffectEnum
{
    None = 0,
    Ice = 1,
    DoubleStrike = 2,
    Shockwave = 3,
    Poison = 4,
    PerfectStrike = 5,
    Curse = 6,
}
