namespace SevenDawns.Engine.Widgets;

/// <summary>Gives its node a size in units, whatever the node shows: a slot, a spacer, a panel that does not grow.</summary>
public sealed class LayoutBox(Vector2 size) : Component, IWidget
{
    public Vector2 Size { get; set; } = size;

    /// <summary>The point of the box that sits on the node: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    public Rect Bounds => Boxes.Anchored(Size, Anchor);
}
