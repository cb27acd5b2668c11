using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The signals that ask a program to end: each ends the game in good order, as quitting from its menu does. Several often
/// come together, as a hang-up and then a termination when the player logs out, or an impatient second interrupt; those that
/// come while the game is still ending in good order, which takes a few seconds at most, are the same request. One that comes
/// later than that is let through, so that a game that hangs can still be ended.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    /// <summary>Longer than the end takes, with a disk that takes no writes and a terminal that takes no lines.</summary>
    internal static readonly TimeSpan Grace = TimeSpan.FromSeconds(6);

    private readonly PosixSignalRegistration[] registrations;
    private long endingSince;

    public EndSignals() =>
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Heard),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Heard),

            // Closing the terminal that started the game, or logging out, hangs up on it.
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Heard),

            // The terminal's quit key: the player means the game to quit, and its settings are kept as for any other end.
            PosixSignalRegistration.Create(PosixSignal.SIGQUIT, Heard),
        ];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Heard(PosixSignalContext signal)
    {
        long now = Stopwatch.GetTimestamp();
        long since = Interlocked.CompareExchange(ref endingSince, now, 0);
        if (since == 0)
        {
            signal.Cancel = true;
            Host.Quit();
            return;
        }

        signal.Cancel = Stopwatch.GetElapsedTime(since, now) < Grace;
        if (signal.Cancel)
        {
            Log.Info($"The game is ending already; a signal {Grace.TotalSeconds:0} s after the first ends it at once.");
        }
    }
}
