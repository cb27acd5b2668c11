namespace SevenDawns.Game.Core.Saving.Progress;

/// <summary>Totals over every run.</summary>
public sealed class StatsSaveData
{
    public int currentDayStreak;
    public int bestDayStreak;
    public int victories;
    public int runs;
    public int kills;
    public int combos;

    /// <summary>Meta currency received from beaten bosses.</summary>
    public int skulls;
}
