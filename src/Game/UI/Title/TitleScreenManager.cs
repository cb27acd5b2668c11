namespace SevenDawns.Game.UI.Title;

/// <summary>Carries out what the title's menu asks for.</summary>
/// <param name="menu">Every page; it fades when a run starts.</param>
/// <param name="curtain">Keeps the pointer off the menu while the scene is left, and darkens the fall.</param>
public sealed class TitleScreenManager(MenuPage titleScreenMenuPage, Node menu, Node title, Node curtain)
    : Singleton<TitleScreenManager>
{
    /// <summary>The track that the title plays.</summary>
    public const string Music = "Prelude";

    private const float PauseBeforeFall = 0.3f;
    private const float MenuFadeSeconds = 0.2f;
    private const float FallSeconds = 0.75f;
    private const float FallDepth = 8.5f;

    public void AnyKeyWasPressed(Options.ControlScheme scheme)
    {
        CloseNotice();
        OpenMenu(scheme);
    }

    /// <summary>Opens the menu for a scheme, leaving the notice in the sky as it is.</summary>
    public void OpenMenu(Options.ControlScheme scheme)
    {
        InputManager.Instance.SwitchControlScheme(scheme, switchOnlyIfDifferent: false);
        menu.Active = true;
        titleScreenMenuPage.Enable(isNavigatingBack: false);
    }

    public void CloseNotice() => Node.Find<UnreadFilesNotice>()?.Close();

    public void ContinueRun() => GoToCombatScene(continueRun: true, tutorial: false);

    public void NewRun() => GoToCombatScene(continueRun: false, tutorial: false);

    public void GoToTutorial() => GoToCombatScene(continueRun: false, tutorial: true);

    public void GoToCreditsScene() => FadeTo(SceneNames.Credits);

    public void GoToDioramaScene(int day)
    {
        Globals.Day = day;
        AnnounceScheme();
        FadeTo(SceneNames.Diorama);
    }

    public void EraseSavedData()
    {
        SaveDataManager saves = SaveDataManager.Instance;
        saves.DeleteStoredSaveData();
        saves.DeleteStoredRunSaveData();
        saves.DeleteStoredOptions();

        // With no file to read, start-up would keep the settings that are in memory. The game starts as if new, prompt and all.
        Globals.Options = new Options();
        PressAnyKey.Forget();
        SceneCatalog.Load(SceneNames.ResetGameState);
    }

    protected override void OnStart()
    {
        MusicManager.Instance.Play(Music);
        InputManager.Instance.SwitchToMenuMode();
        InputManager.Instance.RegisterActionToPlayerInput(ActionNames.Menu.EscapeButton, MenuUINavigationManager.Instance.OnBack);
        if (Globals.UnlockEverythingInTitleScreen)
        {
            UnlocksManager.Instance.UnlockEverything();
        }

        EventsManager.Instance.OpenOptionsMenu.AddListener(OpenOptionsMenu);
        EventsManager.Instance.CloseOptionsMenu.AddListener(CloseOptionsMenu);
        AnalyticsAPI.InstanceOrNull?.Screen(Actions.GameOnboarding);
    }

    private static void AnnounceScheme() => EventsManager.Instance.ControlsSchemeUpdated.Invoke(Globals.Options.controlScheme);

    private void OpenOptionsMenu() => title.Active = false;

    private void CloseOptionsMenu() => title.Active = true;

    private void GoToCombatScene(bool continueRun, bool tutorial)
    {
        (Globals.ContinueRun, Globals.Tutorial) = (continueRun, tutorial);
        Globals.SkipTitleScreen = true;
        AnnounceScheme();
        StartRoutine(FallIntoCombat());
    }

    private IEnumerable<Wait> FallIntoCombat()
    {
        StopTakingInput();
        if (!Globals.DeveloperUtils.Quick)
        {
            SoundEffectsManager.Instance.Play("EndFight");
            yield return Wait.Seconds(PauseBeforeFall);
            menu.FadeTo(0, MenuFadeSeconds);
            curtain.FadeTo(1, FallSeconds).Eased(Ease.InQuad);
            Node camera = Camera.Instance.Node;
            yield return camera.MoveTo(new Vector2(camera.Position.X, -FallDepth), FallSeconds).Eased(Ease.InQuad);
        }

        SceneCatalog.Load(SceneNames.Combat);
    }

    private void FadeTo(string scene)
    {
        StopTakingInput();
        SceneLoader.Instance.LoadScene(scene, fadeOutMusic: false);
    }

    private void StopTakingInput()
    {
        MenuUINavigationManager.Instance.Enabled = false;
        (curtain.Active, curtain.Alpha) = (true, 0);
    }
}
