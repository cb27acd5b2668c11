namespace SevenDawns.Tests;

/// <summary>Why a test of what only Unix systems have cannot run here; null when it can.</summary>
internal static class UnixSkip
{
    /// <param name="because">What the other systems lack.</param>
    /// <param name="asRoot">Whether the test must run as root, as one that hands files to other users does.</param>
    /// <param name="needs">A program that the test runs, which must be found on the path.</param>
    public static string? Why(string because, bool asRoot, string? needs) =>
        OperatingSystem.IsWindows() ? $"Unix only: {because}"
        : asRoot && System.Environment.UserName != "root" ? $"Root only: {because}"
        : needs != null && !OnPath(needs) ? $"No {needs} on the path: {because}"
        : null;

    private static bool OnPath(string program) => (System.Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
