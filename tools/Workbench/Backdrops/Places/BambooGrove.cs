/*
 * Paints the scene from the sky to the foreground, each layer filled by brush calls that cover
 * earlier ones. Thicket adds two layers of canes, the farther one reaching closer to the middle,
 * and Causeway fills the ground. The order of calls matters for the pond, which is handed
 * scene.Flatten() once the sky, peaks, hills and canes are painted and before the causeway and
 * frame are begun.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>Sunset over a causeway through the bamboo, with a pagoda on a far hill.</summary>
public sealed class BambooGrove : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-8, 150, Fire[5], Fire[4], Fire[3], Dawn[4], Dawn[3], Dawn[2], Dawn[1]);
        sky.Stars(260, 95, Dawn.From(3));
        sky.Sun(84, 30, 28, Dust[7], Fire[5]);
        // Comes after the sun so that the cloud crosses the lower part of its disc.
        sky.Streak(62, 22, 90, Fire[4], Fire[5]);
        sky.Clouds(76, 40, Dawn[3], Fire[4]);

        Plane peaks = scene.Layer("peaks", 0.9f);
        peaks.Ridge(-10, 56, 210, Fire[2], Fire[3]);
        peaks.Haze(-26, 20, Fire[3]);

        Plane hills = scene.Layer("hills", 0.75f);
        hills.Ridge(-18, 36, 160, Dawn[3], Dawn[4]);
        // The rim faces up and to the right, towards the sun at x 84. The hill's flat top, from
        // -108 to -76 at height 12, is centred under the pagoda, so move them together.
        hills.Rimmed(Dawn[4], 1, 1, hill =>
        {
            hill.Pagoda(-92, 12, 20, 5, Dawn[2], Dawn[2], Fire[6]);
            hill.Polygon(Dawn[2], (-170, -26), (-128, -2), (-108, 12), (-76, 12), (-58, -4), (-10, -26));
            hill.Pine(-64, -2, 24, 8, Dawn[2], Dawn[2]);
        });
        hills.Forest(-22, 16, Dawn[2], Dawn[2]);

        Thicket(scene);
        scene.Layer("pond", 0.85f).Water(scene.Flatten(), -60, Plum[0], Ink[0]);
        Causeway(scene.Layer("ground", 0));

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(226, 40))
        {
            frame.Bamboo(x, Plane.Lowest, 8, new Tones(Ink[0], Ink[0], Leaf[0]), Leaf[0], 70);
            frame.Tuft(x - 12, -140, 46, Leaf[0]);
        }

        scene.Layer("air", 0.9f).Leaves(34, Leaf.From(2));
    }

    private static void Thicket(Backdrop scene)
    {
        Plane far = scene.Layer("thicket", 0.55f);
        foreach (float x in far.Wings(138, 9))
        {
            far.Bamboo(x, -30, 2, Dawn[2], Dawn[2], 10);
        }

        // Painted over the canes to cover their feet at -30.
        far.Hedge(-26, 8, Dawn[1]);

        Plane near = scene.Layer("canes", 0.25f);
        foreach (float x in near.Wings(168, 17))
        {
            near.Bamboo(x, -30, 5, Jade.From(1), near.Odds(0.5f) ? Jade[1] : Jade[2]);
            near.Foliage(x, -24, 13, 8, Jade.From(0));
        }
    }

    private static void Causeway(Plane ground)
    {
        ground.Band(-62, -38, Materials.Masonry(Ink.From(1), 20, 8));
        // Haze tints only what is already painted, so it must follow the masonry and come before
        // the turf and grass, which keep their own colours.
        ground.Haze(-72, -48, Ink[0]);
        ground.Turf(Leaf.From(0));
        ground.Grass(Plane.Horizon, 6, 11, Leaf[2]);
        ground.StoneLantern(-208, -29, Ink.From(2), Fire[5]);
        ground.Wind();
    }
}
