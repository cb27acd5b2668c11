/*
 * Numbers the passive skills by family, so that integer division by 1000 gives the family:
 * ComboCurse, 2004, is in 2. Numbers within a family may have gaps, such as 1002, 3006 and 4004.
 * Each member is also a value in ID.skillsID, so a new skill needs an entry there to be reached
 * from its unlock identifier.
 */
namespace SevenDawns.Game.Core.Enums.SkillEnums;

/// <summary>Passive skills, a thousand to each family. Save files hold the numbers: never change or reuse one.</summary>
public enum SkillEnum
{
    BackStabber = 1001,
    UnfriendlyFire = 1003,
    Sniper = 1004,
    Mindfulness = 1005,
    Monomancer = 1006,
    CloseCombat = 1007,
    CentralDominion = 1008,
    OddCurse = 1009,

    ComboCoin = 2001,
    TripleComboHeal = 2002,
    ComboRecharge = 2003,
    ComboCurse = 2004,
    ComboDeal = 2005,
    KobushiCombo = 2006,
    ComboBoon = 2007,
    ChillingCombo = 2008,

    Healthy = 3001,
    Fortress = 3002,
    ReactiveShield = 3003,
    ShieldRetention = 3004,
    Karma = 3005,
    ChillingBlood = 3007,
    IronSkin = 3008,
    OverflowGuard = 3009,

    TwoWayMove = 4001,
    QuickRecovery = 4002,
    DamagingMove = 4003,
    DynamicBoost = 4005,
    CursingMove = 4006,
    ChikaraCrush = 4007,
    MamushiMove = 4008,
    TwoFacedDancer = 4009,

    FenghuangFeather = 5001,
    SeiryuScale = 5002,

    BigPockets = 9002,
    RogueRetail = 9003,
}
