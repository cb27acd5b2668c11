using System.Diagnostics;

namespace SevenDawns.Game.Tests.Core;

/// <summary>Programs of the system that set up what the game meets in its folder, and a guard for what might hang.</summary>
internal static class Shell
{
    /// <summary>Runs the program to its end, and returns what it printed. A failure fails the test.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    /// <summary>A pipe or an endless device that is read as a file would hold the game for good.</summary>
    public static async Task WithoutHanging(Action action)
    {
        Task done = Task.Run(action);
        Assert.Same(done, await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(30))));
        await done;
    }
}
