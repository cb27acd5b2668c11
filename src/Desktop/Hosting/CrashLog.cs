using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Text;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// Echoes the log to the terminal, and writes its last lines to the data folder whenever an exception nobody foresaw is
/// logged. A refusal or a mistake that the game copes with is only a line. Only the player can read the report, which also
/// holds the lines that the terminal did not take.
/// </summary>
public sealed class CrashLog : IDisposable
{
    public const string FileName = "Crash.log";

    private const int LinesKept = 200;

    /// <summary>How long a crash waits for its report to reach the disk: one that takes no writes must not keep it open.</summary>
    private static readonly TimeSpan ReportAtCrash = TimeSpan.FromSeconds(3);
    private const int MostErrorsReported = 20;

    private readonly Queue<string> lines = [];

    // The game outlives an error in a hook, which may then come back with every frame.
    private readonly HashSet<string> reported = [];

    // What was thrown while the game was out of files, seen as it was thrown, on whichever thread: by the time it is logged,
    // unwinding may have let go of some.
    private readonly ConditionalWeakTable<Exception, object> betrayals = [];

    private int droppedHere;
    private int stopping;

    public CrashLog()
    {
        // Opened now, so that a crash needs no file more to be told.
        _ = (Terminal.Out, Terminal.Error);
        Log.Written += Keep;
        Log.Failing += StopIfOutOfFiles;
        Log.Thrown += Report;
        AppDomain.CurrentDomain.UnhandledException += WriteUnhandled;
        AppDomain.CurrentDomain.FirstChanceException += Notice;
    }

    public void Write(Exception crash)
    {
        lock (lines)
        {
            reported.Clear();
        }

        Log.Error(crash);
        Terminal.Error.WriteLine("The game has crashed.");
        DataFolder.Settle(ReportAtCrash);
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Log.Failing -= StopIfOutOfFiles;
        Log.Thrown -= Report;
        AppDomain.CurrentDomain.UnhandledException -= WriteUnhandled;
        AppDomain.CurrentDomain.FirstChanceException -= Notice;
    }

    // Reported, and then ended here, so that the runtime does not print the whole of it again, to a terminal that may not take it.
    private void WriteUnhandled(object sender, UnhandledExceptionEventArgs crash)
    {
        Write((Exception)crash.ExceptionObject);
        System.Environment.Exit(1);
    }

    private void Notice(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (OpenFiles.Betrays(thrown.Exception))
        {
            betrayals.AddOrUpdate(thrown.Exception, this);
        }
    }

    /// <summary>
    /// Whatever failed, the system gave the game too few files, and the game is not to blame: the terminal is told so in a line
    /// of its own, and the game ends at once, as nothing goes on without files and not even a report could be written.
    /// </summary>
    private void StopIfOutOfFiles(Exception error)
    {
        if (!Betrayed(error))
        {
            return;
        }

        if (Interlocked.Exchange(ref stopping, 1) == 0)
        {
            Terminal.Error.WriteLine(OpenFiles.TooFew);
        }

        System.Environment.Exit(1);
    }

    // Without a library more, which a game out of files could not load.
    private bool Betrayed(Exception? error)
    {
        if (error == null || betrayals.TryGetValue(error, out _))
        {
            return error != null;
        }

        if (error is AggregateException many)
        {
            foreach (Exception cause in many.InnerExceptions)
            {
                if (Betrayed(cause))
                {
                    return true;
                }
            }
        }

        return Betrayed(error.InnerException);
    }

    private void Keep(LogLevel level, string message)
    {
        lock (lines)
        {
            // Stopping for want of files, the terminal is told that alone.
            if (stopping != 0)
            {
                return;
            }

            bool shown = Terminal.TryWriteLine($"{level}: {message}", isError: level != LogLevel.Info);
            if (level == LogLevel.Error && reported.Contains(message))
            {
                return;
            }

            if (shown)
            {
                NoteDropped();
            }
            else
            {
                droppedHere++;
            }

            lines.Enqueue($"{DateTime.UtcNow:u} {level}: {message}");
            while (lines.Count > LinesKept)
            {
                lines.Dequeue();
            }
        }
    }

    private void NoteDropped()
    {
        if (droppedHere > 0)
        {
            lines.Enqueue($"{DateTime.UtcNow:u} The terminal did not take the {droppedHere} lines logged before this one.");
            droppedHere = 0;
        }
    }

    private void Report(Exception error)
    {
        lock (lines)
        {
            if (reported.Count < MostErrorsReported && reported.Add(error.ToString()))
            {
                NoteDropped();
                WriteReport();
            }
        }
    }

    /// <summary>
    /// Hands the report to the data folder's writer, as every save is handed, so that an error logged while the disk takes no
    /// writes does not stop the thread that logged it. The terminal is told where it is once it is there.
    /// </summary>
    private void WriteReport()
    {
        try
        {
            string heading = $"Version {Host.Version} on {System.Environment.OSVersion}";
            DataFolder.WriteLater(
                FileName,
                Encoding.UTF8.GetBytes(string.Join('\n', [heading, .. lines])),
                (_, error) => NotWritten(error),
                ownerOnly: true,
                written: path => Terminal.Error.WriteLine($"A report is in {path}"));
        }
        catch (Exception error)
        {
            NotWritten(error);
        }
    }

    // Whatever stands in the way, such as a system out of files or memory, the report must not be what ends the game.
    private static void NotWritten(Exception error) => Terminal.Error.WriteLine($"No report could be written: {error.Message}");
}
