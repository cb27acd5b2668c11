using SevenDawns.Engine.Diagnostics;

/// <summary>
/// Runs inside a game that a test starts with it, before the game's own code (the runtime looks for this name, outside any
/// namespace). It copies the log to a file, for a game whose outputs are closed, and can make the game crash at a line, or log
/// a flood of lines at one, more than any pipe holds, or hang for good at one, as a game stuck in a fault of its own.
/// </summary>
internal static class StartupHook
{
    public const string CopyVariable = "SEVEN_DAWNS_TEST_LOG_COPY";
    public const string CrashVariable = "SEVEN_DAWNS_TEST_CRASH_AT";
    public const string FloodVariable = "SEVEN_DAWNS_TEST_FLOOD_AT";
    public const string HangVariable = "SEVEN_DAWNS_TEST_HANG_AT";
    public const string Crash = "A crash that the test made.";
    public const int FloodLines = 2000;
    public const string LastFloodLine = "The last line of the flood.";

    private static readonly Lock Gate = new();

    public static void Initialize()
    {
        string? copy = System.Environment.GetEnvironmentVariable(CopyVariable);
        string? crashAt = System.Environment.GetEnvironmentVariable(CrashVariable);
        string? floodAt = System.Environment.GetEnvironmentVariable(FloodVariable);
        string? hangAt = System.Environment.GetEnvironmentVariable(HangVariable);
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

            if (hangAt != null && message.Contains(hangAt, StringComparison.Ordinal))
            {
                Thread.Sleep(Timeout.Infinite);
            }

            if (floodAt != null && message.Contains(floodAt, StringComparison.Ordinal))
            {
                floodAt = null;
                for (int line = 1; line < FloodLines; line++)
                {
                    Log.Info($"Line {line} of a flood that no pipe holds, which only a test makes.");
                }

                Log.Info(LastFloodLine);
            }
        };
    }
}
