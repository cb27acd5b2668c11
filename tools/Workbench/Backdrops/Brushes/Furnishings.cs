/*
 * Builds small objects from flat shapes, with y growing upwards and later shapes covering earlier
 * ones, so the order of calls is the order of depth. The methods on Canvas only paint pixels,
 * which lets them run inside a cutout, as FlutteringBanner does with Banner. Those on Plane can
 * also add props for light and movement. A moving thing is painted frame by frame into cutouts,
 * whose names then go to Sequence or InStep.
 */
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Small things that people leave about. Those that burn bring their own light.</summary>
public static class Furnishings
{
    extension(Plane c)
    {
        public void StoneLantern(float x, float y, Tones stone, Color flame)
        {
            // The parts stack without gaps: foot 0 to 3, shaft 3 to 14, slab 14 to 17, lamp house
            // 17 to 25, roof from 25. Changing one height means moving everything above it.
            c.Pillar(x, y, 12, 3, stone);
            c.Pillar(x, y + 3, 6, 11, stone);
            c.Beam(x - 7, x + 7, y + 14, 3, stone);
            c.Pillar(x, y + 17, 10, 8, stone);
            // This dark opening has the size of LanternFlame's pictures and the same bottom edge
            // as the flame below, so the two must change together.
            c.Box(x, y + 18, 4, 5, Ink[0]);
            c.Roof(x, y + 25, 20, 6, stone with { Dark = stone.Mid }, 0.1f);
            c.Disc(x, y + 33, 2, stone.Light);
            c.LanternFlame(x, y + 18, flame);
            c.Flicker(x, y + 21, 26, flame);
        }

        /// <summary>
        /// A candle's flame in a window four pixels wide and five high, standing on its bottom edge, typed row by row from
        /// the top: o for the flame, c for its white-hot core. It burns steady for a while, then flares, leans or gutters
        /// for a moment: every picture keeps its own time.
        /// </summary>
        public void LanternFlame(float x, float bottom, Color flame)
        {
            const int Width = 4;
            const int Height = 5;

            // Needs five rows of four characters; a shorter row or list fails with an index out of
            // range. A dot leaves the pixel clear.
            string Shape(string label, params string[] rows) => c.Cutout($"flame-{label}", Width, Height, window =>
            {
                for (int row = 0; row < Height; row++)
                {
                    for (int column = 0; column < Width; column++)
                    {
                        if (rows[row][column] != '.')
                        {
                            // Row 0 goes to the highest pixel, Top - 1, because the rows are typed
                            // downwards while y grows upwards.
                            window.Dot(window.Left + column, window.Top - 1 - row, rows[row][column] == 'c' ? Ink[7] : flame);
                        }
                    }
                }
            });

            string steady = Shape("steady", ".o..", ".oo.", "occo", "occo", ".oo.");
            string flare = Shape("flare", ".oo.", "ocoo", "occo", "occo", ".oo.");
            string lean = Shape("lean", "..o.", ".oo.", "ooco", "occo", ".oo.");
            string gutter = Shape("gutter", "....", "....", ".o..", "ocoo", ".oo.");
            // Pictures and times pair up by position, so both lists need the same length. One
            // round takes 2.38 seconds, of which the steady flame has 1.7.
            c.Sequence(
                [steady, flare, steady, lean, gutter, steady, lean],
                x,
                bottom + Height / 2f,
                [0.7f, 0.08f, 0.45f, 0.3f, 0.1f, 0.55f, 0.2f]);
        }

