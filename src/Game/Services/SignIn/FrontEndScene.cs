namespace SevenDawns.Game.Services.SignIn;

/// <summary>What the sign-in front end is made of. It comes before start-up, so it brings a bus and sound of its own.</summary>
public static class FrontEndScene
{
    public const string Table = "Service";

    /// <summary>Clear of the list under the cog in a window held upright, where a long language makes its entries wide.</summary>
    private static readonly Vector2 UprightLogoPlace = Px(0, 120);

    public static string Text(string key) => LocalizationUtils.LocalizedString(Table, key);

    public static IEnumerable<Node> Build(DemoAppConfig appConfig)
    {
        ApplyOptions();
        Node audio = AudioManagers.Build();
        audio.Kept = false;
        var screen = new Node("FrontEnd") { Layer = Layer.Menus };
        Node logo = TitleScreenScene.AddLogo(screen);

        // The account menu in the corner has a list whose entries a long language makes wide: where the window leaves the
        // logo too little room beside it, the logo moves under it or towards the middle, whichever is the shorter way, as it
        // does from the first view on, so it never jumps.
        logo.Add(new StandClear(
            [StandClear.Down, StandClear.Left], () => Footprint.Of(logo), () => Controller.InstanceOrNull?.CornerReach));
        // An error's panel sheds lines to keep under the logo; where even its last line leaves too little room, the logo,
        // which only adorns, gives way to what the player must read.
        logo.Add(new GivesWay(() => Footprint.Of(logo), () => Controller.InstanceOrNull?.PanelFootprint));
        TitleScreenScene.AddArrangements(screen, (logo, TitleScreenScene.LogoPlace, UprightLogoPlace));
        return
        [
            Node.Of(new EventsManager()),
            audio,
            CameraRig.Build(),
            SceneLoader.Template(),
            InputManager.Template(ActionNames.Menu.Map),
            Node.Of(new MenuUINavigationManager()),
            EnvironmentBuilder.Build("Title"),
            TitleScreenScene.Hero(),
            screen,
            Node.Of(new AnalyticsAPI(appConfig.AnalyticsApiConfig)),
            Node.Of(new LumenbayAPI(appConfig)),
            Controller.Template(appConfig, logo),
        ];
    }

    /// <summary>Forgets the sign-in and starts afresh in the front end, from wherever the player is.</summary>
    public static void LogOut()
    {
        TokenCache.ClearPreferences();
        if (Controller.InstanceOrNull is { } controller)
        {
            controller.OnLogoutClicked();
            controller.Node.Destroy();
        }
        else
        {
            Log.Warning("Could not find VelmoraController. Skipping logout.");
        }

        // Back in by the title screen, where a run that was left can be continued.
        Globals.GameInitialized = Globals.SkipTitleScreen = false;
        GameStateResetter.ClearStage();
        AudioMixerSnapshot.Unpaused.TransitionTo(0);
        SceneCatalog.Load(SceneNames.FrontEnd);
    }

    private static void ApplyOptions()
    {
        new SaveDataManager().LoadOptions();
        Globals.InitGlobalSettings();
        PlatformSetup.Apply(Globals.Options);
        InputManager.Actions.LoadOverrides(Globals.Options.inputRebinds);
        Localizer.Initialize(Globals.Options.localeIdentifierCode);
    }
}
