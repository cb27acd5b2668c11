using System.Collections.Concurrent;
using System.Diagnostics;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Spreads runs over copies of this program, since one process can hold only one game.</summary>
public static class Workers
{
    /// <summary>The results as they come in. A worker that crashes leaves its remaining runs out.</summary>
    public static IEnumerable<RunResult> Play(RunSettings settings, IEnumerable<int> seeds, int jobs)
    {
        var results = new BlockingCollection<RunResult>();
        int[] all = [.. seeds];
        IEnumerable<Task> workers = all.Chunk((all.Length + jobs - 1) / jobs)
            .Select(share => Task.Run(() => Work(settings with { Seed = share[0] }, share.Length, results)));
        Task.WhenAll(workers).ContinueWith(_ => results.CompleteAdding());
        return results.GetConsumingEnumerable();
    }

    private static void Work(RunSettings first, int runs, BlockingCollection<RunResult> results)
    {
        string[] arguments = [typeof(Workers).Assembly.Location, "autoplay", "--each", $"--runs={runs}", .. first.Arguments];
        using Process worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (RunResult.FromJson(line) is { } result)
            {
                results.Add(result);
            }
        }

        worker.WaitForExit();
    }
}
