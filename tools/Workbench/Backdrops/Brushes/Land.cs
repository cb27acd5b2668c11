/*
 * Paints outdoor ground on any canvas, from far ranges to the strip in front. Outlines come from
 * noise with a seed drawn once per call, or from random corners, so repeated calls give different
 * shapes. Turf, Deck and Bedrock share fixed heights around y = -40 and are meant to overlap.
 * Water differs from the rest in that it reads a second canvas, which must already hold the view
 * it mirrors.
 */
namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Mountains, rocks, ground and water.</summary>
public static class Land
{
    extension(Canvas c)
    {
        /// <summary>A mountain range whose right-hand faces catch the light.</summary>
        public void Ridge(float foot, float height, float spacing, Color shade, Color lit)
        {
            // Drawn once, outside the functions below, because the outline and the shading both
            // call Crest and must see the same mountains.
            int seed = (int)c.Between(0, 1000);
            c.Band(_ => c.Bottom, x => Crest(x), new Paint((x, y) =>
            {
                float depth = Crest(x) - y;
                // Looks at the skyline a little to the side, further off the deeper the pixel
                // lies, which makes the edges between light and shade jagged instead of upright.
                // With noise at 0.5 and a depth of 50 the shift is 12 pixels to the left.
                float spur = x + depth * (Noise.Rough(x, y, 60, 16, seed) - 0.8f) * 0.8f;
                // Lit where the skyline falls to the right, and only down to a ragged share of the
                // height above the foot: a crest 40 above it with noise at 0.5 is lit for 32
                // pixels.
                bool sunny =
                    Crest(spur + 4) < Crest(spur - 4) && depth < (Crest(x) - foot) * (0.3f + Noise.Rough(x + y, y, 14, 30));
                return sunny ? lit : shade;
            }));

            float Crest(float x) => foot + height * Noise.Crests(x, spacing, seed);
        }

        public void Hills(float foot, float height, float spacing, Paint paint)
        {
            int seed = (int)c.Between(0, 1000);
            c.Band(_ => c.Bottom, x => foot + height * Noise.Rough(x, 0, spacing, 1, seed), paint);
        }

        /// <summary>A lone cone with a cap of snow.</summary>
        public void Volcano(float x, float foot, float reach, float height, Tones rock, Tones snow)
        {
            var paint = new Paint((u, v) =>
            {
                // Gullies fan out from a point 24 pixels above the summit, which also keeps the
                // divisor above zero. A pixel 12 to the right at the summit and one 42 to the
                // right 60 rows lower share the bearing 0.5, so they lie in the same gully.
                float bearing = (u - x) / (foot + height + 24 - v);
                float gully = Noise.Rough(bearing * 60, v, 12, 50);
                // The snow line follows the gullies, starting at 30 percent of the height and
                // rising with the noise.
                Tones tones = v > foot + height * (0.3f + gully * 0.55f) ? snow : rock;
                return tones.At(0.1f + bearing * 0.4f + gully * 0.9f);
            });
            for (float dx = -reach; dx < reach; dx++)
            {
                // The power hollows the flanks: halfway out the slope is 0.35. The factor 1.14
                // passes 1 near the middle, and the cap there cuts a flat top about 7 percent of
                // the reach to each side.
                float slope = MathF.Pow(1 - Math.Abs(dx) / reach, 1.7f) * 1.14f;
                c.Box(x + dx, foot, 1, height * Math.Min(1, slope) + Noise.Smooth(dx, 0, 5, 1) * 2, paint);
            }
        }

        /// <summary>A tower of rock. With a negative height it hangs; a small tip makes it a spike.</summary>
        public void Crag(float x, float foot, float width, float height, Tones tones, float tip = 0.45f)
        {
            // Goes row by row from the foot, downwards for a negative height. A height of zero
            // paints nothing.
            for (int step = 0; step < Math.Abs(height); step++)
            {
                (float t, float y) = (step / Math.Abs(height), foot + step * Math.Sign(height));
                // The square root of t puts half the taper into the first quarter. The last factor
                // hardly matters until near the end, where it rounds the tip; t stays below 1, so
                // it does not reach zero.
                float half = width / 2 * float.Lerp(1, tip, MathF.Sqrt(t)) * MathF.Sqrt(1 - MathF.Pow(t, 12));
                float left = x - half * (0.75f + Noise.Rough(x, y, 9, 16) * 0.5f);
                // The extra seed 7 gives this edge its own noise, so the sides do not mirror each
                // other.
                float right = x + half * (0.75f + Noise.Rough(x, y, 9, 16, 7) * 0.5f);
                c.Rect(
                    left, y, right, y + 1,
                    new Paint((u, v) => tones.At((u - x) / half * 0.3f + Noise.Rough(u, v, 8, 26) * 0.8f)));
            }
        }

