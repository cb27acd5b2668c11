/*
 * Paints a fortress in layers, from a smoky sky through distant works and a great wall to a
 * channel of molten metal. Paint creates the planes in order, calling Chimney once for each
 * position across the works and Wall once for the main building. Shapes are often drawn too large
 * and then trimmed by whatever is painted next. The ground goes further and reads back its own
 * pixels, so its steps cannot be reordered freely.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>An iron fortress under its own smoke: chimneys, a furnace gate, chains, and a channel of molten metal.</summary>
public sealed class OrvaneFortress : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(0, 140, Dust[5], Stone[5], Stone[4], Stone[3], Stone[2]);
        sky.Sun(126, 72, 14, Fire[3], Fire[4]);
        sky.Clouds(76, 50, Stone[3], Stone[4]);

        Plane works = scene.Layer("works", 0.85f);
        foreach (float x in works.Across(58))
        {
            Chimney(works, x, works.Between(30, 66));
            works.Keep(x + 26, -6, works.Between(22, 34), 3, Stone[3], Stone[3], Fire[4]);
        }

        // Painted after the chimneys and keeps, whose feet lie at -20 and -6, so that they rise
        // out of one flat mass.
        works.Band(Plane.Lowest, 0, Stone[3]);
        works.Haze(-30, 40, Stone[4]);

        Wall(scene.Layer("wall", 0.5f));

        Plane ground = scene.Layer("ground", 0);
        // Before the noise is subtracted, the grade is 0.2 at y = -108 and 1.2 at y = -70, so the
        // colour moves towards Fire[6] near the top of the channel.
        Paint molten = Materials.Graded(
            (x, y) =>
                (y + 108) / 38f - Noise.Rough(x, y, 30, 3) * 0.55f + 0.2f, Ink[0], Blood[2], Fire[2], Fire[3], Fire[4], Fire[6]);
        ground.Band(Plane.Lowest, -70, molten);
        // The lower edge repeats every 80 units: a 40-wide arch rising from -74 to -62, then a
        // 40-wide pier flat at -74.
        ground.Band(
            x => -74 + Math.Max(0, MathF.Sin(x * MathF.Tau / 80)) * 12, _ => -38, Materials.Masonry(Stone.From(0), 20, 9));
        ground.Band(-76, -52, Materials.Bands(-76, -52, Fire[3].WithAlpha(0.35f), Fire[3].WithAlpha(0.15f), Color.Clear));
        // Puts a grate only where the plane is not yet opaque, which is inside the arches above
        // the molten metal. It must follow the masonry and the metal, or it would fill the whole
        // strip.
        ground.Band(
            -74, -58,
            new Paint((x, y) => ground[x, y].A < 255 ? Materials.Lattice(Ink[0], Fire[4], 5, 64).At(x, y) : Color.Clear));
        ground.Deck(Materials.Masonry(Stone.From(1), 40, 7), Ink.From(1));
        ground.Band(-44, -43, Materials.Lattice(Ink[5], Color.Clear, 10, 64));
        ground.Brazier(-210, -29, Ink.From(0));
        ground.Brazier(210, -29, Ink.From(0));

        Plane frame = scene.Layer("frame", -0.25f);
        frame.Chain(-270, 60, -130, 150, 26, Ink[1]);
        frame.Chain(150, 150, 270, 84, 24, Ink[1]);
        foreach (float x in frame.Wings(170, 16))
        {
            frame.Line(x, -140, x + frame.Between(-12, 12), frame.Between(-104, -76), Ink[0], 9, 1);
        }

        scene.Layer("air", 0.9f).Motes(50, 0.7f, Fire.From(3));
    }

    private static void Chimney(Plane works, float x, float top)
    {
        // Puffs go from the highest down, so smaller ones overlap larger ones. The drift is
        // quadratic: about 64 units at rise 84, but only 0.3 at rise 6. The stack is painted
        // afterwards, in front of the smoke.
        for (float rise = 84; rise > 0; rise -= 6)
        {
            (float centre, float radius) = (x + rise * rise / 110 + works.Between(-3, 3), 3 + rise * works.Between(0.14f, 0.22f));
            works.Disc(centre, top + rise, radius, Stone[3]);
            works.Disc(centre + 1, top + rise + 2, radius - 1, Stone[2]);
        }

        works.Polygon(Stone[2], (x - 6, -20), (x - 3, top), (x + 3, top), (x + 6, -20));
        works.Box(x, top - 2, 9, 3, Stone[2]);
        works.Box(x, top + 1, 5, 1, Fire[4]);
    }

    private static void Wall(Plane wall)
    {
        Paint blocks = Materials.Masonry(new Tones(Stone[2], Stone[3], Stone[3]), 16, 8);
        wall.Band(Plane.Lowest, 14, blocks);
        wall.Band(-28, 14, Stone[1].WithAlpha(0.35f));
        wall.Beam(wall.Left, wall.Right, 12, 4, Stone.From(0));
        // Merlons are 10 wide on a pitch of 16, leaving gaps of 6, and start at 16, where the beam
        // below them ends (12 + 4).
        for (float x = wall.Left; x < wall.Right; x += 16)
        {
            wall.Beam(x, x + 10, 16, 6, Stone.From(0));
        }

        wall.Rampart(-158, -28, 92, 76, Materials.Masonry(Stone.From(0), 16, 8));
        wall.Keep(-158, 48, 94, 2, Stone.From(0), Ink.From(0), Fire[4]);
        wall.Oval(-158, -28, 35, 58, Stone[3]);
        // Shares its centre with the larger oval, leaving a rim of 5. The glow bands end at 26,
        // just above the top of this oval at 25.
        wall.Oval(
            -158, -28, 30, 53, Materials.Lattice(Ink[0], Materials.Bands(-28, 26, Fire[6], Fire[4], Fire[3], Fire[1]), 7, 11));
        wall.Pulse(-158, -10, 84, Fire[4], 1.4f);
        wall.Rampart(196, -28, 44, 70, Materials.Masonry(Stone.From(0), 16, 8));
        wall.House(196, 42, 50, 18, Stone.From(0), Ink.From(0), Fire[4]);
        wall.Banner(150, 20, 52, 0, new Tones(Ink[1], Ink[2], Fire[4]), Ink[0]);
        wall.Banner(-92, 20, 52, 0, new Tones(Ink[1], Ink[2], Fire[4]), Ink[0]);
    }
}
