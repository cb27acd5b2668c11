/*
 * Runs the real executable, often beside a headless copy in this process, against one temporary
 * data folder, and checks who may use the folder and what is left in it. Tests wait for a line of
 * the game's output before they act, so that signals and second copies meet a game in a known
 * state. Exit code 0 stands for an orderly end and 1 for a refused start. Snapshots of names,
 * sizes and times taken before and after show whether a copy wrote anything.
 */
using System.Diagnostics;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>The game's own executable, on the data folders that a player's machine may hand it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string TitleShown = $"Showing the scene {SceneNames.TitleScreen}.";

    private readonly string folder = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    /// <summary>The game under test may have taken the folder along; what it left may not be named in text.</summary>
    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.Delete(folder, recursive: true);
        }
        else
        {
            Process.Start("rm", ["-rf", folder]).WaitForExit();
        }
    }

    [UnixTheory("signals")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void ASignalToEndEndsTheGameInGoodOrder(string signal)
    {
        using RealGame game = RealGame.Launch("--data-dir", folder);
        // The title must be up first, or the signal could reach a game that is still starting.
        game.AwaitLine(TitleShown);

        game.Signal(signal);

        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(folder, "Preferences.json")), $"Nothing was saved on the way out:\n{game.Output}");
    }

    [UnixFact("signals")]
    public void ASecondCopyOnTheSameFolderSaysSoInTheTerminalAndWritesNothing()
    {
        using var first = new HeadlessGame(new LaunchOptions { DataDir = folder });
        first.WithSave().Start();
        Assert.Equal(SceneNames.TitleScreen, SceneCatalog.Current);
        // Taken while the first copy already runs, so any difference later would come from the
        // second.
        var before = Contents(folder);

        using RealGame second = RealGame.Launch("--data-dir", folder);
        second.AwaitLine($"The game is already running with the data folder {folder}.");
        // The refused copy is ended by a signal here, and its exit code still tells of the
        // refusal.
        second.Signal("TERM");

        Assert.Equal(1, second.AwaitExit());
        Assert.Equal(before, Contents(folder));
    }

    [UnixFact("deleting a folder that a process holds")]
    public void AFirstCopyWhoseFolderASecondCopyMadeAgainSavesNothingThereAndSaysSoOnScreen()
    {
        using var first = new HeadlessGame(new LaunchOptions { DataDir = folder });
        first.WithSave().Start();
        // The folder vanishes under the running first copy, and the second makes a new one at the
        // same path and holds it. The first must notice that the path is no longer its own.
        Directory.Delete(folder, recursive: true);
        using RealGame second = RealGame.Launch("--data-dir", folder);
        second.AwaitLine(TitleShown);
        var before = Contents(folder);

        // A changed value gives the first copy something to save. Each kind of save is then tried,
        // and the flush comes before the comparison so that a write still on its way would be
        // seen.
        Globals.KillCount = 9;
        SaveDataManager.Instance.StoreSaveData();
        SaveDataManager.Instance.StoreOptions();
        Preferences.Save();
        DataFolder.Flush();

        Assert.Equal(before, Contents(folder));
        first.Step();
        Assert.Equal(MenuKit.MenuString("DataFolderTaken"), Stage.FindAll<SaveNotice>().Single().Shown);
        second.Signal("TERM");
        Assert.Equal(0, second.AwaitExit());
        // The second copy may write as it ends, so a fresh snapshot is needed before the first one
        // shuts down.
        var left = Contents(folder);
        Stage.Shutdown();
        Assert.Equal(left, Contents(folder));
        Assert.Contains(first.Warnings, line => line.StartsWith("Another copy of the game holds the data folder", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondCopySaysSoInItsWindowAndGoesAtAKeyAndAKilledFirstCopyLetsTheFolderGo()
    {
        // The headless game is the second copy this time. It is built here but started only once
        // the real one shows its title and holds the folder.
        using var second = new HeadlessGame(new LaunchOptions { DataDir = folder });
        second.WithSave();
        using RealGame first = RealGame.Launch("--data-dir", folder);
        first.AwaitLine(TitleShown);
        var before = Contents(folder);

        second.Start();

        Assert.Equal(SceneNames.DataFolderRefused, SceneCatalog.Current);
        string shown = string.Join('\n', Stage.FindAll<TextLabel>().Select(label => label.Text));
        Assert.Contains($"The game is already running with this data folder:\n{folder}\n", shown);
        Assert.Contains("Press any key to quit", shown);
        // Thirty frames without a key must not end the game; only the key press asks to quit.
        second.Step(30);
        Assert.False(Host.QuitRequested);
        second.Hands.Press(Key.Space);
        Assert.True(Host.QuitRequested);
        Stage.Shutdown();
        Assert.Equal(before, Contents(folder));

        // A killed process cannot tidy up, so reaching the title after this shows that the hold on
        // the folder ends with the process.
        first.Kill();
        second.Restart();
        Assert.Equal(SceneNames.TitleScreen, SceneCatalog.Current);
    }

    [UnixFact("pipes in a folder")]
    public void ALockFileThatIsAPipeIsSetAsideAtOnceAndASecondCopyStaysOutWhenTheLockFileIsDeleted()
    {
        string lockFile = Path.Combine(folder, FolderLock.FileName);
        // Opening a pipe can block until someone opens its other end, so a game that simply opened
        // its lock file might never get to the title.
        Process.Start("mkfifo", [lockFile]).WaitForExit();
        using RealGame first = RealGame.Launch("--data-dir", folder);
        first.AwaitLine($"{lockFile} is not a plain file. It is set aside as {lockFile}.1, and a new one is made.");
        first.AwaitLine(TitleShown);

        // The first copy still runs but its lock file is gone from the folder, so the second
        // cannot be kept out by finding that file there.
        File.Delete(lockFile);
        using RealGame second = RealGame.Launch("--data-dir", folder);
        second.AwaitLine($"The game is already running with the data folder {folder}.");
        second.Signal("TERM");
        first.Signal("TERM");

        Assert.Equal(1, second.AwaitExit());
        Assert.Equal(0, first.AwaitExit());
    }

    // Only root can start the game as a plain user, for whom a folder of mode 555 is truly closed.
    [UnixFact("owners and modes of files", AsRoot = true)]
    public void APipeAsTheLockFileInAFolderThePlayerMayNotWriteToStartsAtOnceAndTheTitleSaysTheFolderIsUnguarded()
    {
        string lockFile = Path.Combine(folder, FolderLock.FileName);
        Process.Start("mkfifo", [lockFile]).WaitForExit();
        // The folder gets the same user and group that the game is started with below, so only
        // mode 555, which allows reading and entering but no writing, keeps the game from changing
        // it.
        Process.Start("chown", ["-R", "65534:65534", folder]).WaitForExit();
        Process.Start("chmod", ["555", folder]).WaitForExit();

        using RealGame game = RealGame.FromShell(@"exec setpriv --reuid=65534 --regid=65534 --clear-groups -- ""$0"" --data-dir ""$1""", folder);
        game.AwaitLine($"{lockFile} is not a plain file. It cannot be set aside");
        game.AwaitLine(UnreadFilesNotice.ToldUnguarded);
        game.AwaitLine(TitleShown);
        game.Signal("TERM");

        Assert.Equal(0, game.AwaitExit());
        // The pipe is still the only entry: it was not renamed, and no new lock file or save was
        // made.
        Assert.Equal([lockFile], Everything(folder));
    }

    /// <param name="line">Starts the game, as "$0", with a data folder under "$1" whose name is not UTF-8.</param>
    /// <param name="shown">How the folder is named to the player, under the test's folder.</param>
    /// <param name="made">How many folders the line makes itself.</param>
    [UnixTheory("a shell, and names that are not text")]
    [InlineData(@"exec ""$0"" --data-dir ""$1/$(printf '\377\376')""", "/??", 0)]
    [InlineData(@"HOME=""$1/home-$(printf '\351t\351')""; mkdir ""$HOME""; unset XDG_DATA_HOME; export HOME; exec ""$0""",
        "/home-?t?/.local/share/SevenDawns", 1)]
    public void AFolderWhoseNameIsNotTextIsRefusedByNameAndNothingIsMade(string line, string shown, int made)
    {
        using RealGame game = RealGame.FromShell(line, folder);
        // Each byte that cannot be read as UTF-8 appears as one question mark, so two of them give
        // "??" and one on either side of a t gives "?t?".
        game.AwaitLine($"The name of the data folder {folder}{shown} cannot be read as text");
        game.AwaitLine("Choose another folder with --data-dir.");
        game.Signal("TERM");

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(made, Everything(folder).Length);
    }

    /// <summary>Every file's name, size and time of its last change; the file that this process holds cannot be opened.</summary>
    private static List<(string Name, long Size, DateTime Changed)> Contents(string folder) =>
    [
        .. new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => (file.Name, file.Length, file.LastWriteTimeUtc)),
    ];

    /// <summary>Everything in the folder and below, asked of the system, since .NET cannot open a folder whose name is not text.</summary>
    private static string[] Everything(string folder)
    {
        using Process find = Process.Start(new ProcessStartInfo("find", [folder, "-mindepth", "1"]) { RedirectStandardOutput = true })!;
        // The output is read to its end before waiting, since find would stall on a full pipe if
        // nobody read it.
        string found = find.StandardOutput.ReadToEnd();
        find.WaitForExit();
        // The output ends with a line break, and dropping empty entries makes an empty folder
        // count as 0.
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
