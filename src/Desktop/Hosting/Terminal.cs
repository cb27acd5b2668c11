using System.Runtime.CompilerServices;
using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// The terminal that started the game, which is told what happens and never stops it: writing to a closed or full output does
/// nothing, and a line that an output nobody reads cannot take at once is dropped instead of waited for. Both are opened at the
/// first use, which the crash report makes early, so that a crash needs nothing more to be told.
/// </summary>
public static class Terminal
{
    // How long the last lines may take at exit once the terminal stops taking them.
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(1);

    private static readonly TerminalQueue Lines = Open();

    private static readonly TerminalWriter Output = new(Lines, 1);

    private static readonly TerminalWriter Errors = new(Lines, 2);

    public static TextWriter Out => Output;

    public static TextWriter Error => Errors;

    /// <summary>How many lines the terminal has not taken so far.</summary>
    public static long Dropped => Lines.Dropped;

    /// <summary>Writes a line to the output, or to the error for <paramref name="isError"/>.</summary>
    /// <returns>False when the terminal did not take it.</returns>
    public static bool TryWriteLine(string line, bool isError) => (isError ? Errors : Output).TryWriteLine(line);

    /// <summary>Waits for the lines not yet written, but no longer than a second in which the terminal takes nothing.</summary>
    public static void Finish() => Lines.Finish(PatienceAtExit);

    private static TerminalQueue Open()
    {
        Encoding encoding = OperatingSystem.IsWindows() ? ConsoleEncoding() : new UTF8Encoding(false);
        var lines = new TerminalQueue(new StandardStream(1), new StandardStream(2), encoding);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => lines.Finish(PatienceAtExit);
        return lines;
    }

    // Apart, so that Unix does not load the console's library, and with it another two files.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Encoding ConsoleEncoding() => Console.OutputEncoding;
}
