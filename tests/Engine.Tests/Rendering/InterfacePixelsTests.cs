/*
 * Checks that interface sprites are drawn in whole window pixels while the world is not. Each test
 * sizes the window, spawns one renderer and captures the draw list, then multiplies lengths of its
 * quads by Camera.Zoom to turn them into window pixels. The stage and Host.Window are shared by
 * the whole process, so Dispose resets the one and replaces the other.
 */
namespace SevenDawns.Engine.Tests.Rendering;

public sealed class InterfacePixelsTests : IDisposable
{
    private static readonly Sprite Framed = new("framed", new Pixmap(7, 7)) { Slice = new Borders(3, 2, 3, 2) };

    private readonly DrawList list = new();

    public InterfacePixelsTests() => Stage.Reset();

    public void Dispose()
    {
        Stage.Reset();
        Host.Window = new HeadlessWindow();
    }

    [Theory]
    [InlineData(1920, 1080, 4)]
    [InlineData(1280, 720, 3)]
    [InlineData(1013, 777, 2)]
    [InlineData(700, 394, 1)]
    public void APanelKeepsItsBoxAndItsEdgesTakeWholeWindowPixels(int width, int height, int multiple)
    {
        Host.Window.Resize(width, height);
        new Node { Layer = Layer.Hud }.Spawn().Add(new SpriteRenderer(Framed) { Size = Px(60, 30) });

        list.Capture();

        Quad[] quads = [.. list.Quads];
        // A sliced sprite gives nine quads, of which the first and the last are opposite corners.
        Assert.Equal(9, quads.Length);
        Vector2 Window(Vector2 inView) => inView * Camera.Zoom;
        // Across plus Down is the size of a corner. With a multiple of 4 its 3 by 2 art pixels
        // take 12 by 8 window pixels, while the panel below stays 60 by 30 in the view.
        Assert.Equal(new Vector2(3, 2) * multiple, Window(quads[0].Across + quads[0].Down), new Tolerant());
        Assert.Equal(new Vector2(3, 2) * multiple, Window(quads[8].Across + quads[8].Down), new Tolerant());
        Rect whole = Rect.Between(quads[0].Corner, quads[8].Corner + quads[8].Across + quads[8].Down);
        Assert.Equal(new Vector2(60, 30), whole.Size, new Tolerant());
    }

    // A key's letters are painted five pixels tall into its picture, and the crowding check asks them to stand at 11/20 of the
    // capitals beside them at least: one to the dot where the words' least size outgrows the art, and beside large words too.
    [Theory]
    [InlineData(720, 1680, TextSize.Tiny)]
    [InlineData(1080, 720, TextSize.Body)]
    [InlineData(1280, 720, TextSize.Small)]
    [InlineData(1920, 1080, TextSize.Body)]
    [InlineData(2560, 1600, TextSize.Large)]
    [InlineData(3840, 2160, TextSize.Large)]
    public void APicturesLettersBesideWordsKeepTheirShareOfTheCapitals(int width, int height, TextSize words)
    {
        Host.Window.Resize(width, height);
        var key = new SpriteRenderer(Framed) { KeepsWholeZoom = true, WordsBeside = words };
        new Node { Layer = Layer.Hud }.Spawn().Add(key);

        list.Capture();

        // Without a Size the sprite is one quad. Its height over the picture's 7 pixels is one art
        // pixel in the view, and the zoom turns five of those into window pixels.
        float letters = 5 * Math.Abs(Assert.Single(list.Quads.ToArray()).Down.Y) * Camera.Zoom / Framed.Picture.Height;
        Assert.InRange(letters / words.CapitalHeight(Locale.English.Code, Camera.Zoom), 0.55f, 1.5f);
    }

    [Theory]
    [InlineData(Layer.Hud, 10, 3)]
    [InlineData(Layer.Hud, 32, 3)]
    [InlineData(Layer.Hud, 120, 2)]
    [InlineData(Layer.Agents, 10, 1280f / Camera.Width)]
    public void AnIconOfTheInterfaceGrowsToWholePixelsAboutItsPivotAndTheWorldDoesNot(
        Layer layer, int width, float pixel)
    {
        Host.Window.Resize(1280, 720);
        var icon = new Sprite("icon", new Pixmap(width, 6)) { Pivot = new Vector2(2, 6) };
        new Node { Layer = layer }.Spawn(Px(5, 7)).Add(new SpriteRenderer(icon));

        list.Capture();

        Quad quad = list.Quads[0];
        Assert.Equal(new Vector2(width, 6) * pixel, new Vector2(quad.Across.X, quad.Down.Y) * Camera.Zoom, new Tolerant());
        Vector2 pivot = Vector2.Transform(Px(5, 7), Camera.WorldToView);
        // The corner plus the scaled pivot must meet the node's own place. At 3 window pixels to
        // one of art, the pivot lies 6 by 18 from the corner.
        Assert.Equal(pivot, quad.Corner + new Vector2(2, 6) * pixel / Camera.Zoom, new Tolerant());
    }

    private sealed class Tolerant : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness gives no finer one that
        /// would hold for them all.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
