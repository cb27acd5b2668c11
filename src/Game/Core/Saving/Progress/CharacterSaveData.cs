/*
 * Keeps a hero's best figures and the stamps earned at two ranks. A won run goes through
 * DravokDefeated, which compares each figure separately, so the stored bests may come from
 * different runs.
 */
namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>One hero's bests and stamps.</summary>
public sealed class CharacterSaveData(string name) : NamedSaveData(name)
{
    /// <summary>
    /// Negative because zero is a real result, such as a run without a hit.
    /// </summary>
    private const int NoRecord = -1;

    public int bestDay = NoRecord;
    public int bestTime = NoRecord;
    public int bestHits = NoRecord;
    public int bestTurns = NoRecord;
    public int bestCombos = NoRecord;
    public List<HeroStamp> stamps = [];
    public List<HeroStamp> ultimateStamps = [];

    public CharacterSaveData() : this("")
    {
    }

    public HeroStampRank GetHeroStampRank(HeroStamp stamp)
    {
        // Ultimate is tested first because AddHeroStamp puts such a stamp in both lists.
        if (ultimateStamps.Contains(stamp))
        {
            return HeroStampRank.ultimate;
        }

        return stamps.Contains(stamp) ? HeroStampRank.regular : HeroStampRank.noRank;
    }

    public void AddHeroStamp(HeroStamp stamp, HeroStampRank rank)
    {
        if (!stamps.Contains(stamp))
        {
            stamps.Add(stamp);
        }

        if (rank == HeroStampRank.ultimate && !ultimateStamps.Contains(stamp))
        {
            ultimateStamps.Add(stamp);
        }
    }

    /// <summary>Keeps whichever figures of a won run beat the stored ones.</summary>
    public void DravokDefeated(int day, int time, int turns, int combos, int hits)
    {
        // The arguments are all ints in another order than the fields, so a swapped pair would
        // compile unnoticed.
        bestDay = Math.Max(bestDay, day);
        bestCombos = Math.Max(bestCombos, combos);
        bestTime = Lowest(bestTime, time);
        bestTurns = Lowest(bestTurns, turns);
        bestHits = Lowest(bestHits, hits);
    }

    /// <summary>
    /// Without the test, Math.Min(-1, 42) would keep -1 forever.
    /// </summary>
    private static int Lowest(int best, int result) => best < 0 ? result : Math.Min(best, result);
}
