using System.Diagnostics;
using SevenDawns.Game.Tests.Run;

namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// A data folder deleted while its disk is full, on a small disk of the test's own: the folder is made again, but nothing
/// can be written back into it until the disk has room again.
/// </summary>
public sealed class FolderGoneOnAFullDiskTests : RunTest, IDisposable
{
    private const string ToldSavedAnew = "The player is told that the data folder was made again.";

    public FolderGoneOnAFullDiskTests()
        : base(new HeadlessGame(new LaunchOptions { DataDir = Path.Combine(MountSmallDisk(), "data") }))
    {
    }

    private static string Notice => Stage.FindAll<SaveNotice>().Single().Shown;

    private string Disk => Path.GetDirectoryName(Game.DataDir)!;

    private string Filler => Path.Combine(Disk, "filler");

    void IDisposable.Dispose()
    {
        string disk = Disk;
        Dispose();
        Run("umount", disk);
        Directory.Delete(disk);
    }

    /// <param name="startOver">
    /// Whether the player goes back to the title and into the run again before the disk has room, which reads the saves again.
    /// </param>
    [UnixTheory("mounting a disk of the test's own", AsRoot = true)]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWriteBackIsTriedWithEverySaveUntilTheDiskTakesItAndOnlyThenIsThePlayerTold(bool startOver)
    {
        StartInTheGrove();
        var kept = KeptInTheFolder.Save(Game);
        PlayTurn();
        int turns = Saves.runSaveData.runStats.turns;

        Directory.Delete(Game.DataDir, recursive: true);
        FillTheDisk();
        for (int turn = 0; turn < 4; turn++)
        {
            PlayTurn();
        }

        Game.RunUntil(() => Settled() && Notice == MenuKit.MenuString("SaveFailed"));
        Assert.DoesNotContain(ToldSavedAnew, Game.Infos);
        if (startOver)
        {
            Game.ResetGameState();
            Game.EnterCombatScene(continueRun: true).AwaitCommand();
            Assert.True(Saves.runSaveData.hasRunInProgress);
            turns = Saves.runSaveData.runStats.turns - 4;
        }

        File.Delete(Filler);
        PlayTurn();
        Game.RunUntil(() => Settled() && Notice == MenuKit.MenuString("DataFolderMadeAgain"));
        Assert.Single(Game.Infos, line => line == ToldSavedAnew);
        PlayTurn();
        Game.Restart();

        kept.AssertFound(Game);
        Assert.Equal(turns + 6, Saves.runSaveData.runStats.turns);
    }

    // The saves are written on the data folder's own thread, which a busy machine may hold up for longer than some frames.
    private static bool Settled()
    {
        DataFolder.Flush();
        return true;
    }

    /// <summary>A disk of a few pages in a folder of its own, on which the data folder goes.</summary>
    private static string MountSmallDisk()
    {
        string disk = Directory.CreateTempSubdirectory("seven-dawns-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk);
        return disk;
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Writes a file beside the data folder until the disk takes no more.</summary>
    private void FillTheDisk()
    {
        using FileStream filler = File.Create(Filler);
        byte[] block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }
}
