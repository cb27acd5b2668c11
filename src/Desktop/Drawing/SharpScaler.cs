namespace SevenDawns.Desktop.Drawing;

/// <summary>Enlarges pixel art by a broken zoom as a shader would: only a pixel that lies across a border is blended.</summary>
internal static class SharpScaler
{
    public static Pixmap Enlarge(Pixmap picture, float zoom)
    {
        var large = new Pixmap((int)MathF.Ceiling(picture.Width * zoom), (int)MathF.Ceiling(picture.Height * zoom));
        Cover[] columns = Covers(large.Width, picture.Width, zoom);
        Cover[] rows = Covers(large.Height, picture.Height, zoom);
        for (int y = 0; y < large.Height; y++)
        {
            for (int x = 0; x < large.Width; x++)
            {
                (Cover column, Cover row) = (columns[x], rows[y]);
                large[x, y] = Mix(
                    Mix(picture[column.First, row.First], picture[column.Second, row.First], column.ShareOfSecond),
                    Mix(picture[column.First, row.Second], picture[column.Second, row.Second], column.ShareOfSecond),
                    row.ShareOfSecond);
            }
        }

        return large;
    }

    private static Cover[] Covers(int length, int artLength, float zoom) =>
    [
        .. from i in Enumerable.Range(0, length)
           let first = Math.Min((int)(i / zoom), artLength - 1)
           let share = i + 1 - (first + 1) * zoom
           select new Cover(first, share > 0 ? Math.Min(first + 1, artLength - 1) : first, share),
    ];

    // Weighted by opacity, so that the colour of a clear pixel leaves no fringe.
    private static Color Mix(Color first, Color second, float share)
    {
        if (first == second)
        {
            return first;
        }

        float alpha = float.Lerp(first.Alpha, second.Alpha, share);
        return alpha > 0 ? Color.Lerp(first, second, second.Alpha * share / alpha).WithAlpha(alpha) : Color.Clear;
    }

    /// <summary>The one or two art pixels under a pixel of the window, along one axis.</summary>
    private readonly record struct Cover(int First, int Second, float ShareOfSecond);
}
