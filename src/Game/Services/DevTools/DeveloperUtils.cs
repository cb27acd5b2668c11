/*
 * Holds the developer switches as public fields that are filled from JSON, and exposes them
 * through properties that also require developer mode. Load reads the shipped file, together with
 * a developer's own file where there is one. The two static methods apply the loadout and the day
 * to the current run.
 */
namespace SevenDawns.Game.Services.DevTools;

/// <summary>The developer switches. Outside developer mode each reads as off, whatever is stored.</summary>
public sealed class DeveloperUtils
{
    private const string FileName = "developer.json";

    /// <summary>The shipped switches, in the content folder.</summary>
    public const string ShippedFile = $"data/{FileName}";

    /// <summary>
    /// These hold the stored values. Game code should ask the properties instead, since a field may
    /// be true outside developer mode.
    /// </summary>
    public bool _quick;
    public bool _skipTitleScreen;
    public bool _shortLocations;
    public bool _invulnerable;

    public bool _customLocation;
    public LocationEnum location;
    public int initialRoomIndex;
    public PlaygroundConfig playgroundConfig = new();

    public bool _customHero;
    public HeroEnum hero;

    public bool _customLoadout;
    public CustomLoadout loadout = new();

    public bool _customDay;
    public int day = 1;

    /// <summary>Skips fades, banners and pauses.</summary>
    public bool Quick
    {
        get => Globals.Developer && _quick;
        // Stores the value in any mode, though outside developer mode it still reads as false.
        set => _quick = value;
    }

    public bool SkipTitleScreen => Globals.Developer && _skipTitleScreen;

    public bool ShortLocations => Globals.Developer && _shortLocations;

    public bool Invulnerable => Globals.Developer && _invulnerable;

    public bool CustomLocation => Globals.Developer && _customLocation;

    public bool CustomHero => Globals.Developer && _customHero;

    public bool CustomLoadout => Globals.Developer && _customLoadout;

    public bool CustomDay => Globals.Developer && _customDay;

    /// <summary>
    /// Does not look at the CustomLoadout switch, so the caller has to; the same goes for SetDay
    /// and CustomDay.
    /// </summary>
    public static void CustomizeLoadout(DeveloperUtils switches) => switches.loadout.ApplyToHero();

    public static void SetDay(DeveloperUtils switches)
    {
        // The day is set before the hero's health is initialized, so that InitializeHP already
        // finds the new one.
        Globals.Day = switches.day;
        Globals.Hero.InitializeHP();
    }

    /// <summary>The shipped switches; a developer overrides any of them with a like-named file in the data folder.</summary>
    public static DeveloperUtils Load()
    {
        string shipped = Content.PathOf(ShippedFile);
        // Outside developer mode the data folder is not even looked at.
        if (Globals.Developer && FileManager.SomethingAt(FileName))
        {
            try
            {
                return Content.ReadJson<DeveloperUtils>(shipped, DataFolder.PathOf(FileName));
            }
            catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
            {
                // A file that is malformed or cannot be read costs only a warning, and the shipped
                // switches below are used alone. A failure to read those is not caught.
                Log.Warning($"Ignoring the developer switches: {error.Message}");
            }
        }

        return Content.ReadJson(shipped, GameJson.Strict.DeveloperUtils);
    }
}
