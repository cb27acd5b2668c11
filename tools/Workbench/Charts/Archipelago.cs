/*
 * Colours the map by asking of each pixel how far inland it lies, then scatters waves, peaks,
 * plants and boats over it. Paint drives the steps: Terrain picks land, cliff or sea from Survey,
 * which measures a point against the islands' spines and lobes and remembers the answer for the
 * later steps. They share one canvas and its random numbers, so changing their order changes the
 * picture.
 */
using SevenDawns.Workbench.Backdrops;
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Charts;

/// <summary>Paints the sea and the islands of the run's map, in the coordinates of its stops.</summary>
public sealed class Archipelago
{
    private const int LandRadius = 36;
    private const int CliffHeight = 7;
    private const int GrowthGap = 11;

    private static readonly Vector2 Center = MapPainting.Center * Sprite.PixelsPerUnit;
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Center.
    /// </summary>
    private static readonly int Left = (int)Center.X - MapPainting.Width / 2;

    /// <summary>
    /// Drawn in this order, so of two that overlap, the one further back, with the higher Y, must
    /// come first.
    /// </summary>
    private static readonly (int X, int Y, int Height, Tones Rock, Color Cap)[] Peaks =
    [
        (20, 48, 20, Jade.From(2), Jade[6]), (276, 84, 26, Dust.From(2), Dust[7]), (304, 62, 19, Dust.From(2), Dust[6]),
        (600, 120, 32, Blood.From(1), Fire[4]), (500, 112, 19, Blood.From(1), Fire[3]), (606, -146, 20, Abyss.From(2), Dawn[4]),
        (782, 168, 32, Frost.From(2), Ink[7]), (748, 162, 21, Frost.From(2), Ink[7]), (828, 164, 23, Frost.From(2), Ink[7]),
        (772, 22, 22, Stone.From(1), Stone[6]), (1000, 50, 36, Blood.From(0), Blood[5]), (1054, 4, 26, Blood.From(0), Blood[5]),
    ];

    private static readonly (int X, int Y)[] Boats =
        [(-110, -66), (158, 84), (424, -92), (410, 74), (672, -190), (150, -92), (680, 196)];

    private readonly Canvas c = new(
        MapPainting.Width, (int)Center.Y - MapPainting.Height / 2, (int)Center.Y + MapPainting.Height / 2, new Random(7));

    private readonly (Island Island, Vector2[] Points)[] spines = [.. Island.All.Select(island => (island, Spine(island)))];
    private readonly Dictionary<(int, int), (Island, float)> surveyed = [];

    public Pixmap Paint()
    {
        c.Rect(Left, c.Bottom, Left + MapPainting.Width, c.Top, new Paint(Terrain));
        ScatterWaves();
        ScatterGrowth();
        c.CompassRose(-150, 62);
        foreach ((int x, int y) in Boats)
        {
            c.Boat(x, y);
        }

        // The canvas wraps, so the picture is read off from the map's left edge.
        var picture = new Pixmap(MapPainting.Width, MapPainting.Height);
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            picture.Pixels[i] = c[Left + i % picture.Width, c.Top - 1 - i / picture.Width];
        }

