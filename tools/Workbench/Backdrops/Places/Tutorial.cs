/*
 * Paints a training hall with its screens open on a garden and hills. Paint lays down the view
 * first, then Wall, which leaves a gap in the middle for it to show through, and last the floor,
 * rafters and side timbers. Wall calls Scroll and SwordRack to fill the bays on either side.
 * Opening ties the gap, the posts beside it and the shaft of light together.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A training hall on a clear morning, its screens open to the hills.</summary>
public sealed class Tutorial : IPainter
{
    /// <summary>
    /// Half the width of the gap, measured from the middle, so the open view spans -100 to 100.
    /// </summary>
    private const int Opening = 100;

    private static readonly Paint Paper =
        Materials.Lattice(Wood[2], Materials.Bands(-20, 150, Dust[6], Dust[5], Dust[4]), 10, 14);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-10, 110, Dust[7], Azure[4], Azure[3]);
        sky.Clouds(52, 30, Ink[7], Frost[6]);
        sky.Birds(50, Frost[3]);

        Plane hills = scene.Layer("hills", 0.85f);
        hills.Ridge(-8, 50, 130, Frost[4], Frost[5]);
        hills.Haze(-14, 24, Azure[4]);
        hills.Hills(-24, 28, 90, Teal[5]);

        Plane garden = scene.Layer("garden", 0.55f);
        garden.Tree(84, -26, 84, -0.2f, Wood[1], new Tones(Plum[4], Plum[5], Ink[7]));
        garden.Hedge(-22, 9, Jade.From(3));

        Wall(scene.Layer("wall", 0.25f));

        Plane floor = scene.Layer("floor", 0);
        floor.Band(Plane.Lowest, Plane.Horizon, Interiors.Floorboards(Wood.From(1) with { Light = Dust[3] }));
        floor.Shaft(0, Plane.Horizon, -110, Opening * 2, -40, Dust[7].WithAlpha(0.09f));
        floor.Haze(-140, -44, Dust[0]);
        floor.Rafters(104, Wood.From(0));
        foreach (float x in (float[])[-262, 262])
        {
            floor.Pillar(x, -36, 24, 141, Wood.From(0));
        }

        // Comes after the pillars and starts at the centre line of the one at 262, so only that
        // pillar's inner half stays visible.
        floor.Rect(262, -30, 378, 104, Materials.Planks(Wood.From(0), 640, 13));
        scene.Layer("air", 0.9f).Motes(26, -0.08f, Dust.From(5));
    }

    private static void Wall(Plane wall)
    {
        // A single rectangle starts at the gap's right side and ends one layer width on from its
        // left side, so the gap itself is never painted.
        wall.Rect(Opening, -28, Canvas.LayerWidth - Opening, 80, Paper);
        wall.Rect(Opening, -28, Canvas.LayerWidth - Opening, -10, Materials.Planks(Wood.From(1), 40, 6));
        wall.Band(80, 130, Materials.Lattice(Wood[1], Dust[3], 5, 40));
        // Spans 76 to 83 and hides the seam at 80 between the paper and the lattice above.
        wall.Beam(wall.Left, wall.Right, 76, 7, Wood.From(1));
        foreach (float x in (float[])[-170, -Opening, Opening, 170])
        {
            wall.Pillar(x, -28, 7, 140, Wood.From(1));
        }

        // Hung at 135, midway between the posts at 100 and 170, as is the rack on the other side.
        Scroll(wall, -135);
        SwordRack(wall, 135);
        wall.SideWalls(172, 150, Wood.From(0), Materials.Lattice(Wood[1], Dust[4], 14, 14));
    }

    private static void Scroll(Plane wall, float x)
    {
        wall.Box(x, 2, 30, 64, Azure[1]);
        wall.Box(x, 10, 24, 48, Dust[7]);
        wall.Disc(x, 40, 9, Ink[1]);
        // Shifted by 1, so the ring left from the larger disc is 3.5 thick on the left and 1.5 on
        // the right. The box after it cuts a gap, like an open brush stroke.
        wall.Disc(x + 1, 40, 6.5f, Dust[7]);
        wall.Box(x + 7, 35, 5, 3, Dust[7]);
        wall.Box(x + 6, 15, 3, 4, Fire[2]);
        wall.Box(x, 1, 34, 2, Wood[0]);
        wall.Box(x, 65, 34, 2, Wood[0]);
    }

    private static void SwordRack(Plane wall, float x)
    {
        wall.Box(x, 12, 40, 44, Materials.Planks(Wood.From(1), 640, 11));
        // Gives three swords, at 21, 33 and 45. Each is 48 long on a 40-wide board, so it sticks
        // out by 4 at both ends.
        for (float y = 21; y < 54; y += 12)
        {
            wall.Line(x - 24, y, x + 24, y, Ink[1], 2, bow: 2);
            // The grip rises 1.5 along its length to keep to the curve of the bowed blade beneath
            // it.
            wall.Line(x - 24, y, x - 13, y + 1.5f, Wood[5], 2);
            wall.Box(x - 12, y - 1, 1, 6, Fire[6]);
        }
    }
}
