namespace SevenDawns.Engine.Rendering;

/// <summary>A named picture and the point of it that sits on its node.</summary>
public sealed class Sprite(string name, Pixmap picture)
{
    public const int PixelsPerUnit = 32;

    public string Name { get; } = name;

    public Pixmap Picture { get; } = picture;

    /// <summary>In whole pixels from the top left corner, so that a sprite on the pixel grid stays on it.</summary>
    public Vector2 Pivot { get; init; } = new(picture.Width / 2, picture.Height / 2);

    /// <summary>The edges that keep their size when the sprite is sliced.</summary>
    public Borders Slice { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new Vector2(Picture.Width, Picture.Height) / PixelsPerUnit;
}
