/*
 * Covers what becomes of the save, the run and the options file when they are stored, damaged,
 * edited by hand or locked. Most tests lay contents into the data folder, start the game so that
 * SaveDataManager reads them, and then compare the records in memory, the warnings and the
 * Corrupted_ copies in the folder. The order matters: files are read at start-up or on
 * ResetGameState, so contents laid down later have no effect until then. Each test has a game of
 * its own, which Dispose ends.
 */
namespace SevenDawns.Game.Tests.Core;

public sealed class SaveFileTests : IDisposable
{
    private const string SaveFile = SaveDataManager.SaveDataFileName;

    /// <summary>
    /// Created but not started, so that a test can put its files in place before start-up reads
    /// them.
    /// </summary>
    private readonly HeadlessGame game = new();

    /// <summary>
    /// The same contents go into all three files, so the JSON mixes keys of the save, the run and
    /// the options. The cases are no Base64, JSON cut off in the middle, a root that is no object,
    /// values of the wrong type, and null where a list entry or a text belongs.
    /// </summary>
    public static TheoryData<string> UnreadableFiles =>
    [
        "",
        "not Base64!",
        SaveDataManager.Encode("""{"nRuns":5,"masterVolume":1,"hasRunInProgress":true,"vers"""),
        SaveDataManager.Encode("[1]"),
        SaveDataManager.Encode("null"),
        SaveDataManager.Encode("""{"nRuns":5,"stats":null,"hasRunInProgress":true,"hero":7,"masterVolume":1,"vSyncCount":"x"}"""),
        SaveDataManager.Encode("""{"shopSaveData":[null],"hasRunInProgress":true,"deck":[null],"inputRebinds":null}"""),
    ];

    /// <summary>Numbers that only an edited or damaged file holds, what each is read as, and the place the warning names.</summary>
    private static readonly Dictionary<string, (string File, string Json, Func<double> Read, double Expected, string Place)> Wild =
        new()
        {
            ["rumble beyond a float"] = (
                OptionsFile, """{"gamepadRumblePrefactor":3.5e38}""", () => Globals.Options.gamepadRumblePrefactor, 4,
                "gamepadRumblePrefactor Infinity"),
            ["rumble beyond a double"] = (
                OptionsFile, """{"gamepadRumblePrefactor":1.8e308}""", () => Globals.Options.gamepadRumblePrefactor, 4,
                "gamepadRumblePrefactor Infinity"),
            ["rumble in the settings of an old save"] = (
                SaveFile, """{"legacyOptions":{"gamepadRumblePrefactor":-3.5e38}}""",
                () => Globals.Options.gamepadRumblePrefactor, 0, "legacyOptions.gamepadRumblePrefactor -Infinity"),
            ["volume below silence"] = (OptionsFile, """{"musicVolume":-3}""", () => Globals.Options.musicVolume, 0, "musicVolume -3"),
            ["a phone at one frame a second"] = (
                OptionsFile, """{"mobileTargetFrameRate":1}""", () => Globals.Options.mobileTargetFrameRate, 30,
                "mobileTargetFrameRate 1"),
            ["shelves without end"] = (
                SaveFile, """{"shopSaveData":[{"name":"Camp","shopItemTypes":[11],"nSlotsPerType":[2000000000]}]}""",
                () => Saves.saveData.shopSaveData[0].nSlotsPerType[0], 16, "shopSaveData[0].nSlotsPerType[0] 2000000000"),
            ["coins of a run"] = (
                RunFile, """{"runStats":{"coins":5000}}""", () => Saves.runSaveData.runStats.coins, 999, "runStats.coins 5000"),
            ["a tile that never recharges"] = (
                RunFile, """{"deck":[{"cooldown":-7}]}""", () => Saves.runSaveData.deck[0].cooldown, 0, "deck[0].cooldown -7"),
        };

    /// <summary>
    /// Only the names travel as theory data, which keeps the cases plain strings; the test looks up
    /// the delegate and the numbers in Wild.
    /// </summary>
    public static TheoryData<string> WildNumbers => [.. Wild.Keys];

    private static SaveDataManager Saves => SaveDataManager.Instance;

    private static string OptionsFile => SaveDataManager.OptionsFileName;

