using System.CommandLine;
using System.Diagnostics;
using SevenDawns.Desktop.Hosting;
using SevenDawns.Workbench.Playing;
using SevenDawns.Workbench.Trials;

namespace SevenDawns.Desktop.Tests.Hosting;

public sealed class HostingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(2560, 1400, 1920, 1080)]
    [InlineData(1920, 1040, 1440, 810)]
    [InlineData(1366, 675, 1200, 675)]
    public void TheWindowFitsTheDisplay(int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal(new Vector2(width, height), WindowSizes.Fit(new Vector2(1920, 1080), new Vector2(roomWidth, roomHeight)));

    // A window as large as the screen is granted though the title bar and the desktop's bars take some of it.
    [Theory]
    [InlineData(1920, 1080, 1920, 1040, 1920, 1080, 1920, 1080)]
    [InlineData(1440, 810, 1920, 1040, 1920, 1080, 1440, 810)]
    [InlineData(1920, 1080, 1366, 728, 1366, 768, 1294, 728)]
    [InlineData(1280, 800, 1366, 728, 1366, 768, 1294, 728)]
    public void AWindowThatFitsTheScreenIsGranted(
        int wantedWidth, int wantedHeight, int roomWidth, int roomHeight, int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(
            new Vector2(width, height),
            WindowSizes.Fit(
                new Vector2(wantedWidth, wantedHeight), new Vector2(roomWidth, roomHeight), new Vector2(screenWidth, screenHeight)));

    // Once the desktop's frame is known, a size that fits the screen keeps the frame on it too, as the desktop fits a window
    // that it opens: the room that the desktop leaves, less the frame of 2 x 25, and no more than what was asked.
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, 1918, 1055)]
    [InlineData(1920, 1080, 1920, 1040, 1918, 1015)]
    [InlineData(1440, 810, 1920, 1080, 1440, 810)]
    [InlineData(1440, 1080, 1920, 1080, 1440, 1055)]
    [InlineData(2560, 1440, 1920, 1080, 1440, 810)]
    public void AFramedWindowIsFittedAsTheDesktopFitsANewOne(
        int wantedWidth, int wantedHeight, int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal(
            new Vector2(width, height),
            WindowSizes.Fit(
                new Vector2(wantedWidth, wantedHeight), new Vector2(roomWidth, roomHeight), new Vector2(1920, 1080), new Vector2(2, 25)));

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? launched = Launch(["--data-dir", folder, "--platform", "SteamDeck", "--developer"], out _, out _);

        Assert.Equal(new LaunchOptions { DataDir = folder, Platform = Globals.Platform.SteamDeck, Developer = true }, launched);
    }

    [Theory]
    [InlineData("720x1280", 720, 1280)]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("720x405", 720, 405)]
    public void AWindowSizeReachesTheGame(string size, int width, int height) =>
        Assert.Equal(new Vector2(width, height), Launch(["--window", size], out _, out _)!.WindowSize);

    [Theory]
    [InlineData("--fast")]
    [InlineData("--platform 9")]
    [InlineData("--window 720")]
    [InlineData("--window 300x1280")]
    [InlineData("--window 719x1280")]
    [InlineData("--window 1280x404")]
    [InlineData("--window 480x270")]
    [InlineData("--window 1280x-720")]
    public void ABadOptionPrintsTheUsageAndStartsNothing(string line)
    {
        Assert.Null(Launch(line.Split(' '), out int exitCode, out string output));
        Assert.NotEqual(0, exitCode);
        Assert.Contains("--data-dir", output);
    }

    [Fact]
    public void ACrashLeavesAReportWithTheLinesThatLedToIt()
    {
        DataFolder.Root = folder;
        using var crashLog = new CrashLog();
        Log.Info("Entering the camp.");

        crashLog.Write(new InvalidOperationException("Out of tea."));

        Assert.Matches("(?s)Entering the camp.*Out of tea", File.ReadAllText(DataFolder.PathOf(CrashLog.FileName)));
    }

    [Fact]
    public void OnlyAnExceptionLeavesAReportAndOnlyThePlayerMayReadIt()
    {
        DataFolder.Root = folder;
        using var crashLog = new CrashLog();
        Log.Warning("Error happened: -1 The answer did not belong to this sign-in.");
        Log.Error("There is no effect named 'Fireworks'.");
        Assert.False(File.Exists(DataFolder.PathOf(CrashLog.FileName)));

        Log.Error(new InvalidOperationException("Out of tea."));

        // Written on the data folder's writer, as every save is.
        string report = DataFolder.PathOf(CrashLog.FileName);
        Assert.Matches("(?s)Fireworks.*Out of tea", File.ReadAllText(report));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(report));
        }
    }

    /// <summary>
    /// A file refused for want of files, which the game copes with, does not make the next failure one of those: that one is
    /// reported, and the game goes on. Were it taken for one, the game, this test's process, would end at once.
    /// </summary>
    [UnixFact("the system's refusal of one file more")]
    public void ARefusalForWantOfFilesThatTheGameCopedWithDoesNotStopItAtTheNextError()
    {
        DataFolder.Root = folder;
        using var crashLog = new CrashLog();
        Assert.Throws<IOException>(Refuse);

        Log.Error(new InvalidOperationException("Out of tea."));

        Assert.Contains("Out of tea", File.ReadAllText(DataFolder.PathOf(CrashLog.FileName)));

        // As the system refuses a file when the game holds as many as it may.
        static void Refuse() => throw new IOException("Too many open files", 24);
    }

    /// <summary>The report cannot be written: the game goes on all the same, and what stands in the report's way stays.</summary>
    /// <param name="root">The data folder, under the test's folder, where Crash.log is a folder holding a file.</param>
    [Theory]
    [InlineData("")]
    [InlineData("Crash.log/kept/data")]
    [InlineData("/sys")]
    public void AReportThatCannotBeWrittenDoesNotEndTheGame(string root)
    {
        string kept = Path.Combine(folder, CrashLog.FileName, "kept");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, "kept");
        DataFolder.Root = Path.Combine(folder, root);
        using var crashLog = new CrashLog();

        Exception? escaped = Record.Exception(() => Log.Error(new InvalidOperationException("Out of tea.")));

        // The report goes to the disk by the data folder's writer: it has tried, and failed, before anything is judged.
        Assert.True(DataFolder.AwaitWrites(TimeSpan.FromSeconds(30)));
        Assert.Null(escaped);
        Assert.Equal("kept", File.ReadAllText(kept));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnErrorThatTheEngineCatchesLeavesAReportAndTheSavesAsTheyWere(bool inRoutine)
    {
        using var game = new HeadlessGame();
        game.WithSave().StartAt(LocationEnum.BambooGrove).AwaitCommand();
        using var crashLog = new CrashLog();
        string[] before = Saves();

        Stage.Roots[0].Add(new Saboteur(inRoutine));
        game.Step(10);

        Assert.Single(File.ReadAllLines(game.PathOf(CrashLog.FileName)), line => line.Contains("Out of tea"));
        Assert.Equal(before, Saves());

        string[] Saves() => [.. SaveSet.FileNames.Select(name => File.ReadAllText(game.PathOf(name)))];
    }

    [Fact]
    public void ThePacerHoldsFramesBackAndDoesNotRaceAfterAStall()
    {
        var pacer = new FramePacer();
        Thread.Sleep(200);
        pacer.NextFrame(100);

        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < 20; frame++)
        {
            pacer.NextFrame(100);
        }

        Assert.True(clock.ElapsedMilliseconds >= 100, $"Twenty frames took {clock.ElapsedMilliseconds} ms.");

        // Frames at an endless rate wait for nothing, and the pace goes on from the last of them.
        clock.Restart();
        for (int frame = 0; frame < 20; frame++)
        {
            pacer.NextFrame(float.PositiveInfinity);
        }

        Assert.True(clock.ElapsedMilliseconds < 50, $"Twenty frames without a pace took {clock.ElapsedMilliseconds} ms.");
        clock.Restart();
        for (int frame = 0; frame < 20; frame++)
        {
            pacer.NextFrame(100);
        }

        Assert.True(clock.ElapsedMilliseconds >= 190, $"Twenty frames after them took {clock.ElapsedMilliseconds} ms.");
    }

    private static LaunchOptions? Launch(string[] arguments, out int exitCode, out string output)
    {
        LaunchOptions? launched = null;
        var text = new StringWriter();
        RootCommand command = LaunchCommand.Create(options =>
        {
            launched = options;
            return 0;
        });
        exitCode = command.Parse(arguments).Invoke(new InvocationConfiguration { Output = text, Error = text });
        output = text.ToString();
        return launched;
    }

    private sealed class Saboteur(bool inRoutine) : Component
    {
        protected override void OnUpdate()
        {
            if (!inRoutine)
            {
                throw new InvalidOperationException("Out of tea.");
            }

            StartRoutine(Spill());
        }

        private static IEnumerable<Wait> Spill()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("Out of tea.");
        }
    }
}
