/*
 * Layers a burial ground from moonlit sky to dark stones in the foreground. Grave is shared by
 * three depths, the mound, the middle rows and the frame, and takes its size and colours from the
 * caller, so a change to it shows in all of them. Wisps makes one flame picture and places it
 * several times on the graves plane, before the ground is painted.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>
/// Midnight on a burial hill: a swollen green moon behind a dead tree, and lights that wander among the stones.
/// </summary>
public sealed class Graveyard : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-20, 150, Ghost[4], Ghost[3], Ghost[2], Dawn[1], Dawn[0]);
        sky.Stars(200, 70, Ghost.From(3));
        sky.Moon(-104, 56, 46, Ghost.From(5));
        sky.Clouds(60, 70, Ghost[2], Ghost[4]);
        sky.Birds(84, Ghost[0]);

        Plane far = scene.Layer("hills", 0.85f);
        far.Hills(-16, 40, 150, Ghost[2]);
        far.Pagoda(110, -4, 20, 3, Ghost[2], Ghost[2], Teal[6]);
        foreach (float x in far.Across(60))
        {
            far.Tree(x, -6, far.Between(30, 46), far.Between(-0.3f, 0.3f), Ghost[2]);
        }

        far.Haze(-26, 12, Ghost[3]);

        scene.Layer("mound", 0.6f).Rimmed(Ghost[4], 0, 1, mound =>
        {
            mound.Oval(-130, -30, 110, 32, Ghost[1]);
            mound.Hills(-26, 12, 80, Ghost[1]);
            mound.Tree(-128, 0, 122, 0.2f, Ghost[0]);
            foreach (float x in mound.Across(19))
            {
                // Graves follow the mound centred on x = -130: they stand at -2 on its top, at -12
                // when 50 away, and at -22 from 100 away onwards. Max stops them sinking further.
                Grave(mound, x, -22 + Math.Max(0, 20 - Math.Abs(x + 130) * 0.2f), 13, Ghost[1]);
            }
        });
        scene.Layer("fog", 1).Mist("fog", -16, 40, 0.16f, Ghost[6]);

        Plane graves = scene.Layer("graves", 0.25f);
        graves.Torii(206, -30, 84, new Tones(Dawn[0], Dawn[1], Dawn[2]), Ghost[0]);
        foreach (float x in graves.Wings(126, 25))
        {
            Grave(graves, x, -28, graves.Between(26, 42), Stone.From(1));
        }

        Wisps(graves);

        Plane ground = scene.Layer("ground", 0);
        ground.Bedrock(Materials.Boulders(Dawn.From(0), 20, 12), Ink[0]);
        foreach (float x in ground.Across(34))
        {
            ground.Line(x, -40, x + ground.Between(-22, 22), ground.Between(-96, -62), Ghost[1], 5, 1, 8);
        }

        ground.Turf(Ghost.From(1), 10);
        ground.Grass(Plane.Horizon, 9, 14, Ghost[2]);
        foreach (float x in ground.Wings(150, 17))
        {
            float height = ground.Between(-22, -15);
            ground.Line(x, -28, x, height, Ghost[3]);
            // The blossom uses the stem's own random height, so it always sits at the tip.
            ground.Spray(x, height + 2, 5, Plum[3]);
        }

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(180, 30))
        {
            Grave(frame, x, -142, frame.Between(50, 76), Ink[0]);
        }
    }

    /// <summary>
    /// Draws one of two stones, with every part scaled from the height so that the same shape works
    /// at 13 or 76. About four in ten are a stack of plinth, ball, roof and finial; the others are
    /// a slab. At height 40 the width is 12 and the ball is centred 20 up with a radius of 7.2.
    /// </summary>
    private static void Grave(Canvas c, float x, float y, float height, Tones stone)
    {
        float width = MathF.Round(height * 0.3f);
        c.Pillar(x, y, width * 1.9f, height * 0.18f, stone);
        if (c.Odds(0.4f))
        {
            c.Pillar(x, y, width * 1.3f, height * 0.38f, stone);
            // The shading is given 1.2 widths because that is the ball's full diameter, twice 0.6.
            c.Disc(x, y + height * 0.5f, width * 0.6f, Materials.Round(stone, x, width * 1.2f));
            c.Roof(x, y + height * 0.66f, width * 1.7f, height * 0.16f, stone.Mid, 0.2f);
            c.Oval(x, y + height * 0.9f, width * 0.28f, height * 0.12f, stone.Light);
            return;
        }

        // The leaning stick goes first so that the slab hides its lower part, and it ends at 1.15
        // of the height, above the slab's 0.9.
        c.Line(x + width * 0.7f, y, x + width * c.Between(0.7f, 1.6f), y + height * 1.15f, stone.Mid, height / 14);
        c.Pillar(x, y, width * 1.4f, height * 0.3f, stone);
        c.Pillar(x, y, width, height * 0.9f, stone);
        c.Dashes(x - 1, y + height * 0.38f, x + 1, y + height * 0.8f, 7, width * 0.4f, stone.Dark);
    }

    private static void Wisps(Plane plane)
    {
        string wisp = plane.Cutout("wisp", 12, 28, flame =>
        {
            flame.Flame(0, -4, 7, 15, Teal[5]);
            flame.Flame(0, -3, 4, 8, Teal[7]);
        });
        foreach (float x in plane.Wings(158, 40))
        {
            (float y, float seconds) = (MathF.Round(plane.Between(16, 56)), MathF.Round(plane.Between(1.4f, 2.4f), 1));
            plane.Sway(wisp, x, y, 0, 7, seconds);
            plane.Pulse(x, y + 4, 30, Teal[6], seconds);
        }
    }
}
