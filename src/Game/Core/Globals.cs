namespace SevenDawns.Game.Core;

/// <summary>Game-wide state. It outlives every scene change and reset; only a new boot clears it.</summary>
public static class Globals
{
    public const int CurrentlyImplementedMaxDay = 7;
    public const int MaxRoomSize = 11;
    public const int maxCoins = 999;

    private const int MaxKillCount = 9999;
    private const int StartingCoins = 10;

    private static Platform buildPlatform;

    static Globals() => Reset(Platform.PC, developer: false);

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
        }
    }

    /// <summary>The meta currency.</summary>
    public static int KillCount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxKillCount);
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

    public static void SetDeveloperUtils(DeveloperUtils developerUtils)
    {
        DeveloperUtils = developerUtils;
        SkipTitleScreen |= developerUtils.SkipTitleScreen;
    }

    public static void SetLocale(Locale locale)
    {
        Options.localeIdentifierCode = locale.Code;
        Localizer.SelectedLocale = locale;
    }

    /// <summary>Puts everything as it is when the process begins.</summary>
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
