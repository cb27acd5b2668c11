using System.CommandLine;
using System.Diagnostics;

namespace SevenDawns.Workbench.Bench;

/// <summary>
/// Measures the busiest fight, the garbage of idle frames and, given a published build, its start. A slow figure is reported,
/// not failed; with <c>--idle</c> only the garbage is measured, which is exact, and any at all fails.
/// </summary>
public static class BenchCommand
{
    // The fight is the same each time, so the quickest pass of a frame is its cost without the machine's other work.
    private const int Passes = 7;

    public static Command Create()
    {
        var published = new Option<FileInfo>("--published")
        {
            HelpName = "EXECUTABLE",
            Description = "Also times this build's start against a bare window. It needs a display.",
        };
        published.AcceptExistingOnly();
        var idle = new Option<bool>("--idle")
        {
            Description = "Only measures the garbage of frames that wait for the player, in the fight and elsewhere, and fails on any.",
        };
        var command = new Command("bench", "Measures the game's speed and memory; build it with -c Release.") { published, idle };
        command.SetAction(line => line.GetValue(idle) ? RunIdle() : Run(line.GetValue(published)));
        return command;
    }

    private static int RunIdle()
    {
        List<string> errors = [];
        Dictionary<string, double> places = IdleGarbage.Measure(BusiestFight.Measure().IdleBytesPerFrame, errors);
        errors.ForEach(Console.WriteLine);
        var figures = new { IdleBytesPerFrame = places.Values.Max(), IdleBytesPerFrameIn = places, Errors = errors.Count };
        return Report.Finish(figures, sound: figures.IdleBytesPerFrame == 0 && errors.Count == 0);
    }

    private static int Run(FileInfo? published)
    {
        StartUpFigures? startUp = published == null ? null : StartUp.Measure(published.FullName);
        FightFigures first = BusiestFight.Measure();
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        FightFigures[] passes = [first, .. Enumerable.Range(1, Passes - 1).Select(_ => BusiestFight.Measure())];
        bool repeatable = passes.All(pass => pass.FrameMs.Count == first.FrameMs.Count);
        List<double> frames = repeatable
            ? [.. first.FrameMs.Select((_, i) => passes.Min(pass => pass.FrameMs[i]))]
            : first.FrameMs;
        // After the passes, so that the first of them still meets the code uncompiled and the art unread.
        List<string> idleErrors = [];
        Dictionary<string, double> idle = IdleGarbage.Measure(passes.Max(pass => pass.IdleBytesPerFrame), idleErrors);
        string[] errors = [.. passes.SelectMany(pass => pass.Errors).Distinct(), .. idleErrors];
        Array.ForEach(errors, Console.WriteLine);
        var figures = new
        {
            Frames = frames.Count,
            FrameCpuMedianMs = Percentile(frames, 50),
            FrameCpuP99Ms = Percentile(frames, 99),
            FirstPassP99Ms = Percentile(first.FrameMs, 99),
            IdleBytesPerFrame = idle.Values.Max(),
            IdleBytesPerFrameIn = idle,
            DrawMs = passes.Min(pass => Percentile(pass.DrawMs, 50)),
            SaveMs = passes.Min(pass => Percentile(pass.SaveMs, 50)),
            PeakMiB = peakBytes >> 20,
            StartUp = startUp,
            Repeatable = repeatable,
            Errors = errors.Length,
        };
        return Report.Finish(figures, sound: repeatable && errors.Length == 0);
    }

    private static double Percentile(IReadOnlyCollection<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(values.Count * percent / 100), digits: 3);
}
