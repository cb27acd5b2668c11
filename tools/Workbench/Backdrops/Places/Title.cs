/*
 * Paints a dawn sky, peaks, a castle and a cliff separated by banks of cloud. Paint creates the
 * planes, and SevenRays, Castle and Cliff each draw one element. The clouds are placed between
 * solid shapes on purpose, since each bank painted after a crag hides its foot. Castle and Cliff
 * paint through Rimmed, which outlines what is drawn inside its callback, so anything that should
 * have no outline stays outside it.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>First light over a sea of cloud, from a cliff on the left; the castle waits on the far right.</summary>
public sealed class Title : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-40, 140, Dawn[7], Dawn[6], Dawn[5], Dawn[4], Dawn[3], Dawn[2], Dawn[1], Dawn[0]);
        sky.Stars(520, 66, Dawn.From(3));
        // Must come before the sun, whose disc covers the point where the rays meet.
        SevenRays(sky, -140, -22);
        sky.Sun(-140, -14, 40, Ink[7], Dawn[7]);
        sky.Twinkle(Dawn[7], 16, 84, 132);
        sky.Clouds(30, 56, Dawn[5], Dawn[7]);
        sky.ShootingStars(115);

        Plane peaks = scene.Layer("peaks", 0.9f);
        peaks.Ridge(-46, 44, 150, Dawn[4], Dawn[5]);
        peaks.Haze(-44, -14, Dawn[6]);
        peaks.CloudBank(-42, 8, Dawn[6], Dawn[7]);
        peaks.Birds(22, Dawn[2]);

        Castle(scene.Layer("castle", 0.7f));

        Plane clouds = scene.Layer("clouds", 0.5f);
        clouds.CloudBank(-74, 13, Dawn[4], Dawn[6]);
        clouds.Crag(84, -110, 30, 62, Dawn.From(1));
        clouds.Pine(84, -50, 20, -6, Dawn[1], Dawn[1]);
        clouds.CloudBank(-96, 16, Dawn[3], Dawn[5]);
        clouds.CloudBank(-122, 20, Dawn[2], Dawn[4]);
        scene.Layer("mist", 1).Mist("wisps", -66, 44, 0.15f, Dawn[7]);

        scene.Layer("cliff", 0).Rimmed(Dawn[4], 1, 1, Cliff);
        scene.Layer("air", 0.9f).Leaves(46, new Tones(Plum[4], Plum[5], Dawn[7]));
    }

    private static void SevenRays(Plane sky, float x, float y)
    {
        sky.Band(y, 200, new Paint((u, v) =>
        {
            // Rounding up makes the light fall in steps 48 units wide. At distance 100 the result
            // is 2, an alpha of 0.06; from 192 outwards it is 0 and nothing is drawn.
            float fade = MathF.Ceiling(4 - Vector2.Distance(new Vector2(u, v), new Vector2(x, y)) / 48);
            // Above y the angle runs from 0 to pi, so the cosine goes through seven full cycles
            // and dips below -0.3 once in each: seven rays, each filling about 40% of its share.
            return MathF.Cos(MathF.Atan2(v - y, u - x) * 14) < -0.3f && fade > 0 ? Dawn[7].WithAlpha(fade * 0.03f) : Color.Clear;
        }));
    }

    private static void Castle(Plane plane)
    {
        plane.Rimmed(Dawn[5], -1, 1, castle =>
        {
            var rock = new Tones(Dawn[2], Dawn[2], Dawn[3]);
            castle.Crag(222, -80, 46, 74, rock);
            castle.Crag(172, -80, 104, 84, rock, 0.55f);
            castle.Crag(128, -80, 34, 48, rock);
            // The rampart is 14 high from -8, so its top is 6, where the keep stands. A change to
            // one needs the same change to the other.
            castle.Rampart(172, -8, 46, 14, Dawn[2]);
            castle.Keep(172, 6, 42, 4, Dawn[2], Dawn[1], Fire[3]);
            castle.Pagoda(222, -8, 12, 2, Dawn[2], Dawn[1], Fire[3]);
        });
        plane.CloudBank(-57, 10, Dawn[5], Dawn[7]);
        plane.Pulse(172, 26, 36, Plum[3]);
    }

    private static void Cliff(Canvas cliff)
    {
        Paint rock = Materials.Boulders(new Tones(Ink[0], Dawn[0], Dawn[1]), 32, 22);
        for (int y = Plane.Lowest; y < -32; y++)
        {
            // The brow overhangs: leaving out the noise, the edge is -104 at y = -33 and -164 at y
            // = -133. The loop stops at -33, which keeps the square root from going negative.
            cliff.Rect(-320, y, -104 - MathF.Sqrt(-33 - y) * 6 + Noise.Rough(0, y, 9, 14) * 16, y + 1, rock);
        }

        cliff.Haze(-150, -50, Ink[0]);
        foreach (float x in cliff.Along(-320, -110, 6))
        {
            cliff.Oval(x, -35, 8, cliff.Between(2, 4), Dawn[1]);
            cliff.Tuft(x, -33, cliff.Between(1, 5), Dawn[1]);
        }

        cliff.Tree(-222, -33, 128, 0.12f, Dawn[0], new Tones(Plum[2], Dawn[4], Plum[4]));
    }
}
