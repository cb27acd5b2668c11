/*
 * Checks where row, grid and column layouts put their children and how large they come out, in
 * pixels worked out by hand. Each test hangs layouts and fixed-size boxes under a spawned root,
 * triggers a layout pass through Arrange, Stage.Step or a draw capture, then compares positions or
 * sizes. The stage is shared, so Dispose resets it after each test.
 */
namespace SevenDawns.Engine.Tests.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly Node root = new Node().Spawn();

    public void Dispose() => Stage.Reset();

    [Fact]
    public void ARowClosesUpOverInactiveDoomedAndIgnoredChildren()
    {
        var row = root.Add(new RowLayout(Px(2)));
        Node[] boxes = [.. Enumerable.Range(0, 5).Select(_ => AddBox(root, 10, 4))];
        boxes[1].Active = false;
        boxes[2].Destroy();
        boxes[3].Add(new IgnoreLayout());

        row.Arrange();

        // Boxes 0 and 4 alone are laid out: 10 + 2 + 10 = 22 wide, centred at -6 and 6. Box 3
        // ignores the layout and keeps 0.
        Assert.Equal(Px(22, 4), row.Bounds.Size);
        Assert.Equal([Px(-6), 0, Px(6)], [boxes[0].LocalX, boxes[3].LocalX, boxes[4].LocalX]);
    }

    [Fact]
    public void AGridSizesItsColumnsByTheirWidestChildAndHangsFromItsAnchor()
    {
        root.Add(new GridLayout(2, Px(2, 2)) { Padding = Px(4, 4), Anchor = new Vector2(0, 1), Align = new Vector2(0, 1) });
        Node[] boxes = [AddBox(root, 10, 4), AddBox(root, 6, 8), AddBox(root, 20, 4)];

        Stage.Step(0.01f);

        // Columns are 20 and 6 wide, rows 8 and 4 high. The third box is centred at x = 4 + 10 and
        // y = -(4 + 8 + 2 + 2).
        Assert.Equal([Px(9, -6), Px(29, -8), Px(14, -16)], boxes.Select(box => box.LocalPosition));
    }

    [Fact]
    public void APanelGrowsWithNestedContent()
    {
        root.Add(new Panel("ui/panels/Panel"));
        root.Add(new ColumnLayout { Padding = Px(5, 5), MinSize = Px(0, 30) });
        Node row = root.AddChild("Row");
        row.Add(new RowLayout());
        AddBox(row, 40, 4);
        Stage.Step(0.01f);
        // Added after the step, so the capture itself must bring the layout up to date: 40 + 20 +
        // 2 * 5 = 70 wide, while 4 + 2 * 5 = 14 high gives way to the minimum of 30.
        AddBox(row, 20, 4);
        var list = new DrawList();

        list.Capture();

        Quad last = list.Quads[^1];
        Assert.Equal(new Vector2(70, 30), last.Corner + last.Across + last.Down - list.Quads[0].Corner);
    }

    private static Node AddBox(Node parent, int width, int height) =>
        parent.AddChild("Box").Add(new LayoutBox(Px(width, height))).Node;
}
