/*
 * Paints an interior whose back wall has a round hole, through which the sky and storm layers
 * behind it show. Paint draws the outside first, calls Wall for everything on the back wall, then
 * lays the floor in front; Wall calls Hanging for the two cloths. Window and WindowRadius fix the
 * opening, and Gold is shared by all three methods as the trim.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>The throne hall: black lacquer, red pillars, and a round window on the storm.</summary>
public sealed class DravokPhase1 : IPainter
{
    private const int WindowRadius = 62;

    private static readonly Vector2 Window = new(0, 42);
    private static readonly Tones Gold = new(Dust[2], Dust[4], Dust[5]);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-20, 110, Plum[3], Plum[2], Plum[1], Plum[0]);
        sky.Ridge(-16, 34, 70, Plum[0], Plum[1]);
        sky.Clouds(56, 60, Plum[0], Plum[2]);
        scene.Layer("storm", 0.9f).Rain("rain", 110, 7, Plum[4].WithAlpha(0.3f));

        Wall(scene.Layer("wall", 0.25f));

        Plane floor = scene.Layer("floor", 0);
        floor.Band(Plane.Lowest, Plane.Horizon, Interiors.Floorboards(new Tones(Ink[0], Stone[0], Stone[1])));
        // The gold shape goes under a slightly smaller red one, leaving a border 3 wide at the far
        // end and 6 at the near end, which suits the perspective.
        floor.Polygon(Gold.Dark, (-48, -26), (48, -26), (104, -200), (-104, -200));
        floor.Polygon(Blood[2], (-45, -26), (45, -26), (98, -200), (-98, -200));
        floor.Haze(-150, -50, Ink[0]);
        floor.Rafters(114, Blood.From(0));
        floor.Rect(250, -30, 390, 114, Materials.Planks(Blood.From(0), 640, 24));
        foreach (int side in (int[])[-1, 1])
        {
            floor.Pillar(side * 246, -40, 28, 154, Blood.From(1));
            floor.Pillar(side * 246, -40, 32, 10, Gold);
            floor.Brazier(side * 204, -30, Gold);
        }
    }

    private static void Wall(Plane wall)
    {
        Paint leaf =
            Materials.Graded((x, y) => Noise.Smooth(x, y, 60, 12) * 0.4f + (100 - y) / 190f, Blood[1], Dust[1], Dust[2], Dust[3]);
        Paint panels = Materials.Lattice(Blood[0], leaf, 40, 120);
        // Colour depends on the distance beyond the window's edge. Inside, the wall is clear
        // except for the bars, whose rows 4 and 80 lie 38 either side of the centre at 42. The
        // arms test only upper bounds, so they must stay in ascending order: at x = 0, y = 107 the
        // value is about 3, which gives Blood[3].
        wall.Band(-28, 140, new Paint((x, y) => (Vector2.Distance(new Vector2(x + 0.5f, y), Window) - WindowRadius) switch
        {
            < 0 => Math.Abs(x) is 40 or 46 || y is 4 or 80 ? Blood[0] : Color.Clear,
            < 2 => Gold.Light,
            < 7 => Blood[3],
            < 9 => Blood[0],
            _ => panels.At(x, y),
        }));
        // Two steps under the window: the first starts at -28 and is 6 thick, so the second starts
        // at -22.
        wall.Beam(-84, 84, -28, 6, Blood.From(1));
        wall.Beam(-64, 64, -22, 5, Blood.From(1));
        foreach (int side in (int[])[-1, 1])
        {
            // The cloth hangs at 130, midway between the pillars at 92 and 168.
            Hanging(wall, side * 130);
            foreach (int x in (int[])[side * 92, side * 168])
            {
                wall.Pillar(x, -28, 13, 170, Blood.From(2));
                wall.Pillar(x, -28, 15, 7, Gold);
                wall.Pillar(x, 88, 15, 4, Gold);
            }
        }

        wall.SideWalls(174, 150, Blood.From(0), Materials.Lattice(Blood[0], Blood[2], 14, 14));
    }

    private static void Hanging(Plane wall, float x)
    {
        wall.Polygon(Gold.Mid, (x - 16, 130), (x + 16, 130), (x + 16, 26), (x, 12), (x - 16, 26));
        wall.Polygon(Abyss[1], (x - 14, 130), (x + 14, 130), (x + 14, 27), (x, 15), (x - 14, 27));
        wall.Disc(x, 62, 10, Blood[5]);
        // A disc in the cloth's colour, set 3 higher, bites into the red one and leaves a crescent
        // with its horns up, 5 thick at the bottom.
        wall.Disc(x, 65, 8, Abyss[1]);
    }
}
