namespace SevenDawns.Game.Core;

/// <summary>The way into the game: a host sets its window, boots, and then steps the <see cref="Stage"/>.</summary>
public static class SevenDawnsGame
{
    public const string Title = "Seven Dawns";

    private const string DataFolderName = "SevenDawns";

    public static LaunchOptions Launch { get; private set; } = new();

    /// <summary>Starts from nothing, as a new process would. The first scene loads with the next frame.</summary>
    /// <returns>Why the game does not play in its data folder, or null when it does. Then the host may write nothing there.</returns>
    public static DataFolderRefusal? Boot(LaunchOptions options)
    {
        Stage.Reset();
        Launch = options;
        string folder = options.DataDir ?? DataFolder.DefaultFor(DataFolderName);
        DataFolderRefusal? refusal = DataFolderRefusal.Claim(folder);
        Localizer.SystemLanguage = options.SystemLanguage;
        ResetStatics(options);
        if (refusal != null)
        {
            Log.Warning(refusal.Line);
            SceneCatalog.Register(SceneNames.DataFolderRefused, () => DataFolderRefusalScene.Build(refusal));
            SceneCatalog.Load(SceneNames.DataFolderRefused);
            return refusal;
        }

        DataFolder.Root = folder;
        Preferences.Load();
        RegisterScenes();
        SceneCatalog.Load(options.Service == null ? SceneNames.GameInitialization : SceneNames.FrontEnd);
        return null;
    }

    private static void ResetStatics(LaunchOptions options)
    {
        int seed = options.Seed ?? Random.Shared.Next();
        Rng.Rules.Seed(seed);
        Rng.Looks.Seed(Rng.Rules.Range(0, int.MaxValue));
        SaveHealth.Reset();
        UnreadFiles.Reset();
        PressAnyKey.Forget();
        WindowRequest.Reset();
        Localizer.Initialize(storedCode: "");
        Globals.Reset(options.Platform, options.Developer);
    }

    private static void RegisterScenes()
    {
        // Read once, so that switches changed while playing outlive a reset.
        var developerUtils = DeveloperUtils.Load();
        SceneCatalog.Register(SceneNames.FrontEnd, () => FrontEndScene.Build(Launch.Service!));
        SceneCatalog.Register(SceneNames.GameInitialization, () => GameInitializationScene.Build(developerUtils));
        SceneCatalog.Register(SceneNames.ResetGameState, GameStateResetter.BuildScene);
        SceneCatalog.Register(SceneNames.TitleScreen, AfterStartUp(TitleScreenScene.Build));
        SceneCatalog.Register(SceneNames.Combat, AfterStartUp(CombatScene.Build));
        SceneCatalog.Register(SceneNames.Diorama, AfterStartUp(DioramaScene.Build));
        SceneCatalog.Register(SceneNames.Credits, AfterStartUp(CreditsScene.Build));
    }

    /// <summary>A scene of play that is asked for before start-up has run gives way to start-up.</summary>
    private static Func<IEnumerable<Node>> AfterStartUp(Func<IEnumerable<Node>> build) => () =>
    {
        if (Globals.GameInitialized)
        {
            return build();
        }

        SceneCatalog.Load(SceneNames.GameInitialization);
        return [];
    };
}
