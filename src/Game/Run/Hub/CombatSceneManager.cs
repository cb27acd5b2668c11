namespace SevenDawns.Game.Run.Hub;

/// <summary>The hub of a run: it holds the current room and the scene's mode, and keeps the run's clock.</summary>
public sealed class CombatSceneManager(Node temporaryUI, RoomFlow flow, PauseMenu pauseMenu) : Singleton<CombatSceneManager>
{
    private Mode currentMode = Mode.transition;
    private bool firstUpdate = true;

    public enum Mode
    {
        combat = 0,
        reward = 1,
        transition = 2,
        mapSelection = 3,
    }

    /// <summary>Where rooms hang the widgets that stay on the screen while they last.</summary>
    public Node temporaryUI { get; } = temporaryUI;

    /// <summary>False once the run is over, also when it was won.</summary>
    public bool HeroIsAlive { get; set; } = true;

    public bool RunInProgress { get; set; }

    public Room Room { get; set; } = null!;

    /// <summary>The seconds spent fighting.</summary>
    public float RunTime { get; set; }

    public SimpleCameraFollow CameraFollow { get; private set; } = null!;

    /// <summary>Every assignment is announced, changed or not.</summary>
    public Mode CurrentMode
    {
        get => currentMode;
        set
        {
            currentMode = value;
            Events.ModeSwitched.Invoke(value);
        }
    }

    /// <summary>The player is in a fight, a reward or a shop, with no map in the way.</summary>
    public bool IsCoreGameplay =>
        Room is not (null or CampRoom) && CurrentMode is Mode.combat or Mode.reward && !MapManager.Instance.MapScreen.Enabled;

    public bool CanEnableInfoMode =>
        HeroIsAlive && IsCoreGameplay && !CombatManager.Instance.TurnInProgress && Room is not RewardRoom { Busy: true };

    private static EventsManager Events => EventsManager.Instance;

    public void EnableInfoMode()
    {
        Globals.FullInfoMode = true;
        Events.InfoModeEnabled.Invoke();
    }

    public void DisableInfoMode()
    {
        Globals.FullInfoMode = false;
        Events.InfoModeDisabled.Invoke();
    }

    public void ToggleInfoMode()
    {
        if (CanEnableInfoMode && Globals.FullInfoMode)
        {
            DisableInfoMode();
        }
        else if (CanEnableInfoMode)
        {
            EnableInfoMode();
        }
    }

    public void TogglePause() => pauseMenu.TogglePause();

    public bool Paused => pauseMenu.GamePaused;

    public void GoToNextRoom() => flow.GoToNextRoom();

    public void PlayMusicForCurrentRoom()
    {
        Progression progression = Progression.Instance;
        MusicTrackSelector.PlayMusicForRoom(
            Room, progression.CurrentLocation.LocationEnum, progression.InCorruptedBossSector, progression.IsLastRoomInLocation);
    }

    // The listeners go in first, so that the others hear of a run whose day and loadout are settled.
    protected override void OnWake()
    {
        Events.EndOfCombat.AddListener(EndOfCombat);
        Events.BeginningOfCombatTurn.AddListener(LeaveInfoMode);
        Events.BeginRun.AddListener(BeginRun);
        Events.GameOver.AddListener(GameOver);
        Events.SaveRunProgress.AddListener(SaveRunProgress);
        RunSetup.ChooseHeroAndPlace();
    }

    protected override void OnStart()
    {
        CameraFollow = Camera.Instance.Node.FindInParents<SimpleCameraFollow>()!;
        RunSetup.BuildFirstRoom(this);
        flow.Open();
    }

    protected override void OnUpdate()
    {
        if (firstUpdate)
        {
            firstUpdate = false;
            RunSetup.Announce();
        }

        if (RunInProgress && CombatManager.Instance.CombatInProgress)
        {
            RunTime += Time.Delta;
        }
    }

    private void BeginRun()
    {
        RunInProgress = true;
        RunSetup.BeginRun();
    }

    private void SaveRunProgress()
    {
        if (Globals.SaveRunProgress && HeroIsAlive && Room.SaveRunProgressEnabled && flow.IsAtRest)
        {
            RunSnapshot.Store(this);
        }
    }

    private void EndOfCombat()
    {
        LeaveInfoMode();
        flow.ExitRoom();
    }

    private void LeaveInfoMode()
    {
        if (Globals.FullInfoMode)
        {
            DisableInfoMode();
        }
    }

    private void GameOver(bool win)
    {
        // During the tutorial, the file belongs to some other run.
        if (!Globals.Tutorial)
        {
            SaveDataManager.Instance.DeleteStoredRunSaveData();
        }

        LeaveInfoMode();
        CombatManager.Instance.CombatInProgress = false;
        HeroIsAlive = false;
        TilesManager.Instance.CanInteractWithTiles = false;
    }
}
