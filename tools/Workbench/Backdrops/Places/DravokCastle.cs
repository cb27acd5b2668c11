/*
 * Sets a castle on a crag in the distance behind a bridge in the foreground, with storm, fog and
 * rain between and around them. Paint fixes the layer order, Castle is passed to Rimmed as the
 * drawing callback, and Bridge draws straight onto its own plane. Within Castle and Bridge the
 * order of strokes decides what covers what.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>The last bridge: the black castle fills a violet storm, with the abyss under the arches.</summary>
public sealed class DravokCastle : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Band(Plane.Lowest, Plane.Highest, Materials.Graded(
            (x, y) => new Vector2((x - 110) / 400f, (y - 30) / 190f).Length() + Noise.Rough(x, y, 70, 12) * 0.26f - 0.13f,
            Plum[4], Plum[3], Plum[2], Plum[1], Plum[0], Abyss[1]));
        foreach ((int x, float seconds) in (ReadOnlySpan<(int, float)>)[(-150, 2.6f), (-50, 4.3f)])
        {
            // Negating x gives the labels bolt150 and bolt50, which keeps them distinct and free
            // of a minus sign.
            string bolt = sky.Cutout($"bolt{-x}", 120, 190, flash => flash.Lightning(0, 90, -76, Plum[5]));
            sky.Props.Add(new FlashProp(bolt, seconds) { X = x, Y = 50 });
        }

        sky.Clouds(90, 50, Plum[0], Plum[2]);
        sky.Birds(70, Abyss[0]);

        Plane crags = scene.Layer("crags", 0.85f);
        foreach (float x in crags.Across(30))
        {
            crags.Crag(x, -150, 110, crags.Between(140, 210), new Tones(Plum[0], Plum[0], Plum[1]), 0.02f);
        }

        crags.Haze(-40, 30, Plum[1]);

        Plane castle = scene.Layer("castle", 0.6f);
        castle.Rimmed(Plum[3], -1, 1, Castle);
        castle.Haze(-70, 30, Plum[1]);
        castle.CloudBank(-96, 14, Plum[0], Plum[2]);
        castle.CloudBank(-122, 16, Abyss[0], Plum[1]);
        castle.Pulse(124, 0, 60, Fire[3]);

        scene.Layer("fog", 1).Mist("mist", -14, 44, 0.4f, Dawn[4]);
        Bridge(scene.Layer("bridge", 0));

        Plane frame = scene.Layer("frame", -0.25f);
        frame.Tree(-244, -150, 130, 0.3f, Ink[0]);
        frame.Tree(240, -156, 110, -0.35f, Ink[0]);
        scene.Layer("air", 0.9f).Rain("rain", 70, 7, Plum[4].WithAlpha(0.3f));
    }

    private static void Castle(Canvas c)
    {
        (Tones wall, Tones tiles) = (new Tones(Abyss[0], Abyss[1], Abyss[1]), new Tones(Abyss[0], Abyss[1], Abyss[2]));
        Paint stone = Materials.Masonry(wall with { Light = Abyss[2] }, 10, 6);
        c.Crag(130, -150, 330, 140, wall, 0.6f);
        // Each keep stands on its rampart, so the two heights must change together: -26 + 22 = -4
        // here, and -26 + 40 = 14 for the other two.
        c.Rampart(36, -26, 36, 22, stone);
        c.Keep(36, -4, 38, 3, wall, tiles, Fire[3]);
        c.Rampart(218, -26, 46, 40, stone);
        c.Keep(218, 14, 48, 4, wall, tiles, Fire[3]);
        c.Rampart(124, -26, 104, 40, stone);
        c.Keep(124, 14, 100, 4, wall, tiles, Fire[3]);
        // The doorway comes last so that it lies over the middle rampart.
        c.Oval(124, -26, 13, 28, Materials.Lattice(Abyss[0], Fire[2], 4, 7));
    }

    private static void Bridge(Plane bridge)
    {
        const int Span = 128;
        bridge.Band(Arch, _ => -38, Materials.Masonry(Ink.From(0), 16, 8));
        // A two-unit rim follows the curve of each opening. Under the piers both edges equal
        // Plane.Lowest, so the rim has no height there.
        bridge.Band(x => Arch(x), x => Math.Max(Arch(x), Plane.Lowest) + (Arch(x) > Plane.Lowest ? 2 : 0), Plum[1]);
        bridge.Haze(-150, -50, Abyss[0]);
        bridge.Railing(bridge.Left, bridge.Right, -27, 14, 40, Abyss.From(0));
        bridge.Deck(Materials.Masonry(Ink.From(1), 32, 7), Ink.From(0));
        bridge.Banner(-232, -27, 96, 0, new Tones(Blood[2], Blood[3], Ink[0]), Ink[0], wear: 0.6f);
        bridge.Brazier(-204, -29, Ink.From(1));
        bridge.Brazier(204, -29, Ink.From(1));

        // Gives the lower edge of the masonry at x, repeating every 128 units. The wrapped offset
        // is divided by 51.2: x = 0 gives 0 and the crown at -58, while x = 64 gives -1.25 and the
        // full depth of a pier. The test against 1 also keeps the square root's argument positive.
        static float Arch(int x)
        {
            float across = (Noise.Wrap(x + Span / 2, Span) - Span / 2) / (Span * 0.4f);
            return Math.Abs(across) < 1 ? -104 + 46 * MathF.Sqrt(1 - across * across) : Plane.Lowest;
        }
    }
}
