/*
 * Turns each named strip into a picture with its caption, then places these from left to right and
 * starts a new row when the width is used up. The sheet is created last, when the rows have shown
 * how large it must be.
 */
namespace SevenDawns.Workbench.Sheets;

/// <summary>Lays named strips of frames out in rows, enlarged, on one picture.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 12;

    public static Pixmap Draw(IEnumerable<(string Name, IReadOnlyList<Sprite> Frames)> strips, int zoom)
    {
        List<(Pixmap Picture, int X, int Y)> placed = [];
        int x = Gap, y = Gap, bottom = Gap;
        foreach (Pixmap picture in strips.Select(strip => DrawStrip(strip.Name, strip.Frames, zoom)))
        {
            // A strip wider than the sheet stays at the start of its row, since wrapping there
            // would only leave an empty row. The next row starts below the tallest strip so far.
            if (x > Gap && x + picture.Width > Width)
            {
                (x, y) = (Gap, bottom);
            }

            placed.Add((picture, x, y));
            x += picture.Width + Gap;
            bottom = Math.Max(bottom, y + picture.Height + Gap);
        }

        // Grows past the usual width for an overlong strip. There must be at least one strip, as
        // Max throws on none.
        var sheet = new Pixmap(Math.Max(Width, placed.Max(item => item.X + item.Picture.Width)), bottom);
        Array.Fill(sheet.Pixels, Palette.Ramp("ink")[4]);
        placed.ForEach(item => sheet.Draw(item.Picture, item.X, item.Y));
        return sheet;
    }

    /// <summary>The frames side by side with their pivots level, and the name underneath.</summary>
    private static Pixmap DrawStrip(string name, IReadOnlyList<Sprite> frames, int zoom)
    {
        Pixmap caption = Caption.Of(name);
        // The highest pivot sets the common level. With pivots at 30 and 20 and a zoom of 4, the
        // second frame is drawn 40 pixels lower.
        int above = (int)frames.Max(frame => frame.Pivot.Y);
        int height = (above + (int)frames.Max(frame => frame.Picture.Height - frame.Pivot.Y) + 1) * zoom;
        // Each frame gets one art pixel of space after it, enlarged like the rest.
        int width = frames.Sum(frame => frame.Picture.Width + 1) * zoom;
        var strip = new Pixmap(Math.Max(caption.Width, width), height + Caption.Height);
        int x = 0;
        foreach (Sprite frame in frames)
        {
            strip.Draw(frame.Picture, x, (above - (int)frame.Pivot.Y) * zoom, zoom);
            x += (frame.Picture.Width + 1) * zoom;
        }

        strip.Draw(caption, 0, height);
        return strip;
    }
}
