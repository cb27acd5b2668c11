/*
 * Paints a cave backdrop as a stack of named parallax layers. Paint asks the scene for one layer
 * at a time and fills it, leaving the repeated shapes to Spikes, Falls, Roof and Crystals, which
 * draw straight onto the plane they are given. Falling water and foam are first made as cutouts,
 * then placed by the name that Cutout returns. The order of the steps matters, since the pool is
 * built from the scene as it stands when Flatten is called.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A flooded cavern lit through a hole in its roof, with falls on both sides and crystals in the rock.</summary>
public sealed class WaterfallCaves : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane depths = scene.Layer("depths", 1);
        // The length is 0 at (-30, 40) and reaches 1 at 260 units sideways or 170 up or down, so
        // the tones spread from there in wide ovals.
        depths.Band(Plane.Lowest, Plane.Highest, Materials.Graded(
            (x, y) => new Vector2((x + 30) / 260f, (y - 40) / 170f).Length() + Noise.Rough(x, y, 26, 60) * 0.2f - 0.1f,
            Teal[5], Teal[4], Teal[3], Teal[2]));

        Plane columns = scene.Layer("columns", 0.8f);
        Spikes(columns, columns.Across(34), 34, 70, new Tones(Teal[3], Teal[3], Teal[4]));
        columns.Haze(-30, 20, Teal[4]);
        columns.Rimmed(Teal[6], 0, 1, islet =>
        {
            islet.Crag(-26, -28, 90, 30, Teal.From(2), 0.6f);
            islet.Torii(-26, 0, 32, new Tones(Teal[1], Teal[2], Teal[2]), Teal[1]);
        });
        columns.Shaft(-52, 150, -28, 36, 26, Teal[7].WithAlpha(0.1f));

        Falls(scene.Layer("falls", 0.45f));
        Roof(scene.Layer("roof", 0.45f));
        scene.Layer("spray", 1).Mist("mist", -20, 40, 0.2f, Teal[7]);
        Plane pool = scene.Layer("pool", 0.6f);
        // Flatten runs before ground, frame and air are created, so the water cannot pick them up.
        pool.Water(scene.Flatten(), -58, Teal[1], Teal[0]);

        // In the strip of water that shows between the ground and the hand, dripping from the ground's lip.
        foreach ((float x, float y, float seconds) in (ReadOnlySpan<(float, float, float)>)[(-150, -80, 2.9f), (40, -77, 4.3f), (176, -82, 3.5f)])
        {
            // The third argument is the distance from y up to -66: 14 at y -80, 11 at -77 and 16
            // at -82. The drips thus share one upper level.
            pool.Drip(x, y, -66 - y, seconds);
        }

        Plane ground = scene.Layer("ground", 0);
        ground.Band(x => -58 - Noise.Rough(x, 0, 24, 1) * 14, _ => -38, Materials.Boulders(Teal.From(0), 20, 14));
        ground.Turf(Teal.From(1), 12);
        foreach (float x in (float[])[-226, -148, 128, 206, 300])
        {
            // Clusters grow away from the middle: size 16 at x 128, 37.5 at x 300.
            Crystals(ground, x, -27, Math.Abs(x) / 8);
        }

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(170, 22))
        {
            frame.Crag(x, -160, 44, frame.Between(60, 110), Ink[0], 0.05f);
        }

        scene.Layer("air", 0.9f).Rain("drips", 7, 3.5f, Teal[6]);
    }

    /// <summary>
    /// Pairs a spike hanging from 140 with one rising from -30. With length 70 the upper tip ends
    /// between 91 and 28 and the lower between -9 and 40, so some pairs meet as a column.
    /// </summary>
    private static void Spikes(Plane plane, IEnumerable<float> places, float width, float length, Tones rock)
    {
        foreach (float x in places)
        {
            plane.Crag(x, 140, width, -length * plane.Between(0.7f, 1.6f), rock, 0.05f);
            plane.Crag(x + 5, -30, width * 0.8f, length * plane.Between(0.3f, 1), rock, 0.05f);
        }
    }

    private static void Falls(Plane cliffs)
    {
        cliffs.Crag(208, -40, 200, 260, Teal.From(1), 0.8f);
        cliffs.Crag(-224, -40, 150, 260, Teal.From(1), 0.75f);
        foreach ((int x, int width) in (ReadOnlySpan<(int, int)>)[(166, 50), (-186, 22), (216, 8)])
        {
            // The last term takes nothing at the centre and 0.35 at either edge, whatever the
            // width, so the offset runs from 0.2 to -0.15. The 200 in Wrap matches the cutout's
            // height; change both together.
            Paint rush = Materials.Graded(
                (u, v) => Noise.Smooth(u, Noise.Wrap(v + (int)(Noise.Hash(u / 2, 0) * 200), 200), 2.5f, 25)
                    + 0.2f - Math.Abs(u) * 0.7f / width,
                Teal[4], Teal[5], Teal[6], Teal[7]);
            // The width is also the label, so each fall needs a width of its own.
            string fall = cliffs.Cutout($"fall{width}", width, 200, water => water.Band(water.Bottom, water.Top, rush));
            cliffs.Scroll(fall, x, 50, Loopingbackground.LoopingAxis.Y, -2.6f);
        }
    }

    private static void Roof(Plane roof)
    {
        roof.Band(x => 104 + Noise.Rough(x, 0, 50, 1) * 26 - Math.Min(Math.Abs(x), 220) * 0.06f, _ => roof.Top, Teal[0]);
        foreach (float x in roof.Across(19))
        {
            // Spikes gain up to 35.2 towards the sides, where the roof's edge also sinks by up to
            // 13.2, leaving the middle more open.
            float length = roof.Between(14, 34) + Math.Min(Math.Abs(x), 220) * 0.16f;
            roof.Crag(x, 128, roof.Between(14, 26), -length, new Tones(Teal[0], Teal[0], Teal[1]), 0.02f);
        }

        roof.Band(Plane.Lowest, -26, Teal[2]);
        string foam = roof.Cutout("foam", 72, 40, spray => spray.Cumulus(0, 0, 60, 15, Teal.From(5)));
        // The foam stands near the falls at 166 and -186 in Falls, so move them together.
        roof.Sway(foam, 164, -28, 0, 2, 0.25f);
        roof.Sway(foam, -186, -32, 0, 2, 0.3f);
    }

    private static void Crystals(Plane plane, float x, float y, float size)
    {
        // The nearly upright crystal comes last and so overlaps the two leaning ones. Leaning
        // shortens: at size 16 the heights are 8.96, 9.6 and about 15.
        foreach (float lean in (float[])[-0.55f, 0.5f, -0.08f])
        {
            float height = size * (1 - Math.Abs(lean) * 0.8f);
            (float foot, float tip) = (x + lean * 8, x + lean * (8 + height));
            // Both facets share the edge from foot to tip. Their shoulders sit 5 and 6 below the
            // tip, so a crystal must be taller than 6.
            plane.Polygon(Azure[2], (foot - 3, y), (tip - 4, y + height - 5), (tip, y + height), (foot, y));
            plane.Polygon(Azure[4], (foot, y), (tip, y + height), (tip + 4, y + height - 6), (foot + 3, y));
        }

        plane.Pulse(x, y + size / 2, size * 2, Azure[3], MathF.Round(plane.Between(1.6f, 3), 1));
    }
}
