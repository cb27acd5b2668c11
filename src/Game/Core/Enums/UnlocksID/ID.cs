/*
 * Ties unlock identifiers to the game items they stand for and sorts them into types. Three
 * ordered maps turn tile, skill and hero identifiers into their enum values, while GetUnlockType
 * works from the identifier's number alone and does not consult the maps. Quest and consumable
 * identifiers therefore have a type but no map here. A new tile, skill or hero unlock needs both
 * an entry in its map and a number in the block of its UnlockType.
 */
namespace SevenDawns.Game.Core.Enums.UnlocksID;

/// <summary>What each unlock identifier stands for, in the order the archive lists them.</summary>
public static class ID
{
    /// <summary>
    /// Matches the step between neighbouring UnlockType members, such as tile at 2000 and hero at
    /// 3000, so the two must change together.
    /// </summary>
    private const int BlockSize = 1000;

    /// <summary>
    /// OrderedDictionary enumerates entries in the order written, which a plain Dictionary does not
    /// promise, so moving a line here changes the order a reader of the map sees. The initializer
    /// assigns through the indexer, so a repeated key would silently replace the earlier value
    /// instead of throwing. Indexing with an identifier that has no entry throws
    /// KeyNotFoundException; use TryGetValue where the identifier may not be a tile.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockID, AttackEnum> tilesID = new OrderedDictionary<UnlockID, AttackEnum>
    {
        [UnlockID.t_katana] = AttackEnum.Katana,
        [UnlockID.t_tetsubo] = AttackEnum.Tetsubo,
        [UnlockID.t_sai] = AttackEnum.Sai,
        [UnlockID.t_bladeOfPatience] = AttackEnum.BladeOfPatience,
        [UnlockID.t_hookblade] = AttackEnum.Hookblade,
        [UnlockID.t_dragon_punch] = AttackEnum.DragonPunch,
        [UnlockID.t_bo] = AttackEnum.Bo,
        [UnlockID.t_backStrike] = AttackEnum.BackStrike,
        [UnlockID.t_swirl] = AttackEnum.Swirl,
        [UnlockID.t_twinTessen] = AttackEnum.TwinTessen,
        [UnlockID.t_spear] = AttackEnum.Spear,
        [UnlockID.t_shadowKama] = AttackEnum.ShadowKama,
        [UnlockID.t_nagiboku] = AttackEnum.Nagiboku,
        [UnlockID.t_earthImaple] = AttackEnum.EarthImpale,
        [UnlockID.t_meteorHammer] = AttackEnum.MeteorHammer,
        [UnlockID.t_blazingSuisei] = AttackEnum.BlazingSuisei,
        [UnlockID.t_shuriken] = AttackEnum.Shuriken,
        [UnlockID.t_arrow] = AttackEnum.Arrow,
        [UnlockID.t_kunai] = AttackEnum.Kunai,
        [UnlockID.t_mon] = AttackEnum.Mon,
        [UnlockID.t_crossbow] = AttackEnum.Crossbow,
        [UnlockID.t_grapplingHook] = AttackEnum.GrapplingHook,
        [UnlockID.t_kiPush] = AttackEnum.KiPush,
        [UnlockID.t_tanegashima] = AttackEnum.Tanegashima,
        [UnlockID.t_chakram] = AttackEnum.Chakram,
        [UnlockID.t_lightning] = AttackEnum.Lightning,
        [UnlockID.t_scarStrike] = AttackEnum.ScarStrike,
        [UnlockID.t_trap] = AttackEnum.Trap,
        [UnlockID.t_thorns] = AttackEnum.Thorns,
        [UnlockID.t_charge] = AttackEnum.Charge,
        [UnlockID.t_shadowDash] = AttackEnum.ShadowDash,
        [UnlockID.t_smokeBomb] = AttackEnum.SmokeBomb,
        [UnlockID.t_backCharge] = AttackEnum.BackCharge,
        [UnlockID.t_backShadowDash] = AttackEnum.BackShadowDash,
        [UnlockID.t_backsmokebomb] = AttackEnum.BackSmokeBomb,
        [UnlockID.t_curse] = AttackEnum.Curse,
        [UnlockID.t_turnAround] = AttackEnum.TurnAround,
        [UnlockID.t_signatureMove] = AttackEnum.SignatureMove,
        [UnlockID.t_swapToss] = AttackEnum.SwapToss,
        [UnlockID.t_dash] = AttackEnum.Dash,
        [UnlockID.t_originOfSymmetry] = AttackEnum.OriginOfSymmetry,
        [UnlockID.t_mirror] = AttackEnum.Mirror,
    };

