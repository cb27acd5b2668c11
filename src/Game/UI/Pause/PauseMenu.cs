/*
 * Pauses and resumes the game by switching the menu, the shade, the sound, the input mode and the
 * time scale together. Template builds the node with its shade and pages; PauseGame then opens the
 * first page, and ResumeGame reverses what PauseGame has set. Menu items that hold this component
 * call ResumeGame or GiveUp on it, and GiveUp resumes before it ends the run.
 */
namespace SevenDawns.Game.UI.Pause;

/// <summary>Stops the game, muffles it and dims it under a menu.</summary>
public sealed class PauseMenu : Component
{
    private const float DimAlpha = 0.9f;
    private const float DimSeconds = 0.1f;
    private const float UndimSeconds = 0.15f;
    private const float UnmuffleSeconds = 0.1f;

    private Node darkBackground = null!;
    private Node menuContainer = null!;
    private PauseMenuPage initialMenuPage = null!;
    private TextLabel currentRoomName = null!;

    public bool GamePaused { get; private set; }

    /// <summary>A dormant menu, to be hung under the camera.</summary>
    public static PauseMenu Template()
    {
        var node = new Node(nameof(PauseMenu)) { Layer = Layer.Tooltips, Order = MenuKit.AboveTooltips };
        PauseMenu pause = node.Add(new PauseMenu());
        pause.darkBackground = node.AddShade(order: -1);
        pause.menuContainer = node.AddChild(new Node("Menu") { Active = false });
        pause.AddPages();
        return pause;
    }

    public void TogglePause()
    {
        if (GamePaused)
        {
            ResumeGame();
        }
        else
        {
            PauseGame();
        }
    }

    public void PauseGame()
    {
        if (!Node.ActiveInScene)
        {
            return;
        }

        GamePaused = menuContainer.Active = true;
        currentRoomName.Bind(() => CombatSceneManager.Instance.Room.ShownName.Replace('\n', ' '));
        // The fade from ResumeGame may still be running if the player pauses again within 0.15
        // seconds, and its last step would switch the shade off under the open menu.
        darkBackground.CancelTweens();
        (darkBackground.Active, darkBackground.Alpha) = (true, 0);
        // Runs in real time, because the time scale drops to 0 below and a scaled tween would
        // stand still.
        darkBackground.FadeTo(DimAlpha, DimSeconds).InRealTime();
        AudioMixerSnapshot.Paused.TransitionTo(0);
        initialMenuPage.Enable(isNavigatingBack: false);
        initialMenuPage.UpdateStamps();
        InputManager.Instance.SwitchToMenuMode();
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        EventsManager.Instance.CloseOptionsMenu.Invoke();
        menuContainer.FindAll<MenuPage>().ForEach(page => page.Disable());
        GamePaused = menuContainer.Active = false;
        InputManager.Instance.SwitchToCombatMode();
        Time.Scale = 1;
        darkBackground.CancelTweens();
        darkBackground.FadeTo(0, UndimSeconds).InRealTime().Then(() => darkBackground.Active = false);
        AudioMixerSnapshot.Unpaused.TransitionTo(UnmuffleSeconds);
    }

    public void GiveUp()
    {
        // Resuming comes first, since it restores the time scale and the combat input for whatever
        // follows.
        ResumeGame();
        CombatSceneManager scene = CombatSceneManager.Instance;
        // The tutorial is reset by a plain load. A living hero in core gameplay gets
        // CommitSeppuku, a living hero elsewhere a reset with the music fading out, and with a
        // dead hero nothing follows the resume.
        if (Globals.Tutorial)
        {
            SceneCatalog.Load(SceneNames.ResetGameState);
        }
        else if (scene is { HeroIsAlive: true, IsCoreGameplay: true })
        {
            Globals.Hero.CommitSeppuku();
        }
        else if (scene.HeroIsAlive)
        {
            SceneLoader.Instance.LoadScene(SceneNames.ResetGameState, fadeOutMusic: true);
        }
    }

    private void AddPages()
    {
        PauseMenuPage page = initialMenuPage = menuContainer.AddPage(new PauseMenuPage(), "Paused");
        currentRoomName = page.Node.AddLabel("", TextSize.Medium);
        currentRoomName.Color = UIColors.Dim;
        page.AddStamps();
        page.AddGap();
        // As the page's BackMenuItem it also answers the back action, for which
        // MenuUINavigationManager submits it.
        page.BackMenuItem = page.Add(new ResumeMenuItem(this));
        page.AddItems(
            new OpenOptionsMenuItem(page),
            new SkipTutorialMenuItem(),
            new SwitchToGiveUpPageMenuItem(page, page.NewConfirmation("GiveUp", new GiveUpMenuItem(this))),
            new MainMenuMenuItem(),
            new QuitMenuItem());
        // These pages hang beside menuContainer, outside the page sweep in ResumeGame, which
        // raises CloseOptionsMenu as well.
        Node.AddChild(OptionsPages.Build(page, canRestart: false));
        menuContainer.AddMenuPrompts();
    }
}
