/*
 * Paints an indoor scene whose depth is faked by arithmetic on each pixel. SideWalls and
 * Floorboards turn a screen position back into a place on a flat wall or floor, then choose the
 * tone there, so posts, rails and boards widen towards the viewer. Rafters and Valance are seen
 * straight on and need only repeated shapes.
 */
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>The parts of a room indoors.</summary>
public static class Interiors
{
    extension(Plane c)
    {
        /// <summary>Two walls in perspective, from <paramref name="corner"/> on either side out towards the viewer.</summary>
        public void SideWalls(float corner, int top, Tones frame, Paint panels)
        {
            const int Length = 96;
            // One picture serves both walls; its left edge is the far corner.
            string wall = c.Cutout("side", Length, 400, side =>
            {
                for (int x = side.Left; x < side.Right; x++)
                {
                    float nearness = (x - side.Left) / (float)Length;
                    float scale = 1 + nearness * 0.7f;
                    // Distance along the wall before perspective. Posts every 56 units land near
                    // columns 0, 22 and 53, further apart as they come nearer.
                    float depth = 400 * (1 - 1 / scale);
                    float ceiling = Math.Min(side.Top, top * scale);
                    // Dividing by scale turns a screen row into a height on the wall, with y = -40
                    // as the line that stays level. The rail at height 30 lies at y = -10 in the
                    // corner and at y = 5 where scale is 1.5. The post test comes first so that
                    // posts cut through the rail.
                    side.Rect(x, Plane.Horizon - 20, x + 1, ceiling, new Paint((_, y) => ((y + 40) / scale) switch
                    {
                        _ when depth % 56 < 7 || nearness > 0.92f => frame.Dark,
                        < 30 => frame.Mid,
                        < 33 => frame.Light,
                        var height => panels.At((int)depth, (int)height),
                    }));
                }
            });
            c.Props.Add(new SideWallProp(wall) { X = -corner });
            c.Props.Add(new SideWallProp(wall) { X = corner });
        }

        /// <summary>A dark ceiling with the ends of its joists showing.</summary>
        public void Rafters(float y, Tones timber)
        {
            c.Band(y, c.Top, Materials.Bands(y + 10, y + 40, timber.Dark, Ink[0]));
            c.Beam(c.Left, c.Right, y, 9, timber);
            // Joist ends are 8 wide every 32 pixels and leave one dark row above the beam.
            for (float x = c.Left; x < c.Right; x += 32)
            {
                c.Beam(x - 4, x + 4, y + 10, 7, timber);
            }
        }

        /// <summary>A row of short curtains with a crest on every other one.</summary>
        public void Valance(float left, float right, float top, float drop, Tones cloth, Color crest)
        {
            // The last panel may pass the right edge: from 0 to 50 there are three panels,
            // reaching to about 60.
            for (int panel = 0; left + panel * 20 < right; panel++)
            {
                float x = left + panel * 20 + 10;
                // Odd panels start one pixel higher and are one shorter, so the hem steps while
                // the top stays level.
                c.Box(
                    x, top - drop + panel % 2, 19, drop - panel % 2,
                    Materials.Bands(top - drop, top, cloth.Light, cloth.Mid, cloth.Dark));
                if (panel % 2 == 0)
                {
                    c.Disc(x, top - drop * 0.6f, 4, crest);
                    c.Disc(x, top - drop * 0.6f, 2, cloth.Mid);
                }
            }
        }
    }

    /// <summary>Boards that run away from the viewer, towards the middle of the room.</summary>
    public static Paint Floorboards(Tones tones) => new((x, y) =>
    {
        // Boards meet at x = 0, y = 124, so this holds only below that height. A board is 24
        // pixels wide at y = -26 and 16 at y = 24.
        float across = x * 150f / (124 - y) / 24;
        int board = (int)MathF.Floor(across);
        // The hash shifts the end joints of each board by up to 40 rows, so that neighbours do not
        // line up.
        bool joint = across - board < 0.05f || Noise.Wrap(y + (int)(Noise.Hash(board, 0) * 40), 46) == 0;
        return joint ? tones.Dark : Noise.Smooth(across * 60, y, 6, 26) > 0.8f ? tones.Light : tones.Mid;
    });
}
