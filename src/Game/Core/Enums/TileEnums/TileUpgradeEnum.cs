namespace SevenDawns.Game.Core.Enums.TileEnums;

/// <summary>Tile upgrades, a hundred to each kind; p reads plus and m minus.</summary>
public enum TileUpgradeEnum
{
    None = 0,

    Attack_p1_Cooldown_p1 = 100,
    Attack_p1 = 101,
    Cooldown_m1 = 102,
    Cooldown_m2 = 103,
    Cooldown_m4_Attack_m1 = 104,
    Attack_p2_Cooldown_p3 = 105,

    Shockwave = 200,
    Ice = 201,
    Poison = 202,
    DoubleStrike = 203,
    PerfectStrike = 204,
    Curse = 205,

    FreePlay = 300,

    Sacrifice = 400,
    WarriorGamble = 401,

    UpgradeSlots_p1 = 500,
    UpgradeSlots_p1_Cooldown_m1 = 501,
}
