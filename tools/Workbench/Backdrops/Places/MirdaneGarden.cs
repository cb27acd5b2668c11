/*
 * Paints a garden as a stack of named layers, starting with the sky and ending with dark tufts in
 * front. Paint is the only entry point; it creates each plane and hands the bridge, wisteria and
 * lilies to helpers that draw on the plane they are given. Within a plane, later calls cover
 * earlier ones, so the order of statements is part of the picture. The pond depends on what came
 * before it, because it takes its image from the flattened scene.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>An overgrown garden in green twilight: wisteria overhead, a moon bridge, and lilies on the pond.</summary>
public sealed class MirdaneGarden : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-16, 120, Jade[6], Jade[5], Jade[4], Jade[4], Jade[3]);

        Plane woods = scene.Layer("woods", 0.85f);
        foreach (float x in woods.Across(64))
        {
            woods.Tree(
                x, -26, woods.Between(100, 170), woods.Between(-0.2f, 0.2f), Jade[2], new Tones(Jade[1], Jade[2], Jade[2]));
        }

        woods.Hedge(-12, 14, Jade.From(1));
        woods.Haze(-60, 90, Jade[4]);
        woods.Shaft(60, 150, -28, 30, -60, Leaf[5].WithAlpha(0.08f));
        woods.Shaft(-20, 150, -28, 14, -60, Leaf[5].WithAlpha(0.08f));

        Plane garden = scene.Layer("garden", 0.6f);
        garden.Pine(-176, -22, 86, 20, Jade[0], Jade.From(1));
        garden.House(-122, -20, 44, 24, Wood.From(0), Teal.From(1), Leaf[5]);
        MoonBridge(garden, 112, 66);
        garden.Hedge(-27, 7, Jade.From(1));

        Wisteria(scene.Layer("wisteria", 0.2f));
        Plane pond = scene.Layer("pond", 0.3f);
        // Flatten runs once the sky, woods, garden and wisteria are painted and before the ground
        // and frame exist, so the pond must stay between them.
        pond.Water(scene.Flatten(), -54, Jade[0], Teal[0]);
        Lilies(pond);

        Plane ground = scene.Layer("ground", 0);
        ground.Band(x => -54 - Noise.Rough(x, 0, 20, 1) * 10, _ => -38, Materials.Boulders(Ghost.From(0), 16, 11));
        ground.Turf(Jade.From(0), 12);
        ground.Grass(Plane.Horizon, 7, 10, Jade[2]);
        ground.StoneLantern(-204, -29, Ghost.From(2), Leaf[5]);
        ground.Twinkle(Leaf[5], 46, -90, 70);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(184, 14))
        {
            frame.Tuft(x, -140, frame.Between(36, 70), Teal[0]);
        }
    }

    private static void MoonBridge(Plane garden, float x, float half)
    {
        garden.Line(x - half, -28, x + half, -28, Fire[0], 7, bow: 34);
        garden.Line(x - half, -25, x + half, -25, Fire[2], 3, bow: 34);
        garden.Line(x - half, -15, x + half, -15, Fire[2], 2, bow: 34);
        // The posts follow the rails: 136 * t * (1 - t) peaks at 34 when t is 0.5, the same as the
        // bow of the lines. A step of 0.125 is exact in binary, so t reaches 1 and nine posts are
        // drawn.
        for (float t = 0; t <= 1; t += 0.125f)
        {
            garden.Pillar(x - half + 2 * half * t, -26 + 136 * t * (1 - t), 3, 15, Fire.From(1));
        }
    }

    private static void Wisteria(Plane canopy)
    {
        foreach (float x in (float[])[-250, 226])
        {
            for (int y = -30; y < 130; y++)
            {
                foreach (int strand in (int[])[0, 2, 4])
                {
                    // Phases of 0, 2 and 4 radians are about a third of a turn apart, which twists
                    // three strands round each other, while the slower y / 50 term bends them
                    // together.
                    canopy.Pillar(
                        MathF.Round(x + MathF.Sin(y / 17f + strand) * 8 + MathF.Sin(y / 50f) * 10), y, 9, 1, Ghost.From(0));
                }
            }
        }

        foreach (Tones blossom in (Tones[])[Dawn.From(1), new(Abyss[4], Dawn[4], Plum[5])])
        {
            foreach (float x in canopy.Across(9))
            {
                // Length grows with the square of the distance from the middle, keeping the view
                // open. At x = 0 it is 9.6 to 24; from about 201 outwards the cap of 84 gives 43.2
                // to 108.
                Raceme(canopy, x, canopy.Between(0.4f, 1) * (24 + Math.Min(x * x / 480, 84)), blossom);
            }
        }

        canopy.Band(132, canopy.Top, Jade[0]);
        foreach (float x in canopy.Across(18))
        {
            canopy.Foliage(x, canopy.Between(120, 134), 20, 10, new Tones(Jade[0], Jade[1], Jade[0]));
        }
    }

    private static void Raceme(Canvas c, float x, float length, Tones blossom)
    {
        const float Top = 122;
        for (float drop = 0; drop < length; drop += 0.6f)
        {
            // Tapers the last 28 units to a point: with a length of 60, half stays at 3.5 until
            // drop is 32 and is 1 at drop 52.
            float half = Math.Min(3.5f, (length - drop) / 8);
            c.Box(x + c.Between(-half, half), Top - drop, 2, 2, blossom.At(drop / length * 0.8f + c.Between(-0.1f, 0.25f)));
        }
    }

    private static void Lilies(Plane pond)
    {
        foreach (float x in pond.Across(24))
        {
            (float y, float size) = (MathF.Round(pond.Between(-104, -68)), pond.Between(6, 12));
            pond.Oval(x, y - 1, size, size / 3.5f, Jade[0]);
            pond.Oval(x, y, size, size / 3.5f, y > -86 ? Jade[3] : Jade[2]);
            pond.Line(x, y, x + size, y - 1, Jade[0]);
            // Size does not change in the loop, so a pad gets either five petals or none.
            for (int petal = -2; petal <= 2 && size > 10; petal++)
            {
                pond.Line(
                    x, y + 1, x + petal * 2.4f, y + 7 - Math.Abs(petal) * 1.5f, petal % 2 == 0 ? Plum[5] : Plum[4], 2.5f, 1);
            }
        }
    }
}
