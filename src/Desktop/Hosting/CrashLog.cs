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

    public CrashLog()
    {
        Log.Written += Keep;
        Log.Thrown += Report;
        AppDomain.CurrentDomain.UnhandledException += WriteUnhandled;
    }

    public void Write(Exception crash)
    {
        lock (lines)
        {
            reported.Clear();
        }

        Log.Error(crash);
        Console.Error.WriteLine("The game has crashed.");
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Log.Thrown -= Report;
        AppDomain.CurrentDomain.UnhandledException -= WriteUnhandled;
    }

    private void WriteUnhandled(object sender, UnhandledExceptionEventArgs crash) => Write((Exception)crash.ExceptionObject);

    private void Keep(LogLevel level, string message)
    {
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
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
            if (reported.Count < MostErrorsReported && reported.Add(error.ToString()))
            {
                WriteReport();
            }
        }
    }

    private void WriteReport()
    {
        try
        {
            string heading = $"Version {Host.Version} on {System.Environment.OSVersion}";
            DataFolder.Write(FileName, string.Join('\n', [heading, .. lines]), ownerOnly: true);
            Console.Error.WriteLine($"A report is in {DataFolder.PathOf(FileName)}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is InvalidOperationException)
        {
            Console.Error.WriteLine($"No report could be written: {error.Message}");
        }
    }
}
