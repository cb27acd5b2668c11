/*
 * Draws buildings on a Canvas out of boxes, lines and discs, with y growing upwards. Storey and
 * Roof are the building blocks that House, Pagoda and Keep stack, while Railing and Torii are put
 * together from Pillar, Beam and plain strokes. Later strokes cover earlier ones, so the order of
 * calls decides what stands in front. Box is centred on x and rises from y, whereas Rect takes its
 * edges. Sizes are mostly fractions of the width or height given, with rounding to keep edges on
 * whole pixels.
 */
using static SevenDawns.Workbench.Backdrops.Ramps;

namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Roofs, walls and gates. Each stands on (x, y).</summary>
public static class Buildings
{
    extension(Canvas c)
    {
        /// <summary>A tiled roof with upswept eaves.</summary>
        public void Roof(float x, float y, float width, float height, Tones tiles, float ridge = 0.5f)
        {
            for (float dx = -MathF.Round(width / 2); dx <= MathF.Round(width / 2); dx++)
            {
                // Runs from 0 at the middle to 1 at the edge. The cap is needed because the
                // rounded half can exceed the real one: at width 7 the last column is 4, and 4 /
                // 3.5 is over 1.
                float t = Math.Min(1, Math.Abs(dx) / (width / 2));
                // The fifth power keeps the eave almost level until near the edge: halfway out it
                // rises by about 1% of the height, at the tip by 36%.
                float eave = MathF.Round(y + MathF.Pow(t, 5) * height * 0.36f);
                // Ridge is the share of the half width that stays at full height, and must be
                // below 1. With height 20 and ridge 0.5, a column at t = 0.75 stands about 7.5
                // above its eave, against 20 in the middle.
                float top = MathF.Round(eave + 2 + (height - 2) * MathF.Pow(Math.Min(1, (1 - t) / (1 - ridge)), 1.7f));
                c.Box(x + dx, eave, 1, top - eave, Noise.Wrap((int)dx, 3) == 0 ? tiles.Dark : tiles.Mid);
                c.Box(x + dx, top - 1, 1, height > 12 ? 2 : 1, tiles.Light);
                c.Box(x + dx, eave, 1, 1, height > 8 ? tiles.Light : tiles.Mid);
                c.Box(x + dx, eave - 1, 1, 1, tiles.Dark);
            }

            foreach (int side in (int[])[-1, 1])
            {
                // A short upright stroke marks each end of the level ridge.
                float end = x + side * width / 2 * ridge;
                c.Line(end, y + height, end + side, y + height * 1.18f, tiles.Light, height / 8, 1);
            }
        }

        /// <summary>A timber-framed wall with a window in most bays.</summary>
        public void Storey(float x, float y, float width, float height, Tones wall, Color window)
        {
            c.Box(x, y, width, height, wall.Mid);
            c.Rect(x + width * 0.2f, y, x + width / 2, y + height, wall.Light);
            // The dark top fifth reads as shade beneath the roof.
            c.Box(x, y + height * 0.8f, width, height * 0.2f + 1, wall.Dark);
            // Bays are about 0.7 of the height wide, but at least 7 pixels: width 60 and height 20
            // give 60 / 14, so 4 bays. At least one is kept, as the count is a divisor below.
            int bays = Math.Max(1, (int)(width / Math.Max(7, height * 0.7f)));
            // There is one more post than there are bays, and the last post gets no window.
            for (int bay = 0; bay <= bays; bay++)
            {
                float post = MathF.Round(x - width / 2 + width * bay / bays);
                c.Box(post, y, height > 18 ? 2 : 1, height, wall.Dark);
                if (bay < bays && c.Odds(0.7f))
                {
                    Paint pane = height > 14 ? Materials.Lattice(wall.Dark, window, 3, 5) : window;
                    c.Box(
                        post + width / bays / 2, y + height * 0.28f, MathF.Round(width / bays * 0.4f),
                        MathF.Round(height * 0.38f), pane);
                }
            }
        }

        public void House(float x, float y, float width, float height, Tones wall, Tones tiles, Color window)
        {
            c.Storey(x, y, width, height, wall, window);
            // The roof overhangs the wall: a house 40 wide gets a roof of 54, 7 more on each side.
            c.Roof(x, y + height, width * 1.2f + 6, height * 0.7f, tiles, 0.6f);
        }

        public void Pagoda(float x, float y, float width, int floors, Tones wall, Tones tiles, Color window)
        {
            float storey = MathF.Round(width * 0.5f);
            for (int floor = 0; floor < floors; floor++)
            {
                // Each floor loses 11% of the bottom width, which allows at most ten floors before
                // the span turns negative.
                float span = width * (1 - floor * 0.11f);
                c.Storey(x, y + floor * storey, span * 0.8f, storey * 0.7f, wall, window);
                // The roof starts at 0.6 of the storey while the wall reaches 0.7, so it covers
                // the wall's top. The last roof has hardly any ridge and runs nearly to a point,
                // where the spire begins.
                c.Roof(x, y + (floor + 0.6f) * storey, span * 1.7f, storey * 0.5f, tiles, floor == floors - 1 ? 0.05f : 0.35f);
            }

            c.Box(x, y + floors * storey, 1, width * 0.8f, tiles.Mid);
            for (float ring = 3; ring < width * 0.6f; ring += 2)
            {
                c.Box(x, y + floors * storey + ring, 3, 1, tiles.Mid);
            }
        }

