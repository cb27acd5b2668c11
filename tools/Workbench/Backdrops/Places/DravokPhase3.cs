/*
 * Paints floating ruins between a dawn sky and a broken deck. Paint works from far to near, and
 * Isle makes the middle-distance pieces: it draws a lump of rock with a level top, lets a callback
 * build on it, and returns the cutout's name. Paint then places those names with Sway, which lets
 * the single rubble picture appear many times.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>
/// What is left when the castle breaks: ruins adrift in an ashen calm under the first dawn, over the shaft that leads to
/// the soul.
/// </summary>
public sealed class DravokPhase3 : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(
            -170, 182, Abyss[0], Abyss[1], Abyss[2], Dawn[3], Dawn[6], Dawn[5], Stone[5], Stone[4], Stone[3], Stone[2], Stone[1]);
        sky.Sun(0, 84, 16, Dawn[7], Ink[7]);
        // The shaft starts from the sun's own position, so the two must move together.
        sky.Shaft(0, 84, -30, 22, 0, Ink[7].WithAlpha(0.05f));
        sky.Clouds(70, 70, Stone[3], Stone[5]);

        Plane far = scene.Layer("ruins", 0.85f);
        foreach (float x in far.Wings(70, 62))
        {
            float y = MathF.Round(far.Between(-4, 50));
            // The negative height makes the rock hang below y, and the pagoda then stands on the
            // same y.
            far.Crag(x, y, 34, -28, Stone[3], 0.05f);
            far.Pagoda(x, y, 13, (int)far.Between(1, 4), Stone[3], Stone[3], Stone[4]);
        }

        Plane wreck = scene.Layer("wreck", 0.5f);
        string keep = Isle(wreck, "keep", 96, top => top.Keep(0, 0, 62, 3, Stone.From(1), Ink.From(0), Ink[0]));
        string gate = Isle(wreck, "gate", 64, top => top.Torii(0, 0, 42, Blood.From(2), Ink[0]));
        string rubble = Isle(wreck, "rubble", 14, top => top.Rock(0, 2, 10, 5, Stone.From(1)));
        wreck.Sway(keep, -166, 34, 0, 4, 3.4f);
        wreck.Sway(gate, 170, 44, 0, 5, 2.7f);
        foreach (float x in wreck.Wings(96, 44))
        {
            wreck.Sway(rubble, x, MathF.Round(wreck.Between(-120, 110)), 0, 6, MathF.Round(wreck.Between(1.8f, 3.2f), 1));
        }

        Plane ground = scene.Layer("ground", 0);
        ground.Band(
            x => -58 - Noise.Crests(x, 44, 3) * 50, _ => -38,
            Materials.Boulders(new Tones(Abyss[0], Stone[0], Stone[1]), 20, 14));
        ground.Deck(Materials.Masonry(Stone.From(1), 32, 7), Stone.From(0));
        foreach (float x in ground.Across(70))
        {
            ground.Lightning(x, -42, -62, Abyss[5], 1);
        }

        foreach (float x in ground.Wings(200, 36))
        {
            float height = ground.Between(20, 70);
            ground.Pillar(x, -28, 13, height, Blood.From(1));
            // The broken top sits one unit into the pillar: with a height of 50 the pillar ends at
            // 22 and the rock starts at 21.
            ground.Rock(x, height - 29, 13, 9, Blood.From(1));
            ground.Rock(x + 12, -29, 20, 9, Stone.From(1));
        }

        scene.Layer("air", 0.9f).Motes(70, -0.3f, Stone.From(4));
    }

    /// <summary>
    /// The callback draws around (0, 0), where 0 is the surface of the isle. The picture scales
    /// with the width: 96 gives a cutout of 144 by 192, with rock hanging to -72. Since build runs
    /// last, the ruin covers the ledge.
    /// </summary>
    private static string Isle(Plane plane, string label, int width, Action<Canvas> build) =>
        plane.Cutout(label, width * 3 / 2, width * 2, c =>
    {
        c.Crag(0, 0, width, -width * 0.75f, Stone.From(0), 0.05f);
        c.Beam(-width / 2, width / 2, -1, 3, Stone.From(2));
        build(c);
    });
}
