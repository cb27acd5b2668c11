namespace SevenDawns.Game.Core;

/// <summary>Game-wide state. It outlives every scene change and reset; only a new boot clears it.</summary>
public static class Globals
{
    public const int CurrentlyImplementedMaxDay = 7;
    public const int MaxRoomSize = 11;
    public const int maxCoins = 999;

    public const int MaxKillCount = 9999;
    private const int StartingCoins = 10;

    private static Platform buildPlatform;

    public enum Platform
    {
        PC = 0,
        SteamDeck = 1,
        NintendoSwitch = 2,
        iOS = 3,
        Android = 4,
    }

    public static bool Developer { get; set; }

    public static DeveloperUtils DeveloperUtils { get; private set; } = new();

    public static bool UnlockEverythingInTitleScreen { get; set; }

    public static bool SaveRunProgress { get; set; }

    public static bool SaveRunProgressEveryTurn { get; set; }

    public static bool RecordRunHistory { get; set; }

    public static bool GameInitialized { get; set; }

    public static bool SkipTitleScreen { get; set; }

    /// <summary>The next new run is the tutorial.</summary>
    public static bool ForcePlayTutorial { get; set; }

    public static Platform CurrentPlatform { get; set; }

    public static Options Options { get; set; } = new();

    /// <summary>The hero of the combat scene, which sets it as it wakes.</summary>
    public static Hero Hero { get; set; } = null!;

    /// <summary>A tutorial run is in progress.</summary>
    public static bool Tutorial { get; set; }

    public static bool InCamp { get; set; }

    public static bool FullInfoMode { get; set; }

    /// <summary>Tiles show their info boxes, as they do outside combat.</summary>
    public static bool TilesInfoMode { get; set; }

    public static bool GamepadTilesInfoMode { get; set; }

    /// <summary>The difficulty of the run, from 1.</summary>
    public static int Day { get; set; }

    public static int NRuns { get; set; }

    /// <summary>The combat scene continues the stored run instead of starting one.</summary>
    public static bool ContinueRun { get; set; }

    /// <summary>The combat scene starts again with the same choices.</summary>
    public static bool RestartRun { get; set; }

    public static int Coins
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxCoins);
            EventsManager.InstanceOrNull?.CoinsUpdate.Invoke(field);
        }
    }

    /// <summary>The meta currency.</summary>
    public static int KillCount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxKillCount);
            EventsManager.InstanceOrNull?.MetaCurrencyUpdate.Invoke(field);
        }
    }

    public static bool CurrentPlatformIsConsole => CurrentPlatform == Platform.NintendoSwitch;

    public static bool CurrentPlatformIsMobile => CurrentPlatform is Platform.iOS or Platform.Android;

    public static Platform GetCurrentPlatform() => buildPlatform;

    public static void SetInitialValues()
    {
        Day = 1;
        Coins = StartingCoins;
        ContinueRun = InCamp = FullInfoMode = TilesInfoMode = GamepadTilesInfoMode = false;
    }

    public static void InitGlobalSettings()
    {
        Host.Window.VSyncCount = Options.vSyncCount;
        CurrentPlatform = GetCurrentPlatform();
    }

    public static void SetDeveloperUtils(DeveloperUtils developerUtils)
    {
        DeveloperUtils = developerUtils;
        SkipTitleScreen |= developerUtils.SkipTitleScreen;
    }

    public static void SetResolution(Options.Resolution resolution, bool fullScreen)
    {
        if (SizeOf(resolution) is { } size)
        {
            WindowRequest.Ask(size, fullScreen);
        }
    }

    /// <summary>The window's size in pixels, or nothing for a value that names none.</summary>
    public static Vector2? SizeOf(Options.Resolution resolution) => resolution switch
    {
        Options.Resolution._1920x1080 => new Vector2(1920, 1080),
        Options.Resolution._1440x810 => new Vector2(1440, 810),
        Options.Resolution._1280x720 => new Vector2(1280, 720),
        Options.Resolution._1280x800 => new Vector2(1280, 800),
        _ => null,
    };

    public static void SetLocale(Locale locale)
    {
        Options.localeIdentifierCode = locale.Code;
        Localizer.SelectedLocale = locale;
    }

    public static void QuitGame() => Host.Quit();

    /// <summary>Gives everything the value it has at launch.</summary>
    internal static void Reset(Platform platform, bool developer)
    {
        buildPlatform = CurrentPlatform = platform;
        Developer = developer;
        DeveloperUtils = new DeveloperUtils();
        Options = new Options();
        SetInitialValues();
        Coins = KillCount = NRuns = 0;
        SaveRunProgress = SaveRunProgressEveryTurn = true;
        UnlockEverythingInTitleScreen = RecordRunHistory = false;
        GameInitialized = SkipTitleScreen = ForcePlayTutorial = Tutorial = RestartRun = false;
    }
}