        /// <summary>A banner whose cloth ripples in the wind, on the scene's beat like every other.</summary>
        public void FlutteringBanner(float x, float y, float height, float lean, Tones cloth, Color pole, float wear = 0)
        {
            const int Frames = 4;
            // The pole stands in the middle of the picture and the cloth hangs to one side, so the
            // reach is doubled to fit a lean either way. Height 60 and lean 8 give (8 + 12) * 2 +
            // 12 = 52 pixels.
            int wide = (int)(MathF.Abs(lean) + height * 0.2f) * 2 + 12;
            int tall = (int)height + 6;
            // The phases are quarter turns, so the step from the last frame back to the first is
            // as large as the others and the loop shows no jump.
            string[] frames =
            [
                .. Enumerable.Range(0, Frames).Select(frame => c.Cutout($"banner{x}-{frame}", wide, tall, banner =>
                    banner.Banner(0, -tall / 2 + 1, height, lean, cloth, pole, wear, frame * MathF.Tau / Frames))),
            ];
            // Undoes the offset of the pole's foot inside the cutout. With tall = 66 the foot is
            // painted at -32 and the picture placed at y + 32, which puts it back at y.
            c.InStep(frames, x, y + tall / 2 - 1);
        }

        public void PaperLantern(float x, float y, float size, Tones paper)
        {
            c.Oval(x, y, size, size * 1.25f, paper.Dark);
            // Every third row becomes a dark rib, but only above size 5; the lanterns of
            // LanternString have size 4 and stay plain.
            c.Oval(
                x, y, size * 0.78f, size * 1.15f,
                new Paint((_, row) => size > 5 && Noise.Wrap(row, 3) == 0 ? paper.Dark : paper.Mid));
            c.Oval(x, y, size * 0.4f, size * 0.7f, paper.Light);
            c.Box(x, y + size * 1.15f, size, 2, Ink[1]);
            c.Box(x, y - size * 1.25f, size, 1, Ink[1]);
            // The tassel runs from two sizes below the middle up to 1.25, where it meets the lower
            // cap.
            c.Box(x, y - size * 2, 1, size * 0.75f, paper.Dark);
            c.Flicker(x, y, size * 4.5f, paper.Mid);
        }

        public void LanternString(float x0, float y0, float x1, float y1, int count, Tones paper)
        {
            // The cord hangs down only if x0 lies left of x1, since the sag takes its sign from
            // their distance.
            float sag = (x1 - x0) / 9;
            c.Line(x0, y0, x1, y1, Ink[1], bow: -sag);
            for (int lantern = 1; lantern <= count; lantern++)
            {
                // Dividing by count + 1 keeps lanterns off both ends: three of them hang at 0.25,
                // 0.5 and 0.75. A count of zero leaves the bare cord.
                float t = lantern / (count + 1f);
                // 4 * t * (1 - t) is a parabola that reaches 1 halfway. With a sag of 10, three
                // lanterns drop by 7.5, 10 and 7.5, and 6 more so that their caps touch the cord.
                c.PaperLantern(
                    MathF.Round(float.Lerp(x0, x1, t)), MathF.Round(float.Lerp(y0, y1, t) - sag * 4 * t * (1 - t) - 6), 4, paper);
            }
        }

        public void Brazier(float x, float y, Tones iron)
        {
            // The legs cross, ending 3 pixels past the middle on the other side, and reach one
            // pixel into the bowl.
            c.Line(x - 6, y, x + 3, y + 20, iron.Mid, 2);
            c.Line(x + 6, y, x - 3, y + 20, iron.Light, 2);
            c.Polygon(
                Materials.Lattice(iron.Mid, Fire[3], 3, 6), (x - 5, y + 19), (x - 8, y + 27), (x + 8, y + 27), (x + 5, y + 19));
            // Starts one pixel below the rim so that no gap shows under the fire.
            c.Flames(x, y + 26, 14);
        }

        public void Campfire(float x, float y, int size)
        {
            c.Oval(x, y, size * 2.6f, 7, c.Inside(Fire[4].WithAlpha(0.14f)));
            c.Oval(x, y, size * 1.5f, 4, c.Inside(Fire[4].WithAlpha(0.2f)));
            c.Line(x - size * 0.5f, y, x + size * 0.4f, y + 4, Wood[1], 3);
            c.Line(x + size * 0.5f, y, x - size * 0.4f, y + 4, Wood[2], 3);
            // Lays five stones, at -0.7, -0.35, 0, 0.35 and 0.7 of the size. The step is a share
            // of size, so size must be above zero for the loop to advance.
            for (float stone = -size * 0.7f; stone <= size * 0.7f; stone += size * 0.35f)
            {
                c.Rock(x + stone, y - 3, 6, 4, Stone.From(2));
            }

            c.Flames(x, y + 3, size);
        }
    }