        return picture;
    }

    private static Vector2 PixelsOf(int[] point) => new(point[0], point[1]);

    /// <summary>
    /// Only roads with both ends on the island lend their bends, so a crossing between two islands
    /// raises no land at sea. Survey takes a minimum over these points and would throw on none, so
    /// each island needs a stop.
    /// </summary>
    private static Vector2[] Spine(Island island)
    {
        Stop[] stops = [.. World.Data.Stops.Where(stop => World.Data[stop.Location].Island == island.Name)];
        IEnumerable<int[]> bends = World.Data.Roads
            .Where(road => stops.Count(stop => stop.Id == road.Start || stop.Id == road.End) == 2)
            .SelectMany(road => road.Waypoints);
        return [.. stops.Select(stop => stop.At).Concat(bends).Select(PixelsOf)];
    }

    private static bool IsInTheWay(int x, int y)
    {
        // The stops are raised by the same 5, so they keep 25 pixels clear around their own point;
        // bends are measured from 5 above the spot. A peak of height 20 at (20, 48) blocks x from
        // 5 to 35 and y from 43 to 57.
        var middle = new Vector2(x, y + 5);
        return World.Data.Stops.Any(stop => Vector2.Distance(PixelsOf(stop.At) + new Vector2(0, 5), middle) < 25)
            || World.Data.Roads.SelectMany(road => road.Waypoints).Any(bend => Vector2.Distance(PixelsOf(bend), middle) < 13)
            || Peaks.Any(peak => Math.Abs(peak.X - x) < peak.Height * 0.8f && y > peak.Y - 6 && y < peak.Y + peak.Height / 2);
    }

    // The sea turns from blue to a bruised violet as it nears the castle.
    private static Color Sea(int x, int y, float offshore)
    {
        float grain = Noise.Dither(x, y) - 0.5f;
        // The border bends away from y = 0: without the noise it lies at x = 896 there, and at 961
        // where y is 130 or -130.
        bool cursed = x - y * y / 260f + Noise.Rough(x, y, 60, 30, 5) * 50 + grain * 24 > 896;
        float depth = offshore + (Noise.Smooth(x, y, 26, 12, 3) - 0.5f) * MathF.Min(offshore, 16) + grain * 2;
        bool ripple = offshore is > 5 and < 6.2f && Noise.Smooth(x, y, 10, 8, 4) > 0.42f;
        return (ripple ? 0 : depth) switch
        {
            < 1.8f => cursed ? Dawn[4] : Azure[4],
            < 9 => cursed ? Dawn[2] : Teal[5],
            < 20 => cursed ? Dawn[1] : Teal[4],
            < 44 => cursed ? Plum[0] : Teal[3],
            _ => cursed ? Dawn[0] : Teal[2],
        };
    }

    /// <summary>The nearest island, and how far inland a point lies; negative at sea.</summary>
    private (Island Island, float Inland) Survey(int x, int y)
    {
        if (!surveyed.TryGetValue((x, y), out (Island, float) found))
        {
            var point = new Vector2(x, y);
            // The same fray is added for each island, so it moves the coast but not the choice of
            // island. Without it, a point 10 pixels from a bend and outside the lobes is 36 - 10 =
            // 26 inland.
            float fray = (Noise.Rough(x, y, 40, 26) - 0.5f) * 22;
            surveyed[(x, y)] = found = spines.Select(spine => (spine.Island, Inland: fray + MathF.Max(
                    LandRadius - spine.Points.Min(bone => Vector2.Distance(bone, point)),
                    spine.Island.Lobes.Max(lobe => lobe.Radius - Vector2.Distance(new Vector2(lobe.X, lobe.Y), point)))))
                .MaxBy(pair => pair.Inland);
        }

        return found;
    }

    private Color Terrain(int x, int y)
    {
        (Island island, float inland) = Survey(x, y);
        if (inland > 0)
        {
            float speck = Noise.Hash(x, y) > 0.97f ? 0.2f : 0;
            float light = Noise.Rough(x, y, 34, 16, 9) + speck + (Noise.Dither(x, y) - 0.5f) * 0.06f;
            return inland < 1.6f ? island.Shore : island.Ground.At((light - 0.5f) * 1.3f + 0.53f);
        }

        // A point just below land shows that land's cliff. The search climbs from the point, so
        // drop is its depth under the nearest edge; the top and bottom rows take the tone at 0.
        for (int drop = 1; drop <= CliffHeight; drop++)
        {
            if (Survey(x, y + drop) is (var above, > 0))
            {
                return above.Cliff.At(drop is 1 or CliffHeight ? 0 : Noise.Smooth(x, y, 2.5f, 9, 2) + 0.15f);
            }
        }

        // No land was found in the rows above, so both values are at most 0 and the distance
        // cannot be negative. The larger one counts from a cliff's foot: 12 below a coast is 5
        // offshore.
        return Sea(x, y, -MathF.Max(inland, Survey(x, y + CliffHeight).Inland));
    }

    /// <summary>
    /// Rows run from the top down, so nearer things cover those behind them. The shift stays within
    /// 0.7 of a gap, which keeps one row from passing another.
    /// </summary>
    private IEnumerable<(int X, int Y)> BackToFront(int gap) =>
        from row in Enumerable.Range(0, MapPainting.Height / gap - 3)
        from x in c.Along(Left + gap, Left + MapPainting.Width - 2 * gap, gap)
        select ((int)x, c.Top - (row + 2) * gap + (int)c.Between(0, gap * 0.7f));

    private void ScatterWaves()
    {
        foreach ((int x, int y) in BackToFront(24).Where(spot => Survey(spot.X, spot.Y).Inland < -24 && c.Odds(0.55f)))
        {
            Color crest = Color.Lerp(c[x, y], Azure[4], 0.25f);
            for (int i = -5; i <= 5; i++)
            {
                c.Dot(x + i, y + Math.Abs(i) switch { 0 => 2, 1 or 5 => 1, _ => 0 }, crest);
            }
        }
    }

    private void ScatterGrowth()
    {
        foreach ((int x, int y, int height, Tones rock, Color cap) in Peaks)
        {
            c.Peak(x, y, height, rock, cap);
        }

        foreach ((int x, int y) in BackToFront(GrowthGap))
        {
            if (Survey(x, y) is (var island, > 4) && !IsInTheWay(x, y) && c.Odds(0.8f))
            {
                island.Growth(c, x, y, Noise.Smooth(x, y, 26, 20, 6) + c.Between(-0.15f, 0.15f));
            }
        }
    }
}
