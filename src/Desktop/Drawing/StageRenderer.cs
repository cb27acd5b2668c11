namespace SevenDawns.Desktop.Drawing;

/// <summary>
/// Draws the stage: the world at the size of its art, scaled once, and the interface over it at full resolution.
/// </summary>
internal sealed unsafe class StageRenderer : IDisposable
{
    private const SDL_ScaleMode Nearest = SDL_ScaleMode.SDL_SCALEMODE_NEAREST;

    private readonly SDL_Renderer* renderer;
    private readonly DrawList list = new();
    private readonly Atlas atlas;
    private readonly QuadPainter painter;
    private readonly bool isSoftware;
    private SDL_Texture* world;
    private SDL_Texture* enlarged;

    public StageRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        isSoftware = SDL_GetRendererName(renderer) == "software";

        // In software a static texture is run-length encoded again at every change of tint, which costs most of a frame.
        atlas = new Atlas(
            renderer, isSoftware ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
        painter = new QuadPainter(renderer, atlas, isSoftware);
    }

    public void Draw()
    {
        list.Capture();
        atlas.Trim();
        ReadOnlySpan<Quad> quads = list.Quads;
        int inWorld = 0;
        while (inWorld < quads.Length && quads[inWorld].Layer < Layer.Widgets)
        {
            inWorld++;
        }

        painter.Pack(quads[..inWorld], 1);
        painter.Pack(quads[inWorld..], Camera.Zoom);
        DrawWorld(quads[..inWorld]);
        Rect view = Camera.Viewport;
        Vector2 size = Vector2.Round(view.Size);
        var viewport = new SDL_Rect { x = (int)view.Min.X, y = (int)view.Min.Y, w = (int)size.X, h = (int)size.Y };
        ShowWorld(viewport);
        for (int start = inWorld, end = inWorld; start < quads.Length; start = end)
        {
            // Only what keeps to the window's edges may stand on the bars beside the view.
            bool onEdges = quads[start].Layer == Layer.Edges;
            while (end < quads.Length && (quads[end].Layer == Layer.Edges) == onEdges)
            {
                end++;
            }

            SDL_SetRenderClipRect(renderer, onEdges ? null : &viewport);
            painter.Paint(quads[start..end], view.Min, Camera.Zoom, SharpScaling);
        }

        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>Frees every texture. Drawing makes them anew, so this also recovers from a lost graphics device.</summary>
    public void Dispose()
    {
        atlas.Dispose();
        SDL_DestroyTexture(world);
        SDL_DestroyTexture(enlarged);
        world = enlarged = null;
    }

    private static bool ZoomIsWhole => float.IsInteger(Camera.Zoom);

    /// <summary>At a broken zoom, pixels stay even only if their borders are blended.</summary>
    private SDL_ScaleMode SharpScaling => ZoomIsWhole || isSoftware ? Nearest : SDL_ScaleMode.SDL_SCALEMODE_PIXELART;

    private void DrawWorld(ReadOnlySpan<Quad> quads)
    {
        world = Canvas(world, zoom: 1);
        Clear(world, Palette.Outline);
        painter.Paint(quads, Vector2.Zero, 1, Nearest);
    }

    private void ShowWorld(SDL_Rect viewport)
    {
        SDL_Texture* picture = world;
        SDL_SetTextureScaleMode(world, SharpScaling);
        if (isSoftware && !ZoomIsWhole)
        {
            // Without shaders the same is had in two steps: hard to the next whole zoom, then smoothly down.
            picture = enlarged = Canvas(enlarged, (int)MathF.Ceiling(Camera.Zoom));
            SDL_SetRenderTarget(renderer, enlarged);
            SDL_RenderTexture(renderer, world, null, null);
        }

        var box = new SDL_FRect { x = viewport.x, y = viewport.y, w = viewport.w, h = viewport.h };
        Clear(null, Color.Black);
        SDL_RenderTexture(renderer, picture, null, &box);
    }

    private void Clear(SDL_Texture* target, Color color)
    {
        SDL_SetRenderTarget(renderer, target);
        SDL_SetRenderDrawColor(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(renderer);
    }

    private SDL_Texture* Canvas(SDL_Texture* old, int zoom)
    {
        (int width, int height) = ((int)Camera.Pixels.X * zoom, (int)Camera.Pixels.Y * zoom);
        if (old != null && old->w == width && old->h == height)
        {
            return old;
        }

        SDL_DestroyTexture(old);
        SDL_Texture* canvas = Sdl.Require(SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            width,
            height));
        SDL_SetTextureBlendMode(canvas, SDL_BlendMode.SDL_BLENDMODE_NONE);
        return canvas;
    }
}
