/*
 * Tallies a run inside RunSaveData; on reading, StoredNumbers holds every int but day and coins to
 * 0 or more, so a new int counter needs no table entry.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>The counters of one run.</summary>
public sealed class RunStats
{
    public int day;
    public int coins;

    /// <summary>In seconds.</summary>
    public int time;
    public int hits;
    public int turns;
    public int combos;
    public int nTurnArounds;
    public int friendlyKills;
    public int numberOfCombatRoomsCleared;
    public int nHealPickupDrops;
    public int nPotionsPickupDrops;
    public int nScrollsPickupDrops;
    public int nConsumablesUsed;
    public int nNewTilesPicked;
}
