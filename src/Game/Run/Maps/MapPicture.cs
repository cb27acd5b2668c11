namespace SevenDawns.Game.Run.Maps;

/// <summary>A sprite on the map, cut off at the edges of its window.</summary>
public sealed class MapPicture(MapWindow window, Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the sprite about its pivot.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>Adds the part of a sprite that lies within <paramref name="clip"/>; both are in the node's own space.</summary>
    public static void AddClipped(DrawList list, Sprite sprite, Vector2 at, Vector2 stretch, Rect clip, Color color)
    {
        Vector2 pixel = stretch * Px(1);
        Vector2 corner = at - new Vector2(sprite.Pivot.X, sprite.Picture.Height - sprite.Pivot.Y) * pixel;
        var whole = new Rect(corner, sprite.Size * stretch);
        if (whole.Overlaps(clip))
        {
            Rect seen = Rect.Between(Vector2.Max(whole.Min, clip.Min), Vector2.Min(whole.Max, clip.Max));
            var topLeft = new Vector2(seen.Min.X - whole.Min.X, whole.Max.Y - seen.Max.Y);
            list.Add(sprite, new Rect(topLeft / pixel, seen.Size / pixel), seen, color);
        }
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite != null)
        {
            Rect clip = Rect.Between(Node.ToLocal(window.Bounds.Min), Node.ToLocal(window.Bounds.Max));
            AddClipped(list, Sprite, Vector2.Zero, Stretch, clip, Color);
        }
    }
}