    /// <summary>
    /// The order is independent of the numbers in SkillEnum: BigPockets, 9002, comes first, and
    /// Sniper, 1004, precedes UnfriendlyFire, 1003. Sorting by number would therefore change the
    /// listing.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockID, SkillEnum> skillsID = new OrderedDictionary<UnlockID, SkillEnum>
    {
        [UnlockID.s_bigpockets] = SkillEnum.BigPockets,
        [UnlockID.s_rogueretail] = SkillEnum.RogueRetail,
        [UnlockID.s_backstabber] = SkillEnum.BackStabber,
        [UnlockID.s_sniper] = SkillEnum.Sniper,
        [UnlockID.s_unfriendlyfire] = SkillEnum.UnfriendlyFire,
        [UnlockID.s_mindfulness] = SkillEnum.Mindfulness,
        [UnlockID.s_monomancer] = SkillEnum.Monomancer,
        [UnlockID.s_closecombat] = SkillEnum.CloseCombat,
        [UnlockID.s_centraldominion] = SkillEnum.CentralDominion,
        [UnlockID.s_oddcurse] = SkillEnum.OddCurse,
        [UnlockID.s_combocoin] = SkillEnum.ComboCoin,
        [UnlockID.s_comborecharge] = SkillEnum.ComboRecharge,
        [UnlockID.s_triplecomboheal] = SkillEnum.TripleComboHeal,
        [UnlockID.s_combocurse] = SkillEnum.ComboCurse,
        [UnlockID.s_combodeal] = SkillEnum.ComboDeal,
        [UnlockID.s_kobushicombo] = SkillEnum.KobushiCombo,
        [UnlockID.s_comboboon] = SkillEnum.ComboBoon,
        [UnlockID.s_chillingcombo] = SkillEnum.ChillingCombo,
        [UnlockID.s_healthy] = SkillEnum.Healthy,
        [UnlockID.s_fortress] = SkillEnum.Fortress,
        [UnlockID.s_reactiveshield] = SkillEnum.ReactiveShield,
        [UnlockID.s_shieldretention] = SkillEnum.ShieldRetention,
        [UnlockID.s_karma] = SkillEnum.Karma,
        [UnlockID.s_chillingblood] = SkillEnum.ChillingBlood,
        [UnlockID.s_ironskin] = SkillEnum.IronSkin,
        [UnlockID.s_overflowguard] = SkillEnum.OverflowGuard,
        [UnlockID.s_twowaymove] = SkillEnum.TwoWayMove,
        [UnlockID.s_quickrecovery] = SkillEnum.QuickRecovery,
        [UnlockID.s_damagingmove] = SkillEnum.DamagingMove,
        [UnlockID.s_dynamicboost] = SkillEnum.DynamicBoost,
        [UnlockID.s_cursingmove] = SkillEnum.CursingMove,
        [UnlockID.s_chikaracrush] = SkillEnum.ChikaraCrush,
        [UnlockID.s_mamushimove] = SkillEnum.MamushiMove,
        [UnlockID.s_twofaceddancer] = SkillEnum.TwoFacedDancer,
        [UnlockID.s_fenghuangfeather] = SkillEnum.FenghuangFeather,
        [UnlockID.s_seiryuscale] = SkillEnum.SeiryuScale,
    };

    /// <summary>
    /// Holds one entry for each HeroEnum member, so a new hero must be added here to be found by
    /// its identifier.
    /// </summary>
    public static readonly IReadOnlyDictionary<UnlockID, HeroEnum> heroID = new OrderedDictionary<UnlockID, HeroEnum>
    {
        [UnlockID.h_wanderer] = HeroEnum.Wanderer,
        [UnlockID.h_ronin] = HeroEnum.Ronin,
        [UnlockID.h_shadow] = HeroEnum.Shadow,
        [UnlockID.h_jujitsuka] = HeroEnum.Jujitsuka,
        [UnlockID.h_chainmaster] = HeroEnum.ChainMaster,
    };

    /// <summary>
    /// Compares the identifier's number with the first number of each block. For 3004 the
    /// differences are 2004 against quest, 1004 against tile and 4 against hero, so the result is
    /// hero.
    /// </summary>
    public static UnlockType GetUnlockType(UnlockID id)
    {
        foreach (UnlockType type in Enum.GetValues<UnlockType>())
        {
            if ((int)id - (int)type is >= 0 and <= BlockSize)
            {
                return type;
            }
        }

        // Reached by a number outside the blocks: 999 gives a negative difference for each type.
        // The error is logged and quest returned, so the caller gets a valid type and no
        // exception.
        Log.Error($"GetUnlockType: I should not get here! unlockID: '{id}' (int value: {(int)id})");
        return UnlockType.quest;
    }
}
