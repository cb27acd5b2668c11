namespace SevenDawns.Engine.Diagnostics;

/// <summary>The one log. It stores nothing: the host decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Raised for every exception that is logged, before its line, so that the host may stop the game for it instead, as for a
    /// system that failed it.
    /// </summary>
    public static event Action<Exception>? Failing;

    /// <summary>Raised for every exception that is logged, after its line: the failures that nobody foresaw.</summary>
    public static event Action<Exception>? Thrown;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception)
    {
        Failing?.Invoke(exception);
        Error(exception.ToString());
        Thrown?.Invoke(exception);
    }
}