    extension(Canvas c)
    {
        /// <summary>A tall war banner on a pole, frayed by <paramref name="wear"/> from 0 to 1.</summary>
        /// <param name="phase">How far the ripples along the cloth have travelled, as an angle.</param>
        public void Banner(float x, float y, float height, float lean, Tones cloth, Color pole, float wear = 0, float phase = 0)
        {
            float width = MathF.Round(height * 0.2f);
            // The cloth is set column by column; t runs up the pole from 0 at its foot to 1 at its
            // tip.
            for (int across = 1; across <= width; across++)
            {
                // Wear raises the start of each column by its own amount, which frays the lower
                // hem. Steps of half a pixel in height leave no holes in a column.
                for (float t = 0.3f + wear * 0.4f * Noise.Smooth(x + across, y, 2.5f, 1); t < 0.95f; t += 0.5f / height)
                {
                    // The swing grows with the distance from the pole and towards the loose lower
                    // end. Ten pixels out it is at most 2.45 at t = 0.3 but under 0.2 near the
                    // crossbar.
                    float wave = MathF.Sin(t * 11 + x - phase) * (1 - t) * across * 0.35f;
                    c.Dot(
                        x + lean * t + across + wave, y + height * t,
                        MathF.Sin(t * 11 + x - phase + across * 0.3f) > 0.6f ? cloth.Dark : cloth.Mid);
                }
            }

            // The crest ignores the wave, so it stays still while the cloth ripples around it.
            c.Disc(x + lean * 0.8f + width / 2 + 1, y + height * 0.8f, width * 0.3f, cloth.Light);
            c.Disc(x + lean * 0.8f + width / 2 + 1, y + height * 0.8f, width * 0.14f, cloth.Mid);
            c.Line(x, y, x + lean, y + height, pole, height > 70 ? 2 : 1);
            c.Line(x + lean * 0.95f - 2, y + height * 0.95f, x + lean + width + 1, y + height * 0.95f, pole);
        }

        public void Barrel(float x, float y, Tones staves)
        {
            c.Pillar(x, y, 12, 16, staves);
            // The wider middle covers rows 3 to 12 and makes the bulge; the two hoops lie on its
            // first and last row.
            c.Pillar(x, y + 3, 14, 10, staves);
            c.Box(x, y + 3, 14, 1, Ink[1]);
            c.Box(x, y + 12, 14, 1, Ink[1]);
            c.Box(x, y + 15, 12, 1, staves.Light);
        }

        public void Crate(float x, float y, float size, Tones boards)
        {
            c.Box(x, y, size, size, boards.Light);
            // A lattice height of 64 leaves almost only upright gaps, one every 4 pixels. They are
            // counted from the canvas origin, not from the crate's edge.
            c.Box(x, y + 2, size - 4, size - 4, Materials.Lattice(boards.Dark, boards.Mid, 4, 64));
            c.Line(x - size / 2 + 2, y + 2, x + size / 2 - 2, y + size - 2, boards.Light, 2);
            c.Box(x, y, size, 1, boards.Dark);
        }

        /// <summary>A tongue of fire standing on (x, y).</summary>
        public void Flame(float x, float y, float width, float height, Color color)
        {
            // A random phase gives each tongue its own bend; Flames relies on this when it lays
            // several over each other.
            float phase = c.Between(0, MathF.Tau);
            for (int row = 0; row < height; row++)
            {
                float t = row / height;
                // The sideways bend is multiplied by t, so the foot stays in place. The width
                // starts at 0.73 of the given one, peaks near 0.96 a quarter of the way up and
                // closes to a point.
                c.Box(
                    x + MathF.Sin(t * 6 + phase) * width * 0.2f * t, y + row,
                    width * MathF.Sqrt(t + 0.12f) * (1 - t) * 2.1f, 1, color);
            }
        }
    }
}