    private static string RunFile => SaveDataManager.RunSaveDataFileName;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllThreeFilesSurviveARestart()
    {
        game.Start();
        (Globals.KillCount, Globals.NRuns, Globals.Options.gamepadRumblePrefactor) = (12, 3, 0.2f);
        Saves.saveData.SetShopSaveData(new ShopSaveData("Camp", [ShopItemTypeEnum.unlock], [2]));
        Saves.runSaveData.combatRoom.enemies.Add(new() { enemy = EnemyEnum.OrvaneBoss, agentStats = { maxHP = 9, HP = 4 } });
        Saves.StoreSaveData();
        Saves.StoreRunSaveData();
        Saves.StoreOptions();
        // Comparing the records as JSON covers all that is stored without needing equality on the
        // record types. Records reads the current singletons, so the same call gives the old state
        // here and the loaded one after the restart.
        string[] stored = Records();

        game.Restart();

        Assert.Equal(stored, Records());
        // ForcePlayTutorial is false because a save was found; without a readable one it is true.
        Assert.Equal((12, 3, false), (Globals.KillCount, Globals.NRuns, Globals.ForcePlayTutorial));

        // The Base64 of {"version":"
        Assert.StartsWith("eyJ2ZXJzaW9uIjoi", File.ReadAllText(game.PathOf(SaveFile)));

        static string[] Records() =>
            [SaveJson.ToJson(Saves.saveData), SaveJson.ToJson(Saves.runSaveData), SaveJson.ToJson(Globals.Options)];
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFilesGiveFreshRecordsAndTheSaveIsBackedUp(string contents)
    {
        File.WriteAllText(game.PathOf(SaveFile), contents);
        File.WriteAllText(game.PathOf(SaveDataManager.RunSaveDataFileName), contents);
        File.WriteAllText(game.PathOf(SaveDataManager.OptionsFileName), contents);

        game.Start();

        // The whole file is refused, not just its broken part: two of the cases hold a sound nRuns
        // of 5, and the count is still 0.
        Assert.Equal((0, true), (Globals.NRuns, Globals.ForcePlayTutorial));
        Assert.False(Saves.runSaveData.hasRunInProgress);
        Assert.Equal(SaveJson.ToJson(new Options()), SaveJson.ToJson(Globals.Options));
        // Backups looks for copies of the save file alone, so exactly one is right although three
        // files were damaged.
        Assert.Equal(contents, File.ReadAllText(Assert.Single(Backups())));
    }

    [Fact]
    public void ASaveThatCouldNotBeReadIsNotOverwrittenBeforeItIsCopied()
    {
        game.WithSave(new SaveData { nRuns = 40 });
        string good = File.ReadAllText(game.PathOf(SaveFile));
        // Opened without sharing, the file can be neither read nor copied during start-up. The
        // store inside this block must then leave it alone, or 40 runs would be replaced by a
        // fresh record.
        using (File.Open(game.PathOf(SaveFile), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Start();
            Saves.StoreSaveData();
        }

        Assert.Equal(good, File.ReadAllText(game.PathOf(SaveFile)));

        // With the lock gone, the next store first copies the unread file and only then writes
        // over it, as the two asserts below show.
        Saves.StoreSaveData();

        Assert.Equal(good, File.ReadAllText(Assert.Single(Backups())));
        Assert.NotEqual(good, File.ReadAllText(game.PathOf(SaveFile)));
    }

    [Theory]
    [InlineData(SaveDataManager.RunSaveDataFileName)]
    [InlineData(SaveDataManager.OptionsFileName)]
    public void TheOtherFilesAreCopiedTooBeforeTheyAreWrittenOver(string name)
    {
        File.WriteAllText(game.PathOf(name), "not Base64!");
        game.Start();

        // Both files are stored in both cases; the pattern below picks out the copy of the damaged
        // one by its name.
        Saves.StoreRunSaveData();
        Saves.StoreOptions();

        // Checked after the stores: the copy still holds the damaged text, so it was taken before
        // the file was replaced.
        Assert.Equal("not Base64!", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDir, $"Corrupted_*_{name}"))));
    }

    [Fact]
    public void WildValuesGiveWayAndTheRestIsKept()
    {
        var options = new Options { controlScheme = (Options.ControlScheme)99, musicVolume = 2 };
        game.WithFile(SaveDataManager.OptionsFileName, options);
        // The hero, the day, the deck and the unlock hold values that stand for nothing, while
        // metaCurrency is sound and has to survive beside them.
        game.WithSave(new SaveData
        {
            metaCurrency = 40,
            lastSelectedHero = (HeroEnum)99,
            lastSelectedDay = -5,
            lastSelectedDeckIndex = StartingDeckSelection.iRandomDeck,
            startingRandomDeck = [(AttackEnum)9999],
            unlocksSaveData = { unlocked = [(UnlockID)(-7)] },
        });

        game.Start();
        Globals.RestartRun = true;
        game.EnterCombatScene(continueRun: false).AwaitCommand();

        Assert.Empty(game.Errors);
        // Hero 99 gives way to an unlocked hero and day -5 to day 1, while the 40 of metaCurrency
        // comes back as KillCount.
        Assert.Equal((true, 1, 40), (Globals.Hero.Unlocked, Globals.Day, Globals.KillCount));
        // The random deck was selected, but its only tile is unknown, so the hero's main deck is
        // dealt.
        Assert.Equal(Globals.Hero.MainDeck, TilesManager.Instance.DeckAttackEnums);
        Assert.Equal((Options.ControlScheme.KeyboardAndMouse, 2), (Globals.Options.controlScheme, Globals.Options.musicVolume));
    }

    [Theory]
    [MemberData(nameof(WildNumbers))]
    public void NumbersOutsideTheirRangeAreBroughtIntoItWithAWarningAndPlayGoesOn(string wild)
    {
        (string file, string json, Func<double> read, double expected, string place) = Wild[wild];
        // The file holds only the field under test; whatever it leaves out takes its default.
        File.WriteAllText(game.PathOf(file), SaveDataManager.Encode(json));

        game.Start();
        // Out of range goes to the nearest bound: 3.5e38 is above the largest float, about 3.4e38,
        // so it is read as Infinity and becomes 4, while a volume of -3 becomes 0.
        Assert.Equal(expected, read());
        // The warning gives the path to the field and the value as it was read, so 3.5e38 appears
        // as Infinity.
        Assert.Contains(game.Warnings, line => line.StartsWith($"{file} holds {place}, outside", StringComparison.Ordinal));
        game.EnterCombatScene(continueRun: false).AwaitCommand();

        Assert.Empty(game.Errors);
        // Read once more after the scene is built, to show that entering play did not bring the
        // wild number back.
        Assert.Equal(expected, read());
    }

    /// <summary>
    /// The index of the random deck counts as missing here too, since the file stores no random
    /// deck to go with it.
    /// </summary>
    [Theory]
    [InlineData(999)]
    [InlineData(-5)]
    [InlineData(StartingDeckSelection.iRandomDeck)]
    public void ADeckTheCampDoesNotHaveIsTheFirstDeckAndTheRunStartsWithIt(int stored)
    {
        // Two dollar signs make doubled braces the interpolation, so the single braces stay JSON:
        // -5 gives {"lastSelectedDeckIndex":-5}.
        File.WriteAllText(game.PathOf(SaveFile), SaveDataManager.Encode($$"""{"lastSelectedDeckIndex":{{stored}}}"""));

        game.Start().EnterCombatScene(continueRun: false).AwaitCommand().RunFor(0.5f);
        Assert.Contains(game.Warnings, line => line.StartsWith(SaveFile, StringComparison.Ordinal) && line.Contains("deck"));
        // Entering the scene only opens the camp; the run begins with the click on the button, and
        // its deck can be judged only after that.
        Assert.False(CombatSceneManager.Instance.RunInProgress);
        game.Click(CampTour.Camp.GoButton);

        Assert.True(CombatSceneManager.Instance.RunInProgress);
        Assert.Equal(Globals.Hero.MainDeck, TilesManager.Instance.DeckAttackEnums);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARandomDeckLongerThanAStartingDeckKeepsItsFirstTilesWithAWarning()
    {
        game.WithSave(new SaveData { startingRandomDeck = [AttackEnum.Spear, AttackEnum.Bo, AttackEnum.Kunai] }).Start();

        // A starting deck has two tiles, so the third is cut and the order of the others is kept.
        Assert.Equal([AttackEnum.Spear, AttackEnum.Bo], Saves.saveData.startingRandomDeck);
        Assert.Contains("random deck of 3 tiles", Assert.Single(game.Warnings));
    }

    [Fact]
    public void GoodsOfAKindThatNoShopSellsAreLeftOutWithTheirSlots()
    {
        File.WriteAllText(game.PathOf(SaveFile), SaveDataManager.Encode(
            """{"shopSaveData":[{"name":"DefenceShop","shopItemTypes":[0,77,1],"nSlotsPerType":[3,9,2]}]}"""));

        game.Start();

        ShopSaveData shop = Saves.saveData.shopSaveData[0];
        Assert.Equal([ShopItemTypeEnum.skill, ShopItemTypeEnum.consumable], shop.shopItemTypes);
        // The two lists go together by index. Kind 77 sits at index 1, so the 9 goes with it;
        // dropping the kind alone would give the consumables 9 slots in place of 2.
        Assert.Equal([3, 2], shop.nSlotsPerType);
        Assert.Contains("unknown kind in the shop DefenceShop", Assert.Single(game.Warnings));
    }

    [Fact]
    public void ANameGivenTwiceKeepsItsFirstValueWithAWarning()
    {
        // Repeats a name at three depths: in the root, in a nested object and in an object inside
        // a list.
        File.WriteAllText(game.PathOf(SaveFile), SaveDataManager.Encode(
            """{"nRuns":4,"stats":{"runs":4,"runs":999999},"nRuns":999999,"characterSaveData":[{"name":"Ronin","bestDay":2,"bestDay":7}]}"""));

        game.Start();

        Assert.Equal((4, 4, 2), (Globals.NRuns, Saves.saveData.stats.runs, Saves.saveData.characterSaveData[0].bestDay));
        // Cutting off the fixed words leaves the place alone. The places come in the order in
        // which the second mention is met, so stats.runs stands before nRuns.
        Assert.Equal(
            ["stats.runs", "nRuns", "characterSaveData[0].bestDay"],
            game.Warnings.Select(line => line.Replace($"{SaveFile} names ", "").Replace(" more than once; the first is read.", "")));
    }

    [Fact]
    public void EveryNumberOfTheThreeFilesHasARangeOrIsCheckedAgainstTheRest()
    {
        // The findings for all three records are joined into one list, so a failure shows them
        // together.
        Assert.Empty(new[] { typeof(Options), typeof(SaveData), typeof(RunSaveData) }.SelectMany(StoredNumbers.Unranged));
    }

    [Fact]
    public void UnlocksThatEveryProfileHasAreGivenBackWithAWarning()
    {
        game.WithSave(new SaveData { unlocksSaveData = { unlocked = [UnlockID.t_katana, UnlockID.q_dravok_defeated] } }).Start();

        // Superset takes the expected subset first: the loaded unlocks must hold at least those of
        // a new profile.
        Assert.Superset(new UnlocksSaveData().unlocked.ToHashSet(), Saves.saveData.unlocksSaveData.unlocked.ToHashSet());
        Assert.Contains(UnlockID.q_dravok_defeated, Saves.saveData.unlocksSaveData.unlocked);
        // One less than the full list is missing, because t_katana was already in the file.
        Assert.Contains($"{new UnlocksSaveData().unlocked.Count - 1} that every profile has", Assert.Single(game.Warnings));
    }

    [Fact]
    public void AFailedWriteWarnsAndKeepsTheLastGoodFile()
    {
        game.WithSave(new SaveData { nRuns = 40 }).Start();
        // A folder at the path of the draft makes the write fail before it reaches the real file.
        Directory.CreateDirectory(game.PathOf(SaveFile + ".tmp"));
        Globals.NRuns++;

        Saves.StoreSaveData();
        game.Restart();

        Assert.StartsWith("Failed to write to", Assert.Single(game.Warnings));
        // The count was 41 in memory only; the restart reads the 40 that the failed write left in
        // place.
        Assert.Equal(40, Globals.NRuns);
    }

    [Fact]
    public void SettingsComeFromTheirFileOrElseFromAnOldSaveOrElseAreTheDefaults()
    {
        game.WithSave(new SaveData { legacyOptions = { musicVolume = 2 } }).Start();
        // No options file exists yet, so the music volume of 2 comes from the old save and the 6
        // is the default.
        Assert.Equal((6, 2), Volumes());

        game.WithFile(SaveDataManager.OptionsFileName, new Dictionary<string, int> { ["masterVolume"] = 3 }).ResetGameState();
        // The options file names only masterVolume, so musicVolume still comes from the old save;
        // the choice is made for each setting and not for the whole file.
        Assert.Equal((3, 2), Volumes());

        Saves.DeleteStoredOptions();
        File.WriteAllText(game.PathOf(SaveFile), "not Base64!");
        game.ResetGameState();
        // Both sources are gone now, one deleted and one unreadable, which leaves the defaults.
        Assert.Equal((6, 6), Volumes());

        static (int, int) Volumes() => (Globals.Options.masterVolume, Globals.Options.musicVolume);
    }

    /// <summary>
    /// Copies are named Corrupted_, then a time, then the name of the file, so this pattern finds
    /// only those of the save.
    /// </summary>
    private string[] Backups() => Directory.GetFiles(game.DataDir, $"Corrupted_*_{SaveFile}");
}
