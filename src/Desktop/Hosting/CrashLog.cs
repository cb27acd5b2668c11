using System.Runtime.ExceptionServices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>
/// Echoes the log to the terminal, and writes its last lines to the data folder whenever an exception nobody foresaw is
/// logged. A refusal or a mistake that the game copes with is only a line. Only the player can read the report.
/// </summary>
public sealed class CrashLog : IDisposable
{
    public const string FileName = "Crash.log";

    private const int LinesKept = 200;
    private const int MostErrorsReported = 20;

    private readonly Queue<string> lines = [];

    // The game outlives an error in a hook, which may then come back with every frame.
    private readonly HashSet<string> reported = [];

    // Seen as the exception is thrown, on whichever thread.
    private volatile bool ranOutOfFiles;
    private bool toldOutOfFiles;

    public CrashLog()
    {
        // Opened now, so that a crash needs no file more to be told.
        _ = (Terminal.Out, Terminal.Error);
        Log.Written += Keep;
        Log.Thrown += Report;
        AppDomain.CurrentDomain.UnhandledException += WriteUnhandled;
        AppDomain.CurrentDomain.FirstChanceException += Notice;
    }

    /// <summary>True once the game has stopped because the system gave it too few files.</summary>
    public bool RanOutOfFiles => toldOutOfFiles;

    public void Write(Exception crash)
    {
        lock (lines)
        {
            reported.Clear();
            if (TellIfOutOfFiles())
            {
                return;
            }
        }

        Log.Error(crash);
        if (!RanOutOfFiles)
        {
            Terminal.Error.WriteLine("The game has crashed.");
        }
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Log.Thrown -= Report;
        AppDomain.CurrentDomain.UnhandledException -= WriteUnhandled;
        AppDomain.CurrentDomain.FirstChanceException -= Notice;
    }

    private void WriteUnhandled(object sender, UnhandledExceptionEventArgs crash) => Write((Exception)crash.ExceptionObject);

    private void Notice(object? sender, FirstChanceExceptionEventArgs thrown) =>
        ranOutOfFiles = ranOutOfFiles || OpenFiles.Betrays(thrown.Exception);

    private void Keep(LogLevel level, string message)
    {
        // Out of files, every error follows from that one cause, which the terminal is told in a line of its own.
        if (level != LogLevel.Error || !ranOutOfFiles)
        {
            (level == LogLevel.Info ? Terminal.Out : Terminal.Error).WriteLine($"{level}: {message}");
        }

        lock (lines)
        {
            if (level == LogLevel.Error && reported.Contains(message))
            {
                return;
            }

            lines.Enqueue($"{DateTime.UtcNow:u} {level}: {message}");
            if (lines.Count > LinesKept)
            {
                lines.Dequeue();
            }
        }
    }

    private void Report(Exception error)
    {
        lock (lines)
        {
            if (TellIfOutOfFiles())
            {
                // Nothing goes on without files, and not even the report could be written.
                Host.Quit();
            }
            else if (reported.Count < MostErrorsReported && reported.Add(error.ToString()))
            {
                WriteReport();
            }
        }
    }

    /// <summary>Whatever failed, this is why, and the game is not to blame: the terminal is told so once, and nothing is written.</summary>
    private bool TellIfOutOfFiles()
    {
        if (ranOutOfFiles && !toldOutOfFiles)
        {
            toldOutOfFiles = true;
            Terminal.Error.WriteLine(OpenFiles.TooFew);
        }

        return ranOutOfFiles;
    }

    private void WriteReport()
    {
        try
        {
            string heading = $"Version {Host.Version} on {System.Environment.OSVersion}";
            DataFolder.Write(FileName, string.Join('\n', [heading, .. lines]), ownerOnly: true);
            Terminal.Error.WriteLine($"A report is in {DataFolder.PathOf(FileName)}");
        }
        catch (Exception error)
        {
            // Whatever stands in the way, such as a system out of files or memory, the report must not be what ends the game.
            Terminal.Error.WriteLine($"No report could be written: {error.Message}");
        }
    }
}
