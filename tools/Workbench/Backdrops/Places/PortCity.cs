/*
 * Paints a harbour in layers: sky, open sea, hillside town, anchored ship, near water, pier and
 * mooring posts. Paint creates the planes and passes them to Town and Pier. Junk works
 * differently: it draws on a small cutout around its own origin, and the plane then sways the
 * finished cutout, so one routine serves both the distant skiff and the large ship. All of its
 * main proportions are fractions of the size it is given.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A harbour on a bright day, seen from the pier: a town on its hill, a beacon, and junks at anchor.</summary>
public sealed class PortCity : IPainter
{
    /// <summary>
    /// Height of the horizon. The clouds rest on it, the sea is filled up to it, and the dashes and
    /// glints stop 2 units below it, so all of them move together.
    /// </summary>
    private const int SeaLine = 4;

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(0, 150, Azure[4], Azure[3], Azure[3], Azure[2], Azure[1]);
        var white = new Tones(Frost[5], Frost[6], Ink[7]);
        sky.Cumulus(70, SeaLine, 210, 74, white);
        sky.Cumulus(-90, SeaLine, 130, 34, white);
        sky.Drift("cloud", 88, 30, 0.1f, (cloud, size) => cloud.Cumulus(0, -8, size * 0.8f, size * 0.22f, white));
        sky.Birds(66, Ink[7]);

        Plane sea = scene.Layer("sea", 0.9f);
        sea.Band(Plane.Lowest, SeaLine, Materials.Bands(-34, SeaLine, Teal[5], Azure[2], Azure[2], Azure[1]));
        sea.Dashes(sea.Left, -30, sea.Right, SeaLine - 2, 170, 12, Azure[3]);
        sea.Twinkle(Ink[7], 30, -24, SeaLine - 2);
        sea.Sway(sea.Cutout("skiff", 40, 60, ship => Junk(ship, 28, Frost[2], Dust[7])), 26, -3, 0, 1, 1.9f);

        Town(scene.Layer("town", 0.7f));

        Plane anchorage = scene.Layer("anchorage", 0.45f);
        // At size 112 the hull runs from about -63 to 60 and the main mast is about 110 tall, so
        // the cutout has to grow if the size does.
        anchorage.Sway(
            anchorage.Cutout("junk", 140, 230, ship => Junk(ship, 112, Wood.From(0), Fire.From(2))), 160, -17, 0, 2, 2.2f);

        Plane water = scene.Layer("harbour", 0.5f);
        water.Band(Plane.Lowest, -38, Materials.Bands(-140, -44, Night[0], Night[1], Azure[0], Azure[1], Teal[3], Azure[0]));
        water.Dashes(water.Left, -92, water.Right, -62, 110, 18, Azure[2]);
        water.Dashes(water.Left, -124, water.Right, -92, 70, 24, Azure[1]);

        Pier(scene.Layer("pier", 0));

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in (float[])[-232, -214, 208, 226, 300])
        {
            frame.Pillar(x, Plane.Lowest, 15, frame.Between(104, 128), new Tones(Ink[0], Ink[0], Wood[0]));
            frame.Box(x, -108, 17, 7, Materials.Lattice(Wood[0], Wood[1], 64, 2));
        }
    }

    private static void Town(Plane town)
    {
        town.Oval(-232, -16, 160, 66, Materials.Mottled(Jade.From(2), 10, 6));
        town.Pagoda(-186, 44, 15, 3, Fire.From(1), Frost.From(0), Fire[5]);
        // The highest terrace comes first, so each lower row overlaps the one behind. Rows also
        // shorten uphill: the right end is -92 for terrace 0 and -164 for terrace 3.
        for (int terrace = 3; terrace >= 0; terrace--)
        {
            foreach (float x in town.Along(-380, -92 - terrace * 24, 25))
            {
                float y = -15 + terrace * 15 + MathF.Round(town.Between(0, 4));
                Tones tiles = town.Odds(0.3f) ? Fire.From(1) : Frost.From(1);
                town.Foliage(x + 12, y + 8, 8, 6, Jade.From(2));
                town.House(x, y, 17, 9, new Tones(Stone[3], Stone[6], Ink[7]), tiles, Frost[1]);
            }
        }

        town.Haze(-44, 90, Azure[2]);
        // The quay, water and beacon come after the haze, so it does not veil them. The beacon's
        // lamp house stands at 8, the top of its tower (-14 + 22).
        town.Rect(-392, -22, -44, -14, Materials.Masonry(Frost.From(2), 8, 4));
        town.Band(Plane.Lowest, -22, Teal[5]);
        town.Rampart(-56, -14, 12, 22, Materials.Round(new Tones(Stone[5], Stone[6], Ink[7]), -56, 20));
        town.House(-56, 8, 10, 9, Wood.From(1), Frost.From(1), Fire[6]);
    }

    private static void Junk(Canvas c, float size, Tones hull, Tones sail)
    {
        // Each pair is a mast's offset and height as fractions of size. The main mast is last, so
        // its sails lie over the other two.
        foreach ((float mast, float height) in (ReadOnlySpan<(float, float)>)[(0.32f, 0.62f), (-0.3f, 0.66f), (0, 0.98f)])
        {
            (float x, float top) = (mast * size, height * size);
            for (int panel = 0; panel < 5; panel++)
            {
                (float low, float rise) = (size * 0.2f + panel * (top - size * 0.26f) / 5.6f, (top - size * 0.26f) / 5.6f);
                (float from, float to) = (Belly(panel), Belly(panel + 1));
                (float lower, float upper) = (low + panel * size * 0.018f, low + rise + (panel + 1) * size * 0.018f);
                (float, float)[] corners = [(x - 5, low), (x - 5, low + rise), (x + to, upper), (x + from, lower)];
                c.Polygon(Materials.Bands(low, low + rise * 1.6f, sail.Light, sail.Mid), corners);
                c.Line(x - 5, low, x + from, lower, sail.Dark);
            }

            c.Box(x, 0, size > 50 ? 2 : 1, top, hull.Dark);

            // Reads top from the current mast, so a taller mast carries a wider sail. The reach
            // swells from 0.2 of top to about 0.31 at panel 2, then falls to about 0.16 at panel
            // 5.
            float Belly(int panel) => top * (0.2f + 0.11f * MathF.Sin(panel * 0.7f));
        }

        c.Oval(0, -size * 0.04f, size * 0.5f, 1.5f, Azure[4]);
        // Drawn last to hide the feet of the masts, which start at 0 inside the hull.
        c.Polygon(
            Materials.Planks(hull, 40, 4),
            (-size * 0.56f, size * 0.2f), (-size * 0.3f, size * 0.12f), (size * 0.24f, size * 0.12f), (size * 0.28f, size * 0.2f),
            (size * 0.54f, size * 0.23f), (size * 0.42f, -size * 0.04f), (-size * 0.38f, -size * 0.04f));
    }

    private static void Pier(Plane pier)
    {
        // Each pass braces forward to the next post, and that post is painted in the following
        // pass, covering the ends of the braces.
        for (float x = pier.Left; x < pier.Right; x += 64)
        {
            pier.Line(x, -48, x + 64, -70, Wood[0], 3);
            pier.Line(x + 64, -48, x, -70, Wood[0], 3);
            pier.Oval(x, -82, 9, 1.5f, Azure[3]);
            pier.Pillar(x, -82, 9, 40, Wood.From(0));
            pier.Pillar(x, -82, 9, 7, Jade.From(0));
        }

        pier.Deck(Materials.Planks(Wood.From(1), 80, 5), Wood.From(0));
        pier.Crate(-232, -28, 20, Wood.From(2));
        pier.Crate(-228, -8, 14, Wood.From(2));
        pier.Barrel(-210, -29, Wood.From(1));
        pier.Barrel(232, -29, Wood.From(1));
        pier.Crate(270, -28, 18, Wood.From(2));
        pier.Wind();
    }
}
