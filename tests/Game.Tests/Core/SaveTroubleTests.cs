/*
 * Makes real trouble on the disk and checks what the player reads, what is logged and what is left
 * in the data folder. A folder at the path of a draft stops writes, while Impostors puts something
 * that is no save where a save belongs. Trouble laid down before Game.Start is met when files are
 * read and told by the title's UnreadFilesNotice; failing writes during play are told by
 * SaveNotice. Both texts are compared with MenuKit strings, so the wording can change without
 * breaking the tests.
 */
using System.Globalization;
using SevenDawns.Game.Tests.Run;
using SevenDawns.Workbench.Trials;

namespace SevenDawns.Game.Tests.Core;

/// <summary>What the player is told when the disk or the files let the game down, and what is kept meanwhile.</summary>
public sealed class SaveTroubleTests : RunTest
{
    /// <summary>
    /// One byte above the most that PlainFile takes, so it is the smallest size to be refused.
    /// </summary>
    private const long Huge = PlainFile.MostBytes + 1;

    /// <summary>Things that something else could have left in place of a save file, and how to tell they are still there.</summary>
    private static readonly Dictionary<string, (Action<string> Make, Func<string, bool> IsThere)> Impostors = new()
    {
        ["folder"] = (
            path => File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "notes.txt"), "mine"),
            path => File.ReadAllText(Path.Combine(path, "notes.txt")) == "mine"),
        ["named pipe"] = (path => Run("mkfifo", path), path => Run("stat", "-c", "%F", path) == "fifo"),
        ["link to an endless device"] = (
            path => File.CreateSymbolicLink(path, "/dev/zero"),
            path => new FileInfo(path).LinkTarget == "/dev/zero"),
        ["file of 16 MiB and a byte"] = (
            path =>
            {
                using var file = File.Create(path);
                // SetLength gives the file its size without the test having to write all those
                // bytes.
                file.SetLength(Huge);
            },
            path => new FileInfo(path).Length == Huge),
    };

    public static TheoryData<string, string> ImpostorCases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach ((string kind, string name) in Impostors.Keys.SelectMany(kind => SaveSet.FileNames.Select(name => (kind, name))))
            {
                // The name goes first to match the parameters of the test, although the query runs
                // over the kinds first.
                cases.Add(name, kind);
            }

            return cases;
        }
    }

    public static TheoryData<string> ImpostorKinds => [.. Impostors.Keys];

    /// <summary>In the camp, as in the lessons, nothing of the run is saved until a fight.</summary>
    public static TheoryData<string, bool> RunFileImpostorCases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (string kind in Impostors.Keys)
            {
                cases.Add(kind, false);
                cases.Add(kind, true);
            }

            return cases;
        }
    }

    /// <summary>
    /// Single demands exactly one SaveNotice in the scene; when there is nothing to tell it is
    /// still there, with an empty text.
    /// </summary>
    private static string Notice => Stage.FindAll<SaveNotice>().Single().Shown;

    /// <summary>
    /// Here the notice itself may be absent, which reads as an empty text, so tests can compare in
    /// either case.
    /// </summary>
    private static string TitleNotice => Stage.FindAll<UnreadFilesNotice>().SingleOrDefault()?.Shown ?? "";

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void SavesThatStartToFailAreToldOnScreenTheLastGoodFileStaysAndEveryTurnTriesAgain(string code)
    {
        StartInTheGrove();
        Localizer.SelectedLocale = new Locale(code);
        PlayTurn();
        string good = File.ReadAllText(RunFile);

        // The draft is where every write begins, so nothing can be written while a folder is in its way.
        Directory.CreateDirectory(RunFile + ".tmp");
        PlayTurn();
        Game.RunUntil(() => Notice == MenuKit.MenuString("SaveFailed"));
        // A second failed turn must be logged again, which makes two warnings, but it must not
        // start the long message anew.
        PlayTurn();
        // Long enough for the full message to give way to the short one, which stays as long as
        // saves fail.
        Game.RunFor(9);

        Assert.Equal(MenuKit.MenuString("SaveFailed_Short"), Notice);
        Assert.Equal(good, File.ReadAllText(RunFile));
        Assert.Equal(2, Game.Warnings.Count(line => line.StartsWith("Failed to write to", StringComparison.Ordinal)));

        // Clearing the way is all it takes: the next turn writes again without a restart.
        Directory.Delete(RunFile + ".tmp");
        PlayTurn();
        Game.RunUntil(() => Notice == MenuKit.MenuString("SaveWorksAgain"));
        Assert.NotEqual(good, File.ReadAllText(RunFile));
        // The good news goes away by itself, unlike the notice of a failure.
        Game.RunFor(6);
        Assert.Equal("", Notice);
    }

    [Fact]
    public void ASceneThatBeginsWhileSavesFailSaysSoWithoutASecondAlarm()
    {
        StartInTheGrove();
        Directory.CreateDirectory(RunFile + ".tmp");
        PlayTurn();
        Game.RunUntil(() => Notice != "");

        // The managers are kept, so the new scene learns at once that saves are failing and shows
        // the short text without the long one before it.
        QuitToTheTitleWithoutAReset();

        Assert.Equal(MenuKit.MenuString("SaveFailed_Short"), Notice);
    }

    [Fact]
    public void ASaveThatCannotBeEncodedFailsAsAFullDiskWouldAndTheSceneIsBuiltAllTheSame()
    {
        Game.Start();
        // JSON has no number for infinity, so encoding throws before a file is touched. It is set
        // after the start, because start-up would bring a stored value back into its range.
        Globals.Options.gamepadRumblePrefactor = float.PositiveInfinity;

        Game.EnterCombatScene(continueRun: false).AwaitCommand();
        Game.RunUntil(() => Notice == MenuKit.MenuString("SaveFailed"));

        // The failed store happens while the scene is being entered, and it must not keep the camp
        // from being built.
        Assert.IsType<CampRoom>(Hub.Room);
        Assert.Contains(Game.Warnings, line => line.StartsWith("Failed to write to", StringComparison.Ordinal));
        // Nothing half written may be left under the real name.
        Assert.False(File.Exists(Game.PathOf(SaveDataManager.OptionsFileName)));

        Globals.Options.gamepadRumblePrefactor = 1;
        Saves.StoreOptions();
        Game.RunUntil(() => Notice == MenuKit.MenuString("SaveWorksAgain"));
    }

    [Theory]
    [InlineData(SaveDataManager.SaveDataFileName, "Unreadable_SaveData")]
    [InlineData(SaveDataManager.RunSaveDataFileName, "Unreadable_RunSaveData")]
    [InlineData(SaveDataManager.OptionsFileName, "Unreadable_Options")]
    public void AFileRefusedAsDamagedIsNamedOnceOnTheTitleWithThePlaceOfItsCopy(string name, string meaning)
    {
        File.WriteAllText(Game.PathOf(name), "not Base64!");
        Game.Start().RunFor(1);

        string copy = Assert.Single(Directory.GetFiles(Game.DataDir, $"Corrupted_*_{name}"));
        Assert.Equal("not Base64!", File.ReadAllText(copy));
        // Each of the three files has a message of its own, into which its name is put.
        Assert.Contains(string.Format(MenuKit.MenuString(meaning), name), TitleNotice);
        Assert.Contains(copy, TitleNotice);

        Game.Hands.Press(Key.Enter);
        Game.RunFor(0.5f);
        Assert.Equal("", TitleNotice);
        // The notice was dismissed with Enter, so coming back to the title must not show it again.
        QuitToTheTitleWithoutAReset();
        Assert.Equal("", TitleNotice);
    }

    [Fact]
    public void ADataFolderThatCannotBeHeldAgainstASecondCopyIsToldOnTheTitleWheneverItShows()
    {
        // Below a file no folder can be made, so neither it nor a lock in it can be had.
        string file = Game.PathOf("a file");
        File.WriteAllText(file, "");
        Game.Options = Game.Options with { DataDir = Path.Combine(file, "data") };
        Game.Start().RunFor(1);

        Assert.Contains(Game.Warnings, line => line.Contains("cannot be kept from other copies of the game", StringComparison.Ordinal));
        Assert.Equal(MenuKit.MenuString("DataFolder_Unguarded"), TitleNotice);
        Game.Hands.Press(Key.Enter);
        Game.RunFor(0.5f);
        Assert.Equal("", TitleNotice);
        QuitToTheTitleWithoutAReset();
        // Unlike the notice of a damaged file, this one returns after being dismissed, since the
        // folder is still unguarded.
        Assert.Equal(MenuKit.MenuString("DataFolder_Unguarded"), TitleNotice);

        // Game.DataDir still names the usual folder of this game, so after the restart the lock
        // can be had and the notice is gone.
        Game.Options = Game.Options with { DataDir = Game.DataDir };
        Game.Restart();
        Game.RunFor(1);
        Assert.Equal("", TitleNotice);
    }

    [Theory]
    [MemberData(nameof(ImpostorCases))]
    public async Task SomethingElseInPlaceOfASaveFileIsRefusedAtOnceNeverWrittenOverAndPlayGoesOn(
        string name, string kind)
    {
        string path = Game.PathOf(name);
        // A folder, pipe or link cannot be made where a file already stands, so the path is
        // cleared first; Delete does nothing if no file is there.
        File.Delete(path);
        Impostors[kind].Make(path);
        Game.Options = Game.Options with { Developer = true };

        // Opening a pipe that nobody writes to can block, and /dev/zero never ends, so the start
        // runs under a guard against hanging.
        await StartWithoutHanging();
        Assert.Contains(Game.Warnings, line => line.StartsWith($"{name} cannot be used", StringComparison.Ordinal));
        Game.RunFor(1);
        Assert.Contains(MenuKit.MenuString("Unreadable_LeftAlone"), TitleNotice);

        // The developer switches lead straight into the grove, where turns can be played and so
        // saves are attempted.
        DeveloperUtils switches = Globals.DeveloperUtils;
        (switches._customLocation, switches.location) = (true, LocationEnum.BambooGrove);
        Game.EnterCombatScene(continueRun: false).AwaitCommand();
        PlayTurn();
        PlayTurn();

        // Waiting for a command after two turns shows that the failing file did not stop play.
        Assert.True(Runs.AwaitsCommand);
        Assert.True(Impostors[kind].IsThere(path), $"The {kind} was written over.");
        // What stands there is no damaged save, so it is left alone and no copy is made, unlike a
        // file with unreadable text.
        Assert.Empty(Directory.GetFiles(Game.DataDir, "Corrupted_*"));
        Game.RunUntil(() => SaveHealth.Failing && Notice != "");
        // A second start meets the same thing again and must leave it alone as well.
        Game.Restart();
        Assert.True(Impostors[kind].IsThere(path), $"The {kind} was written over at the second start.");
    }

    [Theory]
    [MemberData(nameof(RunFileImpostorCases))]
    public void SomethingElseInPlaceOfTheRunFileIsToldAsSoonAsPlayBegins(string kind, bool tutorial)
    {
        Impostors[kind].Make(RunFile);
        Game.Start();
        // Set between the start and the scene, because the scene chooses its room by it.
        Globals.Tutorial = tutorial;
        Game.EnterCombatScene(continueRun: false).AwaitCommand();
        Game.RunFor(1);

        Assert.Equal(tutorial, Hub.Room is TutorialRoom);
        // No save of the run has been tried at this point, so the notice has to come from a look
        // at the file itself and not from a failed write.
        Assert.Equal(MenuKit.MenuString("SaveFailed"), Notice);
        Assert.True(Impostors[kind].IsThere(RunFile), $"The {kind} was written over.");
    }

    [Theory]
    [MemberData(nameof(ImpostorKinds))]
    public async Task SomethingElseInPlaceOfTheDeveloperSwitchesIsPassedOverWithAWarning(string kind)
    {
        string path = Game.PathOf("developer.json");
        Impostors[kind].Make(path);
        Game.Options = Game.Options with { Developer = true };

        await StartWithoutHanging();

        Assert.Contains(Game.Warnings, line => line.StartsWith($"Ignoring the developer switches: {path}", StringComparison.Ordinal));
        // With the file passed over, the switches keep their defaults.
        Assert.False(Globals.DeveloperUtils.Quick);
        Assert.True(Impostors[kind].IsThere(path), $"The {kind} was changed.");
    }

    [Fact]
    public void DraftsLeftByAKilledWriteAreClearedAtStartAndTheFilesAreReadAsTheyWere()
    {
        StartInTheGrove();
        PlayTurn();
        // Read before the drafts are laid down, to be compared after the restart.
        string[] files = [.. SaveSet.FileNames.Select(name => File.ReadAllText(Game.PathOf(name)))];
        // The preferences are not part of SaveSet, so their file is added by hand.
        foreach (string name in SaveSet.FileNames.Append("Preferences.json"))
        {
            File.WriteAllText(Game.PathOf(name + ".tmp"), "torn");
        }

        Game.Restart();

        Assert.Empty(Directory.GetFiles(Game.DataDir, "*.tmp"));
        Assert.Equal(files, SaveSet.FileNames.Select(name => File.ReadAllText(Game.PathOf(name))));
        Assert.True(Saves.runSaveData.hasRunInProgress);
        // Clearing the drafts is routine and must not be reported.
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void CopiesOfDamagedFilesNeverReplaceOlderCopiesOfTheSameSecond()
    {
        // Copies left by earlier starts, as on a machine whose clock begins at the same moment every boot.
        DateTime now = DateTime.Now;
        // Takes the names of the next 60 seconds for each file, so whichever second of that minute
        // the start falls into, its plain name is already in use.
        string[] older =
        [
            .. SaveSet.FileNames.SelectMany(name => Enumerable.Range(0, 60).Select(second =>
                Game.PathOf($"Corrupted_{now.AddSeconds(second).ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture)}_{name}"))),
        ];
        Array.ForEach(older, copy => File.WriteAllText(copy, "an older copy"));
        foreach (string name in SaveSet.FileNames)
        {
            File.WriteAllText(Game.PathOf(name), $"not Base64! {name}");
        }

        Game.Start().RunFor(1);

        Assert.All(older, copy => Assert.Equal("an older copy", File.ReadAllText(copy)));
        foreach (string name in SaveSet.FileNames)
        {
            // Leaving out the older copies must leave exactly one new one, which therefore had to
            // find a free name.
            string copy = Assert.Single(Directory.GetFiles(Game.DataDir, $"Corrupted_*_{name}").Except(older));
            Assert.Equal($"not Base64! {name}", File.ReadAllText(copy));
            Assert.Contains(copy, TitleNotice);
        }
    }

    [Fact]
    public void CopiesCutShortByAKillAreClearedAtStartUnlessTheirFileIsGone()
    {
        File.Delete(RunFile);
        File.WriteAllText(Game.PathOf(SaveDataManager.OptionsFileName), "not Base64!");
        // The four drafts are of one save, two options and one run copy; 00_2_ is the form with a
        // number, for a name already taken. Only the run draft may stay, because its file was
        // deleted above.
        string[] unfinished = ["00_SaveData.dat", "00_2_Options.dat", "00_RunSaveData.dat", "00_Options.dat"];
        foreach (string copy in unfinished)
        {
            File.WriteAllText(Game.PathOf($"Corrupted_2000-01-01_00-00-{copy}.tmp"), "cut short");
        }

        // It has the right beginning and end but no time in between, so it must not be taken for a
        // copy made by the game.
        File.WriteAllText(Game.PathOf("Corrupted_notes_SaveData.dat.tmp"), "not a copy of ours");

        Game.Start().RunFor(1);

        // The run file is not there, so its copy's draft may be all that is left of it.
        Assert.Equal(
            ["Corrupted_2000-01-01_00-00-00_RunSaveData.dat.tmp", "Corrupted_notes_SaveData.dat.tmp"],
            Directory.GetFiles(Game.DataDir, "*.tmp").Select(Path.GetFileName).Order());
        // The pattern ends in .dat, so drafts do not match, and the one hit is the whole copy made
        // at this start.
        Assert.Equal("not Base64!", File.ReadAllText(Assert.Single(Directory.GetFiles(Game.DataDir, "Corrupted_*_Options.dat"))));
    }

    [Fact]
    public void SavesLinkedIntoAnotherFolderAreSavedWhereTheyLeadAndStayLinks()
    {
        StartInTheGrove();
        PlayTurn();
        string synced = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // As a player links them into a folder that another program keeps in step.
            foreach (string name in SaveSet.FileNames)
            {
                File.Move(Game.PathOf(name), Path.Combine(synced, name));
                File.CreateSymbolicLink(Game.PathOf(name), Path.Combine(synced, name));
                // The draft lies beside the real file and not beside the link, so start-up has to
                // follow the link to clear it.
                File.WriteAllText(Path.Combine(synced, name + ".tmp"), "cut short");
            }

            int turns = Saves.runSaveData.runStats.turns;
            DateTime linked = DateTime.UtcNow;
            Game.Restart();
            // Exactly the saves are left in the linked folder, which shows that the drafts there
            // are gone.
            Assert.Equal(SaveSet.FileNames.Order(), Directory.GetFiles(synced).Select(Path.GetFileName).Order());
            Game.EnterCombatScene(continueRun: true).AwaitCommand();
            PlayTurn();
            PlayTurn();
            // Writes have to reach the disk before the links, the times and the stored run are
            // looked at.
            DataFolder.Flush();

            foreach (string name in SaveSet.FileNames)
            {
                // Moving a draft over the path of the link would put a plain file in its place,
                // and the other folder would no longer be kept in step.
                Assert.Equal(Path.Combine(synced, name), new FileInfo(Game.PathOf(name)).LinkTarget);
                Assert.True(File.GetLastWriteTimeUtc(Path.Combine(synced, name)) >= linked, $"{name} was not saved where it leads.");
            }

            var stored = new RunSaveData();
            SaveJson.Overwrite(stored, StoredRun());
            // Two turns were played after the restart, so the stored run must be exactly two ahead
            // of the count taken before it.
            Assert.Equal(turns + 2, stored.runStats.turns);

            // A run that ends is gone from where the link leads too, so that no copy there takes it up again.
            Saves.DeleteStoredRunSaveData();
            DataFolder.Flush();
            Assert.False(Path.Exists(Path.Combine(synced, SaveDataManager.RunSaveDataFileName)));
            Assert.False(Path.Exists(Game.PathOf(SaveDataManager.RunSaveDataFileName)));
            Assert.Empty(Game.Warnings);
        }
        finally
        {
            // This folder lies outside the data folder of the game, so the test removes it itself,
            // also when an assertion fails.
            Directory.Delete(synced, recursive: true);
        }
    }

    /// <summary>
    /// The pipe cases call mkfifo and stat with -c, so they need a system that has both, such as
    /// Linux.
    /// </summary>
    private static string Run(string program, params string[] arguments) => Shell.Run(program, arguments);

    private Task StartWithoutHanging() => Shell.WithoutHanging(() => Game.Start());

    /// <summary>The credits go back to the title this way, with the managers of start-up kept.</summary>
    private void QuitToTheTitleWithoutAReset()
    {
        // Only the scene is changed and no state is reset, so what SaveHealth and the notices
        // remember carries over to the title.
        SceneCatalog.Load(SceneNames.TitleScreen);
        Game.RunUntilScene(SceneNames.TitleScreen);
        Game.RunFor(1);
    }
}
