using System.Diagnostics;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>
/// The game's own executable with outputs that take lines slowly or not at all, each in its own way: a reader on a slow link,
/// an error output that a launcher never empties beside an output that it reads.
/// </summary>
public sealed class SlowTerminalTests : IDisposable
{
    private const string TitleShown = $"Showing the scene {SceneNames.TitleScreen}.";

    private readonly string scratch = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    private string Folder => Path.Combine(scratch, "data");

    private string Pipe => Path.Combine(scratch, "pipe");

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>A page of the pipe a little less often than every second, as a slow link takes it, keeps the end no longer.</summary>
    [UnixFact("pipes")]
    public void AReaderThatTakesALittleNowAndThenHoldsTheEndOnlyAMoment()
    {
        using FileStream pipe = FullPipe();
        using RealGame game = RealGame.Hooked(
            "exec \"$0\" --data-dir \"$1\" >\"$2\" 2>&1", Path.Combine(scratch, "log"), null, TitleShown, Folder, Pipe);
        game.AwaitLogged(StartupHook.LastFloodLine);
        using var reading = new CancellationTokenSource();
        _ = Task.Run(() => ReadSlowly(pipe, reading.Token));

        var ending = Stopwatch.StartNew();
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
        reading.Cancel();

        Assert.InRange(ending.Elapsed.TotalSeconds, 0, 5);
        Assert.True(File.Exists(Path.Combine(Folder, "Preferences.json")), "Nothing was saved on the way out.");
    }

    [UnixFact("pipes")]
    public void AnErrorOutputNobodyReadsHoldsUpNothingOfTheOutput()
    {
        // A damaged file is warned of before the title, so that the error output is written to, and stops, early.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "Options.dat"), "not Base64!");
        using FileStream pipe = FullPipe();
        using RealGame game = RealGame.Hooked(
            "exec \"$0\" --data-dir \"$1\" 2>\"$2\"", Path.Combine(scratch, "log"), null, TitleShown, Folder, Pipe);
        game.AwaitLogged("Options.dat cannot be used");

        game.AwaitLine(StartupHook.LastFloodLine);
        Assert.DoesNotContain("Options.dat cannot be used", game.Output);
        game.Signal("TERM");
        Assert.Equal(0, game.AwaitExit());
    }

    /// <summary>Takes a page of the pipe every 0.9 s, as a link of some 4 KB a second would.</summary>
    private static void ReadSlowly(FileStream pipe, CancellationToken stop)
    {
        var page = new byte[4096];
        while (!stop.IsCancellationRequested)
        {
            _ = pipe.Read(page);
            stop.WaitHandle.WaitOne(TimeSpan.FromSeconds(0.9));
        }
    }

    /// <summary>A pipe that is full before the game starts, and that only the test holds open for reading.</summary>
    private FileStream FullPipe()
    {
        Process.Start("mkfifo", [Pipe]).WaitForExit();
        var pipe = new FileStream(File.OpenHandle(Pipe, FileMode.Open, FileAccess.ReadWrite), FileAccess.ReadWrite, bufferSize: 0);
        Process.Start("dd", ["if=/dev/zero", $"of={Pipe}", "oflag=nonblock", "bs=4096"]).WaitForExit();
        return pipe;
    }
}
