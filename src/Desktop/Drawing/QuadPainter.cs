namespace SevenDawns.Desktop.Drawing;

/// <summary>Draws quads on the current target, on whole pixels, each by the cheapest call that can show it.</summary>
internal sealed unsafe class QuadPainter(SDL_Renderer* renderer, Atlas atlas, bool isSoftware)
{
    private const float Tolerance = 0.01f;
    private const int MostPixelsEnlarged = 3_000_000;

    private enum Way
    {
        Turned,
        Filled,
        Enlarged,
        Upright,
    }

    /// <summary>
    /// Packs the pictures that these quads, drawn enlarged by <paramref name="zoom"/>, need and the atlas lacks. A picture
    /// copied into a texture that the frame has already drawn from makes the renderer first draw all that it was asked so
    /// far, so a frame that packs as it paints stalls at every new picture: the title's first frame spent half its time so.
    /// </summary>
    public void Pack(ReadOnlySpan<Quad> quads, float zoom)
    {
        foreach (Quad inView in quads)
        {
            switch (WayOf(inView, zoom))
            {
                case Way.Enlarged:
                    atlas.Find(inView.Sprite.Picture, inView.Blend == Blend.Silhouette, zoom);
                    break;
                case Way.Turned or Way.Upright:
                    atlas.Find(inView.Sprite.Picture, inView.Blend == Blend.Silhouette);
                    break;
            }
        }
    }

    /// <summary>Draws quads enlarged by <paramref name="zoom"/>, the view's corner at <paramref name="origin"/>.</summary>
    public void Paint(ReadOnlySpan<Quad> quads, Vector2 origin, float zoom, SDL_ScaleMode scaling)
    {
        foreach (Quad inView in quads)
        {
            Quad quad = inView with
            {
                Corner = origin + inView.Corner * zoom,
                Across = inView.Across * zoom,
                Down = inView.Down * zoom,
            };
            switch (WayOf(inView, zoom))
            {
                case Way.Turned:
                    PaintTurned(quad, scaling);
                    break;
                case Way.Filled:
                    Fill(quad);
                    break;
                case Way.Enlarged:
                    PaintEnlarged(quad, zoom);
                    break;
                default:
                    PaintUpright(quad, scaling);
                    break;
            }
        }
    }

    private Way WayOf(in Quad inView, float zoom) =>
        MathF.Abs(inView.Across.Y * zoom) + MathF.Abs(inView.Down.X * zoom) > Tolerance ? Way.Turned
        : inView.Source.Size == Vector2.One ? Way.Filled
        : IsWorthEnlarging(inView, zoom) ? Way.Enlarged
        : Way.Upright;

    private void Fill(in Quad quad)
    {
        Color dot = quad.Sprite.Picture[(int)quad.Source.Min.X, (int)quad.Source.Min.Y];
        Color color = quad.Color * (quad.Blend == Blend.Silhouette ? Color.White with { A = dot.A } : dot);
        SDL_FRect box = SnappedBox(quad);
        if (box is { w: > 0, h: > 0 })
        {
            SDL_SetRenderDrawBlendMode(renderer, BlendMode(quad));
            SDL_SetRenderDrawColor(renderer, color.R, color.G, color.B, color.A);
            SDL_RenderFillRect(renderer, &box);
        }
    }

    // Glyphs come at the window's resolution already, and so are smaller in the view than in their pictures. The interface's
    // pictures come at whole window pixels to the pixel, which a plain copy keeps.
    private bool IsWorthEnlarging(in Quad inView, float zoom) =>
        isSoftware && zoom > 1 && !float.IsInteger(zoom)
        && MathF.Abs(inView.Across.X) > inView.Source.Size.X - Tolerance
        && !IsWhole(MathF.Abs(inView.Across.X) * zoom / inView.Source.Size.X)
        && inView.Sprite.Picture.Pixels.Length * zoom * zoom <= MostPixelsEnlarged;

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < Tolerance;

    /// <summary>Software has no sharp scaling, so the picture is enlarged once and then copied pixel for pixel.</summary>
    private void PaintEnlarged(in Quad quad, float zoom)
    {
        Atlas.Place place = atlas.Find(quad.Sprite.Picture, quad.Blend == Blend.Silhouette, zoom);
        SDL_FRect box = SnappedBox(quad);
        Vector2 size = quad.Source.Size * zoom;
        size = new Vector2(MathF.Abs(box.w - size.X) < 1 ? box.w : size.X, MathF.Abs(box.h - size.Y) < 1 ? box.h : size.Y);
        SDL_FRect source = ToSdl(place.Corner + Snap(quad.Source.Min * zoom), Snap(size));
        Copy(quad, Style(place.Texture, quad, SDL_ScaleMode.SDL_SCALEMODE_NEAREST), source, box);
    }

    private void PaintUpright(in Quad quad, SDL_ScaleMode scaling) =>
        Copy(quad, Prepare(quad, scaling, out SDL_FRect source), source, SnappedBox(quad));

    private void Copy(in Quad quad, SDL_Texture* texture, SDL_FRect source, SDL_FRect box)
    {
        SDL_FlipMode flip = (quad.Across.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0)
            | (quad.Down.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        if (box is { w: > 0, h: > 0 })
        {
            SDL_RenderTextureRotated(renderer, texture, &source, &box, 0, null, flip);
        }
    }

    private void PaintTurned(in Quad quad, SDL_ScaleMode scaling)
    {
        SDL_Texture* texture = Prepare(quad, scaling, out SDL_FRect source);
        Vector2 corner = Snap(quad.Corner);
        Vector2 right = corner + Snap(quad.Across);
        Vector2 below = corner + Snap(quad.Down);
        SDL_RenderTextureAffine(renderer, texture, &source, (SDL_FPoint*)&corner, (SDL_FPoint*)&right, (SDL_FPoint*)&below);
    }

    private SDL_Texture* Prepare(in Quad quad, SDL_ScaleMode scaling, out SDL_FRect source)
    {
        Atlas.Place place = atlas.Find(quad.Sprite.Picture, quad.Blend == Blend.Silhouette);
        source = ToSdl(place.Corner + Snap(quad.Source.Min), Vector2.Max(Vector2.One, Snap(quad.Source.Size)));
        return Style(place.Texture, quad, scaling);
    }

    private static SDL_Texture* Style(SDL_Texture* texture, in Quad quad, SDL_ScaleMode scaling)
    {
        SDL_SetTextureScaleMode(texture, scaling);
        SDL_SetTextureBlendMode(texture, BlendMode(quad));
        SDL_SetTextureColorMod(texture, quad.Color.R, quad.Color.G, quad.Color.B);
        SDL_SetTextureAlphaMod(texture, quad.Color.A);
        return texture;
    }

    // Snapping the edges, and not the size, leaves no seam between neighbours.
    private static SDL_FRect SnappedBox(in Quad quad)
    {
        var box = Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Down);
        bool unscaled = Vector2.Distance(box.Size, quad.Source.Size) < Tolerance;
        return ToSdl(Snap(box.Min), unscaled ? Snap(box.Size) : Snap(box.Max) - Snap(box.Min));
    }

    // The bias keeps a point that lies on a half pixel from flickering between its neighbours.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));

    private static SDL_FRect ToSdl(Vector2 corner, Vector2 size) => new() { x = corner.X, y = corner.Y, w = size.X, h = size.Y };

    private static SDL_BlendMode BlendMode(in Quad quad) =>
        quad.Blend == Blend.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND;
}
