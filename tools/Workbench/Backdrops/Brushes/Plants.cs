/*
 * Grows plants from a few strokes, with random draws that make each call differ. Small parts build
 * larger ones: Grass repeats Tuft, Forest repeats Fir, Bamboo ends its twigs in Spray, and Hedge,
 * Tree and Pine are clothed by Foliage. Wood is painted before leaves so that the leaves hide its
 * ends. Positions mark the foot of a plant, but the middle of a mass of leaves.
 */
namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Everything that grows.</summary>
public static class Plants
{
    extension(Canvas c)
    {
        public void Tuft(float x, float y, float height, Color color)
        {
            for (int blade = -2; blade <= 2; blade++)
            {
                float reach = height * c.Between(0.5f, 1);
                // The slant runs from -0.28 to 0.52 of the reach, so the whole tuft bends to the
                // right.
                c.Line(
                    x + blade, y, x + blade + reach * (blade * 0.2f + 0.12f), y + reach, color,
                    height > 16 ? 2.4f : 1, 1, reach * 0.12f);
            }
        }

        public void Grass(float y, float height, float gap, Color color)
        {
            foreach (float x in c.Across(gap))
            {
                // Tuft shortens each blade again, so a blade has between a quarter and all of the
                // given height.
                c.Tuft(x, y, height * c.Between(0.5f, 1), color);
            }
        }

        /// <summary>A mass of leaves or blossom, dabbed on from its shadow up to its crown.</summary>
        public void Foliage(float x, float y, float radiusX, float radiusY, Tones tones)
        {
            (Color, float)[] coats = [(tones.Dark, 1), (tones.Mid, 0.8f), (tones.Light, 0.48f)];
            // Shadow first, then smaller and lighter coats on top, so the order of the array
            // matters.
            foreach ((Color color, float size) in coats)
            {
                // Smaller coats move right and up: the light one by 0.18 of the width's radius and
                // 0.55 of the height's, as if lit from there.
                var centre = new Vector2(x + radiusX * (1 - size) * 0.35f, y + radiusY * (1 - size) * 1.05f);
                c.Oval(centre.X, centre.Y, radiusX * size * 0.75f, radiusY * size * 0.65f, color);
                // The oval fills the core and the dabs break up its rim. Their number follows the
                // area: radii of 10 and 6 need about 24 for the darkest coat.
                for (int dab = 0; dab < radiusX * radiusY * size * 0.4f; dab++)
                {
                    (float sin, float cos) = MathF.SinCos(c.Between(0, MathF.Tau));
                    float reach = size * c.Between(0.6f, 1.05f);
                    c.Oval(
                        centre.X + cos * radiusX * reach, centre.Y + sin * radiusY * reach,
                        c.Between(1, 2.6f), c.Between(0.8f, 1.5f), color);
                }
            }
        }

        public void Hedge(float y, float size, Tones tones)
        {
            // Fills everything below, so only the tops of the clumps form the outline.
            c.Band(c.Bottom, y, tones.Dark);
            foreach (float x in c.Across(size * 1.3f))
            {
                c.Foliage(x, y + c.Between(-2, size / 3), size * c.Between(0.8f, 1.3f), size * c.Between(0.5f, 0.8f), tones);
            }
        }

        /// <summary>
        /// A forking tree, bare unless it is given leaves. It leans by <paramref name="lean"/> radians to the right.
        /// </summary>
        public void Tree(float x, float y, float height, float lean, Color bark, Tones? leaves = null)
        {
            var tips = new List<Vector2>();
            // Must run before the loop over tips, which it fills. Three forks give 15 branches and
            // 12 tips; a bare tree takes five forks and 63 branches, as no leaves hide the gaps.
            Grow(new Vector2(x, y), lean, height * 0.36f, height * 0.095f, leaves == null ? 5 : 3);
            c.Polygon(
                bark, (x - height * 0.1f, y - 1), (x + lean * height * 0.12f, y + height * 0.14f), (x + height * 0.1f, y - 1));
            // Highest first, so that lower clumps overlap those above them. Without leaves the
            // loop paints nothing.
            foreach (Vector2 tip in tips.OrderByDescending(tip => tip.Y))
            {
                if (leaves is { } tones)
                {
                    c.Foliage(tip.X, tip.Y, height * c.Between(0.13f, 0.2f), height * c.Between(0.07f, 0.1f), tones);
                    c.Foliage(
                        tip.X + height * c.Between(-0.16f, 0.16f), tip.Y - height * 0.1f, height * 0.09f, height * 0.04f, tones);
                }
            }

            void Grow(Vector2 from, float angle, float length, float width, int forks)
            {
                // The angle is measured from upright, so sine gives the sideways part and 0 grows
                // straight up.
                Vector2 to = from + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * length;
                c.Line(from.X, from.Y, to.X, to.Y, bark, width, width * 0.66f, length * c.Between(-0.15f, 0.15f));
                // Takes in the last two generations, so leaves also cover the joints just before
                // the ends.
                if (forks < 2)
                {
                    tips.Add(to);
                }

                for (int side = -1; side <= 1 && forks > 0; side += 2)
                {
                    // The factor 0.8 pulls each branch back towards upright before it turns to its
                    // side. Forks counts down to zero, which ends the recursion.
                    Grow(
                        to, angle * 0.8f + side * c.Between(0.3f, 0.8f),
                        length * c.Between(0.58f, 0.86f), width * 0.62f, forks - 1);
                }
            }
        }

