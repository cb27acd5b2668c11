/*
 * Describes one tile of a deck, attack queue or reward, and compares tiles by their JSON.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>One tile with its upgrades and its charge.</summary>
public sealed class TileSaveData
{
    public AttackEnum attackEnum;
    public int cooldown;
    public int cooldownCharge;
    public int value;
    public int baseValue;
    public int level;
    public int maxLevel;
    public AttackEffectEnum attackEffect;
    public TileEffectEnum tileEffect;

    /// <summary>
    /// Compares public fields only, so a new one joins the comparison by itself.
    /// </summary>
    public bool IsEquivalentTo(TileSaveData other) => SaveJson.ToJson(this) == SaveJson.ToJson(other);
}
