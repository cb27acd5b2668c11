using System.Globalization;
using SevenDawns.Desktop.Hosting;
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
        from platform in Played(shape)
        from cell in Locales.Select(locale => new SweepCell(shape, platform, shape.SmallOn(platform), locale))
            .Concat(LargeLocales.Select(locale => new SweepCell(shape, platform, shape.LargeOn(platform), locale)))
        select cell;

    /// <summary>The editions of a shape whose windows differ, one standing for each set of editions played alike.</summary>
    private static IEnumerable<Globals.Platform> Played(WindowShape shape) =>
        shape.Platforms.Where(platform => !(PlayedAlike.TryGetValue(platform, out Globals.Platform twin) && shape.Platforms.Contains(twin)));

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

    /// <summary>
    /// Screens that are sold in sizes of their own, between and beyond the shapes' sizes, each on the edition that has it, as
    /// a proportion of the nearest shape.
    /// </summary>
    private static readonly (string Shape, Vector2 Size, Globals.Platform Platform)[] OddScreens =
    [
        ("16:9", new(1366, 768), PC), ("16:9", new(1600, 900), PC), ("16:9", new(1920, 1080), PC), ("16:10", new(1920, 1200), PC),
        ("21:9", new(2560, 1080), PC), ("21:9", new(3440, 1440), PC), ("16:9", new(3840, 2160), PC), ("32:9", new(5120, 1440), PC),
        ("20:9", new(2400, 1080), Android), ("9:20", new(1080, 2400), Android),
    ];

    // The odd screens in this many languages each, so that between them they meet every language.
    private const int LocalesOnOddScreens = 2;

    // About the short side of the largest screens sold, with the step of the zoom just past it on a phone held upright.
    private const float LargestShortSide = 2200;

    /// <summary>
    /// The sizes nobody names: on each shape, the sizes where the interface has least room (see <see cref="Tightest"/>), and
    /// the odd screens. The languages take turns, so that each meets the smallest window, each step of the zoom and the odd
    /// screens; and the editions of a shape that open windows of any size take turns by two steps, so that each meets a step
    /// of the pictures and a step of the words. Each turn starts the languages one further along, so that sweeps of other
    /// turns meet each size in other languages.
    /// </summary>
    public static IEnumerable<SweepCell> Between(int turn = 0)
    {
        IEnumerable<(int Kind, WindowShape Shape, Globals.Platform Platform, Vector2 Size)> tightest =
            from shape in Shapes
            let platforms = Played(shape).Where(platform => !shape.OwnScreens.ContainsKey(platform)).ToArray()
            from step in Tightest(shape).Index()
            select (step.Index, shape, platforms[step.Index / 2 % platforms.Length], step.Item);
        IEnumerable<(int Kind, WindowShape Shape, Globals.Platform Platform, Vector2 Size)> odd =
            from screen in OddScreens
            from _ in Enumerable.Range(0, LocalesOnOddScreens)
            select (int.MaxValue, new WindowShape(screen.Shape, screen.Size, screen.Size, [screen.Platform]), screen.Platform, screen.Size);
        string[] locales = [.. Locales];
        return tightest.Concat(odd).OrderBy(cell => cell.Kind)
            .Select((cell, i) => new SweepCell(cell.Shape, cell.Platform, cell.Size, locales[(i + turn) % locales.Length]));
    }

    // The most upright and the widest windows that the game is drawn in, across to down.
    private const float Tallest = 9f / 21, Widest = 21f / 9;

    // Shapes closer to square than these have no phone held either way, and none as narrow has the console.
    private const float Upright = 3f / 4, Wide = 4f / 3;

    /// <summary>
    /// Windows that no table names, drawn from a seed: the proportion evenly between the most upright and the widest, the
    /// size from the least window that the game keeps to (its view at a zoom of one and a half) up to about the largest
    /// screens sold on the short side, and a language and an edition that
    /// has windows so shaped, each drawn alike. The same seed draws the same cells.
    /// </summary>
    public static IEnumerable<SweepCell> Random(int seed, int count)
    {
        var chance = new Random(seed);
        string[] locales = [.. Locales];
        for (int i = 0; i < count; i++)
        {
            float proportion = MathF.Exp(float.Lerp(MathF.Log(Tallest), MathF.Log(Widest), chance.NextSingle()));
            float stretch = MathF.Max(proportion, 1 / proportion);

            // Every screen but the title keeps the landscape view, so a window held upright is as wide as the least window
            // at least, and a wide one as high, and as wide too where its proportion is nearer square than the view's.
            float leastShort = proportion < 1 ? WindowSizes.Least.X : MathF.Max(WindowSizes.Least.Y, MathF.Ceiling(WindowSizes.Least.X / stretch));
            float shortSide = MathF.Round(float.Lerp(leastShort, LargestShortSide, chance.NextSingle()));
            float longSide = MathF.Max(WindowSizes.Least.X, MathF.Round(shortSide * stretch));
            Vector2 size = proportion >= 1 ? new(longSide, shortSide) : new(shortSide, longSide);
            Globals.Platform[] platforms = [.. HavingWindowsOf(proportion)];
            Globals.Platform platform = platforms[chance.Next(platforms.Length)];
            var shape = new WindowShape($"{proportion.ToString("0.00", CultureInfo.InvariantCulture)}:1", size, size, [platform]);
            yield return new SweepCell(shape, platform, size, locales[chance.Next(locales.Length)]);
        }
    }

    /// <summary>The editions that open windows of a proportion, the phones standing for each other.</summary>
    public static IEnumerable<Globals.Platform> HavingWindowsOf(float proportion)
    {
        if (proportion >= Upright)
        {
            yield return PC;
            yield return SteamDeck;
        }

        if (proportion <= Upright || proportion >= Wide)
        {
            yield return Android;
        }

        if (proportion >= Wide)
        {
            yield return NintendoSwitch;
        }
    }

    /// <summary>
    /// The windows of a shape where the interface has least room for itself: the least that the game keeps to, and then the
    /// first past each half step of the view's zoom from there. Past a half, the interface's whole zoom (the view's to the
    /// nearest whole number, a half going up) has just grown, so its pictures are drawn the most larger than the view's zoom
    /// would draw them; past a whole, the font's dots of the usual sizes (whole window pixels nearest to their design, the
    /// smaller on a tie) have just grown, small print at 3, 5 and 7 and body text at 2 and 6. Just below either, the room is
    /// the most.
    /// </summary>
    public static IEnumerable<Vector2> Tightest(WindowShape shape)
    {
        var view = new Vector2(Camera.Width, Camera.Height);
        float proportion = shape.Large.X / shape.Large.Y;

        // The side that sets the zoom is the one that fills the window; the other grows to the shape's proportion.
        Vector2 Shaped(Vector2 least) => proportion >= view.X / view.Y
            ? new(MathF.Max(least.X, MathF.Round(least.Y * proportion)), least.Y)
            : new(least.X, MathF.Max(least.Y, MathF.Round(least.X / proportion)));

        yield return Shaped(WindowSizes.Least);
        float leastZoom = MathF.Min(WindowSizes.Least.X / view.X, WindowSizes.Least.Y / view.Y);
        for (float zoom = leastZoom; ; zoom += 0.5f)
        {
            Vector2 size = Shaped(Vector2.Truncate(view * zoom) + Vector2.One);
            if (MathF.Min(size.X, size.Y) > LargestShortSide)
            {
                yield break;
            }

            yield return size;
        }
    }
}
