/*
 * Paints a market street at dusk: sky and distant town, a shop front filling the middle, then the
 * deck and foreground. Paint creates the planes and gives the shop front to Street, which calls
 * Shelves once for each side. The two sides mirror each other by multiplying positions by -1 or 1.
 * Lanterns is the one set of tones shared by the string overhead and the lamps under the roof.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A market street at lamp-lighting time. The middle is a plain wall under an awning, for the stands.</summary>
public sealed class Shop : IPainter
{
    private static readonly Tones Lanterns = new(Fire[2], Fire[3], Fire[5]);

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(30, 150, Dawn[6], Dawn[5], Dawn[4], Night[4], Night[3], Night[2]);
        sky.Stars(300, 104, Frost.From(3));
        sky.Crescent(186, 108, 9, Dust[7]);
        sky.Clouds(92, 30, Dawn[3], Dawn[5]);

        Plane town = scene.Layer("town", 0.75f);
        town.Ridge(30, 50, 160, Dawn[3], Dawn[3]);
        town.Pagoda(-196, 36, 20, 5, Dawn[2], Dawn[2], Fire[5]);
        foreach (float x in town.Across(36))
        {
            float y = MathF.Round(town.Between(22, 40));
            town.House(x, y, 34, 13, Dawn[1], new Tones(Dawn[1], Dawn[2], Dawn[3]), Fire[4]);
        }

        // Recolours the part of the ridge below 38 by matching its exact colour, so the ridge must
        // stay plain Dawn[3]. The test looks only at colour: roof pixels of that same shade change
        // too.
        town.Band(Plane.Lowest, 38, new Paint((x, y) => town[x, y] == Dawn[3] ? Dawn[1] : Color.Clear));
        Street(scene.Layer("street", 0.2f));

        Plane ground = scene.Layer("ground", 0);
        ground.Bedrock(Materials.Boulders(new Tones(Stone[0], Stone[1], Wood[1]), 20, 9), Ink[0]);
        ground.Deck(Materials.Planks(Wood.From(0), 64, 5), Wood.From(0));
        ground.Barrel(-214, -29, Wood.From(1));
        ground.Barrel(-229, -29, Wood.From(1));
        ground.Barrel(-221, -13, Wood.From(1));
        ground.Crate(222, -29, 18, Wood.From(1));

        Plane frame = scene.Layer("frame", -0.25f);
        frame.LanternString(-300, 128, -120, 146, 5, Lanterns);
        foreach (float x in frame.Wings(196, 30))
        {
            frame.Foliage(x, frame.Between(-134, -116), 28, 18, new Tones(Ink[0], Teal[0], Teal[1]));
        }
    }

    private static void Street(Plane street)
    {
        foreach (float x in (float[])[-246, 246])
        {
            street.House(x, -28, 130, 44, new Tones(Wood[0], Wood[1], Wood[1]), Night.From(1), Fire[4]);
        }

        street.Box(
            0, -28, 344, 110, Materials.Lattice(Wood[1], Materials.Bands(-40, 90, Dust[2], Dust[3], Dust[2], Wood[0]), 36, 200));
        street.Box(0, -28, 344, 18, Materials.Planks(Wood.From(0) with { Light = Wood[1] }, 40, 6));
        foreach (int side in (int[])[-1, 1])
        {
            street.Pillar(side * 108, -28, 4, 108, new Tones(Wood[0], Wood[1], Wood[1]));
            // Centres the shelves between the posts at 108 and 172. The back is 56 wide, so it
            // spans 112 to 168 and meets the inner face of the 8-wide outer post.
            Shelves(street, side * 140);
            street.Pillar(side * 172, -28, 8, 108, Wood.From(0));
        }

        // Gives 14 slips from -91 to 91, evenly placed about the middle; the next would be at 105,
        // past the limit.
        for (float x = -91; x < 100; x += 14)
        {
            street.Box(x, 44, 8, 17, Dust[4]);
            street.Dashes(x - 1, 46, x + 1, 59, 7, 4, Dust[1]);
        }

        street.Valance(-170, 170, 84, 18, Night.From(2), Dust[6]);
        street.Roof(0, 82, 392, 26, Teal.From(1), 0.82f);
        street.PaperLantern(-182, 62, 8, Lanterns);
        street.PaperLantern(182, 62, 8, Lanterns);
        street.Pulse(0, 24, 120, Dust[3], 4);
    }

    private static void Shelves(Plane street, float x)
    {
        Tones[] glazes = [Teal.From(2), Dust.From(3), Fire.From(0), Frost.From(2)];
        street.Box(x, -10, 56, 72, Wood[0]);
        // Boards come at -8, 10, 28 and 46. Each board's top is y + 1, where the jars stand; the
        // tallest jar ends at y + 13.2, below the next board at y + 16.
        for (float y = -8; y < 50; y += 18)
        {
            street.Beam(x - 28, x + 28, y - 2, 3, Wood.From(1));
            foreach (float jar in street.Along(x - 23, x + 19, 11))
            {
                (Tones glaze, float size) = (glazes[(int)street.Between(0, glazes.Length)], street.Between(3, 4.6f));
                street.Pillar(jar, y + 1, 3, size * 2 + 3, glaze);
                street.Disc(jar, y + 1 + size, size, Materials.Round(glaze, jar, size * 2));
            }
        }
    }
}
