namespace SevenDawns.Engine.Rendering;

/// <summary>A picture in memory, row by row from the top left. Outside its edges it reads as clear and ignores writes.</summary>
public sealed class Pixmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color[] Pixels { get; } = new Color[width * height];

    public Color this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * Width + x] : Color.Clear;
        set
        {
            if (Contains(x, y))
            {
                Pixels[y * Width + x] = value;
            }
        }
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>Lays another picture over this one, each of its pixels <paramref name="zoom"/> wide.</summary>
    public void Draw(Pixmap source, int left, int top, int zoom = 1)
    {
        for (int y = 0; y < source.Height * zoom; y++)
        {
            for (int x = 0; x < source.Width * zoom; x++)
            {
                this[left + x, top + y] = source[x / zoom, y / zoom].Over(this[left + x, top + y]);
            }
        }
    }

    /// <summary>A copy one pixel larger on every side, with a line around everything that is drawn.</summary>
    public Pixmap Outlined(Color line)
    {
        var result = new Pixmap(Width + 2, Height + 2);
        for (int y = -1; y <= Height; y++)
        {
            for (int x = -1; x <= Width; x++)
            {
                bool touches = this[x - 1, y].A + this[x + 1, y].A + this[x, y - 1].A + this[x, y + 1].A > 0;
                result[x + 1, y + 1] = this[x, y].A == 0 && touches ? line : this[x, y];
            }
        }

        return result;
    }
}
