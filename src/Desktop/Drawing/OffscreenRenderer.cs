namespace SevenDawns.Desktop.Drawing;

/// <summary>The game's renderer drawing into memory, at the size of <see cref="Host.Window"/>. It needs no display.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly SDL_Surface* surface;
    private readonly SDL_Renderer* renderer;
    private readonly StageRenderer stage;

    public OffscreenRenderer()
    {
        Vector2 size = Host.Window.Size;
        surface = Sdl.Require(SDL_CreateSurface((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888));
        renderer = Sdl.Require(SDL_CreateSoftwareRenderer(surface));
        stage = new StageRenderer(renderer);
    }

    /// <summary>A picture of the stage as it stands.</summary>
    public static Pixmap Screenshot()
    {
        using var offscreen = new OffscreenRenderer();
        offscreen.Draw();
        return offscreen.Read(new Rect(Vector2.Zero, Host.Window.Size));
    }

    public void Draw()
    {
        stage.Draw();
        SDL_FlushRenderer(renderer);
    }

    /// <summary>A part of what was drawn last, given in pixels of the window.</summary>
    public Pixmap Read(Rect area)
    {
        (Vector2 corner, Vector2 size) = (Vector2.Round(area.Min), Vector2.Round(area.Size));
        var picture = new Pixmap((int)size.X, (int)size.Y);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                picture[x, y] = PixelAt((int)corner.X + x, (int)corner.Y + y);
            }
        }

        return picture;
    }

    public void Dispose()
    {
        stage.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    private Color PixelAt(int x, int y)
    {
        uint bits = (uint)x < surface->w && (uint)y < surface->h ? ((uint*)(surface->pixels + y * surface->pitch))[x] : 0;
        return new Color((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }
}
