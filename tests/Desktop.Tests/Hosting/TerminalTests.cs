using System.Diagnostics;
using System.Globalization;
using System.Text;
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

    private string Pipe => Path.Combine(scratch, "pipe");

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <param name="outputs">What the shell hands the game as its standard output and error.</param>
    [UnixTheory("a shell")]
    [InlineData(">&- 2>&-")]
    [InlineData(">/dev/full 2>/dev/full")]
    [InlineData(">&-")]
    public void OutputsThatAreClosedOrFullDoNotStopTheGame(string outputs)
    {
        using RealGame game = RealGame.Hooked($"exec \"$0\" --data-dir \"$1\" {outputs}", LogCopy, crashAt: null, floodAt: null, Folder);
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
        using RealGame game = RealGame.Hooked($"exec \"$0\" --data-dir \"$1\" {outputs}", LogCopy, crashAt: TitleShown, floodAt: null, Folder);

        Assert.Equal(1, game.AwaitExit());
        Assert.Matches($"(?s){Regex.Escape(StartUpShown)}.*{Regex.Escape(StartupHook.Crash)}", File.ReadAllText(Report));
    }

    /// <param name="limit">The most files that it may hold open at once: fewer than it needs to start, or than the title needs.</param>
    [UnixTheory("a shell's limits")]
    [InlineData(40)]
    [InlineData(64)]
    public void TooFewFilesAreToldInOneLineAndLeaveNoReport(int limit)
    {
        using RealGame game = RealGame.FromShell($"ulimit -n {limit} && exec \"$0\" --data-dir \"$1\"", Folder);

        Assert.Equal(1, game.AwaitExit());
        string told = Assert.Single(game.Output.Split('\n'), line => !line.StartsWith("Info: ", StringComparison.Ordinal));
        Assert.Contains(TooFew(limit), told);
        Assert.False(File.Exists(Report));
    }

    /// <summary>
    /// However few the files, the game either plays on, or it stops at once, by itself, with the one line that says why: no trace,
    /// no report and exit code 1. A failure that the game copes with, such as a preference not saved, does not count.
    /// </summary>
    /// <param name="limit">The most files that it may hold open at once.</param>
    /// <param name="whileRunning">Whether the limit is lowered under the running game, rather than set before it starts.</param>
    [UnixTheory("a shell's limits")]
    [InlineData(44, false)]
    [InlineData(72, false)]
    [InlineData(76, false)]
    [InlineData(78, false)]
    [InlineData(82, false)]
    [InlineData(70, true)]
    [InlineData(80, true)]
    [InlineData(89, true)]
    public void WithFewFilesTheGameEitherPlaysOnOrStopsAtOnceWithOneLine(int limit, bool whileRunning)
    {
        string start = whileRunning ? "" : $"ulimit -n {limit} && ";
        using RealGame game = RealGame.FromShell($"{start}exec \"$0\" --data-dir \"$1\"", Folder);
        if (game.AwaitLineUnlessEnded(TitleShown) && whileRunning)
        {
            game.LimitFiles(limit);
        }

        bool playing = game.AwaitLineUnlessEnded(TitleShown);
        game.Signal("TERM");
        int exitCode = game.AwaitExit();

        string[] told = [.. game.Output.Split('\n').Where(line => !line.StartsWith("Info: ", StringComparison.Ordinal))];
        bool stopped = told.Any(line => line.Contains(TooFew(limit), StringComparison.Ordinal));
        Assert.True(stopped || playing, game.Output);
        Assert.Equal(stopped ? 1 : 0, exitCode);
        Assert.True(!stopped || told.Length == 1, game.Output);
        Assert.False(File.Exists(Report));
    }

    [UnixFact("pipes")]
    public void AnOutputNobodyReadsHoldsNothingUpAndOnceReadItSaysHowManyLinesItMissed()
    {
        using FileStream reader = UnreadPipe();
        using RealGame game = Unread(crashAt: null);
        game.AwaitLogged(StartupHook.LastFloodLine);

        string read = ReadUntil(reader, "lines were left out here");
        Match gap = Regex.Match(read, @"\nWarning: (\d+) lines were left out here, as the terminal did not take them in time\.\n");
        Assert.True(gap.Success, read);
        int shown = Regex.Count(read[..gap.Index], "of a flood that no pipe holds");
        Assert.Equal(StartupHook.FloodLines, shown + int.Parse(gap.Groups[1].Value, CultureInfo.InvariantCulture) + 1);

        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json")), $"Nothing was saved on the way out:\n{game.Logged}");
    }

    [UnixFact("pipes")]
    public void AnOutputNobodyReadsLetsASignalEndTheGameInGoodOrder()
    {
        using FileStream reader = UnreadPipe();
        using RealGame game = Unread(crashAt: null);
        game.AwaitLogged(StartupHook.LastFloodLine);

        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json")), $"Nothing was saved on the way out:\n{game.Logged}");
    }

    [UnixFact("pipes")]
    public void ACrashReportHoldsTheLinesThatTheTerminalDidNotTakeAndSaysHowMany()
    {
        using FileStream reader = UnreadPipe();
        using RealGame game = Unread(crashAt: StartupHook.LastFloodLine);

        Assert.Equal(1, game.AwaitExit());
        string report = File.ReadAllText(Report);
        Match gap = Regex.Match(report, $@"(?s)Line {StartupHook.FloodLines - 1} of a flood.* The terminal did not take the (\d+) lines logged");
        Assert.True(gap.Success, report);
        Assert.InRange(int.Parse(gap.Groups[1].Value, CultureInfo.InvariantCulture), 1, StartupHook.FloodLines);
        Assert.Contains(StartupHook.Crash, report);
    }

    private static string TooFew(int limit) => $"cannot hold open all the files it needs: the system allows it {limit} at once";

    /// <summary>A pipe that is full before the game starts, and that only the test holds open for reading.</summary>
    private FileStream UnreadPipe()
    {
        Process.Start("mkfifo", [Pipe]).WaitForExit();
        var reader = new FileStream(File.OpenHandle(Pipe, FileMode.Open, FileAccess.ReadWrite), FileAccess.ReadWrite, bufferSize: 0);
        Process.Start("dd", ["if=/dev/zero", $"of={Pipe}", "oflag=nonblock", "bs=4096"]).WaitForExit();
        return reader;
    }

    /// <summary>The game with both outputs on <see cref="UnreadPipe"/>, and a flood of lines at the title.</summary>
    private RealGame Unread(string? crashAt) =>
        RealGame.Hooked("exec \"$0\" --data-dir \"$1\" >\"$2\" 2>&1", LogCopy, crashAt, floodAt: TitleShown, Folder, Pipe);

    /// <summary>Reads the pipe, past what filled it, until the text comes.</summary>
    private static string ReadUntil(FileStream pipe, string text)
    {
        var read = new StringBuilder();
        var reading = Task.Run(() =>
        {
            var bytes = new byte[1 << 16];
            while (!read.ToString().Contains(text, StringComparison.Ordinal))
            {
                read.Append(Encoding.UTF8.GetString(bytes, 0, pipe.Read(bytes)).Replace("\0", "", StringComparison.Ordinal));
            }
        });
        Assert.True(reading.Wait(TimeSpan.FromSeconds(60)), $"The pipe never said \"{text}\":\n{read}");
        return read.ToString();
    }

    /// <summary>
    /// Where the game was started with an output closed, the system hands its number to the next file that the runtime opens
    /// for itself, which it marks to close when another program starts, as it marks every file of its own. Such a file gets
    /// nothing: one of them is the runtime's own pipe.
    /// </summary>
    [UnixFact("descriptors")]
    public void AFileTheRuntimeOpenedForItselfUnderTheNumberOfAnOutputGetsNothing()
    {
        string file = Path.Combine(scratch, "file");
        using (var handle = File.OpenHandle(file, FileMode.Create, FileAccess.Write))
        {
            new StandardStream((int)handle.DangerousGetHandle()).Write("Told.\n"u8);
        }

        Assert.Equal("", File.ReadAllText(file));
    }
}