        public void Rock(float x, float y, float width, float height, Tones tones)
        {
            (float X, float Y) left = (x - width * c.Between(0.36f, 0.46f), y + height * c.Between(0.45f, 0.7f));
            (float X, float Y) peak = (x - width * c.Between(0.05f, 0.25f), y + height);
            (float X, float Y) right = (x + width * c.Between(0.22f, 0.38f), y + height * c.Between(0.7f, 0.9f));
            (float X, float Y) knee = (x + width * c.Between(-0.1f, 0.1f), y + height * 0.6f);
            // The dark shape is the whole silhouette. The next two faces cover its right and top,
            // meeting at the knee, and what stays uncovered is the shaded left side.
            c.Polygon(tones.Dark, (x - width / 2, y), left, peak, right, (x + width / 2, y));
            c.Polygon(tones.Mid, knee, right, (x + width / 2, y), (x + width * 0.12f, y));
            c.Polygon(tones.Light, left, peak, right, knee);
        }

        /// <summary>The strip that the cells lie on, with a ragged lip hanging over whatever holds it up.</summary>
        public void Turf(Tones tones, float lip = 7)
        {
            // Both bands follow the same Lip, and the second starts three rows higher, which
            // leaves a dark rim along the ragged edge.
            c.Band(x => Lip(x) - 2, _ => Plane.Horizon - 2, tones.Dark);
            c.Band(x => Lip(x) + 1, x => Plane.Horizon + Noise.Smooth(x, 0, 16, 1) * 2, new Paint((x, y) =>
                y >= Plane.Horizon - 1 || Noise.Smooth(x, y, 7, 1.2f) > 0.85f ? tones.Light : tones.Mid));

            float Lip(int x) => -39 - Noise.Rough(x, 0, 12, 1) * lip;
        }

        /// <summary>A built floor for the cells, ending in a beam.</summary>
        public void Deck(Paint floor, Tones beam)
        {
            c.Band(-40, Plane.Horizon, floor);
            // Each band covers the upper part of the one before, leaving two dark rows, five
            // middle ones and a light one on top.
            c.Band(-48, -40, beam.Dark);
            c.Band(-46, -40, beam.Mid);
            c.Band(-41, -40, beam.Light);
        }

        /// <summary>Whatever lies under the floor, sinking into darkness behind the hand.</summary>
        public void Bedrock(Paint material, Color depths)
        {
            // Reaches up to -38, behind the lower edge of Turf and Deck, so it has to be painted
            // before them.
            c.Band(c.Bottom, -38, material);
            c.Haze(-128, -44, depths);
        }

        /// <summary>Rippled water from <paramref name="shore"/> down, mirroring a view from the horizon up.</summary>
        public void Water(Canvas view, int shore, Color tint, Color depths)
        {
            c.Band(c.Bottom, shore, new Paint((x, y) =>
            {
                // The sideways shift grows towards the viewer: up to 4 pixels at the shore, up to
                // 19 a hundred rows below it.
                int ripple = (int)((Noise.Smooth(x, y, 40, 1.3f) - 0.5f) * (8 + (shore - y) * 0.3f));
                // Two rows of the view go into each row of water, which halves the reflection's
                // height: 30 below the shore shows 60 above the horizon.
                Color mirrored = view[x + ripple, Plane.Horizon + (shore - y) * 2];
                return tint.WithAlpha(Noise.Smooth(x, y, 26, 1, 3) > 0.72f ? 0.8f : 0.5f).Over(mirrored);
            }));
            c.Haze(-150, shore - 20, depths);
        }

        /// <summary>Short level strokes scattered over a box: ripples, glints, cracks.</summary>
        public void Dashes(float left, float bottom, float right, float top, int count, float length, Color color)
        {
            for (int dash = 0; dash < count; dash++)
            {
                // Left and right bound the middle of a stroke, so its ends can stick out by half
                // its length.
                c.Box(c.Between(left, right), c.Between(bottom, top), length * c.Between(0.3f, 1), 1, color);
            }
        }
    }
}
