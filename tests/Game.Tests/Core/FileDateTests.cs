namespace SevenDawns.Game.Tests.Core;

/// <summary>
/// Save files with dates that no date of the base library holds, as a clock set wrong or a copying tool leaves them: they
/// are read and written as any other. A file system in memory keeps such dates; most disks cut them to their own range.
/// </summary>
public sealed class FileDateTests : IDisposable
{
    private const int Runs = 7;
    private const int Volume = 2;
    private const int Turns = 5;

    private readonly HeadlessGame game = new(new LaunchOptions
    {
        DataDir = Path.Combine("/dev/shm", $"seven-dawns-dates-{Guid.NewGuid():N}"),
    });

    public static TheoryData<string> Dates =>
    [
        "@253402300800", // the first second of the year 10000
        "@-62135596801", // the last second before the year 1
        "@-1",
    ];

    public void Dispose() => game.Dispose();

    [UnixTheory("dates beyond any year that a file system in memory keeps")]
    [MemberData(nameof(Dates))]
    public void NoFileDateStopsALoadOrASave(string date)
    {
        game.WithSave(new SaveData { nRuns = Runs })
            .WithFile(SaveDataManager.RunSaveDataFileName, new RunSaveData { runStats = { turns = Turns } })
            .WithFile(SaveDataManager.OptionsFileName, new Options { masterVolume = Volume });
        File.WriteAllText(game.PathOf(Preferences.FileName), """{"FullScreen":"True"}""");
        foreach (string file in Directory.GetFiles(game.DataDir))
        {
            Shell.Run("touch", "-d", date, file);
        }

        game.Start();
        Assert.Equal(
            (Runs, Turns, Volume),
            (Globals.NRuns, SaveDataManager.Instance.runSaveData.runStats.turns, Globals.Options.masterVolume));
        Assert.Equal("True", Preferences.GetString("FullScreen"));

        Globals.NRuns = Runs + 1;
        SaveDataManager.Instance.StoreSaveData();
        Globals.Options.masterVolume = Volume + 1;
        SaveDataManager.Instance.StoreOptions();
        Preferences.SetString("FullScreen", "False");
        Preferences.Save();
        game.Restart();

        Assert.Equal((Runs + 1, Volume + 1), (Globals.NRuns, Globals.Options.masterVolume));
        Assert.Equal("False", Preferences.GetString("FullScreen"));
        Assert.Empty(game.Errors);
        Assert.Empty(game.Warnings);
        Assert.Empty(Directory.GetFiles(game.DataDir, "Corrupted_*"));
    }
}
