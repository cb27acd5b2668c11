/*
 * Rates a tile by its damage per turn, scaled by how easily the attack finds victims, and rates an
 * upgrade by how far it moves that figure. Gain builds the weapon as it would be afterwards and
 * compares it with the present one; BestUse picks the tile that gains most. The careful player
 * holds these figures against fixed thresholds and converts them into coins, so a change of scale
 * here shifts its choices of rewards and purchases too.
 */
using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>What the careful player thinks of tiles: roughly, the damage that one deals in a turn.</summary>
public static class TileAppraisal
{
    // Beside its cooldown, a blow costs the turns of queueing it, lining it up and striking.
    private const float TurnsToUse = 4;
    private const float SlotWorth = 0.1f;
    /// <summary>
    /// The flat rating of a tile whose damage is negative, and the yardstick for upgrades that give
    /// up the present tile.
    /// </summary>
    private const float UtilityWorth = 0.25f;

    public static float Worth(Tile tile) => Worth(Weapon.Of(tile.Attack));

    /// <summary>The tile that gains most from an upgrade; null if none takes it.</summary>
    public static (Tile Tile, float Gain)? BestUse(TileUpgrade upgrade) => TilesManager.Instance.Deck
        .Where(upgrade.CanUpgradeTile)
        .Select(tile => ((Tile, float Gain)?)(tile, Gain(tile, upgrade)))
        .MaxBy(use => use!.Value.Gain);

    /// <summary>
    /// Can be negative, so even the best use of an upgrade may be a loss; callers have to compare
    /// it with a threshold.
    /// </summary>
    private static float Gain(Tile tile, TileUpgrade upgrade)
    {
        Weapon now = Weapon.Of(tile.Attack);
        // A new effect replaces the old one: a double strike of damage 3 that turns to ice drops
        // from a blow of 6 to 5.2, before any change of cooldown.
        Weapon then = upgrade switch
        {
            StatsTileUpgrade stats =>
                now with { Damage = now.Damage + stats.AttackDelta, Cooldown = now.Cooldown + stats.CooldownDelta },
            AddAttackEffectTileUpgrade added => now with { Effect = added.Effect, Cooldown = now.Cooldown + added.CooldownDelta },
            AddTileEffectTileUpgrade added => now with { IsFree = true, Cooldown = now.Cooldown + added.CooldownDelta },
            _ => now,
        };
        // The switch adds what the weapon's figures do not show. For a sacrifice the weakest tile
        // scores best: one worth 0.2 gains 0.175, while one worth 0.5 loses 0.125. In a deck of
        // four or fewer a sacrifice counts as 0.
        return Worth(then) - Worth(now) + upgrade switch
        {
            StatsTileUpgrade { MaxLevelDelta: > 0 } => SlotWorth * Worth(now) * (tile.Attack.AtMaxLevel ? 2 : 1),
            SacrificeTileUpgrade when TilesManager.Instance.Deck.Count > 4 => 1.5f * UtilityWorth - Worth(now),
            WarriorGambleUpgrade => 1.2f * UtilityWorth - Worth(now),
            _ => 0,
        };
    }

    private static float Worth(Weapon weapon)
    {
        // The divisor stays at 2 or more, even if an upgrade takes the cooldown below zero. A
        // spear with damage 3, ice and cooldown 3 rates 1.7 * 5.2 / 7, about 1.26; if it is free,
        // the divisor is 5 and it rates about 1.77.
        float turns = Math.Max(0, weapon.Cooldown) + TurnsToUse - (weapon.IsFree ? 2 : 0);
        float blow = weapon.Effect switch
        {
            AttackEffectEnum.DoubleStrike => 2 * weapon.Damage,
            AttackEffectEnum.Ice or AttackEffectEnum.Poison => weapon.Damage + 2.2f,
            AttackEffectEnum.Curse => weapon.Damage + 1.5f,
            AttackEffectEnum.Shockwave or AttackEffectEnum.PerfectStrike => weapon.Damage + 0.7f,
            _ => weapon.Damage,
        };
        return weapon.Damage < 0 ? UtilityWorth : Reach(weapon.Kind) * blow / turns;
    }

    /// <summary>How readily it finds a victim, and how many, beside a cut at the cell ahead.</summary>
    private static float Reach(AttackEnum kind) => kind switch
    {
        AttackEnum.ShadowDash or AttackEnum.BackShadowDash or AttackEnum.SmokeBomb or AttackEnum.BackSmokeBomb => 2.6f,
        AttackEnum.Arrow or AttackEnum.Shuriken or AttackEnum.Kunai or AttackEnum.Lightning or AttackEnum.Chakram => 2.2f,
        AttackEnum.ScarStrike or AttackEnum.GrapplingHook or AttackEnum.Charge or AttackEnum.BackCharge => 2,
        AttackEnum.MeteorHammer or AttackEnum.BlazingSuisei or AttackEnum.DragonPunch or AttackEnum.TwinTessen => 1.9f,
        AttackEnum.Spear or AttackEnum.Swirl or AttackEnum.Tanegashima or AttackEnum.KiPush or AttackEnum.Sai => 1.7f,
        AttackEnum.Crossbow or AttackEnum.EarthImpale or AttackEnum.Hookblade or AttackEnum.Nagiboku => 1.4f,
        _ => 1,
    };
}
