namespace SevenDawns.Game.Presentation.Characters;

/// <summary>The ways a typed part is bent into place. Each moves whole rows or columns, so drawn lines stay clean.</summary>
public static class Strokes
{
    private const int RigidFootRows = 3;
    private const int RobeOverlap = 2;
    private const float RippleLength = 7;

    /// <summary>The part as typed, its pivot on <paramref name="joint"/>.</summary>
    public static IEnumerable<Dot> Placed(Sprite part, Vector2 joint) => Leaning(part, joint, lean: 0, sag: 0);

    /// <summary>The top row moves forward by the lean and down by the sag; the pivot stays.</summary>
    public static IEnumerable<Dot> Leaning(Sprite part, Vector2 joint, float lean, float sag)
    {
        foreach (Dot dot in DotsOf(part))
        {
            float share = Math.Max(0, dot.Y) / Math.Max(1, part.Pivot.Y);
            yield return dot with
            {
                X = dot.X + Round(joint.X) + Round(lean * share),
                Y = dot.Y + Round(joint.Y) - Round(Math.Max(0, sag) * share),
            };
        }
    }

    /// <summary>One side of a robe, 1 for the front and -1 for the back, whose lowest rows are drawn along by a foot.</summary>
    public static IEnumerable<Dot> Striding(IEnumerable<Dot> robe, Vector2 hips, int hem, int side, Vector2 step) =>
        from dot in robe
        where (dot.X - hips.X) * side >= -RobeOverlap
        let share = Math.Clamp(1 - (dot.Y - hips.Y) / hem, 0, 1)
        select dot with { X = dot.X + Round(step.X * share), Y = dot.Y + Round(Math.Max(0, step.Y) * share) };

    /// <summary>A ripple runs through the part, stronger the further it trails behind its pivot.</summary>
    public static IEnumerable<Dot> Fluttering(Sprite part, Vector2 joint, float turns)
    {
        foreach (Dot dot in Placed(part, joint))
        {
            float trail = Math.Max(0, joint.X - dot.X - 3) / RippleLength;
            yield return dot with { Y = dot.Y + Round(Math.Min(trail, 1.2f) * MathF.Sin(trail * 3 - turns * MathF.Tau)) };
        }
    }

    /// <summary>The part grown about its pivot.</summary>
    public static IEnumerable<Dot> Enlarged(Sprite part, Vector2 joint, Vector2 scale) =>
        from dot in DotsOf(part)
        from x in Covered(dot.X, scale.X)
        from y in Covered(dot.Y, scale.Y)
        select new Dot(Round(joint.X) + x, Round(joint.Y) + y, dot.Color);

    public static IEnumerable<Dot> Turned(Sprite part, Vector2 joint, float degrees) =>
        Turned(part.Picture, part.Pivot, ..part.Picture.Height, joint, float.DegreesToRadians(degrees), stretch: 1);

    /// <summary>Lays the rows <paramref name="rows"/> of a limb typed hanging down from one joint to the next.</summary>
    public static IEnumerable<Dot> Bone(Sprite limb, Range rows, (int Row, Vector2 At) from, (int Row, Vector2 At) to)
    {
        Vector2 along = to.At - from.At;
        float stretch = Math.Max(0.5f, along.Length() / (to.Row - from.Row));
        return Turned(limb.Picture, limb.Pivot with { Y = from.Row }, rows, from.At, MathF.Atan2(-along.X, -along.Y), stretch);
    }

    /// <summary>Slides a leg's rows sideways from hip to sole. The knee gives as it shortens; the foot stays flat.</summary>
    public static IEnumerable<Dot> Leg(Sprite leg, Vector2 hip, Vector2 sole)
    {
        int typed = leg.Picture.Height;
        int rows = Math.Max(RigidFootRows + 1, Round(hip.Y) - Round(sole.Y) + 1);
        float knee = Math.Max(0, typed - rows) * 0.6f + 0.6f;
        int below = Round(sole.X - leg.Pivot.X);
        for (int row = 0; row < rows; row++)
        {
            float share = Math.Max(0, row - RigidFootRows + 1f) / (rows - RigidFootRows);
            int source = typed - 1 - Math.Min(row, RigidFootRows - 1) - Round(share * (typed - RigidFootRows));
            int left = Round(float.Lerp(sole.X, hip.X, share) + knee * MathF.Sin(share * MathF.PI) - leg.Pivot.X);

            // In a deep lunge the rows lie far apart, so each is drawn out towards the one below.
            int drawnOut = Math.Abs(below - left) > 2 ? (below - left) / 2 + Math.Sign(below - left) : 0;
            foreach (int start in (int[])[left + drawnOut, left])
            {
                for (int x = 0; x < leg.Picture.Width; x++)
                {
                    yield return new Dot(start + x, Round(sole.Y) + row, leg.Picture[x, source]);
                }
            }

            below = left;
        }
    }

    public static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    private static IEnumerable<Dot> Turned(Pixmap picture, Vector2 pivot, Range rows, Vector2 joint, float radians, float stretch)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        int reach = Round(Math.Max(picture.Width, picture.Height) * Math.Max(1, stretch)) + 2;
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                int across = Math.Abs(cos) >= Math.Abs(sin)
                    ? Math.Sign(cos) * (x - Round(y * sin / cos))
                    : Math.Sign(sin) * (Round(x * cos / sin) - y);
                int row = (int)pivot.Y - Round((x * sin + y * cos) / stretch);
                if (row >= rows.Start.Value && row < rows.End.Value)
                {
                    yield return new Dot(Round(joint.X) + x, Round(joint.Y) + y, picture[(int)pivot.X + across, row]);
                }
            }
        }
    }

    private static IEnumerable<int> Covered(int place, float scale) =>
        Enumerable.Range(Round(place * scale), Round((place + 1) * scale) - Round(place * scale));

    private static IEnumerable<Dot> DotsOf(Sprite part) =>
        from y in Enumerable.Range(0, part.Picture.Height).Reverse()
        from x in Enumerable.Range(0, part.Picture.Width)
        select new Dot(x - (int)part.Pivot.X, (int)part.Pivot.Y - y, part.Picture[x, y]);
}
