/*
 * Paints a night scene from the sky down to the foreground, with later brush calls covering
 * earlier ones. NightSky fills the tall sky layer, Tents sets out the camp between lake and
 * ground, and Tent draws one tent at a given place and size. Things in the camp stand at y -28, a
 * number repeated through Tents and Tent, so a change of ground level has to reach all of them.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A lakeside camp under the stars. A run opens high in this sky, so it is painted all the way up.</summary>
public sealed class Camp : IPainter
{
    private static readonly Tones Lanterns = new(Fire[3], Fire[4], Wood[5]);

    public void Paint(Backdrop scene)
    {
        NightSky(scene.Layer("sky", 1));

        Plane mountain = scene.Layer("mountain", 0.9f);
        mountain.Ridge(-20, 40, 160, Night[3], Night[4]);
        mountain.Volcano(30, -24, 170, 88, new Tones(Night[2], Night[3], Night[3]), Frost.From(2));
        mountain.Haze(-24, 8, Night[4]);

        scene.Layer("forest", 0.65f).Forest(-22, 34, Night[2], Night[3]);
        // Flatten is called when sky, mountain and forest are painted but the tents and campfire
        // are not, so moving this line changes what the water is given.
        scene.Layer("lake", 0.85f).Water(scene.Flatten(), -58, Night[1], Night[0]);
        Tents(scene.Layer("tents", 0.15f));

        Plane ground = scene.Layer("ground", 0);
        // The noise runs from 0 to 1, so the underside wanders between -58 and -68 while the top
        // stays level at -38.
        ground.Band(x => -58 - Noise.Rough(x, 0, 30, 1) * 10, _ => -38, Materials.Boulders(Ink.From(0), 16, 11));
        ground.Turf(Teal.From(1));
        ground.Grass(Plane.Horizon, 6, 13, Teal[3]);
        ground.Campfire(-196, -28, 14);
        ground.Twinkle(Leaf[5], 22, -70, 20);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(160, 15))
        {
            frame.Tuft(x, -140, frame.Between(24, 56), Night[0]);
        }
    }

    private static void NightSky(Plane sky)
    {
        sky.Sky(-20, 190, Dawn[4], Night[5], Night[4], Night[3], Night[2], Night[2], Night[1], Night[1]);
        // The river follows the line y = 235 + 0.4x, so it climbs from 107 at x -320 to 363 at x
        // 320. The value falls by 1 for each 80 pixels above or below that line and is never over
        // 1.3 on it, so it is used up within 104. Rough gives slanting clumps and Hash a grain
        // from pixel to pixel.
        Paint river = Materials.Graded(
            (x, y) =>
                Noise.Rough(x, y - x * 0.5f, 40, 12) * 0.8f + Noise.Hash(x, y) * 0.2f + 0.3f - Math.Abs(y - 235 - x * 0.4f) / 80,
            Color.Clear,
            Night[5].WithAlpha(0.16f),
            Night[5].WithAlpha(0.32f),
            Frost[5].WithAlpha(0.36f));
        sky.Band(30, Plane.Highest, river);
        // Stars follow the river so that its see-through colours do not tint them, and the moon
        // follows the stars so that none shows on its face.
        sky.Stars(900, 40, new Tones(Night[4], Night[5], Frost[6]));
        sky.Moon(-74, 90, 15, new Tones(Frost[4], Frost[5], Ink[7]));
        sky.Twinkle(Ink[7], 40, 60, 380);
        sky.Clouds(58, 44, Night[4], Night[5]);
        sky.ShootingStars(120);
    }

    private static void Tents(Plane camp)
    {
        camp.Rimmed(Night[3], 1, 1, trees =>
        {
            trees.Tree(196, -28, 150, -0.15f, Night[0], new Tones(Dawn[2], Dawn[3], Dawn[4]));
            trees.Pine(-232, -28, 132, 30, Night[0], Teal.From(1));
            trees.Fir(300, -28, 120, Teal[1], Teal[2]);
        });
        // The strings end at x -110 and begin at x 104, where the pillar and the banner stand, so
        // each pair must move together.
        camp.LanternString(-222, 62, -110, 34, 4, Lanterns);
        camp.LanternString(104, 34, 186, 36, 3, Lanterns);
        camp.Pillar(-110, -28, 2, 64, Wood.From(0));
        camp.Banner(104, -28, 64, 0, new Tones(Fire[0], Fire[1], Wood[4]), Wood[1]);
        Tent(camp, -152, 40);
        Tent(camp, 250, 34);
        camp.Barrel(146, -28, Wood.From(0));
        camp.Crate(162, -28, 14, Wood.From(0));
    }

    private static void Tent(Plane camp, float x, float size)
    {
        float peak = -28 + size;
        // The side goes first and reaches out to the left; the front, painted next, covers its
        // right part.
        camp.Polygon(Frost[1], (x - size * 1.1f, -28), (x - size * 0.5f, peak - 3), (x, peak), (x, -28));
        camp.Polygon(Frost[3], (x - size * 0.65f, -28), (x, peak), (x + size * 0.65f, -28));
        // The glow ends three pixels below the tip of the opening. For size 40 the peak is at 12,
        // the tip at 3 and the last band at 0.
        camp.Polygon(
            Materials.Bands(-28, peak - 12, Fire[5], Fire[4], Wood[2]), (x - size * 0.3f, -28),
            (x, peak - 9), (x + size * 0.3f, -28));
        camp.Line(x, peak, x + size * 0.65f, -28, Frost[4]);
        camp.Line(x, peak, x + size, -28, Frost[2], bow: -2);
        camp.Box(x, peak - 1, 2, 5, Wood[2]);
        camp.Flicker(x, -18, 26, Fire[4]);
    }
}
