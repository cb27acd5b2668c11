namespace SevenDawns.Workbench.Backdrops.Brushes;

/// <summary>Plain shapes, and the passes that work on what is already painted.</summary>
public static class Shapes
{
    extension(Canvas c)
    {
        public void Rect(float left, float bottom, float right, float top, Paint paint)
        {
            for (int y = (int)MathF.Round(bottom); y < MathF.Round(top); y++)
            {
                for (int x = (int)MathF.Floor(left + 0.5f); x < MathF.Floor(right + 0.5f); x++)
                {
                    c.Dot(x, y, paint);
                }
            }
        }

        /// <summary>A rectangle standing on (x, y).</summary>
        public void Box(float x, float y, float width, float height, Paint paint) =>
            c.Rect(x - width / 2, MathF.Floor(y), x + width / 2, MathF.Floor(y) + height, paint);

        /// <summary>Fills the whole width between two heights.</summary>
        public void Band(float bottom, float top, Paint paint) => c.Rect(c.Left, bottom, c.Right, top, paint);

        /// <summary>Fills the whole width between two outlines.</summary>
        public void Band(Func<int, float> bottom, Func<int, float> top, Paint paint)
        {
            for (int x = c.Left; x < c.Right; x++)
            {
                c.Rect(x, bottom(x), x + 1, top(x), paint);
            }
        }

        public void Oval(float x, float y, float radiusX, float radiusY, Paint paint)
        {
            for (float row = MathF.Floor(y - radiusY); row < y + radiusY; row++)
            {
                float rise = (row + 0.5f - y) / radiusY;
                float half = radiusX * MathF.Sqrt(Math.Max(0, 1 - rise * rise));
                c.Rect(x - half, row, x + half, row + 1, paint);
            }
        }

        public void Disc(float x, float y, float radius, Paint paint) => c.Oval(x, y, radius, radius, paint);

        public void Polygon(Paint paint, params (float X, float Y)[] corners)
        {
            for (float row = MathF.Floor(corners.Min(corner => corner.Y)); row < corners.Max(corner => corner.Y); row++)
            {
                float y = row + 0.5f;
                var crossings = corners.Zip([.. corners[1..], corners[0]], (from, to) => (from, to))
                    .Where(edge => edge.from.Y <= y != edge.to.Y <= y)
                    .Select(edge => float.Lerp(edge.from.X, edge.to.X, (y - edge.from.Y) / (edge.to.Y - edge.from.Y)));
                foreach (float[] span in crossings.Order().Chunk(2))
                {
                    c.Rect(span[0], row, span[1], row + 1, paint);
                }
            }
        }

        /// <summary>A line that may taper, and bow upward (or sag) by <paramref name="bow"/> at its middle.</summary>
        public void Line(float x0, float y0, float x1, float y1, Paint paint, float width = 1, float? tip = null, float bow = 0)
        {
            int steps = (int)(Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0) + Math.Abs(bow) * 4) + 1);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                (float x, float y) = (float.Lerp(x0, x1, t), float.Lerp(y0, y1, t) + bow * 4 * t * (1 - t));
                c.Dot(x, y, paint);
                c.Disc(x, y, float.Lerp(width, tip ?? width, t) is > 1.4f and var thick ? thick / 2 : 0.01f, paint);
            }
        }

        public void Overlay(Canvas other) => c.Band(c.Bottom, c.Top, new Paint((x, y) => other[x, y]));

        /// <summary>Paints only where something is painted already.</summary>
        public Paint Inside(Paint paint) => new((x, y) => c[x, y].A == 0 ? Color.Clear : paint.At(x, y));

        /// <summary>Dissolves the foot of what is painted into mist.</summary>
        public void Haze(float thick, float clear, Color mist)
        {
            Paint fade = Materials.Bands(thick, clear, mist, mist.WithAlpha(0.66f), mist.WithAlpha(0.33f), Color.Clear);
            c.Band(c.Bottom, c.Top, c.Inside(fade));
        }

        /// <summary>Paints a group of shapes, then lights their edges on the side that (dx, dy) points to.</summary>
        public void Rimmed(Color light, int dx, int dy, Action<Canvas> paint)
        {
            Canvas group = c.Blank();
            paint(group);
            c.Band(c.Bottom, c.Top, group.Inside(new Paint((x, y) => IsLit(x, y) ? light : group[x, y])));

            bool IsLit(int x, int y) => group[x + dx, Math.Clamp(y + dy, c.Bottom, c.Top - 1)].A == 0;
        }

        /// <summary>Light in the air, as a few see-through rings.</summary>
        public void Glow(float x, float y, float radiusX, float radiusY, Color light, float strength = 0.08f)
        {
            foreach (float ring in (float[])[1, 0.78f, 0.58f, 0.42f])
            {
                c.Oval(x, y, radiusX * ring, radiusY * ring, light.WithAlpha(strength));
            }
        }
    }
}
