/*
 * Paints a theatre stage: a painted backcloth, hanging props, rows of waves, curtains, boards and
 * the heads of the audience. Paint creates the planes in that order. Props and waves are first
 * drawn on cutouts, with the drawing routine passed in as a delegate, and are then handed to the
 * plane to be moved. Everything else is painted directly. Gilt and Velvet are shared so that the
 * trim and cloth match wherever they appear.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>
/// A stage seen from the stalls: a painted night, cardboard waves, and cut-outs that glide between the curtains.
/// </summary>
public sealed class TheatreOfIllusions : IPainter
{
    private static readonly Tones Velvet = Blood.From(2);
    private static readonly Tones Gilt = new(Dust[3], Dust[5], Fire[5]);

    public void Paint(Backdrop scene)
    {
        Plane cloth = scene.Layer("cloth", 0.7f);
        cloth.Band(Plane.Lowest, Plane.Highest, Materials.Bands(-20, 120, Plum[2], Plum[1], Plum[1], Plum[0]));
        for (float x = cloth.Left; x < cloth.Right; x += 64)
        {
            cloth.Box(x, -30, 1, 170, Plum[0]);
            GiltCloud(cloth, x + 20, MathF.Round(cloth.Between(20, 90)), 60, Plum[2]);
        }

        cloth.Sun(-104, 40, 38, Dust[5], Plum[2]);
        // Three units smaller than the sun behind it, so a plain rim stays visible around the
        // pattern.
        cloth.Disc(-104, 40, 35, Materials.Lattice(Dust[5], Dust[6], 12, 12));
        cloth.Pine(-136, -24, 84, 22, Wood[1], Jade.From(1));
        cloth.Volcano(124, -24, 96, 66, new Tones(Plum[0], Plum[0], Night[2]), new Tones(Plum[4], Plum[5], Plum[5]));

        Plane flies = scene.Layer("flies", 0.5f);
        string cloud = Hung(flies, "cloud", c => GiltCloud(c, 0, 0, 44, Fire[5]));
        // The prop holds the strings returned by Hung, not the drawings, so each cutout has to be
        // made before it can be listed here.
        flies.Props.Add(new StageProp([Hung(flies, "crane", Crane), Hung(flies, "carp", Carp), cloud]) { Y = 62 });

        Plane waves = scene.Layer("waves", 0.9f);
        waves.Sway(waves.Cutout("swell", Canvas.LayerWidth, 36, row => Waves(row, Night.From(2))), 0, -22, 12, 0, 2);
        // The offset of 16 is half the 32-unit spacing of the crests, so this row's crests fall
        // between those of the row behind. The opposite sign on 12 sets the two rows swaying
        // against each other.
        waves.Sway(waves.Cutout("surf", Canvas.LayerWidth, 36, row => Waves(row, Night.From(3))), 16, -31, -12, 0, 1.6f);

        Curtains(scene.Layer("curtains", 0.1f));

        Plane stage = scene.Layer("stage", 0);
        stage.Bedrock(Materials.Lattice(Dust[2], Blood[2], 40, 30), Blood[0]);
        stage.Deck(Materials.Planks(Wood.From(1), 128, 5), Wood.From(0));
        stage.Band(-50, -48, Gilt.Dark);
        stage.Shaft(-150, 140, -36, 30, 90, Dust[7].WithAlpha(0.04f));
        stage.Shaft(150, 140, -36, 30, -90, Dust[7].WithAlpha(0.04f));
        Audience(scene.Layer("audience", -0.25f));
    }

    /// <summary>
    /// Draws the thread from the origin to the top of the cutout, then the figure over its lower
    /// end. A figure must therefore be drawn around the origin and stay within the 60-unit width.
    /// </summary>
    private static string Hung(Plane plane, string label, Action<Canvas> paint) => plane.Cutout(label, 60, 160, prop =>
    {
        prop.Box(0, 0, 1, prop.Top, Stone[4]);
        paint(prop);
    });

    private static void GiltCloud(Canvas c, float x, float y, float length, Color color)
    {
        // Two bars, each 7 thick and 7 apart, touch without a gap. For a length of 60 they run
        // from -30 to 15 and from -10 to 30.
        c.Line(x - length / 2, y, x + length / 4, y, color, 7);
        c.Line(x - length / 6, y - 7, x + length / 2, y - 7, color, 7);
    }

    private static void Crane(Canvas c)
    {
        c.Polygon(Frost[5], (-2, -4), (8, 14), (8, -4));
        c.Polygon(Ink[7], (-10, -4), (-14, 16), (6, -2), (0, -9));
        c.Polygon(Frost[6], (-22, 2), (-6, -9), (8, -9), (17, 7), (6, -3));
        c.Polygon(Fire[3], (15, 7), (23, 3), (15, 3));
    }

    private static void Carp(Canvas c)
    {
        c.Polygon(Fire[4], (-10, -4), (-23, 4), (-19, -4), (-23, -12));
        c.Oval(2, -4, 17, 7, Materials.Mottled(new Tones(Ink[7], Fire[3], Ink[7]), 10, 8));
        c.Disc(13, -3, 2.5f, Ink[7]);
        c.Disc(13, -3, 1.2f, Ink[0]);
    }

    private static void Waves(Canvas c, Tones water)
    {
        for (float x = c.Left; x < c.Right; x += 32)
        {
            for (int ring = 0; ring < 5; ring++)
            {
                Color color = ring == 0 ? water.Light : ring % 2 == 1 ? water.Dark : water.Mid;
                // Sign adds 1 to every ring but the first, giving radii of 18, 16, 13, 10 and 7: a
                // thin 2-unit light rim, then 3-unit bands of dark and mid.
                c.Disc(x, -2, 18 - ring * 3 + Math.Sign(ring), new Paint((_, y) => y < c.Bottom ? Color.Clear : color));
            }
        }
    }

    private static void Curtains(Plane plane)
    {
        for (int y = -30; y < 140; y++)
        {
            // Traces the curtain's edge row by row, tied back at y = 16. There it is 206 from the
            // middle; it is 196.8 at y = -30 and about 134 at y = 139.
            float edge = y < 16 ? 206 - (16 - y) * 0.2f : 206 - MathF.Sqrt(y - 16) * 6.5f;
            // One strip serves both curtains: it ends at LayerWidth - edge, which is -edge moved
            // by one layer width, so this relies on x wrapping round.
            plane.Rect(edge, y, Canvas.LayerWidth - edge, y + 1, Materials.Folds(Velvet, 16));
            plane.Box(edge, y, 2, 1, Gilt.Mid);
            plane.Box(-edge, y, 2, 1, Gilt.Mid);
        }

        plane.Line(204, 16, 260, 24, Gilt.Light, 3, bow: -4);
        plane.Line(-204, 16, -260, 24, Gilt.Light, 3, bow: -4);
        // Starts 2 units below the swag and is then painted over by it, which leaves a gilt hem.
        plane.Band(x => Swag(x) - 2, _ => 140, Gilt.Mid);
        plane.Band(
            Swag, _ => plane.Top,
            Materials.Graded((x, y) => (y - Swag(x)) / 40, Blood[3], Blood[2], Blood[3], Blood[2], Blood[1]));
        // The step equals the swag's 80-unit period, so each lantern hangs at the same point of
        // its scallop.
        for (float x = plane.Left; x < plane.Right; x += 80)
        {
            plane.PaperLantern(x, 104, 5, new Tones(Fire[3], Fire[5], Wood[5]));
        }

        // Hem height, from 114 where two scallops meet to 100 in the middle of one, as at x = 40.
        // The shading measures from it too, so the folds run parallel to the hem.
        static float Swag(int x) => 114 - Math.Abs(MathF.Sin(x * MathF.PI / 80)) * 14;
    }

    private static void Audience(Plane stalls)
    {
        // The farther row comes first. Each row has its own Rimmed call, so the nearer row's lit
        // outline falls across the row behind.
        foreach ((float y, Color rim) in (ReadOnlySpan<(float, Color)>)[(-100, Blood[3]), (-122, Blood[2])])
        {
            stalls.Rimmed(rim, 0, 1, row =>
            {
                foreach (float x in row.Across(32))
                {
                    float head = y + row.Between(0, 7);
                    row.Oval(x, head - 26, 17, 20, Ink[0]);
                    row.Oval(x, head, 7, 8, Ink[0]);
                    row.Oval(x, head + 8, row.Odds(0.3f) ? 13 : 3, 3, Ink[0]);
                }

                row.Band(row.Bottom, y - 24, Ink[0]);
            });
        }
    }
}
