/*
 * Derives the active difficulty rules from the current day. A table gives each rule its first day,
 * and a rule holds from that day on, so nothing has to be switched or stored. The same table is
 * searched the other way to describe what a day adds.
 */
namespace SevenDawns.Game.Run.Locations;

/// <summary>The rules that make each day harder than the last. Once switched on, a rule stays on for every later day.</summary>
public static class Ascension
{
    /// <summary>
    /// Each rule needs an entry, since IsBuffActive throws for a missing key. The days do not
    /// follow the enum's numbers.
    /// </summary>
    private static readonly Dictionary<Buffs, int> DayOnWhichBuffIsActivated = new()
    {
        [Buffs.EliteEnemies] = 2,
        [Buffs.LowerDrops] = 3,
        [Buffs.CorruptedBosses] = 4,
        [Buffs.HigherEnemiesHP] = 5,
        [Buffs.LowerHeroHP] = 6,
        [Buffs.CorruptionEverywhere] = 7,
    };

    public enum Buffs
    {
        LowerDrops = 0,
        EliteEnemies = 1,
        HigherEnemiesHP = 2,
        LowerHeroHP = 3,
        CorruptedBosses = 4,
        CorruptionEverywhere = 5,
    }

    public static bool LowerDrops => IsBuffActive(Buffs.LowerDrops);

    public static bool EliteEnemies => IsBuffActive(Buffs.EliteEnemies);

    public static bool HigherEnemiesHP => IsBuffActive(Buffs.HigherEnemiesHP);

    public static bool LowerHeroHP => IsBuffActive(Buffs.LowerHeroHP);

    public static bool CorruptedBosses => IsBuffActive(Buffs.CorruptedBosses);

    public static bool CorruptionEverywhere => IsBuffActive(Buffs.CorruptionEverywhere);

    /// <summary>
    /// On day 4, EliteEnemies (2), LowerDrops (3) and CorruptedBosses (4) are active; on day 1 none
    /// is.
    /// </summary>
    public static bool IsBuffActive(Buffs buff) => Globals.Day >= DayOnWhichBuffIsActivated[buff];

    public static Buffs BuffActivatedOnDay(int day)
    {
        foreach ((Buffs buff, int firstDay) in DayOnWhichBuffIsActivated)
        {
            if (firstDay == day)
            {
                return buff;
            }
        }

        // Day 1 adds no rule, so asking for it ends here with an error and LowerDrops as a
        // fallback.
        Log.Error($"BuffActivatedOnDay: No buff found for day {day}. I should not get here!");
        return Buffs.LowerDrops;
    }

    public static string DescriptionOfBuffActivatedOnDay(int day) =>
        LocalizationUtils.LocalizedString("Metaprogression", $"Ascension_{BuffActivatedOnDay(day)}");
}
