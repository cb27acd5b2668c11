namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>The game's own executable ending while its data folder is on a disk that takes no writes, as a backup freezes one.</summary>
public sealed class EndOnAFrozenDiskTests : IDisposable
{
    private readonly DiskImage disk = new();

    // Off the frozen disk, where the copy of the log would wait too.
    private readonly string scratch = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    public void Dispose()
    {
        disk.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>The end waits for the last saves a few seconds, names what the disk did not take, and is no success.</summary>
    [UnixTheory("a file system frozen from a mounted image", AsRoot = true)]
    [InlineData("TERM")]
    [InlineData("QUIT")]
    public void AnEndWithoutTheLastSavesSaysWhatWasNotSavedAndFails(string signal)
    {
        using RealGame game = RealGame.Launch("--data-dir", disk.Folder);
        game.AwaitLine($"Showing the scene {SceneNames.TitleScreen}.");

        disk.WhileFrozen(TimeSpan.FromSeconds(20), () =>
        {
            game.Signal(signal);
            game.AwaitLine("Not saved: Preferences.json.");
        });

        Assert.Equal(1, game.AwaitExit());
    }

    /// <summary>The report waits for the disk a few seconds, as the last saves do, and is then told as not saved.</summary>
    [UnixFact("a file system frozen from a mounted image", AsRoot = true)]
    public void ACrashWhileTheDiskTakesNoWritesEndsTheGameAndSaysTheReportWasNotSaved()
    {
        string log = Path.Combine(scratch, "log");
        using RealGame game = RealGame.Hooked(
            "exec \"$0\" --data-dir \"$1\"", log, "Not saved: Preferences.json.", null, disk.Folder);
        game.AwaitLine($"Showing the scene {SceneNames.TitleScreen}.");

        disk.WhileFrozen(TimeSpan.FromSeconds(20), () =>
        {
            // The preferences saved on the way out wait for the disk, and the warning that they were not saved crashes it.
            game.Signal("TERM");
            game.AwaitLine("The game has crashed.");
            game.AwaitLine("Not saved: Crash.log.");
        });

        Assert.Equal(1, game.AwaitExit());
    }
}
