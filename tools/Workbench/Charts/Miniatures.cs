/*
 * Adds small drawings to Canvas, called by the islands' Growth and by Archipelago. Each lays its
 * parts from back to front, starting with the shadow where it has one, so the order of the calls
 * matters. Bushes, rocks and peaks are lit from the left. The paints receive canvas coordinates,
 * not distances from the foot, so they compare with x and y themselves.
 */
using SevenDawns.Workbench.Backdrops;
using SevenDawns.Workbench.Backdrops.Brushes;
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Charts;

/// <summary>Trees, rocks and ships at the scale of the map. Each stands on (x, y).</summary>
public static class Miniatures
{
    private static readonly Color Shadow = Ink[0].WithAlpha(0.25f);

    extension(Canvas c)
    {
        public void Bush(int x, int y, Tones leaves, Color trunk)
        {
            c.Oval(x + 1, y, 5, 2, Shadow);
            c.Rect(x - 1, y, x + 1, y + 4, trunk);
            c.Oval(x, y + 6, 5, 4, leaves.Dark);
            c.Oval(x - 0.5f, y + 7, 4, 3.2f, leaves.Mid);
            c.Oval(x - 1.5f, y + 8, 2.2f, 1.6f, leaves.Light);
        }

        public void Canes(int x, int y)
        {
            c.Oval(x + 1, y, 5, 1.6f, Shadow);
            foreach (int stem in (int[])[-3, 0, 3])
            {
                float top = y + c.Between(8, 14);
                // Adding the stem staggers the joints: stem 0 has them in the rows that are
                // multiples of 4, stem 3 one row above those and stem -3 one row below.
                var jointed = new Paint((_, row) => (row + stem) % 4 == 0 ? Leaf[1] : Leaf[stem == 0 ? 5 : 2]);
                c.Rect(x + stem, y, x + stem + 1, top, jointed);
                c.Line(x + stem, top - 2, x + stem + 2, top, Leaf[4]);
                c.Line(x + stem, top - 4, x + stem - 2, top - 2, Leaf[2]);
            }
        }

        /// <summary>A fir or a shard of rock, by its colours.</summary>
        public void Spire(int x, int y, Tones tones, Color tip)
        {
            float height = c.Between(9, 14);
            c.Oval(x + 1, y, 5, 1.6f, Shadow);
            c.Polygon(new Paint(Side), (x - 4, y), (x, y + height), (x + 4, y));

            // The tip is tested first, so the middle column gets it near the top and is dark
            // below. On the left the tone repeats every four rows as 0.34, 0.67, 1.01 and 1.34;
            // the mask works for negative rows too.
            Color Side(int px, int py) =>
                py > y + height * 0.6f && px <= x ? tip : px >= x ? tones.Dark : tones.At((py & 3) / 3f + 0.34f);
        }

        public void Boulder(int x, int y, Tones tones)
        {
            float size = c.Between(2.5f, 5);
            (float, float)[] crown = [(x - size / 2, y + size * 1.2f), (x + size / 2, y + size * 1.3f)];
            c.Oval(x + 1, y, size + 1, 1.6f, Shadow);
            c.Polygon(tones.Dark, [(x - size, y), .. crown, (x + size, y)]);
            // The light face shares the crown but ends at the middle and starts a row higher,
            // which leaves the right side and the foot dark.
            c.Polygon(tones.Light, [(x - size, y + 1), .. crown, (x, y + 1)]);
        }

        public void Snag(int x, int y, Color bark)
        {
            c.Line(x, y, x + 1, y + 10, bark, 2, 1);
            c.Line(x, y + 4, x - 3, y + 8, bark);
            c.Line(x + 1, y + 5, x + 4, y + 8, bark);
        }

        public void Peak(int x, int y, int height, Tones rock, Color cap)
        {
            c.Oval(x + 3, y + 1, height, 3, Shadow);
            c.Polygon(
                new Paint(Slope), (x - height, y), (x - height * 0.4f, y + height * 0.55f), (x - 2, y + height),
                (x + 2, y + height), (x + height * 0.45f, y + height * 0.5f), (x + height, y), (x + 2, y - 3));

            Color Slope(int px, int py)
            {
                // The ridge shifts once for each row and the cap's edge once for each column, so
                // both are ragged but unbroken. At height 20 the cap begins 11.6 above the foot,
                // plus the noise times 5.
                bool lit = px - x < (Noise.Smooth(x, py, 5, 4) - 0.5f) * 8;
                bool capped = py - y > height * 0.58f + Noise.Smooth(px, y, 2.5f, 9) * 5;
                return capped ? (lit ? cap : Color.Lerp(cap, rock.Dark, 0.4f))
                    : lit ? (Noise.Smooth(px - py * 0.7f, py, 3, 9) > 0.6f ? rock.Mid : rock.Light) : rock.Dark;
            }
        }

        public void Boat(int x, int y)
        {
            c.Rect(x - 9, y - 1, x + 8, y, Azure[3]);
            c.Polygon(Wood[2], (x - 8, y + 3), (x + 8, y + 3), (x + 5, y), (x - 6, y));
            c.Rect(x, y + 3, x + 1, y + 15, Wood[1]);
            var sail = new Paint((_, row) => row % 3 == 0 ? Wood[4] : Wood[5]);
            c.Polygon(sail, (x - 4, y + 4), (x - 3, y + 13), (x + 4, y + 13), (x + 6, y + 4));
        }

        public void CompassRose(int x, int y)
        {
            c.Disc(x, y, 15, new Paint((px, py) => float.Hypot(px + 0.5f - x, py + 0.5f - y) > 14 ? Azure[3] : Color.Clear));
            foreach ((int dx, int dy) in ((int, int)[])[(0, 1), (1, 0), (0, -1), (-1, 0)])
            {
                // Each point is two triangles sharing the edge from centre to tip, with shoulders
                // turned 45 degrees either way: for (0, 1) they are (-4, 4) here and (4, 4) in the
                // next.
                c.Polygon(dy > 0 ? Fire[3] : Wood[5], (x, y), (x + dx * 23, y + dy * 23), (x + (dx - dy) * 4, y + (dy + dx) * 4));
                c.Polygon(dy > 0 ? Fire[2] : Wood[3], (x, y), (x + dx * 23, y + dy * 23), (x + (dx + dy) * 4, y + (dy - dx) * 4));
            }
        }
    }
}
