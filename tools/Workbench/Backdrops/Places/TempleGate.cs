/*
 * Paints an autumn temple approach: distant peaks and halls, a large gate, steps below and foliage
 * in front. Paint creates the planes in order and leaves the gate, with its side wall and maples,
 * to Gate. There, the wall comes first, the trees over it and the gate over both, so the nearer
 * things cover the farther ones. The paired parts are drawn once for each side, with x multiplied
 * by -1 or 1.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A golden autumn afternoon under a great red gate, with maples on both sides and steps below.</summary>
public sealed class TempleGate : IPainter
{
    /// <summary>
    /// Shared by the crossbeam and both posts, so that they read as one painted frame.
    /// </summary>
    private static readonly Tones Lacquer = Fire.From(1);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-20, 150, Dust[7], Dust[7], Fire[5], Dust[6], Ghost[6], Teal[6], Teal[5]);
        sky.Clouds(64, 50, Dust[7], Ink[7]);

        Plane peaks = scene.Layer("peaks", 0.88f);
        peaks.Ridge(4, 62, 110, Ghost[5], Ghost[6]);
        peaks.Haze(-20, 60, Dust[7]);

        Plane temple = scene.Layer("temple", 0.65f);
        temple.House(0, -18, 84, 22, Dust.From(4), Ghost.From(3), Dust[3]);
        temple.House(0, 16, 50, 14, Dust.From(4), Ghost.From(3), Dust[3]);
        temple.Pagoda(-84, -22, 18, 5, Dust.From(4), Ghost.From(3), Dust[3]);
        temple.Hedge(-20, 11, new Tones(Dust[4], Fire[4], Fire[5]));
        temple.Haze(-60, 40, Dust[6]);

        Gate(scene.Layer("gate", 0.2f));

        Plane ground = scene.Layer("ground", 0);
        ground.Band(Plane.Lowest, -38, Materials.Masonry(Stone.From(0), 32, 14));
        // Each step is 9 high and 9 below the last, so they meet without gaps, from -57 down to
        // -138. Half the width grows from 150 to 222, which makes the lower steps look nearer.
        for (int step = 0; step < 10; step++)
        {
            float half = 150 + step * 8;
            ground.Beam(-half, half, -57 - step * 9, 9, Stone.From(1));
            // The dashes keep to the top 2 units of each step, as step 0 spans -57 to -48. Two
            // alternating shades tell neighbouring steps apart.
            ground.Dashes(-half, -50 - step * 9, half, -48 - step * 9, 16, 4, step % 2 == 0 ? Fire[3] : Fire[2]);
        }

        ground.Haze(-134, -48, Ink[0]);
        ground.Deck(Materials.Masonry(Stone.From(2), 40, 7), Stone.From(1));
        ground.Dashes(ground.Left, -30, ground.Right, -25, 150, 4, Fire[3]);
        ground.StoneLantern(-206, -29, Stone.From(2), Fire[5]);
        ground.StoneLantern(206, -29, Stone.From(2), Fire[5]);
        ground.Wind();

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(190, 26))
        {
            frame.Foliage(x, frame.Between(-136, -112), 30, 20, Blood.From(0));
        }

        scene.Layer("air", 0.9f).Leaves(60, Fire.From(2));
    }

    private static void Gate(Plane gate)
    {
        gate.Rect(150, -28, 490, 6, Materials.Bands(-28, 8, Stone[4], Stone[5], Stone[4]));
        gate.Roof(320, 6, 344, 9, Ink.From(1), 0.97f);
        gate.Tree(-214, -28, 140, -0.05f, Wood[0], Fire.From(2));
        gate.Tree(222, -28, 150, 0.05f, Wood[0], new Tones(Fire[3], Fire[4], Fire[6]));
        gate.Tree(316, -28, 110, 0, Wood[0], Fire.From(1));
        // Runs from 90 to 106. The beam, whose top is 91, covers its lower edge, and the main
        // roof, set at 104, is painted over its upper edge.
        gate.Box(0, 90, 300, 16, Materials.Lattice(Fire[0], Fire[1], 10, 8));
        gate.Beam(-168, 168, 82, 9, Lacquer);
        foreach (int side in (int[])[-1, 1])
        {
            gate.Pillar(side * 144, -28, 15, 130, Lacquer);
            gate.Pillar(side * 144, -28, 19, 10, Ink.From(1));
            gate.Pillar(side * 144, 72, 15, 3, Fire.From(4));
            // A bracket in the corner under the beam: it starts at 137, just inside the post's
            // inner face at 136.5, and tapers out to 112 along the beam's underside at 82.
            gate.Polygon(Fire[1], (side * 137, 82), (side * 137, 66), (side * 128, 76), (side * 112, 82));
            // The cord spans 66 to 80, joining the lantern, whose top is near 65, to the bracket's
            // sloping edge, which is about 80.5 high at this x.
            gate.Box(side * 116, 66, 1, 14, Ink[1]);
            gate.PaperLantern(side * 116, 56, 9, new Tones(Fire[2], Fire[3], Fire[5]));
        }

        gate.Roof(0, 104, 400, 40, Teal.From(0), 0.7f);
    }
}
