using System.Diagnostics;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// With --developer, a line of the log tells when each phase of the start was over, counted from the launch of the process,
/// once the first scene after start-up is shown: where the time of the first second goes, on the player's own machine.
/// </summary>
public sealed class StartUpTrace(bool developer)
{
    private readonly List<string> phases = [];
    private bool told;

    private static long SinceLaunch => (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public void Passed(string phase)
    {
        if (developer && !told)
        {
            phases.Add($"{phase} {SinceLaunch} ms");
        }
    }

    /// <summary>Tells the phases so far, once.</summary>
    public void Tell()
    {
        if (developer && !told)
        {
            told = true;
            Log.Info($"Start-up, from the launch: {string.Join(", ", phases)}.");
        }
    }
}
