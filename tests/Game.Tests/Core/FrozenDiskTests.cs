using System.Diagnostics;

namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// A data folder on a file system of its own, frozen while the game plays as a backup tool freezes one: play goes on, the
/// player is told that saving waits, and once the disk takes writes again everything played is on it. On the same disk, a
/// file that nobody may delete.
/// </summary>
public sealed class FrozenDiskTests : IDisposable
{
    private static readonly TimeSpan Most = TimeSpan.FromSeconds(45);

    private readonly DiskImage disk = new();
    private readonly HeadlessGame game;

    public FrozenDiskTests() => game = new HeadlessGame(new LaunchOptions { DataDir = disk.Folder }).WithSave();

    private static string Notice => Stage.FindAll<SaveNotice>().Single().Shown;

    private static SaveDataManager Saves => SaveDataManager.Instance;

    private string Stored(string name) => SaveDataManager.Decode(File.ReadAllText(game.PathOf(name)));

    public void Dispose()
    {
        game.Dispose();
        disk.Dispose();
    }

    [UnixFact("a file system frozen from a mounted image", AsRoot = true)]
    public void PlayGoesOnThroughAFrozenDiskAndEveryTurnIsSavedAfterTheThaw()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();
        PlayTurn();
        int turns = 0;

        disk.WhileFrozen(Most, () =>
        {
            PlayTurn();
            PlayTurn();
            PlayUntil(() => Notice == MenuKit.MenuString("SaveWaits"));

            // Back at the title and into the run again: the saves are read as the game last made them.
            Globals.KillCount = 31;
            Saves.StoreSaveData();
            turns = Saves.runSaveData.runStats.turns;
            game.ResetGameState();
            game.EnterCombatScene(continueRun: true).AwaitCommand();
            Assert.Equal((turns, 31), (Saves.runSaveData.runStats.turns, Globals.KillCount));
            PlayTurn();
            turns++;
            Assert.Equal(MenuKit.MenuString("SaveWaits"), Notice);
        });
        PlayUntil(() => Notice == "");

        Assert.Contains(RunTurns(turns), Stored(SaveDataManager.RunSaveDataFileName), StringComparison.Ordinal);
        Assert.Contains("\"metaCurrency\":31", Stored(SaveDataManager.SaveDataFileName), StringComparison.Ordinal);
        Assert.Contains(SaveNotice.ToldWaiting, game.Infos);
        Assert.Empty(game.Warnings);
    }

    [UnixFact("a file system frozen from a mounted image", AsRoot = true)]
    public void ARunEndedOnAFrozenDiskIsGoneFromItAfterTheThaw()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();
        PlayTurn();

        disk.WhileFrozen(Most, () =>
        {
            Globals.Hero.CommitSeppuku();
            game.RunUntil(() => Stage.FindAll<GameOverScreen>() is [{ CampButton.IsOpen: true }]);
            Stage.FindAll<GameOverScreen>()[0].Continue();
            game.RunUntilScene(SceneNames.GameInitialization);
            game.RunUntil(() => SceneCatalog.Current != SceneNames.GameInitialization);
            Assert.False(Saves.runSaveData.hasRunInProgress);
        });

        Assert.False(File.Exists(game.PathOf(SaveDataManager.RunSaveDataFileName)));
        Assert.Contains("\"nRuns\":1", Stored(SaveDataManager.SaveDataFileName), StringComparison.Ordinal);
    }

    /// <summary>A finished run that stays on the disk would be offered again, so its file failing to go is a failing save.</summary>
    [UnixFact("a file that nobody may delete, on a file system mounted from an image", AsRoot = true)]
    public void ARunFileThatCannotBeDeletedAtTheRunsEndIsToldAsASaveThatFails()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();
        PlayTurn();
        string run = game.PathOf(SaveDataManager.RunSaveDataFileName);
        Shell.Run("chattr", "+i", run);
        try
        {
            Globals.Hero.CommitSeppuku();
            PlayUntil(() => Notice == MenuKit.MenuString("SaveFailed"));
            Assert.Contains(game.Warnings, line => line.StartsWith($"Failed to delete file {run}", StringComparison.Ordinal));
        }
        finally
        {
            Shell.Run("chattr", "-i", run);
        }
    }

    [UnixFact("a file system frozen from a mounted image", AsRoot = true)]
    public void TheEndWaitsForAFrozenDiskOnlyAWhileAndNamesWhatWasNotSaved()
    {
        game.StartAt(LocationEnum.BambooGrove).AwaitCommand();

        disk.WhileFrozen(Most, () =>
        {
            PlayTurn();
            var ending = Stopwatch.StartNew();
            Stage.Shutdown();
            Assert.InRange(ending.Elapsed.TotalSeconds, 2, 10);
        });

        string told = Assert.Single(game.Warnings, line => line.StartsWith("The disk took no writes", StringComparison.Ordinal));
        Assert.Contains(SaveDataManager.RunSaveDataFileName, told, StringComparison.Ordinal);
    }

    private static string RunTurns(int turns) => $"\"turns\":{turns},";

    private void PlayTurn()
    {
        CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.Wait);
        game.RunUntil(() => !CombatManager.Instance.TurnInProgress);
        game.Step(2);
    }

    /// <summary>Plays on in real time, as the disk's wait is counted in it, until something holds.</summary>
    private void PlayUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "It never came.");
            game.Step();
            Thread.Sleep(5);
        }
    }
}
