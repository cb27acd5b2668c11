namespace SevenDawns.Engine.Widgets;

/// <summary>Measures widgets, and keeps them on the grid of art pixels.</summary>
public static class Boxes
{
    /// <summary>The widget that speaks for a node: its box or layout, or else its first label, sprite or bar.</summary>
    public static IWidget? Widget(this Node node) => node.Get<LayoutBox>() ?? node.Get<LayoutGroup>() ?? node.Get<IWidget>();

    /// <summary>A box with its <paramref name="anchor"/> on the origin, to the nearest whole pixel.</summary>
    public static Rect Anchored(Vector2 size, Vector2 anchor) => new(-OnGrid(size * anchor), size);

    /// <summary>Rounds to whole art pixels.</summary>
    public static Vector2 OnGrid(Vector2 units) => Vector2.Round(units * Sprite.PixelsPerUnit) / Sprite.PixelsPerUnit;
}
