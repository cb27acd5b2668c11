namespace SevenDawns.Engine.Rendering;

/// <summary>A named picture and the point of it that sits on its node.</summary>
public sealed class Sprite(string name, Pixmap picture)
{
    public const int PixelsPerUnit = 32;

    public static readonly Sprite Solid = new("solid", new Pixmap(1, 1) { [0, 0] = Color.White });

    public string Name { get; } = name;

    public Pixmap Picture { get; } = picture;

    /// <summary>In whole pixels from the top left corner, so that a sprite on the pixel grid stays on it.</summary>
    public Vector2 Pivot { get; init; } = new(picture.Width / 2, picture.Height / 2);

    /// <summary>The edges that keep their size when the sprite is sliced.</summary>
    internal Borders Slice { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new Vector2(Picture.Width, Picture.Height) / PixelsPerUnit;

    /// <summary>
    /// A white picture whose opacity goes by the distance from its centre, which is 1 at the middle of each edge.
    /// </summary>
    internal static Sprite Radial(string name, int width, int height, Func<float, float> opacity)
    {
        var picture = new Pixmap(width, height);
        var half = new Vector2(width, height) / 2;
        for (int i = 0; i < picture.Pixels.Length; i++)
        {
            var point = new Vector2(i % width + 0.5f, i / width + 0.5f);
            picture.Pixels[i] = Color.White.WithAlpha(opacity(((point - half) / half).Length()));
        }

        return new Sprite(name, picture);
    }
}
