using System.CommandLine;
using System.Diagnostics;
using static SevenDawns.Workbench.CommandOptions;

namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>
/// Runs the shots over every shape of window, edition and language, side by side in processes of their own since one
/// process holds one game, and sums up what they found in one table.
/// </summary>
public static class SweepCommand
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the table, and each cell's findings and crowded pictures, go." };
    private static readonly Option<bool> OnlySample = Optional<bool>("--sample", "Only a fixed sample that has each shape once.");
    private static readonly Option<bool> OnlyBetween = Optional<bool>("--between", "Instead, the sizes nobody names: where the interface has least room, and odd screens.");
    private static readonly Option<int> Turn = Number("--turn", 0, "With --between, starts the languages this many further along, to meet each size in others.");
    private static readonly Option<int?> Seed = Optional<int?>("--random", "Instead, windows that no table names, drawn from this seed: any proportion from 9:21 to 21:9 and any size.");
    private static readonly Option<int> Count = Number("--count", 150, "With --random, how many windows are drawn.");
    private static readonly Option<string> Shape = Optional<string>("--shape", "Only the cells of this shape, such as 16:9.");
    private static readonly Option<string> Locale = Optional<string>("--locale", "Only the cells of this language.");
    private static readonly Option<int> Jobs = Number("--jobs", System.Environment.ProcessorCount, "How many processes share the cells.");

    public static Command Create()
    {
        var command = new Command("sweep", "Checks the game's screens in windows of every shape, edition and language.")
        {
            Folder, OnlySample, OnlyBetween, Turn, Seed, Count, Shape, Locale, Jobs,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var clock = Stopwatch.StartNew();
        string folder = Directory.CreateDirectory(line.GetRequiredValue(Folder)).FullName;
        List<SweepCell> cells = [.. Planned(line)
            .Where(cell => line.GetValue(Shape) is not { } shape || cell.Shape.Name == shape)
            .Where(cell => line.GetValue(Locale) is not { } locale || cell.Locale == locale)];

        // The cells of a computer play every scenario and take longest, so they start first and none is left to run alone.
        var results = new List<CellResult>();
        Parallel.ForEach(cells.OrderByDescending(cell => cell.Platform == Globals.Platform.PC),
            new ParallelOptions { MaxDegreeOfParallelism = line.GetValue(Jobs) },
            cell =>
            {
                CellResult result = Shoot(cell, folder);
                lock (results)
                {
                    results.Add(result);
                    Write(results, folder);
                }
            });

        Console.Write(Write(results, folder));
        var figures = new
        {
            Cells = results.Count,
            Faulty = results.Count(result => result.Faults > 0),
            Faults = results.Sum(result => result.Faults),
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
        return Report.Finish(figures, sound: results.Count > 0 && figures.Faults == 0);
    }

    private static IEnumerable<SweepCell> Planned(ParseResult line) =>
        line.GetValue(Seed) is { } seed ? SweepPlan.Random(seed, line.GetValue(Count))
        : line.GetValue(OnlySample) ? SweepPlan.Sample()
        : line.GetValue(OnlyBetween) ? SweepPlan.Between(line.GetValue(Turn))
        : SweepPlan.All();

    // Written anew as each cell comes in, so that a long sweep can be read while it runs.
    private static string Write(List<CellResult> results, string folder)
    {
        string table = SweepTable.Write(results, [.. SweepPlan.Locales]);
        File.WriteAllText(Path.Combine(folder, "table.md"), table);
        return table;
    }

    /// <summary>Plays one cell's shots, keeping all that they print beside its pictures.</summary>
    private static CellResult Shoot(SweepCell cell, string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };

        // A cell's process lives seconds, too short for the runtime's profiling of hot code to pay for itself.
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.ArgumentList.Add(typeof(SweepCommand).Assembly.Location);
        cell.Arguments(folder).ToList().ForEach(start.ArgumentList.Add);
        using Process worker = Process.Start(start)!;
        Task<string> errors = worker.StandardError.ReadToEndAsync();
        string printed = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        File.WriteAllText(Path.Combine(folder, $"{cell.Folder}.txt"), printed + errors.Result);
        return CellResult.From(cell, printed.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }
}
