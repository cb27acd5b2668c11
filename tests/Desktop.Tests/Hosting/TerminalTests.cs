using System.Text.RegularExpressions;
using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>The game's own executable, started as launchers and services start it: its outputs closed or full, few files.</summary>
public sealed class TerminalTests : IDisposable
{
    private const string TitleShown = $"Showing the scene {SceneNames.TitleScreen}.";
    private const string StartUpShown = $"Showing the scene {SceneNames.GameInitialization}.";

    private readonly string scratch = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    private string Folder => Path.Combine(scratch, "data");

    private string LogCopy => Path.Combine(scratch, "log");

    private string Report => Path.Combine(Folder, CrashLog.FileName);

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <param name="outputs">What the shell hands the game as its standard output and error.</param>
    [UnixTheory("a shell")]
    [InlineData(">&- 2>&-")]
    [InlineData(">/dev/full 2>/dev/full")]
    [InlineData(">&-")]
    public void OutputsThatAreClosedOrFullDoNotStopTheGame(string outputs)
    {
        using RealGame game = RealGame.Hooked($"exec \"$0\" --data-dir \"$1\" {outputs}", LogCopy, crashAt: null, Folder);
        game.AwaitLogged(TitleShown);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.False(File.Exists(Report), File.Exists(Report) ? File.ReadAllText(Report) : "");
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json")), $"Nothing was saved on the way out:\n{game.Logged}");
    }

    [UnixTheory("a shell")]
    [InlineData(">&- 2>&-")]
    [InlineData(">/dev/full 2>/dev/full")]
    public void ACrashIsReportedWhateverBecameOfTheOutputs(string outputs)
    {
        using RealGame game = RealGame.Hooked($"exec \"$0\" --data-dir \"$1\" {outputs}", LogCopy, crashAt: TitleShown, Folder);

        Assert.Equal(1, game.AwaitExit());
        Assert.Matches($"(?s){Regex.Escape(StartUpShown)}.*{Regex.Escape(StartupHook.Crash)}", File.ReadAllText(Report));
    }

    [UnixFact("a shell's limits")]
    public void TooFewFilesAreToldInOneLineAndLeaveNoReport()
    {
        using RealGame game = RealGame.FromShell("ulimit -n 64 && exec \"$0\" --data-dir \"$1\"", Folder);

        Assert.Equal(1, game.AwaitExit());
        string told = Assert.Single(game.Output.Split('\n'), line => !line.StartsWith("Info: ", StringComparison.Ordinal));
        Assert.Contains("cannot hold open all the files it needs: the system allows it 64 at once", told);
        Assert.False(File.Exists(Report));
    }
}
