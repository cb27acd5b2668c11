/*
 * Builds the scene from the sky to the foreground, one named layer after another, with brush calls
 * that paint over the ones before them. Sword, Spear and Helmet draw on whatever canvas they are
 * handed, so the same sword serves on the dunes and among the giant's relics. Swords have their
 * feet fixed at y -26, and the hills are painted after them to go over those feet. Field and the
 * frame place their spears through Wings, which leaves the middle of the stage open.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A dust-blown plain at noon, where a giant's helmet and swords lie among the banners of a lost army.</summary>
public sealed class AncientBattleground : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-20, 140, Dust[7], Dust[6], Dust[6], Dust[5], Dust[4], Dust[3]);
        sky.Sun(-40, 74, 13, Ink[7], Dust[7]);
        sky.Clouds(96, 50, Dust[4], Dust[6]);
        sky.Birds(70, Dust[1]);

        Plane far = scene.Layer("dunes", 0.88f);
        Sword(far, -66, 62, -0.3f, Dust[5]);
        Sword(far, 22, 44, 0.25f, Dust[5]);
        far.Hills(-22, 30, 130, Dust[5]);
        far.Haze(-30, 30, Dust[6]);

        Plane giant = scene.Layer("giant", 0.65f);
        // The relics are painted as one group, so light falls where the group's outline is open to
        // the upper left and not where one relic overlaps another. Hills come last to cover the
        // feet, and their crest is rimmed too.
        giant.Rimmed(Dust[6], -1, 1, relics =>
        {
            Helmet(relics, 132, -4);
            Sword(relics, -150, 138, 0.2f, Dust.From(2));
            relics.Hills(-26, 22, 110, Dust[4]);
        });
        giant.Haze(-50, 10, Dust[5]);
        scene.Layer("dust", 1).Mist("dust", -10, 50, 0.7f, Dust[7]);

        Field(scene.Layer("field", 0.3f));

        Plane ground = scene.Layer("ground", 0);
        ground.Bedrock(Materials.Boulders(Dust.From(1), 40, 15), Dust[0]);
        ground.Turf(Dust.From(2));
        ground.Grass(Plane.Horizon, 8, 37, Dust[3]);
        ground.Wind();

        Plane frame = scene.Layer("frame", -0.25f);
        // Wings yields its places lazily from the same Random that the loop body draws on, so a
        // changed draw in here also moves the spears that follow.
        foreach (float x in frame.Wings(150, 22))
        {
            Spear(frame, x, -140, frame.Between(50, 86), Ink[0], 3);
            frame.Rock(x, -140, 50, frame.Between(14, 30), Ink[0]);
        }
    }

    private static void Field(Plane field)
    {
        field.Hills(-27, 8, 60, Dust[3]);
        foreach (float x in field.Wings(96, 13))
        {
            Spear(field, x, -26, field.Between(14, 38), Dust[2], 1);
        }

        foreach (float x in field.Wings(180, 34))
        {
            field.FlutteringBanner(
                x, -26, field.Between(66, 104), field.Between(-14, 14), new Tones(Fire[1], Fire[2], Dust[6]), Dust[1], wear: 1);
        }
    }

    private static void Spear(Canvas c, float x, float y, float length, Color color, float width)
    {
        float lean = c.Between(-0.45f, 0.45f) * length;
        c.Line(x, y, x + lean, y + length, color, width);
        // The head starts at 0.85 of the shaft and runs 8% past its end. It tapers to 1 from a
        // width of 6 for a shaft of 3, or 3 for a shaft of 1.
        c.Line(x + lean * 0.85f, y + length * 0.85f, x + lean * 1.08f, y + length * 1.08f, color, width * 1.5f + 1.5f, 1);
    }

    /// <summary>
    /// Stands hilt up. At takes a share of the length, 0 at the foot and 1 at the end of the grip,
    /// and an offset across it. The offset runs along (1, -lean), square to the sword's direction
    /// (lean, 1), so the corners stay right angles however far it tilts.
    /// </summary>
    private static void Sword(Canvas c, float x, float length, float lean, Tones steel)
    {
        float half = length * 0.045f;
        c.Polygon(steel.Mid, At(0, -half), At(0.68f, -half), At(0.68f, half), At(0, half));
        c.Polygon(steel.Light, At(0, -half), At(0.68f, -half), At(0.68f, -half * 0.2f), At(0, -half * 0.2f));
        c.Polygon(steel.Dark, At(0.68f, -half * 2.6f), At(0.71f, -half * 2.6f), At(0.71f, half * 2.6f), At(0.68f, half * 2.6f));
        c.Polygon(steel.Dark, At(0.7f, -half), At(1, -half), At(1, half), At(0.7f, half));
        // Five diamonds, from 0.75 to 0.95. The limit stops a sixth from hanging over the end of
        // the grip.
        for (float wrap = 0.75f; wrap < 0.98f; wrap += 0.05f)
        {
            c.Polygon(steel.Light, At(wrap - 0.017f, 0), At(wrap, -half * 0.7f), At(wrap + 0.017f, 0), At(wrap, half * 0.7f));
        }

        (float, float) At(float along, float aside) => (x + along * length * lean + aside, -26 + along * length - aside * lean);
    }

    private static void Helmet(Canvas c, float x, float y)
    {
        // The lowest and widest plate goes first, so each higher one laps over it. Plates are 11
        // high but only 10 apart, which leaves no gap between them.
        for (int plate = 3; plate >= 0; plate--)
        {
            (float half, float low) = (46 + plate * 7, y + 16 - plate * 10);
            c.Polygon(
                Materials.Lattice(Dust[2], Dust[3], 6, 64), (x - half - 6, low), (x - half, low + 11),
                (x + half, low + 11), (x + half + 6, low));
            c.Box(x, low, half * 2 + 12, 1, Dust[1]);
        }

        c.Oval(x, y + 26, 44, 38, new Paint((u, v) => v < y + 24 ? Color.Clear : Rib(u, v)));
        // From here the face, brow and horns centre on x - 6 rather than on the dome's x, so they
        // must be moved together.
        c.Oval(x - 6, y + 2, 31, 26, Dust[1]);
        c.Polygon(
            Dust[3], (x - 34, y + 6), (x - 10, y + 4), (x - 6, y + 14), (x - 2, y + 4), (x + 22, y + 6),
            (x + 16, y - 24), (x - 28, y - 24));
        c.Box(x - 6, y - 8, 26, 6, Materials.Lattice(Dust[1], Dust[6], 4, 64));
        c.Line(x - 46, y + 22, x + 34, y + 22, Dust[4], 5, bow: 5);
        c.Line(x - 9, y + 34, x - 50, y + 92, Dust[2], 10, 2, -15);
        c.Line(x - 3, y + 34, x + 30, y + 66, Dust[2], 10, 6, -8);
        c.Line(x - 9, y + 35, x - 47, y + 86, Fire[4], 5, 1, -14);
        c.Line(x - 3, y + 35, x + 29, y + 66, Fire[4], 5, 3, -8);
        // Painted after the horns to hide where their roots meet.
        c.Disc(x - 6, y + 35, 8, Fire[4]);
        c.Disc(x - 6, y + 35, 4, Dust[2]);

        // Dividing by the root of the depth below y + 66 fans the ribs out from the crown: they
        // are about 3.7 pixels apart at y + 62 and 11 at y + 30. The dome ends at y + 64, so the
        // root stays above zero.
        Color Rib(int u, int v) => MathF.Sin((u - x) / MathF.Sqrt(y + 66 - v) * 3.4f) > 0.75f ? Dust[2] : Dust[3];
    }
}