        /// <summary>A castle tower: ever smaller floors under gabled roofs.</summary>
        public void Keep(float x, float y, float width, int floors, Tones wall, Tones tiles, Color window)
        {
            float storey = MathF.Round(width * 0.2f + 4);
            for (int floor = 0; floor < floors; floor++)
            {
                // A width of 100 with 3 floors gives spans of 100, 78 and 56.
                float span = MathF.Round(width * (1 - 0.66f * floor / floors));
                c.Storey(x, y + floor * storey, span, storey * 0.66f, wall, window);
                c.Roof(
                    x, y + (floor + 0.6f) * storey, span + storey * 1.1f,
                    storey * (floor == floors - 1 ? 0.7f : 0.44f), tiles, 0.55f);
            }

            // Gables get a pass of their own so that no later wall or roof covers them. Even
            // floors have two and odd floors one; the top floor has none.
            for (int floor = 0; floor < floors - 1; floor++)
            {
                foreach (float offset in floor % 2 == 0 ? (float[])[-0.22f, 0.22f] : [0])
                {
                    (float centre, float eave, float half) =
                        (x + offset * width * (1 - 0.15f * floor), y + (floor + 0.68f) * storey, storey * 0.55f);
                    c.Polygon(wall.Mid, (centre - half, eave), (centre, eave + half), (centre + half, eave));
                    c.Line(centre - half - 2, eave, centre, eave + half, tiles.Mid, 2.5f, bow: -1);
                    c.Line(centre + half + 2, eave, centre, eave + half, tiles.Light, 2.5f, bow: -1);
                    c.Box(centre, eave + half * 0.25f, 2, 2, wall.Dark);
                }
            }
        }

        /// <summary>The sloping stone foot of a castle.</summary>
        public void Rampart(float x, float y, float width, float height, Paint stone)
        {
            for (int row = 0; row < height; row++)
            {
                // The foot is wider by 0.8 of the height, and the extra falls away with a square:
                // at height 40 it is 32 at the bottom and 8 halfway up.
                c.Box(x, y + row, width + height * 0.8f * MathF.Pow(1 - row / height, 2), 1, stone);
            }
        }

        public void Torii(float x, float y, float height, Tones timber, Color cap)
        {
            float beam = Math.Max(2, MathF.Round(height / 13));
            c.Box(x, y + height * 0.7f, height * 1.05f, beam * 0.8f, timber.Mid);
            c.Box(x, y + height * 0.7f, beam, height * 0.25f, timber.Dark);
            foreach (float post in (float[])[x - height * 0.36f, x + height * 0.36f])
            {
                c.Pillar(post, y, beam * 1.1f, height * 0.93f, timber);
                c.Box(post, y, beam * 1.1f + 2, beam, cap);
            }

            // The lintel and the cap come after the posts to cover their tops. The cap lies at
            // 1.03 of the height, so the gate ends a little above the height asked for.
            c.Line(
                x - height * 0.58f, y + height * 0.95f, x + height * 0.58f, y + height * 0.95f,
                timber.Light, beam, bow: -beam * 0.5f);
            c.Line(
                x - height * 0.66f, y + height * 1.03f, x + height * 0.66f, y + height * 1.03f, cap,
                beam * 0.8f, bow: -beam * 0.9f);
        }

        public void Pillar(float x, float y, float width, float height, Tones tones) =>
            c.Box(x, y, width, height, Materials.Round(tones, x, width));

        /// <summary>A squared timber, lit along its top.</summary>
        public void Beam(float left, float right, float y, float height, Tones tones)
        {
            // Each coat leaves part of the one before showing: a dark row below and a light row on
            // top. A beam 2 high has no middle tone left.
            c.Rect(left, y, right, y + height, tones.Dark);
            c.Rect(left, y + 1, right, y + height, tones.Mid);
            c.Rect(left, y + height - 1, right, y + height, tones.Light);
        }

        public void Railing(float left, float right, float y, float height, float gap, Tones tones)
        {
            c.Beam(left, right, y + height - 5, 3, tones);
            c.Beam(left, right, y + MathF.Round(height * 0.3f), 2, tones);
            // Posts are drawn over the beams. They are spaced from the left, so one stands at the
            // right end only if the gap divides the length: 0 to 50 by 20 gives posts at 0, 20 and
            // 40.
            for (float x = left; x <= right; x += gap)
            {
                c.Pillar(x, y, 4, height, tones);
                c.Disc(x, y + height + 1, 2, tones.Light);
            }
        }

        public void Chain(float x0, float y0, float x1, float y1, float sag, Color iron)
        {
            int links = (int)(Vector2.Distance(new Vector2(x0, y0), new Vector2(x1, y1)) / 5);
            for (int link = 0; link <= links; link++)
            {
                // The drop 4t(1 - t) is 0 at both ends and 1 in the middle, so a sag of 10 lowers
                // the chain by 7.5 at a quarter and 10 halfway.
                float t = (float)link / links;
                (float x, float y) =
                    (MathF.Round(float.Lerp(x0, x1, t)), MathF.Round(float.Lerp(y0, y1, t) - sag * 4 * t * (1 - t)));
                // Large and small links alternate, as if seen by turns from the front and from the
                // side. Their holes are painted in ink, not cut out.
                c.Disc(x, y, link % 2 == 0 ? 3.6f : 2, iron);
                c.Disc(x, y, link % 2 == 0 ? 1.4f : 0.01f, Ink[0]);
            }
        }
    }
}
