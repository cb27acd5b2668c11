namespace SevenDawns.Engine.Widgets;

/// <summary>A sliced sprite that fills a box, given in units, from the left by whole pixels.</summary>
public sealed class FillBar(Sprite sprite, Vector2 size) : Visual, IWidget
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>From 0 to 1. Anything above 0 shows at least a pixel.</summary>
    public float Fill { get; set; } = 1;

    public Rect Bounds => Boxes.Anchored(size, new Vector2(0.5f));

    protected internal override void Draw(DrawList list)
    {
        if (Fill > 0)
        {
            float width = Math.Max(Px(1), Boxes.OnGrid(size * Math.Min(Fill, 1)).X);
            SpriteRenderer.DrawSliced(list, Sprite, Bounds with { Size = size with { X = width } }, Color);
        }
    }
}
