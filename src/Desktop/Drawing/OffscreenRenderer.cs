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
        return offscreen.Read();
    }

    public void Draw()
    {
        stage.Draw();
        SDL_FlushRenderer(renderer);
    }

    /// <summary>What was drawn last.</summary>
    public Pixmap Read()
    {
        var picture = new Pixmap(surface->w, surface->h);
        for (int y = 0; y < picture.Height; y++)
        {
            uint* row = (uint*)(surface->pixels + y * surface->pitch);
            for (int x = 0; x < picture.Width; x++)
            {
                picture[x, y] = new Color((byte)(row[x] >> 16), (byte)(row[x] >> 8), (byte)row[x]);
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
}
