namespace SevenDawns.Engine.Input;

/// <summary>
/// A box that catches the pointer while it is enabled. It is stacked as its node is drawn, and what it catches goes to the
/// handlers on its node or the nearest above. An area without handlers shields what lies behind it.
/// </summary>
public sealed class PointerArea : Component
{
    /// <summary>In the units of its node.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>From the node to the middle of the box.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The box in the world.</summary>
    public Rect Bounds => Node.ToWorld(Rect.Around(Offset, Size));

    internal bool InReach => !Node.IsDoomed && (Pointer.ReachesWorld || Node.Depth.Layer >= Layer.Hud);

    /// <summary>The topmost area at a point of the world, of those that count.</summary>
    public static PointerArea? At(Vector2 point, Predicate<PointerArea>? counts = null)
    {
        PointerArea? top = null;
        foreach (Node root in Stage.RootList)
        {
            Search(root, point, counts, ref top);
        }

        return top;
    }

    // In the order of the tree, as the draw list goes, so that of equals the one drawn last wins.
    private static void Search(Node node, Vector2 point, Predicate<PointerArea>? counts, ref PointerArea? top)
    {
        if (!node.Active)
        {
            return;
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is PointerArea { IsRunning: true, InReach: true } area
                && area.Bounds.Contains(point)
                && (top == null || node.Depth.CompareTo(top.Node.Depth) >= 0)
                && counts?.Invoke(area) != false)
            {
                top = area;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Search(node.Children[i], point, counts, ref top);
        }
    }
}
