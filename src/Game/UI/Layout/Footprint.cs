namespace SevenDawns.Game.UI.Layout;

/// <summary>Where a piece of the interface takes room in the world, whether it is shown now or not.</summary>
public static class Footprint
{
    /// <summary>
    /// The box of a node's widget in the world; null where it has none. A piece kept to the view's edge is measured where its
    /// anchor puts it now, as a hidden one is not moved when the window changes.
    /// </summary>
    public static Rect? Of(Node node)
    {
        if (node.Widget() is not { } widget)
        {
            return null;
        }

        Rect box = node.ToWorld(widget.Bounds);
        return node.FindInParents<ViewAnchor>() is { } anchor ? box with { Min = box.Min + anchor.Drift } : box;
    }

    /// <summary>The first page of a menu's pages that is open, which stands for the menu.</summary>
    public static Rect? OfOpenPage(Node pages)
    {
        IReadOnlyList<Node> children = pages.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<MenuPage>() != null)
            {
                return Of(children[i]);
            }
        }

        return null;
    }

    public static Rect? Union(Rect? a, Rect? b) => a is { } one ? b is { } other ? one.Union(other) : one : b;
}
