using SevenDawns.Game.Tests.Run;

namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// A data folder that is deleted, moved away or swapped for another while the game plays, as by a cleaning tool, a careless
/// command or a synchronising program.
/// </summary>
public sealed class FolderGoneTests : RunTest
{
    private const int Kills = 77;
    private const int Volume = 3;

    public static TheoryData<string, bool> Cases => new()
    {
        { "deleted", false },
        { "deleted", true },
        { "moved aside", false },
        { "moved aside", true },
        { "moved aside and made again", false },
        { "moved aside and made again", true },
        { "replaced by a link to another folder", false },
        { "replaced by a link to another folder", true },
    };

    private static string Notice => Stage.FindAll<SaveNotice>().Single().Shown;

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFolderTakenAwayIsMadeAgainWithEverythingTheGameHoldsAndThePlayerIsToldOnce(
        string how, bool quitAtOnce)
    {
        StartInTheGrove();
        var kept = KeptInTheFolder.Save(Game);
        PlayTurn();
        int turns = Saves.runSaveData.runStats.turns;

        string aside = TakeAway(how);

        try
        {
            if (!quitAtOnce)
            {
                PlayTurn();
                Game.RunUntil(() => Notice == MenuKit.MenuString("DataFolderMadeAgain"));
                AssertHeld(Game.PathOf(FolderLock.FileName));
                PlayTurn();
                Game.RunFor(9);
                Assert.Equal("", Notice);
                Assert.Single(Game.Warnings, line => line.StartsWith("The data folder was gone", StringComparison.Ordinal));
            }

            Game.Restart();

            kept.AssertFound(Game);
            Assert.True(Saves.runSaveData.hasRunInProgress);
            Assert.Equal(quitAtOnce ? turns : turns + 2, Saves.runSaveData.runStats.turns);
        }
        finally
        {
            PutBack(aside);
        }
    }

    /// <summary>A run given up is over: a folder made again after it does not get the run back.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved aside and made again")]
    public void ARunGivenUpBeforeTheFolderIsTakenAwayDoesNotComeBack(string how)
    {
        StartInTheGrove();
        PlayTurn();
        Camera.Instance.Node.Require<PauseMenu>().GiveUp();
        Game.RunUntil(() => !File.Exists(RunFile));
        string aside = TakeAway(how);

        try
        {
            Globals.KillCount = Kills;
            Saves.StoreSaveData();
            Game.RunUntil(() => Notice == MenuKit.MenuString("DataFolderMadeAgain"));
            Game.Restart();

            Assert.False(File.Exists(RunFile), "The run given up is back in the folder made again.");
            Assert.False(Saves.runSaveData.hasRunInProgress);
            Assert.Equal(Kills, Globals.KillCount);
        }
        finally
        {
            PutBack(aside);
        }
    }

    /// <summary>
    /// The key of a stored sign-in that one data folder keeps is never written back into another folder, which a game
    /// started again on it in the same process may hold: there it would stand in for that folder's own.
    /// </summary>
    [Fact]
    public void AKeyKeptForOneDataFolderIsNotWrittenBackIntoAnother()
    {
        StartInTheGrove();
        _ = new TokenCache("");
        using var other = new HeadlessGame().WithSave();
        other.Start();

        Directory.Delete(other.DataDir, recursive: true);
        Saves.StoreSaveData();
        other.RunUntil(() => Notice == MenuKit.MenuString("DataFolderMadeAgain"));

        Assert.True(File.Exists(other.PathOf(SaveDataManager.SaveDataFileName)));
        Assert.False(File.Exists(other.PathOf(TokenCache.KeyFileName)), "The other folder got a key that is not its own.");
    }

    /// <summary>Skipping the tutorial or leaving for the title reads the saves again: a folder gone by then loses nothing.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved aside")]
    public void AFolderTakenAwayBeforeTheGameStartsOverKeepsTheProfileAndSettings(string how)
    {
        StartInTheGrove();
        Globals.KillCount = Kills;
        Saves.StoreSaveData();
        Globals.Options.masterVolume = Volume;
        Saves.StoreOptions();
        string aside = TakeAway(how);

        try
        {
            Game.ResetGameState();

            Assert.Equal(Kills, Globals.KillCount);
            Assert.Equal(Volume, Globals.Options.masterVolume);
            AssertHeld(Game.PathOf(FolderLock.FileName));

            // Found as the game starts over, it is told once it is written back, by the notice of the game begun again.
            Game.RunUntil(() => Notice == MenuKit.MenuString("DataFolderMadeAgain"));
            Game.Restart();
            Assert.Equal(Kills, Globals.KillCount);
            Assert.Equal(Volume, Globals.Options.masterVolume);
        }
        finally
        {
            PutBack(aside);
        }
    }

    /// <summary>
    /// Deletes the data folder, or moves it aside, and then may put an empty folder or a link to one in its place. Where it
    /// was moved to is for <see cref="PutBack"/> to clear.
    /// </summary>
    private string TakeAway(string how)
    {
        string folder = Game.DataDir;
        string aside = folder + ".old";
        if (how == "deleted")
        {
            Directory.Delete(folder, recursive: true);
            return aside;
        }

        Directory.Move(folder, aside);
        if (how == "moved aside and made again")
        {
            Directory.CreateDirectory(folder);
        }
        else if (how == "replaced by a link to another folder")
        {
            Directory.CreateSymbolicLink(folder, Directory.CreateDirectory(folder + ".other").FullName);
        }

        return aside;
    }

    /// <summary>Clears what was moved aside, and leaves the data folder a plain folder at its name, as the game found it.</summary>
    private void PutBack(string aside)
    {
        string folder = Game.DataDir;
        if (new DirectoryInfo(folder).LinkTarget is { } other)
        {
            File.Delete(folder);
            Directory.Move(other, folder);
        }

        if (Directory.Exists(aside))
        {
            Directory.Delete(aside, recursive: true);
        }
    }

    /// <summary>The folder made again is held as the old one was, so that a second copy stays out of it too.</summary>
    private static void AssertHeld(string lockFile)
    {
        Assert.True(File.Exists(lockFile), "The folder made again has no lock file.");
        Assert.Throws<IOException>(
            () => new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None).Dispose());
    }
}