        /// <summary>A wind-bent pine with flat pads of needles.</summary>
        public void Pine(float x, float y, float height, float lean, Color bark, Tones needles)
        {
            const int Bends = 6;
            // Seven points from foot to tip. Here lean is a distance in pixels, not an angle as in
            // Tree, and the sine adds kinks of up to 6 percent of the height.
            Vector2[] spine = [.. Enumerable.Range(0, Bends + 1).Select(bend =>
                new Vector2(x + lean * bend / Bends + MathF.Sin(bend * 1.5f) * height * 0.06f, y + height * bend / Bends))];
            for (int bend = 0; bend < Bends; bend++)
            {
                // Each piece is 0.014 of the height thinner at its end, just where the next one
                // starts: 0.1 to 0.086, then 0.086 to 0.072. Change both numbers together.
                float width = height * 0.1f * (1 - bend * 0.14f);
                c.Line(spine[bend].X, spine[bend].Y, spine[bend + 1].X, spine[bend + 1].Y, bark, width, width - height * 0.014f);
            }

            for (int bend = 2; bend <= Bends; bend++)
            {
                // Odd bends reach towards the lean and even ones away from it. A lean of zero
                // gives 0, which sets the pads straight above the trunk.
                int side = (bend % 2 * 2 - 1) * Math.Sign(lean);
                // Branches shorten upwards, from 0.38 of the height at bend 2 to nothing at bend
                // 6, whose pad becomes the crown.
                Vector2 pad = spine[bend] + new Vector2(side * (Bends - bend) * 0.095f, 0.06f) * height;
                c.Line(spine[bend].X, spine[bend].Y, pad.X, pad.Y - 2, bark, height * 0.035f, 1, -height * 0.03f);
                c.Foliage(pad.X - height * 0.08f, pad.Y + height * 0.035f, height * 0.14f, height * 0.05f, needles);
                c.Foliage(pad.X + height * 0.03f, pad.Y, height * 0.22f, height * 0.05f, needles);
            }
        }

        public void Fir(float x, float y, float height, Color needles, Color lit)
        {
            c.Box(x, y, Math.Max(1, height / 16), height * 0.8f, needles);
            // Tiers go up from the bottom, each overlapping the last, and at least 4 pixels apart
            // so small trees stay readable: a height of 20 gets four tiers, one of 100 gets nine.
            for (float t = 0.12f; t < 0.9f; t += Math.Max(0.09f, 4 / height))
            {
                (float half, float low, float high) = (height * 0.27f * (1.02f - t), y + height * t, y + height * (t + 0.24f));
                c.Polygon(needles, (x - half, low - 1), (x, high), (x + half, low - 1), (x, low + 1));
                c.Polygon(
                    lit, (x - half * 0.5f, low + height * 0.07f), (x, high), (x + half, low),
                    (x + half * 0.2f, low + height * 0.05f));
            }
        }

        public void Forest(float y, float height, Color needles, Color lit)
        {
            foreach (float x in c.Across(height / 4))
            {
                // The smooth noise makes neighbours rise and fall together, while the random
                // factor sets single trees apart.
                c.Fir(x, y - 3, height * (0.35f + Noise.Smooth(x, y, 50, 1) * 0.6f) * c.Between(0.8f, 1.2f), needles, lit);
            }

            // Comes last to bury the trunks, which start 3 pixels below y.
            c.Band(c.Bottom, y + 1, needles);
        }

        /// <summary>A cane that grows out of the top of the view, in leaf from <paramref name="leafy"/> up.</summary>
        public void Bamboo(float x, float y, float width, Tones cane, Color leaves, float leafy = 40)
        {
            (float lean, float joint, float top) =
                (c.Between(-0.07f, 0.07f), 15 + width * 3 + c.Between(0, 6), c.Between(190, 290));
            // Starts up to one joint below the foot, so canes side by side do not have their rings
            // at the same heights.
            for (float low = y - c.Between(0, joint); low < top; low += joint)
            {
                // The bend grows with the square of the height: a lean of 0.07 moves the cane 2.8
                // pixels at 80 and 11.2 at 160. Rounding keeps each piece on whole pixels.
                float centre = MathF.Round(x + lean * low * Math.Max(0, low) / 160);
                // Cuts off the part of the first piece that lies below the foot.
                c.Rect(
                    centre - width / 2, Math.Max(y, low), centre + width / 2, low + joint, Materials.Round(cane, centre, width));
                c.Box(centre, low + joint - 2, width + 2, 1, cane.Light);
                c.Box(centre, low + joint - 3, width, 1, cane.Dark);
                // The topmost piece gets a twig in any case; the others only above leafy, seven
                // times in ten.
                if (low + joint > top || low > leafy && c.Odds(0.7f))
                {
                    float twig = centre + c.Between(-16, 16);
                    c.Line(centre, low + joint - 2, twig, low + joint + 5, leaves, bow: 2);
                    c.Spray(twig, low + joint + 5, 9 + width * 2, leaves);
                }
            }
        }

        /// <summary>A fan of pointed leaves drooping from a twig.</summary>
        public void Spray(float x, float y, float length, Color color)
        {
            // Turns from the right through straight down to the left, ending just past half a
            // circle. The random steps give four to eight leaves.
            for (float angle = c.Between(-0.2f, 0.3f); angle < 3.3f; angle += c.Between(0.45f, 0.9f))
            {
                Vector2 reach = new Vector2(MathF.Cos(angle), -MathF.Sin(angle) * 0.8f) * length * c.Between(0.7f, 1);
                // At right angles to the leaf and 0.11 of its length, to each side. A leaf 10 long
                // is 2.2 wide, at 4 pixels from the twig.
                Vector2 belly = new Vector2(-reach.Y, reach.X) * 0.11f;
                Vector2 middle = new Vector2(x, y) + reach * 0.4f;
                c.Polygon(
                    color, (x, y), (middle.X + belly.X, middle.Y + belly.Y), (x + reach.X, y + reach.Y),
                    (middle.X - belly.X, middle.Y - belly.Y));
            }
        }
    }
}
