/*
 * Paints suns, moons, clouds and light by stacking ovals, discs, bands and polygons from Shapes,
 * blended over what the canvas already holds. Later calls therefore cover earlier ones, inside a
 * method as well as between callers. Scattered places and sizes are drawn from the canvas's own
 * Random, so adding or dropping a draw shifts those after it. Textures come from Noise and depend
 * on position and seed alone.
 */
namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Skies and what hangs in them.</summary>
public static class Skies
{
    extension(Canvas c)
    {
        /// <summary>Gently waving bands, the lowest colour first.</summary>
        public void Sky(float from, float to, params Color[] colors) =>
            c.Band(
                c.Bottom, c.Top,
                Materials.Graded((x, y) => (y - from + Noise.Smooth(x, y, 160, 14) * 8 - 4) / (to - from), colors));

        public void Stars(int count, float lowest, Tones tones)
        {
            for (int star = 0; star < count; star++)
            {
                c.Dot(c.Between(c.Left, c.Right), c.Between(lowest, c.Top - 4), tones.At(c.Between(0, 0.8f)));
            }
        }

        public void Sun(float x, float y, float radius, Color face, Color halo)
        {
            // The halo goes first because the disc must cover its middle. Its smallest ring is 2.7
            // * 0.42 = 1.13 radii, so it still shows around the face.
            c.Glow(x, y, radius * 2.7f, radius * 2.7f, halo);
            c.Disc(x, y, radius, face);
        }

        public void Moon(float x, float y, float radius, Tones tones)
        {
            c.Sun(x, y, radius, tones.Light, tones.Dark);
            var seas = new Paint((u, v) => Noise.Rough(u, v, radius / 2, radius / 2.6f, 5) > 0.56f ? tones.Mid : tones.Light);
            // One pixel to the left and two smaller, so a plain Light rim remains, about one pixel
            // on the left and three on the right.
            c.Disc(x - 1, y, radius - 2, seas);
        }

        public void Crescent(float x, float y, float radius, Color face)
        {
            c.Glow(x, y, radius * 3, radius * 3, face, 0.03f);
            // The bite has 0.9 of the radius and sits up and to the left, so the lower right stays
            // lit. With radius 20 the lit part is about 13 pixels at its thickest.
            var shadow = new Vector2(x - radius * 0.5f, y + radius * 0.25f);
            c.Disc(
                x, y, radius,
                new Paint((u, v) => Vector2.Distance(new Vector2(u, v), shadow) < radius * 0.9f ? Color.Clear : face));
        }

        /// <summary>A long thin cloud, lit from below.</summary>
        public void Streak(float x, float y, float length, Color body, Color lining)
        {
            // The lining is painted first and one row lower, so the body leaves just its underside
            // showing.
            foreach ((Color color, int drop) in (ReadOnlySpan<(Color, int)>)[(lining, 1), (body, 0)])
            {
                c.Oval(x, y - drop, length / 2, 2, color);
                c.Oval(x - length / 8, y + 3 - drop, length / 4, 2.5f, color);
                c.Oval(x + length / 5, y - 3 - drop, length / 4, 1.5f, color);
            }
        }

        /// <summary>A heaped cloud with a flat base at <paramref name="y"/>.</summary>
        public void Cumulus(float x, float y, float width, float height, Tones tones)
        {
            // Four tiers, at levels 1, 0.7, 0.4 and 0.1. The narrow top goes first so that the
            // wider, lower tiers pile up in front of it.
            for (float level = 1; level > 0; level -= 0.3f)
            {
                float reach = width / 2 * (1.05f - level * 0.85f);
                foreach (float puff in c.Along(x - reach, x + reach, height * 0.3f))
                {
                    float radius = height * c.Between(0.2f, 0.34f) * (1.1f - Math.Abs(puff - x) / width * 1.3f);
                    float centre = y + height * 0.62f * (level - 0.1f) + c.Between(0, 3);
                    c.Disc(puff, centre, radius, new Paint((_, v) => v < y ? Color.Clear : tones.Light));
                    // Smaller and moved down and left, this leaves a light edge on the puff's top
                    // and right.
                    c.Disc(puff - 2, centre - radius * 0.3f, radius * 0.92f, Shaded(y));
                }
            }

            Paint Shaded(float floor) => new((u, v) =>
                v < floor ? Color.Clear : v - floor < height * 0.3f * Noise.Smooth(u, v, 20, 5) ? tones.Dark : tones.Mid);
        }

        /// <summary>An unbroken sea of cloud, filled downward.</summary>
        public void CloudBank(float y, float size, Color body, Color lining) => c.Rimmed(lining, 0, 1, bank =>
        {
            int seed = (int)y;
            bank.Band(_ => c.Bottom, x => Edge(x), body);
            foreach (float x in c.Across(size * 1.3f))
            {
                float radius = size * c.Between(0.45f, 1.1f);
                bank.Oval(x, Edge(x), radius * 1.3f, radius * 0.85f, lining);
                bank.Oval(x - 2, Edge(x) - size * 0.22f, radius * 1.4f, radius * 0.85f, body);
            }

            // Noise between 0 and 1 moves the edge by up to 0.75 of size either way. Banks whose y
            // has the same whole part share a seed, and so the same waves.
            float Edge(float x) => y + (Noise.Smooth(x, 0, 80, 1, seed) - 0.5f) * size * 1.5f;
        });

        /// <summary>A shaft of light falling from (x, top) and widening on its way down.</summary>
        public void Shaft(float x, float top, float bottom, float width, float slant, Color light)
        {
            // The half-width beam lies inside the full one, so see-through light adds up in the
            // middle. Each beam is twice as wide at the bottom as at the top.
            foreach (float half in (float[])[width / 2, width / 4])
            {
                c.Polygon(
                    light, (x - half, top), (x + half, top), (x + slant + half * 2, bottom), (x + slant - half * 2, bottom));
            }
        }

        public void Lightning(float x, float top, float bottom, Color light, float width = 2)
        {
            for (float y = top; y > bottom;)
            {
                (float nextX, float nextY) = (x + c.Between(-9, 9), y - c.Between(5, 13));
                c.Line(x, y, nextX, nextY, light, width);
                (x, y) = (nextX, nextY);
                // Branches are called with width 1 and so cannot fork again, which keeps the
                // recursion one level deep. If the bolt has already passed the bottom, the
                // branch's loop does not run.
                if (width > 1 && c.Odds(0.3f))
                {
                    c.Lightning(x, y, Math.Max(bottom, y - 26), light, 1);
                }
            }
        }
    }
}
