using System.Text;
using System.Text.RegularExpressions;

namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>The sweep's findings as one table: a row for each shape, edition and size, a column for each language.</summary>
public static partial class SweepTable
{
    private const int KindsListed = 25;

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
            + "A count adds up the crowded pictures (a box that lost its arrow among them), the texts too small to read, the overflows, the missing glyphs and texts "
            + "and the errors; each cell's folder.txt tells which. iOS is played as Android is: where a shape has both, "
            + "Android's row stands for both.");
        table.AppendLine();
        foreach (var kind in results.SelectMany(result => result.Findings.Select(Kind).Distinct().Select(kind => (kind, result)))
            .GroupBy(found => found.kind).OrderByDescending(kind => kind.Count()).Take(KindsListed))
        {
            table.AppendLine($"- in {kind.Count()} cells: {kind.Key}");
        }

        return table.ToString();
    }

    /// <summary>A finding without its picture, place, measures and words, so that the same fault reads alike everywhere.</summary>
    private static string Kind(string finding) =>
        Measures().Replace(Words().Replace(Picture().Replace(finding, ""), "'…'"), "");

    [GeneratedRegex(@"^[\w.-]+\.png: |^[\w-]+: (?=System\.)")]
    private static partial Regex Picture();

    [GeneratedRegex(@"'[^']*'|(?<=Too small to read: ).*(?= \()|(?<=Overflows: ).*")]
    private static partial Regex Words();

    [GeneratedRegex(@", -?\d+x\d+ at -?\d+,-?\d+$")]
    private static partial Regex Measures();

    // Tall to wide, as the shapes are listed and an odd screen among them, then by edition and from small to large.
    private static (float Shape, Globals.Platform Platform, float Area) Order(SweepCell cell) =>
        (cell.Shape.Large.X / cell.Shape.Large.Y, cell.Platform, cell.Size.X * cell.Size.Y);
}
