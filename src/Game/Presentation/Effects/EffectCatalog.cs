/*
 * Turns an effect's name into a node. Templates pairs each name with a function, and Build looks
 * the name up, runs the function and labels the result. EffectsManager calls Build for its
 * effects, then mirrors the node if asked and places it in the scene. Since callers pass names as
 * plain strings, a name that is changed here must be changed in those calls too, or they get the
 * empty fallback.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Every effect by name. A new one is a line here: its name, and what builds its dormant node.</summary>
public static class EffectCatalog
{
    /// <summary>
    /// The values are methods, not nodes: filling the table builds nothing, and the method runs at
    /// each request. Keys are matched exactly, case and spelling included, so
    /// "GrapplingHoockEffect" is found only when written that way. A key need not resemble its
    /// method, as "LandWindWirlEffect" and Land show. If a key is entered twice, the later entry
    /// silently replaces the earlier one, because this form of initializer assigns instead of
    /// adding.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        ["HitEffect"] = BlowEffects.Hit,
        ["LargeHitEffect"] = BlowEffects.LargeHit,
        ["BloodTypeAEffect"] = BlowEffects.Blood,
        ["ExplosionEffect"] = BlowEffects.Explosion,
        ["LightningEffect"] = BlowEffects.Lightning,
        ["CorruptionAttackEffect"] = BlowEffects.CorruptionAttack,
        ["EarthImpaleEffect"] = BlowEffects.EarthImpale,
        ["ScarStrikeEffect"] = BlowEffects.ScarStrike,
        ["KiPushEffect"] = BlowEffects.KiPush,
        ["TurnAroundEffect"] = BlowEffects.TurnAround,
        ["HookbladeEffect"] = BlowEffects.Hookblade,
        ["ShockwaveEffect"] = BlowEffects.Shockwave,
        ["ShockwaveArcEffect"] = BlowEffects.ShockwaveArc,
        ["VolleyAttackEffect"] = BlowEffects.Volley,
        ["ArrowEffect"] = BlowEffects.Arrow,
        ["CrossbowBoltEffect"] = BlowEffects.CrossbowBolt,
        ["TanegashimaSmokeEffect"] = BlowEffects.TanegashimaSmoke,
        ["SmokeBombEffect"] = BlowEffects.SmokeBomb,
        ["MirrorEffect"] = BlowEffects.Mirror,
        ["RainOfMirrorsEffect"] = BlowEffects.RainOfMirrors,

        ["ShurikenProjectileEffect"] = MissileEffects.Shuriken,
        ["KunaiProjectileEffect"] = MissileEffects.Kunai,
        ["ChakramProjectileEffect"] = MissileEffects.Chakram,
        ["CurseProjectileEffect"] = MissileEffects.CurseOrb,
        ["MonProjectileEffect"] = MissileEffects.Mon,
        ["GrapplingHoockEffect"] = MissileEffects.GrapplingHook,
        ["MeteorHammerEffect"] = MissileEffects.MeteorHammer,
        ["BlazingSuiseiEffect"] = MissileEffects.BlazingSuisei,
        ["FastBulletEffect"] = MissileEffects.FastBullet,
        ["ShieldAlliedEffect"] = MissileEffects.ShieldAllied,

        ["ShieldEffect"] = StatusEffects.Shield,
        ["IceEffect"] = StatusEffects.Ice,
        ["IceImmunityEffect"] = StatusEffects.IceImmunity,
        ["CurseEffect"] = StatusEffects.Curse,
        ["PoisonEffect"] = StatusEffects.Poison,
        ["CorruptedEffect"] = StatusEffects.Corrupted,
        ["EliteParticleEffect"] = StatusEffects.EliteAura,
        ["HealEffect"] = StatusEffects.Heal,
        ["ReviveEffect"] = StatusEffects.Revive,
        ["ConfusionEffect"] = StatusEffects.Confusion,
        ["WaitEffect"] = StatusEffects.Wait,
        ["AboutToAttackEffect"] = StatusEffects.AboutToAttack,
        ["CellWarningEffect"] = StatusEffects.CellWarning,
        ["SpotlightEffect"] = StatusEffects.Spotlight,

        ["WalkSmokeEffect"] = DustEffects.WalkSmoke,
        ["LandWindWirlEffect"] = DustEffects.Land,
        ["DashWindWirlEffect"] = DustEffects.DashWind,
        ["SmallDashEffect"] = DustEffects.SmallDash,
        ["SmallSwirl"] = DustEffects.SmallSwirl,
        ["SmallDust"] = DustEffects.SmallDust,
        ["LargeDust"] = DustEffects.LargeDust,

        ["ComboRechargeEffect"] = RewardEffects.ComboRecharge,
        ["TileRechargeEffect"] = RewardEffects.TileRecharge,
        ["TileGoToEffect"] = RewardEffects.TileGoTo,
        ["TileInteractionEffect"] = RewardEffects.TileInteraction,
        ["TileShineEffect"] = RewardEffects.TileShine,
        ["TileUpgradeEffect"] = RewardEffects.TileUpgrade,
        ["SwitchDeckEffect"] = RewardEffects.SwitchDeck,
        ["PickUpEffect"] = RewardEffects.PickUp,
        ["PotionUsedEffect"] = RewardEffects.PotionUsed,
        ["ShopItemBoughtEffect"] = RewardEffects.ShopItemBought,
        ["SmallAppearEffect"] = RewardEffects.SmallAppear,

        ["DamageNumberEffect"] = CaptionEffects.DamageNumber,
        ["DialogueBox"] = DialogueBox.Template,
        ["UnlockBanner"] = UnlockBanner.Template,
        ["ComboEffect"] = CaptionEffects.Combo,
        ["MetacurrencyRewardEffect"] = CaptionEffects.MetacurrencyReward,
        ["MapLocationCompletionEffect"] = CaptionEffects.MapLocationCompletion,

        ["DravokDeathEffect"] = BossEffects.DravokDeath,
        ["DravokTransformationEffect"] = BossEffects.DravokTransformation,
        ["MakuEffect"] = BossEffects.Maku,
        ["CorruptedEnvironmentEffect"] = BossEffects.CorruptedEnvironment,
    };

    /// <summary>
    /// A live view of the table's keys, in no promised order.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Templates.Keys;

    /// <summary>An unknown name logs an error, and gives an empty node that is gone with the frame.</summary>
    public static Node Build(string name)
    {
        // A null name is not treated as unknown: the dictionary throws on it before the fallback
        // is reached.
        if (!Templates.TryGetValue(name, out Func<Node>? build))
        {
            Log.Error($"There is no effect named '{name}'.");
            // The fallback has no parts, so its length stays 0 and Fleeting has it removed without
            // delay. Callers still get a real node to scale, place and attach, so a mistyped name
            // costs a missing visual and not a crash.
            build = () => EffectBuilder.OnGround().Fleeting();
        }

        Node effect = build();
        // The node takes the requested name, even when it is the fallback, so a node in the scene
        // can be traced back to its request.
        effect.Name = name;
        return effect;
    }
}
