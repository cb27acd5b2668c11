using System.Runtime.CompilerServices;
using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The terminal that started the game, which is told what happens and never stops it: writing to a closed or full output does
/// nothing, and a line that an output nobody reads cannot take at once is dropped instead of waited for. Both are opened at the
/// first use, which the crash report makes early, so that a crash needs nothing more to be told. Outputs that lead to different
/// places are written apart, so that one nobody reads, such as an error output that a launcher never empties, holds up
/// nothing of the other; two that lead to the same place share one queue, which keeps their lines in order.
/// </summary>
public static class Terminal
{
    // How long the last lines may take at exit once the terminal stops taking them, and at most in all.
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MostAtExit = TimeSpan.FromSeconds(2);

    private static readonly TerminalQueue[] Lanes = Open();

    private static readonly TerminalWriter Output = new(Lanes[0], 1);

    private static readonly TerminalWriter Errors = new(Lanes[^1], 2);

    public static TextWriter Out => Output;

    public static TextWriter Error => Errors;

    /// <summary>How many lines the terminal has not taken so far.</summary>
    public static long Dropped => Lanes.Length == 1 ? Lanes[0].Dropped : Lanes[0].Dropped + Lanes[1].Dropped;

    /// <summary>Writes a line to the output, or to the error for <paramref name="isError"/>.</summary>
    /// <returns>False when the terminal did not take it.</returns>
    public static bool TryWriteLine(string line, bool isError) => (isError ? Errors : Output).TryWriteLine(line);

    /// <summary>
    /// Waits for the lines not yet written, but no longer than a second in which the terminal takes nothing, nor two in all.
    /// </summary>
    public static void Finish()
    {
        DateTime deadline = DateTime.UtcNow + MostAtExit;
        // No query of a collection: at exit with few files, its library may be one too many to load.
        foreach (TerminalQueue lane in Lanes)
        {
            lane.Finish(PatienceAtExit, deadline);
        }
    }

    /// <returns>The queue of the output and that of the error, which are one where both lead to the same place.</returns>
    private static TerminalQueue[] Open()
    {
        Encoding encoding = OperatingSystem.IsWindows() ? ConsoleEncoding() : new UTF8Encoding(false);
        (var output, var error) = (new StandardStream(1), new StandardStream(2));
        TerminalQueue[] lanes = output.SamePlaceAs(error)
            ? [new TerminalQueue(output, error, encoding)]
            : [new TerminalQueue(output, output, encoding), new TerminalQueue(error, error, encoding)];
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Finish();
        return lanes;
    }

    // Apart, so that Unix does not load the console's library, and with it another two files.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Encoding ConsoleEncoding() => Console.OutputEncoding;
}
