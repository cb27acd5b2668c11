/*
 * Supplies the parts of an enchantment that concern an attack's effect, while the base class
 * checks slots and cooldown and applies the shared costs.
 */
namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Gives an attack ice, poison or the like.</summary>
public sealed class AddAttackEffectTileUpgrade(TileUpgradeEnum tileUpgradeEnum, AttackEffectEnum effect, int cooldownDelta)
    : EffectTileUpgrade(tileUpgradeEnum, cooldownDelta)
{
    public AttackEffectEnum Effect => effect;

    public override string Details =>
        $"{Name}{LocalizationUtils.Colon} {TileEnumsUtils.LocalizedAttackEffectDescription(effect)}";

    protected override string Name => TileEnumsUtils.LocalizedAttackEffectName(effect);

    protected override void Enchant(Attack attack) => attack.AttackEffect = effect;

    /// <summary>
    /// The effect already present is tested first, so an occupied attack gets that reason even when
    /// the new effect is incompatible too.
    /// </summary>
    protected override string? ConflictKey(Attack attack) => attack switch
    {
        { AttackEffect: not AttackEffectEnum.None } => "CannotUpgrade_HasAttackEffect",
        _ when !attack.CompatibleEffects.Contains(effect) => "CannotUpgrade_EffectNotCompatible",
        _ => null,
    };
}
