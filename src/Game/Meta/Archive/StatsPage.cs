/*
 * Builds three columns side by side: lifetime totals, records and day streaks, with a row of
 * heroes under the streaks. The figures come from the saved statistics and the heroes' saved
 * records, and are turned into text when Fill runs, so later changes show only after the page is
 * filled again.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>The archive's figures: totals over all runs, the best of any hero's victories, and each hero's best day.</summary>
public sealed class StatsPage() : MetaProgressionUIPage("Statistics", columns: 3)
{
    private static readonly Vector2 ColumnSize = Px(78, 79);

    /// <summary>
    /// Both counts are constants because Fill switches the progress label off.
    /// </summary>
    protected override int NUnlocks => 1;

    protected override int NUnlocked => 1;

    protected override int NumberOfElementsPerPage => 12;

    protected override void Fill(Node grid)
    {
        // There is nothing here to collect.
        ProgressLabel.Enabled = false;
        StatsSaveData stats = MetricsManager.Stats;
        Node totals = AddColumn(grid, "Totals");
        StatsEntryUI.AddTo(totals, "Runs", $"{stats.runs}");
        StatsEntryUI.AddTo(totals, "Victories", $"{stats.victories}");
        StatsEntryUI.AddTo(totals, "Kills", $"{stats.kills}");
        StatsEntryUI.AddTo(totals, "Combos", $"{stats.combos}");
        StatsEntryUI.AddTo(totals, "Skulls", $"{stats.skulls}");

        Node records = AddColumn(grid, "Records");
        Array.ForEach(Score.All, score => StatsEntryUI.AddTo(records, score.NameKey, BestOfAllHeroes(score)));

        Node streak = AddColumn(grid, "DayStreak");
        StatsEntryUI.AddTo(streak, "Current", $"{stats.currentDayStreak}");
        StatsEntryUI.AddTo(streak, "BestUnformatted", $"{stats.bestDayStreak}");
        // The row is a child of the streak column, so the heroes stand side by side while the
        // column itself stacks its lines.
        Node heroes = streak.AddChild("Heroes").Add(new RowLayout()).Node;
        foreach ((UnlockID id, HeroEnum hero) in ID.heroID)
        {
            heroes.AddChild("Hero").Add(new StatsHeroMaxDay(id, hero));
        }
    }

    private static string BestOfAllHeroes(Score score)
    {
        // A negative value stands for no record and is dropped, or it would win where smaller is
        // better: of -1, 40 and 25, the result is then 25.
        int[] records = [.. SaveDataManager.Instance.saveData.characterSaveData.Select(score.Record).Where(value => value >= 0)];
        // Max and Min throw on an empty array, so the dash has to be chosen first.
        return records.Length == 0 ? "-" : score.FormatValue(score.LargerIsBetter ? records.Max() : records.Min());
    }

    private static Node AddColumn(Node grid, string headerKey)
    {
        ColumnLayout column = grid.AddPanel("ui/panels/Inset");
        (column.MinSize, column.Padding, column.Spacing) = (ColumnSize, Px(2, 2), Vector2.Zero);
        column.Align = new Vector2(0.5f, 1);
        column.Node.AddText("Terms", headerKey, TextSize.Medium).Color = Colors.FromHex(Colors.lightCobaltHex);
        return column.Node;
    }
}
