/*
 * Holds the table of islands that Archipelago paints from: Name ties an entry to its stops in the
 * world's data, the lobes add land by hand, and Growth draws one plant or rock at a spot. Growth
 * is called once for each chosen spot with a pick taken mostly from smooth noise, so neighbours
 * tend to get the same thing.
 */
using SevenDawns.Workbench.Backdrops;
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Charts;

/// <summary>The look of one island. Its shape grows around its stops and roads, so it follows the world's data.</summary>
/// <param name="Lobes">More land, as circles in map pixels.</param>
/// <param name="Growth">Draws one of the things scattered over it, picked by a number from 0 to 1.</param>
public sealed record Island(
    IslandEnum Name, Tones Ground, Tones Cliff, Color Shore, (int X, int Y, int Radius)[] Lobes,
    Action<Canvas, int, int, float> Growth)
{
    /// <summary>
    /// Survey needs at least one lobe in each entry. Two lobes join where their centres are closer
    /// than their radii together: the green (10, 40, 34) and (70, 62, 32) are 64 apart against 66,
    /// so they just meet. On a tie between islands the earlier entry wins.
    /// </summary>
    public static readonly Island[] All =
    [
        new(IslandEnum.green, Jade.From(3), Dust.From(2), Dust[7],
            [(10, 40, 34), (70, 62, 32), (58, -40, 34), (-40, -6, 26)],
            (c, x, y, pick) => Pick(pick, 0.5f, () => c.Canes(x, y), () => c.Bush(x, y, Leaf.From(1), Wood[1]))),
        new(IslandEnum.brown, Dust.From(4), Dust.From(1), Dust[7],
            [(268, 78, 36), (326, 46, 34), (300, -62, 36), (250, -6, 40), (290, 36, 36)],
            (c, x, y, pick) => Pick(pick, 0.55f, () => c.Boulder(x, y, Dust.From(2)), () => c.Bush(x, y, Jade.From(2), Wood[1]))),
        new(IslandEnum.red, new(Wood[1], Wood[2], Dust[4]), Blood.From(1), Fire[4],
            [(500, 112, 36), (596, 126, 38), (548, 140, 28)],
            (c, x, y, pick) => Pick(pick, 0.8f, () => c.Bush(x, y, Fire.From(2), Wood[0]), () => c.Boulder(x, y, Stone.From(2)))),
        new(IslandEnum.purple, Dawn.From(1), Abyss.From(0), Dawn[4],
            [(496, -122, 34), (606, -128, 36), (552, -146, 26)],
            (c, x, y, pick) => Pick(pick, 0.5f, () => c.Snag(x, y, Abyss[1]), () => c.Bush(x, y, Dawn.From(3), Abyss[1]))),
        new(IslandEnum.white, new(Frost[5], Frost[6], Ink[7]), Frost.From(2), Ink[7],
            [(752, 164, 34), (816, 166, 36), (784, 150, 36)],
            (c, x, y, _) => c.Spire(x, y, Teal.From(2), Ink[7])),
        new(IslandEnum.gray, Stone.From(3), Stone.From(0), Stone[6],
            [(772, 22, 30), (774, -30, 26)],
            (c, x, y, pick) => Pick(pick, 0.7f, () => c.Boulder(x, y, Stone.From(1)), () => c.Snag(x, y, Stone[1]))),
        new(IslandEnum.darkGreen, Ghost.From(2), Ghost.From(0), Ghost[5],
            [(754, -172, 32), (816, -170, 34), (772, -104, 26)],
            (c, x, y, pick) =>
                Pick(pick, 0.7f, () => c.Spire(x, y, Jade.From(1), Jade[4]), () => c.Bush(x, y, Dawn.From(4), Wood[0]))),
        new(IslandEnum.dravok, Stone.From(0), Blood.From(0), Blood[4],
            [(1000, 46, 46), (1004, -54, 40), (1050, -4, 40), (950, -4, 40)],
            (c, x, y, pick) => Pick(pick, 0.6f, () => c.Spire(x, y, Blood.From(1), Blood[5]), () => c.Snag(x, y, Blood[3]))),
    ];

    /// <summary>
    /// Runs one of the two, so the other draws nothing and uses up no random numbers. With a share
    /// of 0.55, a pick of 0.54 gives the usual thing and 0.55 the other; picks a little outside 0
    /// to 1 work too.
    /// </summary>
    private static void Pick(float pick, float share, Action usual, Action other) => (pick < share ? usual : other)();
}
