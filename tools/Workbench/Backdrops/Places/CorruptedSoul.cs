/*
 * Builds one backdrop from named layers, from the far sky to the near frame and the motes in the
 * air. Paint draws them in turn, hands the sky to Eye and the curling stalks to Thorn, and passes
 * Whirl as the function that grades the sky's colours. Whirl, Eye and the sky's pulse share EyeY,
 * so changing it moves them together.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>The pit under everything: a whirl of violet around a slit eye, with sunken gates and thorns.</summary>
public sealed class CorruptedSoul : IPainter
{
    private const float EyeY = 74;

    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("whirl", 1);
        sky.Band(
            Plane.Lowest, Plane.Highest, Materials.Graded(Whirl, Abyss[5], Abyss[4], Abyss[3], Abyss[2], Abyss[1], Abyss[0]));
        sky.Band(-30, 30, Materials.Bands(-26, 30, Abyss[4], Abyss[4].WithAlpha(0.6f), Abyss[4].WithAlpha(0.3f), Color.Clear));
        sky.Stars(200, -20, Abyss.From(3));
        Eye(sky);
        sky.Pulse(0, EyeY, 120, Plum[3], 1.3f);

        Plane gates = scene.Layer("gates", 0.75f);
        // The gate is drawn once, and the name Cutout returns is reused for each Sway below, so
        // only place and timing vary.
        string gate = gates.Cutout("gate", 70, 110, sunken => sunken.Torii(0, 0, 44, Abyss.From(0), Abyss[0]));
        foreach (float x in gates.Wings(110, 72))
        {
            gates.Sway(gate, x, MathF.Round(gates.Between(-20, 60)), 0, 6, MathF.Round(gates.Between(2, 4), 1));
        }

        gates.Ridge(-26, 22, 70, Abyss[2], Abyss[3]);

        scene.Layer("thorns", 0.35f).Rimmed(Abyss[4], 1, 0, thorns =>
        {
            foreach (float x in thorns.Wings(170, 30))
            {
                Thorn(thorns, x, -30, thorns.Between(70, 190), 15, Abyss[0]);
            }
        });
        scene.Layer("miasma", 1).Mist("vapour", -20, 36, -0.25f, Abyss[5]);
        // Flatten runs here, before the ground, frame and air layers exist, so none of those can
        // be in the picture handed to Water.
        scene.Layer("mirror", 0.9f).Water(scene.Flatten(), -56, Abyss[1], Abyss[0]);

        Plane ground = scene.Layer("ground", 0);
        ground.Band(
            x => -52 - Noise.Crests(x, 22, 1) * 18, _ => -38,
            Materials.Boulders(new Tones(Abyss[3], Abyss[0], Abyss[1]), 32, 18));
        ground.Turf(Abyss.From(0) with { Light = Abyss[3] });

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(180, 26))
        {
            Thorn(frame, x, -150, frame.Between(60, 100), 14, Ink[0]);
        }

        scene.Layer("air", 0.9f).Motes(60, 0.4f, Abyss.From(4));
    }

    private static float Whirl(int x, int y)
    {
        var offset = new Vector2(x / 1.5f, y - EyeY);
        // The factor 3 makes three arms and must stay whole: the angle jumps by a full turn at the
        // seam, and only whole multiples keep the sine unbroken there. The square root twists the
        // arms with distance. At (150, 74) the offset is (100, 0), the sine of 17 is about -0.96,
        // and the result is 0.53 - 0.12 plus noise.
        float arm = MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 3 + MathF.Sqrt(offset.Length()) * 1.7f);
        return offset.Length() / 190 + arm * 0.13f + Noise.Rough(x, y, 20, 12) * 0.12f;
    }

    private static void Eye(Plane sky)
    {
        for (int x = -58; x <= 58; x++)
        {
            // The lid opens 25 at x = 0, about 17.7 at x = 29, and closes at both corners. The
            // dark column goes down first so that its ends stay visible as a rim around the iris.
            float lid = 25 * MathF.Cos(x / 58f * MathF.PI / 2);
            sky.Rect(x, EyeY - lid - 2, x + 1, EyeY + lid + 3, Abyss[0]);
            sky.Rect(x, EyeY - lid + 1, x + 1, EyeY + lid - 1, Materials.Graded(
                (u, v) => new Vector2(u, v - EyeY).Length() / 34, Plum[3], Blood[4], Blood[3], Abyss[2], Abyss[1]));
        }

        sky.Sway(sky.Cutout("pupil", 10, 42, pupil => pupil.Oval(0, 0, 4, 20, Abyss[0])), -4, EyeY, 8, 0, 3);
    }

    private static void Thorn(Canvas c, float x, float y, float height, float width, Color color)
    {
        float phase = c.Between(0, MathF.Tau);
        for (int step = 0; step < height; step++)
        {
            (float centre, float thick) = (x + MathF.Sin(step / 22f + phase) * step * 0.16f, 1 + width * (1 - step / height));
            c.Box(centre, y + step, thick, 1, color);
            // Spurs come every 13 steps. Because 13 is odd, step % 2 flips each time: step 0
            // points left, 13 right, 26 left. An even spacing would put them all on one side.
            if (step % 13 == 0)
            {
                c.Line(
                    centre, y + step, centre + (step % 2 * 2 - 1) * (thick + 3), y + step + thick * 0.7f, color, thick * 0.6f, 1);
            }
        }
    }
}
