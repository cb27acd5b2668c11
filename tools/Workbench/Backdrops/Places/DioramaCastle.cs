/*
 * Layers a rainy view from sky to frame, with Gate drawing the building in the middle distance.
 * Gate has to run before the flood layer, because the flood is painted from the flattened scene.
 * The ground, lanterns, pine and rain come after that and so stay out of the reflection.
 */
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Places;

/// <summary>The castle's gate in a grey downpour, mirrored in the flooded yard.</summary>
public sealed class DioramaCastle : IPainter
{
    public void Paint(Backdrop scene)
    {
        Plane sky = scene.Layer("sky", 1);
        sky.Band(
            Plane.Lowest, Plane.Highest,
            Materials.Graded((x, y) => y / 190f + Noise.Rough(x, y, 90, 16) * 0.5f - 0.2f, Ink[5], Ink[4], Ink[3], Ink[2]));
        sky.Drift("cloud", 100, 50, 0.3f, (cloud, size) => cloud.Streak(0, 0, size, Ink[2], Ink[4]));

        Plane keep = scene.Layer("keep", 0.8f);
        keep.Rampart(-136, -26, 90, 60, Ink[2]);
        keep.Keep(-136, 34, 84, 4, Ink[2], Ink[2], Ink[3]);
        keep.Keep(150, 6, 50, 3, Ink[2], Ink[2], Ink[3]);
        keep.Haze(-10, 150, Ink[3]);

        Gate(scene.Layer("gate", 0.4f));
        // Flatten is evaluated at this point, so anything meant to be mirrored must be painted
        // above this line.
        scene.Layer("flood", 0.4f).Water(scene.Flatten(), -44, Ink[1], Ink[0]);

        Plane ground = scene.Layer("ground", 0);
        ground.Band(x => -42 - Noise.Rough(x, 0, 50, 1) * 14, _ => Plane.Horizon, Materials.Masonry(Ink.From(1), 32, 6));
        ground.Twinkle(Ink[4], 80, -110, -28);
        ground.StoneLantern(-112, -29, Ink.From(1), Fire[4]);
        ground.StoneLantern(112, -29, Ink.From(1), Fire[4]);

        Plane frame = scene.Layer("frame", 0);
        frame.Pine(226, -28, 150, -24, Ink[0], new Tones(Ink[0], Ink[0], Teal[1]));
        // Two sheets of rain give depth: many faint drops, then a third as many that are stronger.
        frame.Rain("far", 330, 7, Ink[5].WithAlpha(0.3f));
        frame.Rain("near", 110, 12, Ink[6].WithAlpha(0.4f));
    }

    private static void Gate(Plane gate)
    {
        var tiles = new Tones(Ink[0], Ink[1], Ink[4]);
        // The wall is stacked from the bottom up, each band starting where the last one ends: 4,
        // 20, 27, then a one-unit light edge to 28.
        gate.Band(Plane.Lowest, 4, Materials.Boulders(Ink.From(1), 16, 11));
        gate.Band(4, 20, Materials.Bands(4, 22, Ink[4], Ink[3], Ink[2]));
        gate.Band(20, 27, Materials.Lattice(tiles.Dark, tiles.Mid, 4, 64));
        gate.Band(27, 28, tiles.Light);
        gate.Box(0, -28, 104, 66, Materials.Lattice(Ink[0], Blood[1], 8, 22));
        // A narrow lit strip over the middle of the door, with the pulse below centred on the same
        // x.
        gate.Box(0, -28, 8, 60, Materials.Bands(-28, 40, Dawn[6], Dawn[5], Dawn[3]));
        gate.Pulse(0, -8, 56, Dawn[5], 3);
        gate.Pillar(-56, -28, 11, 66, Blood.From(0));
        gate.Pillar(56, -28, 11, 66, Blood.From(0));
        // The roof follows the pillars, whose tops reach 38, so it covers them from 34 up. Its
        // base and height add up to 50, the base given to the house above.
        gate.Roof(0, 34, 170, 16, tiles, 0.7f);
        gate.House(0, 50, 104, 22, Ink.From(1), tiles, Ink[0]);
    }
}
