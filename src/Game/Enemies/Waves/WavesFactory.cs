/*
 * Turns a room id into its ordered list of waves. GetWaves finds the table and the flags for the
 * id; Draw keeps the entries whose conditions hold, builds one generator for each pool, and lets
 * each letter of Draws take the next wave from its pool. The generators are made anew on each
 * call, so their memory of earlier picks spans one room's list and no more.
 */
namespace SevenDawns.Game.Enemies.Waves;

/// <summary>Draws the waves of a room, so that no two visits are the same.</summary>
public static partial class WavesFactory
{
    private const float NotPickedIncreaseFactor = 2;
    private const string BeforeADaimyo = "PreDaimyo";

    private static readonly Dictionary<string, WaveTable> Tables = Content.ReadJson<Dictionary<string, WaveTable>>("data/waves.json");

    /// <summary>The waves in the order they come; null for an unknown id.</summary>
    public static List<Wave>? GetWaves(string id)
    {
        bool dravokDefeated = UnlocksManager.InstanceOrNull?.DravokDefeated ?? false;
        switch (id)
        {
            case "debug-empty":
                return [];
            case "e-1":
                return Draw(Tables[BeforeADaimyo], dravokDefeated, redIslandEnemies: true);
            case "o-1":
                return Draw(Tables[BeforeADaimyo], dravokDefeated, redIslandEnemies: true, purpleIslandEnemies: dravokDefeated);
            case "m-1":
                return Draw(Tables[BeforeADaimyo], dravokDefeated, purpleIslandEnemies: true);
            // The shared table is refused as an id of its own and ends in the error below; it is
            // reached through the three ids above, which supply its island flags.
            case not BeforeADaimyo when Tables.TryGetValue(id, out WaveTable? table):
                return Draw(table, dravokDefeated);
            default:
                Log.Error($"GetWaves: undefined id '{id}'!");
                return null;
        }
    }

    private static List<Wave> Draw(WaveTable table, bool dravokDefeated, bool redIslandEnemies = false, bool purpleIslandEnemies = false)
    {
        var pools = table.Pools.ToDictionary(pool => pool.Key, pool => WaveGen([.. pool.Value.Where(IsOpen).Select(ToWave)]));
        // Draws of "AAB" would take two waves from pool A, then one from B. A letter without a
        // pool throws.
        return [.. table.Draws.Select(letter => pools[letter].GetNext())];

        // An entry without needs is open, since All is true for an empty list; otherwise each need
        // must hold.
        bool IsOpen(WaveTable.Entry entry) => (entry.Needs ?? []).All(need => need switch
        {
            WaveTable.Condition.FirstWin => dravokDefeated,
            WaveTable.Condition.RedIsland => redIslandEnemies,
            _ => purpleIslandEnemies,
        });
    }

    private static Wave ToWave(WaveTable.Entry entry) => new(entry.Enemies, entry.Duration, entry.Probability);

    /// <summary>
    /// A pool left with a single wave has to allow repeats, as it has no other wave to offer on the
    /// next draw.
    /// </summary>
    private static PseudoRandomWithMemory<Wave> WaveGen(Wave[] waves) => new(
        [.. waves.Select(wave => (wave, wave.Probability))],
        NotPickedIncreaseFactor,
        allowSameConsecutiveResults: waves.Length == 1,
        allowSameMultipleResults: false);
}
