/*
 * Paints a rooftop scene from the sky down to the near frame in one pass, with Tiles supplying the
 * roof's pattern point by point. The sky's strokes build the eclipse from the back forwards, and
 * the city sets its flames before its buildings so that the roofs stand dark against them. Both
 * depend on keeping that order.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>The ridge of the castle's roof, above a burning city, under an eclipse.</summary>
public sealed class DravokPhase2 : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-24, 140, Blood[5], Blood[4], Blood[4], Blood[3], Blood[2], Blood[1], Blood[0]);
        sky.Glow(0, 62, 104, 104, Blood[5]);
        // About 70 rays start at the centre and reach 43 to 58. The disc of radius 41 painted next
        // hides their inner parts, leaving uneven tips of 2 to 17.
        for (float angle = 0; angle < MathF.Tau; angle += 0.09f)
        {
            float reach = sky.Between(43, 58);
            sky.Line(0, 62, MathF.Cos(angle) * reach, 62 + MathF.Sin(angle) * reach, Blood[5], 12, 1);
        }

        sky.Disc(0, 62, 41, Fire[5]);
        // The dark disc is 2 smaller and shifted down and left, so the bright rim is thin at the
        // lower left and thickest at the upper right.
        sky.Disc(-1, 61, 39, Blood[0]);
        sky.Drift("smoke", 70, 90, 0.4f, (smoke, size) => smoke.Streak(0, 0, size, Blood[1], Blood[4]));

        Plane city = scene.Layer("city", 0.85f);
        foreach (float x in city.Across(11))
        {
            city.Flame(x, -26, 16, city.Between(34, 66), Blood[5]);
            city.Flame(x, -26, 9, city.Between(24, 50), Fire[4]);
        }

        foreach (float x in city.Across(30))
        {
            // The cast drops the fraction, so the number of storeys is whole: 3.7 gives 3.
            city.Keep(x, -30, city.Between(16, 30), (int)city.Between(1, 4), Blood[1], Blood[1], Fire[4]);
        }

        city.Haze(-30, 40, Blood[2]);

        Plane towers = scene.Layer("towers", 0.5f);
        towers.Rimmed(Blood[5], 0, -1, tower =>
        {
            tower.Keep(-176, -40, 84, 5, Blood[1], Blood.From(0), Fire[4]);
            tower.Pagoda(184, -36, 44, 5, Blood[1], Blood.From(0), Fire[4]);
        });
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(-144, 18), (-200, 40), (-170, 68), (160, 8), (204, 32), (176, 54)])
        {
            towers.Flames(x, y, 18);
        }

        Plane roof = scene.Layer("roof", 0);
        roof.Bedrock(new Paint(Tiles), Blood[0]);
        roof.Deck(Materials.Masonry(Stone.From(0), 32, 7), Blood.From(0));
        roof.Band(-27, -26, Blood[5]);

        roof.Pulse(-200, -130, 110, Fire[3], 0.9f);
        roof.Pulse(200, -130, 110, Fire[3], 1.2f);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(170, 20))
        {
            frame.Line(x + 16, -140, x + frame.Between(-10, 40), frame.Between(-110, -84), Ink[0], 8, 5);
        }

        scene.Layer("air", 0.9f).Motes(110, 1.3f, Fire.From(3));
    }

    /// <summary>
    /// Repeats every 16 across and 12 down, with the cosine bending each row by up to 2. Columns 0
    /// and 7 and the first line of each row are dark joints, columns 1 to 6 form a raised tile lit
    /// at 3 and 4, and 8 to 15 the lower one. For x = 8, y = -1 the bend is -2, so down is 1 and
    /// the colour is Blood[2].
    /// </summary>
    private static Color Tiles(int x, int y)
    {
        int across = Noise.Wrap(x, 16);
        int down = Noise.Wrap(y - (int)(MathF.Cos(across * MathF.Tau / 16) * 2), 12);
        return down == 0 || across is 0 or 7 ? Blood[0] : across switch
        {
            3 or 4 => Blood[3],
            < 7 => Stone[1],
            _ => down < 3 ? Blood[2] : Stone[0],
        };
    }
}
