using SevenDawns.Engine.Diagnostics;

/// <summary>
/// Runs inside a game that a test starts with it, before the game's own code (the runtime looks for this name, outside any
/// namespace). It copies the log to a file, for a game whose outputs are closed, and can make the game crash at a line.
/// </summary>
internal static class StartupHook
{
    public const string CopyVariable = "SEVEN_DAWNS_TEST_LOG_COPY";
    public const string CrashVariable = "SEVEN_DAWNS_TEST_CRASH_AT";
    public const string Crash = "A crash that the test made.";

    private static readonly Lock Gate = new();

    public static void Initialize()
    {
        string? copy = System.Environment.GetEnvironmentVariable(CopyVariable);
        string? crashAt = System.Environment.GetEnvironmentVariable(CrashVariable);
        Log.Written += (_, message) =>
        {
            lock (Gate)
            {
                File.AppendAllText(copy!, message + "\n");
            }

            if (crashAt != null && message.Contains(crashAt, StringComparison.Ordinal))
            {
                throw new InvalidOperationException(Crash);
            }
        };
    }
}
