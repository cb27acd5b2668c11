namespace SevenDawns.Engine.Tests.Text;

public sealed class TextLabelTests : IDisposable
{
    private readonly DrawList list = new();
    private readonly TextLabel label = new Node().Spawn(new Vector2(0.123f, 0.456f)).Add(new TextLabel("Seven <size=+4>Dawns"));

    public void Dispose()
    {
        Stage.Reset();
        TextFaults.Clear();
        Host.Window = new HeadlessWindow();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 810)]
    [InlineData(1711, 1003)]
    public void Glyphs_land_pixel_for_pixel_in_any_window_and_the_layout_stays(int width, int height)
    {
        Rect before = label.Bounds;
        Host.Window.Resize(width, height);

        list.Capture();

        Assert.Equal(before, label.Bounds);
        Assert.Equal(10, list.Quads.Length);
        foreach (Quad quad in list.Quads)
        {
            Vector2 corner = quad.Corner * Camera.Zoom;
            Assert.InRange(Vector2.Distance(corner, Vector2.Round(corner)), 0, 0.01f);
            Assert.InRange(Vector2.Distance((quad.Across + quad.Down) * Camera.Zoom, quad.Source.Size), 0, 0.01f);
        }
    }

    [Fact]
    public void The_typewriter_counts_no_tags_and_moves_nothing()
    {
        list.Capture();
        Quad[] whole = list.Quads.ToArray();

        label.VisibleCharacters = "Seven D".Length;
        list.Capture();

        Assert.Equal(whole[..6], list.Quads.ToArray());
    }

    [Fact]
    public void Text_that_is_too_tall_is_drawn_whole_and_reported()
    {
        label.MaxHeight = Px(16);
        list.Capture();
        Assert.DoesNotContain(label.Text, TextFaults.Overflows);

        label.MaxWidth = Px(40);
        list.Capture();

        Assert.Contains(label.Text, TextFaults.Overflows);
        Assert.Equal(10, list.Quads.Length);
    }

    [Fact]
    public void Unchanged_text_in_a_layout_allocates_nothing()
    {
        (label.Text, label.Edge) = ("<color=#ff0000>7</color> <sprite=ui/buttons/Check>", TextEdge.Outline);
        new Node().Spawn().Add(new RowLayout()).Node.AddChild(label.Node);
        Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();

        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            Stage.Step(Time.FixedStep);
            list.Capture();
        }
    }
}
