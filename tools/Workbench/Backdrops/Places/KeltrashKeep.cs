/*
 * Paints a frozen landscape from the night sky to snow in the air. Aurora makes two wide curtains
 * that Paint scrolls in opposite directions, both following the edge that Hem computes. Shard
 * draws the ice spikes at three depths and takes a negative height for those that point down. The
 * keep's pieces are stacked by matching numbers, so their positions and heights must change
 * together.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A white keep on a glacier, under the northern lights.</summary>
public sealed class KeltrashKeep : IPainter
{
    private static readonly Tones Ice = new(Azure[1], Azure[2], Azure[3]);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-10, 130, Teal[4], Teal[3], Night[3], Night[2], Night[1], Night[0]);
        sky.Stars(520, 30, Frost.From(3));
        sky.Twinkle(Ink[7], 18, 60, 132);
        sky.Scroll(Aurora(sky, "violet", Abyss[4], Abyss[5], 3), 0, 112, Loopingbackground.LoopingAxis.X, -0.05f);
        sky.Scroll(Aurora(sky, "green", Teal[5], Teal[6], 2), 0, 88, Loopingbackground.LoopingAxis.X, 0.09f);

        Plane peaks = scene.Layer("peaks", 0.88f);
        peaks.Ridge(-8, 50, 210, Frost[2], Frost[4]);
        peaks.Haze(-26, 22, Frost[3]);

        Plane keep = scene.Layer("keep", 0.6f);
        var plaster = new Tones(Frost[3], Frost[5], Frost[6]);
        var tiles = new Tones(Frost[1], Frost[2], Ink[7]);
        keep.Rampart(-190, -26, 150, 18, Materials.Masonry(Frost.From(1), 10, 5));
        keep.Keep(-62, -10, 30, 2, plaster, tiles, Azure[1]);
        keep.Rampart(-62, -26, 32, 16, Materials.Masonry(Frost.From(2), 10, 5));
        // Its top, -26 + 34 = 8, is the base of the keep on the next line; the smaller tower
        // likewise stands at -26 + 16 = -10.
        keep.Rampart(-146, -26, 90, 34, Materials.Masonry(Frost.From(2), 10, 5));
        keep.Keep(-146, 8, 84, 4, plaster, tiles, Fire[5]);
        keep.Hills(-27, 12, 70, Frost[4]);
        scene.Layer("drift", 1).Mist("spindrift", -18, 30, 1.1f, Frost[6]);

        Plane shards = scene.Layer("shards", 0.25f);
        foreach (float x in shards.Along(166, 400, 17))
        {
            // The cluster peaks at x = 270, where heights run from 53 to 130. At x = 400 the
            // factor has dropped to 19, so they stay between about 26 and 39.
            Shard(shards, x, -30, shards.Between(14, 26), 20 + shards.Between(0.3f, 1) * (110 - Math.Abs(x - 270) * 0.7f), Ice);
        }

        Plane ground = scene.Layer("ground", 0);
        ground.Bedrock(Materials.Boulders(Night.From(2), 32, 50), Night[0]);
        foreach (float x in ground.Across(8))
        {
            // The minus sign turns the shards over, so they hang from -42.
            Shard(ground, x, -42, ground.Between(4, 8), -ground.Between(8, 30), Frost.From(2));
        }

        ground.Turf(Frost.From(2) with { Mid = Frost[4], Light = Frost[6] }, 5);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(186, 20))
        {
            Shard(frame, x, -140, 26, frame.Between(30, 74), Night.From(0));
        }

        scene.Layer("air", 0.9f).Motes(120, -1.2f, Frost.From(4));
    }

    /// <summary>
    /// Each column fades from its own hem upwards over a length set by the noise: at noise 0.5 that
    /// is 46 units, so 23 above the hem is halfway through the colours. The seed changes these
    /// lengths but not the hem, which both curtains share.
    /// </summary>
    private static string Aurora(Plane sky, string label, Color veil, Color hem, int seed) =>
        sky.Cutout(label, Canvas.LayerWidth, 110, c =>
        c.Band(x => Hem(x), _ => c.Top, Materials.Graded(
            (x, y) => (y - Hem(x)) / (8 + Noise.Rough(x, 0, 9, 1, seed) * 76),
            hem.WithAlpha(0.8f), veil.WithAlpha(0.5f), veil.WithAlpha(0.24f), veil.WithAlpha(0.1f), Color.Clear)));

    /// <summary>
    /// The two waves repeat every 320 and 128 units, so together every 640. A looping picture joins
    /// without a step in the hem only if its width is a multiple of that. Values stay within 19 of
    /// -32; x = 32 gives about -18.4.
    /// </summary>
    private static float Hem(int x) => -32 + MathF.Sin(x * MathF.Tau / 320) * 13 + MathF.Sin(x * MathF.Tau / 128) * 6;

    private static void Shard(Canvas c, float x, float y, float width, float height, Tones ice)
    {
        (float, float) tip = (x + c.Between(-0.25f, 0.1f) * Math.Max(0, height), y + height);
        c.Polygon(ice.Dark, (x - width / 2, y), tip, (x, y));
        c.Polygon(ice.Mid, (x, y), tip, (x + width / 2, y));
        // Painted over the middle tone as a thin sliver beside the central edge, an eighth of the
        // width at its base, so it must come last.
        c.Polygon(ice.Light, (x, y), tip, (x + width / 8, y));
    }
}
