using System.Diagnostics;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// With --developer, a line of the log tells when each phase of the start was over, once the first scene after start-up is
/// shown: where the time of the first second goes, on the player's own machine. It counts from the entry into the program,
/// as the system's own record of the launch is too coarse; the runtime's start before that is not counted. A phase that runs
/// on a thread of its own, as the sound device's opening does, is told where it ended among the others, if it did before.
/// </summary>
public sealed class StartUpTrace(bool developer)
{
    private static long entered = Stopwatch.GetTimestamp();

    private readonly List<string> phases = [];
    private bool told;

    /// <summary>The first thing that the program does.</summary>
    public static void Enter() => entered = Stopwatch.GetTimestamp();

    public void Passed(string phase)
    {
        lock (phases)
        {
            if (developer && !told)
            {
                phases.Add($"{phase} {(long)Stopwatch.GetElapsedTime(entered).TotalMilliseconds} ms");
            }
        }
    }

    /// <summary>Tells the phases so far, once.</summary>
    public void Tell()
    {
        string line;
        lock (phases)
        {
            if (!developer || told)
            {
                return;
            }

            told = true;
            line = string.Join(", ", phases);
        }

        Log.Info($"Start-up, from the program's entry: {line}.");
    }
}
