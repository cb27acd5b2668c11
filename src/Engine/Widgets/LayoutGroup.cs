namespace SevenDawns.Engine.Widgets;

/// <summary>
/// Places the children of its node in a table, from the top left, and is as large as they need. A child takes the room of
/// its widget, whatever its scale; one that has none, is inactive or is about to be destroyed gets no place. All in units.
/// </summary>
public abstract class LayoutGroup(int columns, Vector2 spacing) : Component, IWidget
{
    private readonly List<(Node Node, Rect Bounds)> cells = [];
    private readonly List<float> widths = [];
    private readonly List<float> heights = [];

    public Vector2 Spacing { get; set; } = spacing;

    /// <summary>Room kept free on either side, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Padding included.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The point of the whole that sits on the node: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Where a child goes when it has room to spare, in the same terms.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    public Rect Bounds => Around(Measure());

    /// <summary>Places the children now, and theirs. It happens by itself late in every frame.</summary>
    public void Arrange()
    {
        Place();
        foreach (var (node, _) in cells)
        {
            node.Get<LayoutGroup>()?.Arrange();
        }
    }

    protected override void OnStart() => Place();

    protected override void OnLateUpdate() => Place();

    private static void Stretch(List<float> lengths, int index, float length)
    {
        if (index == lengths.Count)
        {
            lengths.Add(0);
        }

        lengths[index] = Math.Max(lengths[index], length);
    }

    private static float Total(List<float> lengths, float gap)
    {
        float total = Math.Max(0, lengths.Count - 1) * gap;
        foreach (float length in lengths)
        {
            total += length;
        }

        return total;
    }

    private Rect Around(Vector2 content) => Boxes.Anchored(Vector2.Max(content + 2 * Padding, MinSize), Anchor);

    private Vector2 Measure()
    {
        cells.Clear();
        widths.Clear();
        heights.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            if (child.Active && !child.IsDoomed && child.Get<IgnoreLayout>() == null && child.Widget()?.Bounds is { } bounds)
            {
                Stretch(widths, cells.Count % columns, bounds.Size.X);
                Stretch(heights, cells.Count / columns, bounds.Size.Y);
                cells.Add((child, bounds));
            }
        }

        return new Vector2(Total(widths, Spacing.X), Total(heights, Spacing.Y));
    }

    private void Place()
    {
        Vector2 content = Measure();
        Rect whole = Around(content);
        Vector2 bottomLeft = whole.Min + Padding + Boxes.OnGrid((whole.Size - 2 * Padding - content) * Align);
        var corner = new Vector2(bottomLeft.X, bottomLeft.Y + content.Y + Spacing.Y);
        for (int i = 0; i < cells.Count; i++)
        {
            var room = new Vector2(widths[i % columns], heights[i / columns]);
            if (i % columns == 0)
            {
                corner = new Vector2(bottomLeft.X, corner.Y - Spacing.Y - room.Y);
            }

            var (node, bounds) = cells[i];
            node.LocalPosition = corner + Boxes.OnGrid((room - bounds.Size) * Align) - bounds.Min;
            corner.X += room.X + Spacing.X;
        }
    }
}
