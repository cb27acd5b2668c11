namespace SevenDawns.Engine.Widgets;

/// <summary>
/// A sliced sprite that always fits the nearest widget on or above its node: beside a layout it is the background that
/// grows with the content, and on a child at the origin it is a frame that can be hidden by itself.
/// </summary>
public sealed class Panel(Sprite sprite) : Visual
{
    public Panel(string spriteName)
        : this(Sprites.Get(spriteName))
    {
    }

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>How far it reaches beyond the widget on every side, in units.</summary>
    public Vector2 Margin { get; set; }

    protected internal override void Draw(DrawList list)
    {
        for (Node? node = Node; node != null; node = node.Parent)
        {
            if (node.Widget()?.Bounds is { } bounds)
            {
                SpriteRenderer.DrawSliced(list, Sprite, Rect.Around(bounds.Center, bounds.Size + 2 * Margin), Color);
                return;
            }
        }
    }
}
