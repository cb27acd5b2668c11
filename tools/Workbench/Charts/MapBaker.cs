/*
 * Paints six pictures into the content folder, all from fixed seeds so that each bake scatters
 * alike; Job wraps Bake, whose text sums up what was made.
 */
using SevenDawns.Workbench.Backdrops;
using SevenDawns.Workbench.Backdrops.Brushes;
using SevenDawns.Workbench.Baking;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Charts;

/// <summary>Bakes the map's islands, the clouds that hide them and the dusk behind the hero.</summary>
public static class MapBaker
{
    private const int Clouds = 4;

    /// <summary>
    /// The outermost puffs reach at most 31 + 3 + 6 * 1.25 = 41.5 of the 42 pixels on their side.
    /// The canvas wraps, so a larger one would show at the other edge.
    /// </summary>
    private static readonly (int X, int Y, int Radius)[] Puffs =
        [(-7, 9, 11), (9, 7, 10), (-20, 1, 9), (22, -1, 8), (-31, -6, 5), (31, -7, 5), (0, -3, 12), (-15, -7, 8), (15, -7, 8)];

    public static BakeJob Job => new("art/map/painted", Bake);

    private static string Bake()
    {
        Write("Islands", new Archipelago().Paint());
        Write("Dusk", Dusk());
        for (int i = 0; i < Clouds; i++)
        {
            Write($"Cloud{i}", Cloud(i));
        }

        return $"{Island.All.Length} islands, {Clouds} clouds";
    }

    private static void Write(string name, Pixmap picture) => Png.Write(Content.PathOf($"art/map/painted/{name}.png"), picture);

    // Clear from its middle to the right; the game stretches it to the height of the map.
    private static Pixmap Dusk()
    {
        var c = new Canvas(Canvas.LayerWidth, -1, 1, new Random(0));
        // The alpha grows by 0.1 for every 40 pixels left of the middle and is held at 0.4 from
        // 160 on.
        c.Rect(c.Left, -1, 0, 1, new Paint((x, _) => Night[1].WithAlpha(MathF.Min(0.4f, -x / 400f))));
        return c.Crop(-1, 1);
    }

    private static Pixmap Cloud(int seed)
    {
        var c = new Canvas(84, -24, 24, new Random(seed));
        foreach ((int x, int y, int radius) in Puffs)
        {
            (float px, float py, float size) = (x + c.Between(-3, 3), y + c.Between(-2, 2), radius + c.Between(-1, 1));
            // Each oval is smaller than the one before and set higher, so the earlier ones stay
            // visible as a rim below and to the right.
            c.Oval(px, py, size * 1.25f, size, Frost[4]);
            c.Oval(px - 0.5f, py + 1.5f, size * 1.25f - 0.5f, size - 1.5f, Frost[5]);
            c.Oval(px - 1, py + 3, size * 1.25f - 2, size - 3, Frost[6]);
            c.Oval(px - 3, py + size * 0.55f, size * 0.6f, size * 0.35f, Ink[7]);
        }

        return c.Crop(-24, 24);
    }
}
