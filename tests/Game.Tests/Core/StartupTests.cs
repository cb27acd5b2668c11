/*
 * Drives a whole headless game through its starts, its resets and a refused start, and checks the
 * scene, window and global values that result. What a start reads, such as saves, options, the
 * window and developer.json, is put in place before Start; a later scene change is requested first
 * and then needs the game to be stepped or run until it happens. Results are read mostly from
 * static holders such as Globals, SceneCatalog and Stage, while the game belongs to the test
 * instance, which xUnit makes anew for each case and disposes after it.
 */
namespace SevenDawns.Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstStartReachesTheTitleAndAsksForTheTutorial()
    {
        game.Start();

        Assert.Equal(SceneNames.TitleScreen, SceneCatalog.Current);
        Assert.True(Globals.GameInitialized && Globals.ForcePlayTutorial);
        Assert.Equal((1, 10), (Globals.Day, Globals.Coins));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public async Task TheWarmStartFindsEverythingItReadsAndSaysNothing()
    {
        List<string> said = [];
        void Hear(LogLevel level, string line) => said.Add($"{level}: {line}");
        // Subscribed before the warm start begins, so that its first lines are heard too. Written
        // belongs to Log and not to this game, so without the removal in the finally block the
        // handler would go on filling this list after the test.
        Log.Written += Hear;
        try
        {
            // A file moved or a kind of record renamed would fault it, and its work would silently fall to the game's thread.
            await WarmStart.Begin().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Empty(said);
        // A normal start must still work after the warm one: the 4 runs stored here have to arrive
        // in Globals.
        game.WithSave(new SaveData { nRuns = 4 }).Start();
        Assert.Equal((SceneNames.TitleScreen, 4), (SceneCatalog.Current, Globals.NRuns));
    }

    [Fact]
    public void CountersStayInRangeAndAnnounceWhatWasStored()
    {
        game.WithSave(new SaveData { metaCurrency = -3, nRuns = 4 }).Start();
        // KillCount is loaded from metaCurrency, so the stored -3 shows up there as 0, while the 4
        // runs are in range and stay.
        Assert.Equal((0, 4), (Globals.KillCount, Globals.NRuns));
        List<int> heard = [];
        // Both listeners feed one list, so the order across the two events is checked as well.
        // They are added after the start, which keeps anything announced during loading out of the
        // list.
        EventsManager.Instance.CoinsUpdate.AddListener(heard.Add);
        EventsManager.Instance.MetaCurrencyUpdate.AddListener(heard.Add);

        Globals.Coins = 1500;
        Globals.Coins = -5;
        Globals.KillCount = 12000;

        // The events carry the value as stored, not as assigned: 1500 coins become 999, -5 become
        // 0, and a KillCount of 12000 becomes 9999.
        Assert.Equal([999, 0, 9999], heard);
    }

    [Theory]
    [InlineData("0.8.3", Options.ControlScheme.GamepadLegacy)]
    [InlineData("0.8", Options.ControlScheme.GamepadLegacy)]
    [InlineData("0.9.0", Options.ControlScheme.GamepadA)]
    [InlineData("1.2", Options.ControlScheme.GamepadA)]
    [InlineData("0", Options.ControlScheme.GamepadA)]
    [InlineData("x.y", Options.ControlScheme.GamepadA)]
    public void OnlyEarlySavesGetTheLegacyGamepadScheme(string version, Options.ControlScheme scheme)
    {
        // The scheme follows the version in the save: 0.8 and 0.8.3 get the legacy one, 0.9.0 and
        // 1.2 do not. A version without a second part, or one that is not made of numbers, counts
        // as not early.
        game.WithSave(new SaveData { version = version }).Start();

        Assert.Equal(scheme, Globals.Options.gamepadScheme);
    }

    [Theory]
    [InlineData(Globals.Platform.PC, 1081, 2341, 1920, 1080, Options.ControlScheme.KeyboardAndMouse)]
    [InlineData(Globals.Platform.SteamDeck, 1280, 800, 1280, 800, Options.ControlScheme.GamepadA)]
    [InlineData(Globals.Platform.SteamDeck, 2560, 1440, 2560, 1440, Options.ControlScheme.KeyboardAndMouse)]
    [InlineData(Globals.Platform.NintendoSwitch, 1280, 720, 1920, 1080, Options.ControlScheme.GamepadB)]
    [InlineData(Globals.Platform.Android, 1081, 2341, 1080, 2340, Options.ControlScheme.KeyboardAndMouse)]
    public void EachPlatformSetsItsScreenAndControls(
        Globals.Platform platform, int displayWidth, int displayHeight, int width, int height, Options.ControlScheme scheme)
    {
        game.Window = new HeadlessWindow { DisplaySize = new Vector2(displayWidth, displayHeight) };
        // The window begins at the display's size, so a row shows whether the start changes it. PC
        // and Switch go to 1920 by 1080 whatever the display, Steam Deck keeps the size, and
        // Android drops one pixel from each odd side, 1081 by 2341 becoming 1080 by 2340.
        game.Window.Resize(displayWidth, displayHeight);
        game.Options = game.Options with { Platform = platform };

        game.Start();

        Assert.Equal(new Vector2(width, height), game.Window.Size);
        Assert.Equal(scheme, Globals.Options.controlScheme);
        Assert.Equal(platform != Globals.Platform.NintendoSwitch, Globals.SaveRunProgressEveryTurn);
    }

    [Fact]
    public void AResetFromAPauseFadesOutAndReplacesEvenHiddenKeptNodes()
    {
        game.Start().RunFor(1);
        EventsManager bus = EventsManager.Instance;
        Node veil = SceneLoader.Instance.Node;
        // Kept and inactive at once: the reset has to find it although it is hidden, and remove it
        // although it is marked to be kept.
        Node hidden = new Node { Kept = true, Active = false }.Spawn();
        Node spared = new Node("SteamManager") { Kept = true }.Spawn();
        (Globals.Coins, Globals.RestartRun, Time.Scale) = (77, true, 0);
        // The veil is clear and time stands still at this point, so the fade below can only finish
        // if it does not depend on Time.Scale.
        Assert.Equal(0, veil.Alpha);

        SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
        game.RunUntilScene(SceneNames.ResetGameState);
        Assert.Equal(1, veil.Alpha);
        game.RunUntilScene(SceneNames.TitleScreen);

        Assert.Equal((false, false, true), (bus.Exists(), hidden.Exists(), spared.Exists()));
        Assert.NotNull(EventsManager.InstanceOrNull);
        // The reset puts coins back from 77 to 10 and the time scale from 0 to 1, but RestartRun
        // has to survive it, still true as set above.
        Assert.Equal((10, true, 1f), (Globals.Coins, Globals.RestartRun, Time.Scale));
    }

    [Fact]
    public void TheStorefrontsNodeIsMadeOnceAndOutlivesEveryReset()
    {
        game.Start().RunFor(1);
        SteamManager first = Assert.Single(Stage.FindAll<SteamManager>());

        // Two resets, because a node that survives the first could still be doubled or replaced by
        // the second.
        foreach (int reset in (int[])[1, 2])
        {
            SceneCatalog.Load(SceneNames.ResetGameState);
            game.RunUntilScene(SceneNames.TitleScreen);
            Assert.Same(first, Assert.Single(Stage.FindAll<SteamManager>()));
        }

        Assert.False(first.Initialized);
    }

    /// <summary>
    /// The switch works only for a developer and only if the whole file is accepted: in the last
    /// row the unknown name "_quikc" also cancels the correctly spelled "_quick" beside it.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "_quick": true }""", true)]
    [InlineData(false, """{ "_quick": true }""", false)]
    [InlineData(true, """{ "_quick": true, "_quikc": true }""", false)]
    public void ADevelopersOwnSwitchesCanSkipTheFades(bool developer, string switches, bool quick)
    {
        File.WriteAllText(game.PathOf("developer.json"), switches);
        game.Options = game.Options with { Developer = developer };
        game.Start();

        SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
        // One step is enough to change scene without a fade, and too short for a fade to end, so
        // the scene after it tells the two apart.
        game.Step();

        Assert.Equal(quick, SceneCatalog.Current == SceneNames.ResetGameState);
        Assert.Equal(LocationEnum.Playground, Globals.DeveloperUtils.location);
    }

    // A control in a refused folder's name would move or turn the rest of the message, in the window or in the terminal.
    [UnixFact("Windows allows no controls in a name")]
    public void ARefusedFolderShowsEachControlInItsNameAsAQuestionMark()
    {
        string folder = Path.Combine(game.DataDir, "a\u001b[2Jb\nc\rd\u202ee\u0085f\u007fg\th\u2028i");
        Directory.CreateDirectory(folder);
        game.Options = game.Options with { DataDir = folder };

        // The system's hold belongs to each opening of the file, so one here stands for another copy of the game.
        using (new FileStream(Path.Combine(folder, FolderLock.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None))
        {
            // Must run while the stream above is open, since closing it releases the hold and the
            // start would no longer be refused.
            game.Start();
        }

        // Eight characters each become one question mark, while the printable "[2J" after the
        // escape character stays. DataDir here is still the game's own folder, the parent of the
        // refused one.
        string shown = $"{game.DataDir}/a?[2Jb?c?d?e?f?g?h?i";
        Assert.Equal(SceneNames.DataFolderRefused, SceneCatalog.Current);
        Assert.Contains(
            $"The game is already running with this data folder:\n{shown}\n",
            string.Join('\n', Stage.FindAll<TextLabel>().Select(label => label.Text)));
        Assert.Equal(
            $"The game is already running with the data folder {shown}. Close it first, or choose another folder with --data-dir.",
            game.Refusal!.Line);
    }
}
