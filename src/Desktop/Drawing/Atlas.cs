namespace SevenDawns.Desktop.Drawing;

/// <summary>
/// Packs pictures into textures when they are first drawn. A silhouette is a white twin that a tint can colour.
/// </summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer, SDL_TextureAccess access) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedSide = 256;
    private const int Margin = 1;
    private const long PixelBudget = 16L * PageSide * PageSide;

    private readonly Dictionary<(Pixmap Picture, bool Silhouette, float Zoom), Place> places = [];
    private readonly List<nint> textures = [];
    private SDL_Texture* page;
    private ShelfPacker? shelves;
    private long pixelsHeld;

    /// <summary>How many pictures, in their colours or as silhouettes and at each zoom, it holds.</summary>
    internal int Count => places.Count;

    public Place Find(Pixmap picture, bool silhouette, float zoom = 1)
    {
        if (!places.TryGetValue((picture, silhouette, zoom), out Place place))
        {
            place = Add(zoom > 1 ? SharpScaler.Enlarge(picture, zoom) : picture, silhouette);
            places[(picture, silhouette, zoom)] = place;
        }

        return place;
    }

    /// <summary>Between frames: starts afresh once the places left behind in a long run have piled up.</summary>
    public void Trim()
    {
        if (pixelsHeld > PixelBudget)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        textures.ForEach(static texture => SDL_DestroyTexture((SDL_Texture*)texture));
        textures.Clear();
        places.Clear();
        (shelves, pixelsHeld) = (null, 0);
    }

    private Place Add(Pixmap picture, bool silhouette)
    {
        var area = new SDL_Rect { w = picture.Width + 2 * Margin, h = picture.Height + 2 * Margin };
        SDL_Texture* texture = Math.Max(area.w, area.h) > LargestSharedSide ? NewTexture(area.w, area.h) : Share(ref area);
        fixed (uint* pixels = WithMargin(picture, silhouette))
        {
            SDL_UpdateTexture(texture, &area, (nint)pixels, area.w * sizeof(uint));
        }

        return new Place(texture, new Vector2(area.x + Margin, area.y + Margin));
    }

    private SDL_Texture* Share(ref SDL_Rect area)
    {
        (int X, int Y)? corner;
        while ((corner = shelves?.Place(area.w, area.h)) == null)
        {
            page = NewTexture(PageSide, PageSide);
            shelves = new ShelfPacker(PageSide);
        }

        (area.x, area.y) = corner.Value;
        return page;
    }

    private SDL_Texture* NewTexture(int width, int height)
    {
        SDL_Texture* texture = Sdl.Require(
            SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, access, width, height));
        textures.Add((nint)texture);
        pixelsHeld += width * height;
        return texture;
    }

    // The margin repeats the edge, so that a sample that strays off a turned or scaled picture meets no neighbour. Every
    // picture of the first frame passes through here, a million pixels before the title, so it goes row by row.
    internal static uint[] WithMargin(Pixmap picture, bool silhouette)
    {
        int width = picture.Width + 2 * Margin;
        int height = picture.Height + 2 * Margin;
        uint[] pixels = new uint[width * height];
        if (picture.Width == 0 || picture.Height == 0)
        {
            Array.Fill(pixels, Argb(Color.Clear, silhouette));
            return pixels;
        }

        for (int y = 0; y < picture.Height; y++)
        {
            ReadOnlySpan<Color> source = picture.Pixels.AsSpan(y * picture.Width, picture.Width);
            Span<uint> row = pixels.AsSpan((y + Margin) * width, width);
            for (int x = 0; x < source.Length; x++)
            {
                row[x + Margin] = Argb(source[x], silhouette);
            }

            row[..Margin].Fill(row[Margin]);
            row[^Margin..].Fill(row[^(Margin + 1)]);
        }

        ReadOnlySpan<uint> top = pixels.AsSpan(Margin * width, width);
        ReadOnlySpan<uint> bottom = pixels.AsSpan((height - Margin - 1) * width, width);
        for (int y = 0; y < Margin; y++)
        {
            top.CopyTo(pixels.AsSpan(y * width, width));
            bottom.CopyTo(pixels.AsSpan((height - 1 - y) * width, width));
        }

        return pixels;
    }

    private static uint Argb(Color color, bool silhouette) => silhouette
        ? (uint)(color.A << 24) | 0xFFFFFF
        : (uint)(color.A << 24 | color.R << 16 | color.G << 8 | color.B);

    /// <summary>Where a picture's top left corner lies.</summary>
    public readonly struct Place(SDL_Texture* texture, Vector2 corner)
    {
        public SDL_Texture* Texture { get; } = texture;

        public Vector2 Corner { get; } = corner;
    }
}
