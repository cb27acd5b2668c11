namespace SevenDawns.Game.Run.Maps;

/// <summary>The opening in the scroll through which a part of the map is seen.</summary>
public sealed class MapWindow : Component
{
    public static readonly Vector2 Size = Px(424, 226);

    // A stop counts as visible only with all of its icon in the window.
    private static readonly Vector2 Margin = Px(16, 14);

    private MapWindow(Node frame) => Frame = frame;

    public Node Frame { get; }

    public Rect Bounds => Rect.Around(Position, Size);

    public Rect VisibleArea => Rect.Around(Position, Size - 2 * Margin);

    public static MapWindow Build(Node container)
    {
        Node frame = container.AddChild(new Node("Frame") { Order = MapOrder.Frame });
        frame.AddIcon("map/scroll/Border").Size = Size + Px(12, 12);
        foreach (int side in (int[])[-1, 1])
        {
            float edge = side * Size.X / 2;
            frame.AddIcon("map/scroll/Roller", new Vector2(edge + Px(side * 10), 0)).Size = Px(14, 242);
            MapPanningUI.Build(frame, new Vector2(edge - Px(side * 8), 0), pointsLeft: side < 0);
        }

        return container.Add(new MapWindow(frame));
    }
}
