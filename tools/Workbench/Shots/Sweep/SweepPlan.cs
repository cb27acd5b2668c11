using static SevenDawns.Game.Core.Globals.Platform;

namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>
/// The shapes of window from the tallest phone held upright to the widest monitor, each on the editions that have windows
/// of it: every language at the small size, and a few at the large one, where more room could still be shared badly.
/// </summary>
public static class SweepPlan
{
    /// <summary>The languages whose texts run longest and whose script is drawn largest, for the large sizes.</summary>
    private static readonly string[] LargeLocales = ["de", "ja", "ru"];

    private static readonly Globals.Platform[] Phones = [PC, iOS, Android];

    public static IReadOnlyList<WindowShape> Shapes { get; } =
    [
        new("9:21", new(720, 1680), new(1080, 2520), [PC, Android]),
        new("9:19.5", new(720, 1560), new(1440, 3120), Phones),
        new("9:16", new(720, 1280), new(1440, 2560), Phones),
        new("3:4", new(768, 1024), new(1536, 2048), Phones),
        new("4:5", new(720, 900), new(1440, 1800), [PC]),
        new("1:1", new(720, 720), new(1440, 1440), [PC]),
        new("5:4", new(960, 768), new(1800, 1440), [PC]),
        new("4:3", new(1024, 768), new(2048, 1536), Phones),
        new("3:2", new(1080, 720), new(2160, 1440), [PC, Android]),
        new("16:10", new(1280, 800), new(2560, 1600), [PC, SteamDeck, Android]),
        new("16:9", new(1280, 720), new(2560, 1440), [PC, SteamDeck, NintendoSwitch, iOS, Android])
        {
            OwnScreens = { [NintendoSwitch] = (new(1280, 720), new(1920, 1080)) },
        },
        new("2:1", new(1440, 720), new(2880, 1440), Phones),
        new("21:9", new(1680, 720), new(3360, 1440), [PC, Android]),
    ];

    /// <summary>
    /// Editions that the game plays alike, each with the one that stands for it in a shape that both have: the two phones
    /// differ in nothing but their name, so the same window on both would show the same screens twice.
    /// </summary>
    private static readonly Dictionary<Globals.Platform, Globals.Platform> PlayedAlike = new() { [iOS] = Android };

    public static IEnumerable<string> Locales => Localizer.AvailableLocales.Select(locale => locale.Code);

    /// <summary>Every cell of the table.</summary>
    public static IEnumerable<SweepCell> All() =>
        from shape in Shapes
        from platform in shape.Platforms
        where !(PlayedAlike.TryGetValue(platform, out Globals.Platform twin) && shape.Platforms.Contains(twin))
        from cell in Locales.Select(locale => new SweepCell(shape, platform, shape.SmallOn(platform), locale))
            .Concat(LargeLocales.Select(locale => new SweepCell(shape, platform, shape.LargeOn(platform), locale)))
        select cell;

    /// <summary>
    /// Each shape once, at its small size, on the edition of its own that the sample has seen least so far and in languages
    /// taking turns, so that it holds every edition and every language, and the same cells every time.
    /// </summary>
    public static IEnumerable<SweepCell> Sample()
    {
        string[] locales = [.. Locales];
        Dictionary<Globals.Platform, int> seen = [];
        foreach ((int i, WindowShape shape) in Shapes.Index())
        {
            Globals.Platform platform = shape.Platforms.MinBy(platform => seen.GetValueOrDefault(platform));
            seen[platform] = seen.GetValueOrDefault(platform) + 1;
            yield return new SweepCell(shape, platform, shape.SmallOn(platform), locales[i * 5 % locales.Length]);
        }
    }
}
