using System.Text;

namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>The sweep's findings as one table: a row for each shape, edition and size, a column for each language.</summary>
public static class SweepTable
{
    public static string Write(IReadOnlyCollection<CellResult> results, IReadOnlyList<string> locales)
    {
        var table = new StringBuilder();
        table.AppendLine($"| shape | edition | size | {string.Join(" | ", locales)} |");
        table.AppendLine($"|---|---|---|{string.Concat(locales.Select(_ => "---:|"))}");
        foreach (var row in results.GroupBy(result => result.Cell.Row).OrderBy(row => Order(row.First().Cell)))
        {
            SweepCell first = row.First().Cell;
            Dictionary<string, CellResult> byLocale = row.ToDictionary(result => result.Cell.Locale);
            IEnumerable<string> counts = locales.Select(locale => byLocale.TryGetValue(locale, out CellResult? result)
                ? (result.Faults == 0 ? "0" : $"**{result.Faults}**")
                : "");
            table.AppendLine($"| {first.Shape.Name} | {first.Platform} | {first.Size.X}x{first.Size.Y} | {string.Join(" | ", counts)} |");
        }

        int faulty = results.Count(result => result.Faults > 0);
        table.AppendLine();
        table.AppendLine($"{results.Count} cells, {faulty} with faults, {results.Sum(result => result.Faults)} faults in all. "
            + "A count adds up the crowded pictures, the texts too small to read, the overflows, the missing glyphs and texts "
            + "and the errors; each cell's folder.txt tells which.");
        return table.ToString();
    }

    // Tall to wide, as the shapes are listed, then by edition and from small to large.
    private static (int Shape, Globals.Platform Platform, float Area) Order(SweepCell cell) =>
        (SweepPlan.Shapes.ToList().IndexOf(cell.Shape), cell.Platform, cell.Size.X * cell.Size.Y);
}
