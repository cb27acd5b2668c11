namespace SevenDawns.Engine.Rendering;

/// <summary>Shows a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Visual, IWidget
{
    public SpriteRenderer(string spriteName)
        : this(Sprites.Get(spriteName))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    /// <summary>The drawn size in units; null for the sprite's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>With a <see cref="Size"/>, the point of the box that sits on the node: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public SpriteFit Fit { get; set; }

    /// <summary>
    /// A picture of the interface drawn at the whole zoom nearest to the view's however large it is, and never at fewer window
    /// pixels to its pixel than the words around it have to their dot, and where that grows it past its neighbours, as large
    /// in a layout: for one whose details stand beside text, as the letters of a key do, which the zoom below would draw
    /// smaller than the words.
    /// </summary>
    public bool KeepsWholeZoom { get; set; }

    /// <summary>With <see cref="KeepsWholeZoom"/>, the size of the words the picture stands beside.</summary>
    public TextSize WordsBeside { get; set; } = TextSize.Small;

    /// <summary>How many times its own size the picture is drawn at, for what is drawn over it to match.</summary>
    public float Growth => KeepsWholeZoom ? DrawList.GrowthBesideText(WordsBeside, Node.Depth.Layer) : 1;

    public Rect Bounds => (Size, Sprite) switch
    {
        ({ } size, _) => Boxes.Anchored(size, Anchor),
        (_, { } shown) when KeepsWholeZoom && DrawList.GrowsTooMuch(shown, Growth) => Grown(shown, Growth),
        (_, { } shown) => Grown(shown, 1),
        _ => default,
    };

    private static Rect Grown(Sprite shown, float growth) =>
        new(-Px(shown.Pivot.X, shown.Picture.Height - shown.Pivot.Y) * growth, shown.Size * growth);

    /// <summary>A box of one colour.</summary>
    public static SpriteRenderer Box(Vector2 size, Color color) => new(Sprite.Solid) { Size = size, Color = color };

    protected internal override void Draw(DrawList list)
    {
        if (Sprite == null)
        {
            return;
        }

        if (FlipX)
        {
            list.Transform = Matrix3x2.CreateScale(-1, 1) * list.Transform;
        }

        if (Size == null)
        {
            list.Add(Sprite, Vector2.Zero, Color, KeepsWholeZoom, WordsBeside);
        }
        else if (Fit == SpriteFit.Tiled)
        {
            DrawTiled(list, Sprite, Bounds);
        }
        else
        {
            DrawSliced(list, Sprite, Bounds, Color);
        }
    }

    private void DrawTiled(DrawList list, Sprite sprite, Rect box)
    {
        for (float top = box.Max.Y; top > box.Min.Y; top -= sprite.Size.Y)
        {
            for (float left = box.Min.X; left < box.Max.X; left += sprite.Size.X)
            {
                Vector2 piece = Vector2.Min(sprite.Size, new Vector2(box.Max.X - left, top - box.Min.Y));
                list.Add(sprite, new Rect(Vector2.Zero, piece * Sprite.PixelsPerUnit), new Rect(new Vector2(left, top - piece.Y), piece), Color);
            }
        }
    }

    internal static void DrawSliced(DrawList list, Sprite sprite, Rect box, Color color)
    {
        (int left, int top, int right, int bottom) = sprite.Slice;
        (int width, int height) = (sprite.Picture.Width, sprite.Picture.Height);

        // The edges keep whole window pixels to their pixels, and the middle takes what is left. A box smaller than its
        // edges shrinks them.
        float growth = list.InterfaceGrowth;
        float squeezeX = growth * MathF.Min(1, box.Size.X / Px(Math.Max(1, left + right) * growth));
        float squeezeY = growth * MathF.Min(1, box.Size.Y / Px(Math.Max(1, top + bottom) * growth));
        ReadOnlySpan<float> us = [0, left, width - right, width];
        ReadOnlySpan<float> vs = [0, top, height - bottom, height];
        ReadOnlySpan<float> xs = [box.Min.X, box.Min.X + Px(left) * squeezeX, box.Max.X - Px(right) * squeezeX, box.Max.X];
        ReadOnlySpan<float> ys = [box.Max.Y, box.Max.Y - Px(top) * squeezeY, box.Min.Y + Px(bottom) * squeezeY, box.Min.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                if (source.Size is { X: > 0, Y: > 0 })
                {
                    list.Add(sprite, source, Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1])), color);
                }
            }
        }
    }
}
