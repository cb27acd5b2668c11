/*
 * Paints a winter inn with pools stepping down a slope, from sky to falling snow. Paint handles
 * the wide layers and calls Inn for the buildings and trees; Inn calls Basin once for each of
 * three pools, and Basin adds the stones and a steam cutout. Snow is shared by the roofs, the
 * slope and the stones. Inn must place the pools from back to front, since the lower ones overlap
 * those behind.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A snowy morning at a mountain inn, with terraces of steaming water.</summary>
public sealed class HotSprings : IPainter
{
    private static readonly Tones Snow = new(Frost[4], Frost[6], Ink[7]);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(0, 150, Dawn[7], Dawn[6], Plum[5], Frost[5], Frost[4], Frost[3]);
        sky.Clouds(84, 40, Plum[5], Dawn[7]);

        Plane peaks = scene.Layer("peaks", 0.88f);
        peaks.Ridge(-2, 84, 200, Frost[4], Dawn[7]);
        peaks.Haze(-14, 40, Frost[5]);

        Plane woods = scene.Layer("woods", 0.7f);
        woods.Forest(-8, 34, Frost[3], Frost[5]);
        woods.Hills(-16, 14, 90, Frost[5]);

        Inn(scene.Layer("inn", 0.4f));
        scene.Layer("steam", 1).Mist("high", -8, 56, 0.14f, Ink[7]);

        Plane ground = scene.Layer("ground", 0);
        ground.Band(Plane.Lowest, -50, Materials.Bands(-140, -60, Teal[0], Teal[1], Teal[2], Teal[3], Teal[4], Teal[5]));
        // The nearer ripples are fewer and longer than the far ones, which makes the water seem to
        // recede.
        ground.Dashes(ground.Left, -92, ground.Right, -66, 90, 16, Teal[5]);
        ground.Dashes(ground.Left, -120, ground.Right, -92, 50, 22, Teal[3]);
        ground.Band(x => -58 - Noise.Rough(x, 0, 20, 1) * 12, _ => -38, Materials.Boulders(Stone.From(0), 20, 15));
        ground.Turf(Frost.From(3) with { Mid = Frost[5], Light = Ink[7] }, 4);
        ground.StoneLantern(204, -29, Stone.From(1), Fire[5]);
        ground.Oval(204, 1, 8, 2.5f, Ink[7]);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(176, 32))
        {
            frame.Rock(x, -140, 64, frame.Between(28, 52), new Tones(Ink[0], Ink[1], Frost[3]));
        }

        Plane air = scene.Layer("air", 0.9f);
        air.Mist("low", -78, 36, -0.2f, Teal[7]);
        air.Motes(110, -0.5f, Ink[7]);
    }

    private static void Inn(Plane inn)
    {
        var timber = new Tones(Wood[0], Wood[1], Wood[2]);
        inn.Fir(-262, -24, 130, Teal[1], Frost[6]);
        inn.House(-176, -22, 104, 30, timber, Snow, Fire[5]);
        inn.House(-180, 24, 72, 24, timber, Snow, Fire[5]);
        inn.PaperLantern(-116, 0, 4, Fire.From(2));
        inn.Flicker(-176, -6, 50, Fire[4]);
        foreach (float x in inn.Along(196, 330, 34))
        {
            inn.Fir(x, 0, inn.Between(80, 120), Teal[1], Frost[6]);
        }

        // Counts down so that the highest pool is painted first: (218, 20) with half-width 42,
        // then (184, 3) with 48, then (150, -14) with 54.
        for (int terrace = 2; terrace >= 0; terrace--)
        {
            Basin(inn, 150 + terrace * 34, -14 + terrace * 17, 54 - terrace * 6);
        }

        inn.Hills(-28, 8, 50, Snow.Mid);
    }

    /// <summary>
    /// Builds a wall from -28 up to y, so y must lie above -28, then lays a stone rim and a smaller
    /// oval of water on top. Half is half the pool's width, and it also sets the plume's label, its
    /// bend and its timing.
    /// </summary>
    private static void Basin(Plane inn, float x, float y, float half)
    {
        inn.Rampart(x, -28, half * 2, y + 28, Materials.Boulders(Stone.From(1), 16, 11));
        inn.Oval(x, y + 2, half + 3, 7, Stone[2]);
        inn.Oval(x, y + 2, half - 2, 5, Materials.Mottled(Teal.From(4) with { Dark = Teal[5] }, 20, 2));
        foreach (float stone in inn.Along(x - half, x + half, 11))
        {
            // Sets the stones along the front curve of the water, whose vertical radius is also 5:
            // the dip is 5 in the middle, about 4.3 halfway out and 0 at the ends. Max keeps a
            // stone at or just past the end from giving the root of a negative number.
            float dip = 5 * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((stone - x) / half, 2)));
            inn.Rock(stone, y - dip - 4, 14, 7, new Tones(Stone[1], Stone[3], Snow.Light));
        }

        // The half-widths 42, 48 and 54 give each pool its own label; equal pools would ask for
        // the same one.
        string plume = inn.Cutout($"plume{half}", 80, 140, steam =>
        {
            // The puffs widen and fade as they rise. The last, at 51, still has an alpha of about
            // 0.07, but a loop running past 80 would take it below zero.
            for (float rise = 0; rise < 54; rise += 3)
            {
                steam.Disc(
                    MathF.Sin(rise / 9 + half) * 8 + steam.Between(-6, 6), rise, 5 + rise / 6,
                    Ink[7].WithAlpha(0.2f - rise / 400));
            }
        });
        inn.Sway(plume, x - half / 2, y + 8, 7, 0, half / 20);
    }
}
