/*
 * Pairs a live reading of the run with the hero's stored record for each measure, in one table
 * that ScoreUI turns into lines. Both sides are functions, so values are read afresh at every call
 * and building the table touches no manager or hero.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>One of the things a run is measured by, with the hero's record in it. A negative record is none.</summary>
public sealed record Score(string NameKey, Func<int> Value, Func<CharacterSaveData, int> Record)
{
    /// <summary>
    /// Order matters on screen: ScoreUI gives the last entry row 0, at the bottom, and the first
    /// the top row.
    /// </summary>
    public static readonly Score[] All =
    [
        new("DayScore", () => Globals.Day, hero => hero.bestDay)
        {
            LargerIsBetter = true,
            BestKey = "Highest",
            NewBestKey = "NewHighestScore",
        },
        new("Time", () => (int)CombatSceneManager.Instance.RunTime, hero => hero.bestTime)
        {
            FormatValue = MyTime.ToMinAndSecFormat,
        },
        new("Turns", () => Stats.turns, hero => hero.bestTurns),
        new("Combos", () => Stats.combos, hero => hero.bestCombos) { LargerIsBetter = true },
        new("Hits", () => Stats.hits, hero => hero.bestHits),
    ];

    public bool LargerIsBetter { get; init; }

    public string BestKey { get; init; } = "Best";

    public string NewBestKey { get; init; } = "NewBestScore";

    public Func<int, string> FormatValue { get; init; } = value => $"{value}";

    public string ScoreName => LocalizationUtils.LocalizedString("Terms", NameKey);

    public int BestValue => Record(Globals.Hero.CharacterSaveData);

    /// <summary>
    /// Strict, so equalling a record is no new best: against 90, a time needs 89 or less, a day
    /// score 91 or more.
    /// </summary>
    public bool IsNewBest => BestValue < 0 || (LargerIsBetter ? Value() > BestValue : Value() < BestValue);

    private static RunStats Stats => MetricsManager.Instance.runMetrics.runStats;
}
