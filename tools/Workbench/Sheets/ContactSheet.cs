namespace SevenDawns.Workbench.Sheets;

/// <summary>Lays strips of frames out in rows, enlarged, on one picture.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    private const int Gap = 12;

    public static Pixmap Draw(IEnumerable<(string Name, IReadOnlyList<Sprite> Frames)> strips, int zoom)
    {
        List<(Pixmap Picture, int X, int Y)> placed = [];
        int x = Gap, y = Gap, bottom = Gap;
        foreach (Pixmap picture in strips.SelectMany(strip => strip.Frames).Select(frame => frame.Picture))
        {
            if (x > Gap && x + picture.Width * zoom > Width)
            {
                (x, y) = (Gap, bottom);
            }

            placed.Add((picture, x, y));
            x += picture.Width * zoom + Gap;
            bottom = Math.Max(bottom, y + picture.Height * zoom + Gap);
        }

        var sheet = new Pixmap(Width, bottom);
        Array.Fill(sheet.Pixels, Palette.Ramp("ink")[3]);
        placed.ForEach(item => sheet.Draw(item.Picture, item.X, item.Y, zoom));
        return sheet;
    }
}
