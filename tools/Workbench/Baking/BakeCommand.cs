/*
 * Defines the "bake" command, which gathers the jobs for backdrops, the map and audio, keeps those
 * whose name contains the filter, and runs them in parallel. TryBake turns an expected exception
 * into a logged fault, so one bad source does not stop the others.
 */
using System.CommandLine;
using SevenDawns.Workbench.Backdrops;
using SevenDawns.Workbench.Baking.Audio;
using SevenDawns.Workbench.Charts;

namespace SevenDawns.Workbench.Baking;

public static class BakeCommand
{
    private const int Workers = 3;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only what has this in its name, such as audio/music/Boss." };
        var command = new Command("bake", "Repaints backdrops and renders audio from their sources.") { only };
        command.SetAction(line => Run(line.GetValue(only) ?? ""));
        return command;
    }

    private static IEnumerable<BakeJob> AllJobs() => [.. BackdropBaker.Jobs(), MapBaker.Job, .. AudioBakery.Jobs()];

    private static int Run(string only)
    {
        var jobs = AllJobs().Where(job => job.Name.Contains(only, StringComparison.Ordinal)).ToList();
        // Counting is what runs the jobs: the predicate bakes each one and is true when it fails.
        int faults = jobs.AsParallel().WithDegreeOfParallelism(Workers).Count(job => !TryBake(job));
        // A filter that matches nothing is unsound too, so a mistyped name does not pass for
        // success.
        return Report.Finish(new { Baked = jobs.Count - faults, Faults = faults }, sound: jobs.Count > 0 && faults == 0);
    }

    private static bool TryBake(BakeJob job)
    {
        try
        {
            Console.WriteLine($"{job.Name}: {job.Bake()}");
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or FormatException)
        {
            Console.Error.WriteLine($"{job.Name}: FAULT: {error.Message}");
            return false;
        }
    }
}
