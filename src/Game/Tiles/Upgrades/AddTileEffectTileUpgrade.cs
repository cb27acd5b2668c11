/*
 * Fills in the hooks of EffectTileUpgrade for an attack's TileEffect; the base class spends the
 * level and adds the cooldown.
 */
namespace SevenDawns.Game.Tiles.Upgrades;

/// <summary>Changes how a tile is played.</summary>
public sealed class AddTileEffectTileUpgrade(TileUpgradeEnum tileUpgradeEnum, TileEffectEnum effect, int cooldownDelta)
    : EffectTileUpgrade(tileUpgradeEnum, cooldownDelta)
{
    public override string Details => TileEnumsUtils.LocalizedTileEffectDescription(effect);

    protected override string Name => TileEnumsUtils.LocalizedTileEffectName(effect);

    protected override void Enchant(Attack attack) => attack.TileEffect = effect;

    /// <summary>
    /// Even the same effect blocks a second one, since Enchant overwrites the value and cannot
    /// stack.
    /// </summary>
    protected override string? ConflictKey(Attack attack) =>
        attack.TileEffect == TileEffectEnum.None ? null : "CannotUpgrade_HasTileEffect";
}
