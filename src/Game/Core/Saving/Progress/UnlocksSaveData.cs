/*
 * Tracks unlocks in four lists, one for what is owned and three for recent additions. Each new
 * instance starts with its own copy of the initial set, which therefore stands when no save file
 * is found.
 */
namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>What has been unlocked, and what of it the player has yet to be shown.</summary>
public sealed class UnlocksSaveData
{
    /// <summary>
    /// Entries added here belong to a fresh record; the three lists below start empty, so none of
    /// these counts as recent.
    /// </summary>
    public List<UnlockID> unlocked =
    [
        UnlockID.h_wanderer,
        UnlockID.t_katana, UnlockID.t_arrow, UnlockID.t_spear, UnlockID.t_swirl, UnlockID.t_charge, UnlockID.t_backCharge,
        UnlockID.t_shadowDash, UnlockID.t_shuriken,
        UnlockID.s_bigpockets, UnlockID.s_backstabber, UnlockID.s_sniper, UnlockID.s_mindfulness, UnlockID.s_unfriendlyfire,
        UnlockID.s_combocoin, UnlockID.s_comborecharge, UnlockID.s_combocurse, UnlockID.s_triplecomboheal,
        UnlockID.s_healthy, UnlockID.s_shieldretention, UnlockID.s_fortress, UnlockID.s_reactiveshield,
        UnlockID.s_twowaymove, UnlockID.s_quickrecovery, UnlockID.s_dynamicboost, UnlockID.s_damagingmove,
    ];

    public List<UnlockID> recentlyUnlockedTiles = [];
    public List<UnlockID> recentlyUnlockedHeroes = [];
    public List<UnlockID> unlockedDuringThisRun = [];
}
