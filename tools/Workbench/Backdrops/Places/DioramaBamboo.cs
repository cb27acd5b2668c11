/*
 * Paints a night scene in a single pass, layer by layer from the sky to the dark canes of the
 * frame. The light is arranged around the campfire near x = 0: the colours of the canes and of the
 * ground both depend on distance from it, so moving the fire means moving those centres too.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>A clearing in the bamboo at night, with a fire in the middle for two to talk across.</summary>
public sealed class DioramaBamboo : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Sky(-20, 140, Teal[3], Night[3], Night[2], Night[1], Night[0]);
        sky.Stars(700, 10, Frost.From(2));
        sky.Crescent(34, 88, 13, Dust[7]);
        sky.Twinkle(Ink[7], 26, 40, 132);
        sky.ShootingStars(118);

        Plane far = scene.Layer("thicket", 0.7f);
        far.Ridge(-14, 26, 200, Night[2], Night[3]);
        foreach (float x in far.Wings(66, 7))
        {
            far.Bamboo(x, -30, 2, Teal[2], Teal[2], 0);
        }

        far.Hedge(-24, 10, Teal[1]);

        Plane near = scene.Layer("canes", 0.3f);
        foreach (float x in near.Wings(104, 17))
        {
            // Canes nearer than 150 to the middle take the warmer tones, as if the fire reached
            // them; x = -149 is warm and x = 150 is not.
            Tones cane = Math.Abs(x) < 150 ? new Tones(Teal[0], Jade[1], Dust[3]) : new Tones(Teal[0], Teal[1], Teal[2]);
            near.Bamboo(x, -30, 5, cane, Teal[0], 30);
        }

        Plane ground = scene.Layer("ground", 0);
        // The ground fades outwards in an ellipse centred on (0, -36), close to the campfire's (0,
        // -33). At (125, -36) the distance term is 0.5, which becomes 0.4 plus the noise.
        ground.Band(Plane.Lowest, Plane.Horizon, Materials.Graded(
            (x, y) => new Vector2(x / 250f, (y + 36) / 66f).Length() + Noise.Rough(x, y, 14, 2) * 0.2f - 0.1f,
            Dust[4], Dust[3], Dust[2], Dust[1], Teal[1], Teal[0]));
        ground.Grass(Plane.Horizon - 1, 8, 7, Teal[1]);
        ground.Rock(-84, -31, 26, 13, Dust.From(1));
        ground.Line(70, -28, 104, -27, Wood[1], 8);
        // Drawn after the log, so that it caps the log's left end.
        ground.Oval(68, -28, 3, 4, Wood[3]);
        foreach (float x in ground.Across(12))
        {
            ground.Tuft(x, ground.Between(-100, -52), 7, Teal[0]);
        }

        ground.Campfire(0, -33, 20);
        ground.Flicker(0, -16, 130, Fire[3]);
        ground.Twinkle(Leaf[5], 24, -60, 40);

        Plane frame = scene.Layer("frame", -0.25f);
        foreach (float x in frame.Wings(186, 22))
        {
            frame.Bamboo(x, Plane.Lowest, 9, Night[0], Night[0], -60);
        }
    }
}
