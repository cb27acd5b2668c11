namespace SevenDawns.Desktop.Hosting;

/// <summary>Echoes the log to the terminal, and keeps its last lines to write out after a crash.</summary>
public sealed class CrashLog : IDisposable
{
    public const string FileName = "Crash.log";

    private const int LinesKept = 200;

    private readonly Queue<string> lines = [];

    public CrashLog() => Log.Written += Keep;

    public void Write(Exception crash)
    {
        Log.Error(crash);
        try
        {
            lock (lines)
            {
                string heading = $"Version {Host.Version} on {System.Environment.OSVersion}";
                DataFolder.Write(FileName, string.Join('\n', [heading, .. lines]));
            }

            Console.Error.WriteLine($"The game has crashed. A report is in {DataFolder.PathOf(FileName)}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Console.Error.WriteLine($"The game has crashed, and no report could be written: {error.Message}");
        }
    }

    public void Dispose() => Log.Written -= Keep;

    private void Keep(LogLevel level, string message)
    {
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
        lock (lines)
        {
            lines.Enqueue($"{DateTime.UtcNow:u} {level}: {message}");
            if (lines.Count > LinesKept)
            {
                lines.Dequeue();
            }
        }
    }
}
