/*
 * Draws small made-up pictures without a visible window and checks the pixels that come out. Most
 * tests set the window's size with UseWindow, put visuals on the stage with Show and read a
 * screenshot, while the two about packing drive the atlas and the painter directly on a software
 * surface. The stage and Host.Window are static, so they are reset before each test and put back
 * after it. Expected positions follow from the window's size: at 960 by 540 an art pixel is 2
 * window pixels wide, at 1920 by 1080 it is 4.
 */
using SDL;
using SevenDawns.Desktop.Drawing;
using SevenDawns.Workbench.Shots;
using static SDL.SDL3;

namespace SevenDawns.Desktop.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(200, 0, 0);
    private static readonly Color Blue = new(0, 0, 200);
    /// <summary>
    /// Only the upper row is given colours; the blending test counts on the lower one staying
    /// clear.
    /// </summary>
    private static readonly Sprite RedThenBlue = new("pair", new Pixmap(2, 2) { [0, 0] = Red, [1, 0] = Blue });

    public RendererTests()
    {
        Stage.Reset();
        UseWindow(960, 540);
    }

    public void Dispose()
    {
        Stage.Reset();
        Host.Window = new HeadlessWindow();
    }

    /// <summary>
    /// At 2560 by 1080 the view is 1920 wide, which leaves 640, or 320 on either side. At 1024 by
    /// 768 it is 576 high, which leaves 96 above and below.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, 320, 0)]
    [InlineData(1024, 768, 0, 96)]
    public void BarsKeepTheViewsShapeAndNothingIsDrawnOnThem(int width, int height, int left, int top)
    {
        UseWindow(width, height);
        // The box is three times the view's size, so it would cover the bars too if drawing were
        // not held to the view.
        Show(SpriteRenderer.Box(Camera.ViewSize * 3, Red), Layer.Overlay);

        Pixmap screen = OffscreenRenderer.Screenshot();

        Assert.Equal([Red, Red], [screen[left, top], screen[width - left - 1, height - top - 1]]);
        Assert.Equal((width - 2 * left) * (height - 2 * top), screen.Pixels.Count(pixel => pixel != Color.Black));
    }

    /// <summary>
    /// The red pixel is 4 window pixels wide and ends at the centre, 960, so it starts at 956. A
    /// shift of a quarter art pixel is one window pixel: the world drops it, and the interface
    /// keeps it and starts at 957.
    /// </summary>
    [Theory]
    [InlineData(Layer.Foreground, 956)]
    [InlineData(Layer.Widgets, 957)]
    public void TheWorldKeepsToArtPixelsAndTheInterfaceToTheWindows(Layer layer, int leftEdge)
    {
        UseWindow(1920, 1080);
        Show(new SpriteRenderer(RedThenBlue), layer).LocalX = Px(0.25f);

        // Pixels lie row by row, so the remainder by the width is the column of the first red one.
        int first = Array.IndexOf(OffscreenRenderer.Screenshot().Pixels, Red);

        Assert.Equal(leftEdge, first % 1920);
    }

    /// <summary>
    /// Additive sums the channels with the green behind: c80000 and 006400 make c86400. A
    /// silhouette is white whatever the picture's colours.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, false, "c80000", "0000c8")]
    [InlineData(Blend.Normal, true, "0000c8", "c80000")]
    [InlineData(Blend.Additive, false, "c86400", "0064c8")]
    [InlineData(Blend.Silhouette, false, "ffffff", "ffffff")]
    public void ASpriteIsMirroredAndBlendedWhereItIsNotClear(Blend blend, bool flip, string left, string right)
    {
        var green = new Color(0, 100, 0);
        Show(SpriteRenderer.Box(Camera.ViewSize, green), Layer.Sky);
        Show(new SpriteRenderer(RedThenBlue) { Blend = blend, FlipX = flip });

        Pixmap screen = OffscreenRenderer.Screenshot();

        // The last point lies just under the centre, in the sprite's clear row, where the
        // background must show through.
        Assert.Equal([Color.Parse(left), Color.Parse(right), green], [screen[479, 269], screen[480, 269], screen[479, 270]]);
    }

    [Fact]
    public void ATurnedSpriteTurnsCounterClockwise()
    {
        Node node = Show(new SpriteRenderer(RedThenBlue));
        (node.LocalRotation, node.LocalScale) = (90, new Vector2(20));

        Pixmap screen = OffscreenRenderer.Screenshot();

        // A quarter turn against the clock takes the upper right corner to the upper left, so blue
        // is now on top and red has moved below it.
        Assert.Equal([Blue, Red], [screen[460, 250], screen[460, 290]]);
    }

    [Theory]
    [InlineData(Layer.Agents)]
    public void ArtPixelsAreEquallyWideAtABrokenZoom(Layer layer)
    {
        UseWindow(1280, 720);
        var stripes = new Pixmap(Camera.Width, Camera.Height);
        for (int i = 0; i < stripes.Pixels.Length; i++)
        {
            // The index runs on from row to row, so the stripes stand upright only when the width
            // is a multiple of 4.
            stripes.Pixels[i] = i % 4 == 2 ? Red : Color.Black;
        }

        Show(new SpriteRenderer(new Sprite("stripes", stripes)), layer);
        Pixmap screen = OffscreenRenderer.Screenshot();

        const float zoom = 1280f / Camera.Width;
        Assert.All(Enumerable.Range(0, 12), stripe =>
        {
            // Eleven window pixels span one period of four art pixels, about 10.67 wide at this
            // zoom. Adding up the red and dividing by full red measures the stripe with its
            // blended edges, so it should come to about 2.67.
            float width = Enumerable.Range((int)(stripe * 4 * zoom), 11).Sum(x => screen[x, 100].R) / (float)Red.R;
            Assert.InRange(width, zoom - 0.25f, zoom + 0.25f);
        });
    }

    /// <summary>
    /// The fitting zoom goes to a whole number: about 2.67 becomes 3 and about 2.11 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3)]
    [InlineData(1280, 800, 3)]
    [InlineData(1013, 777, 2)]
    [InlineData(2340, 1080, 4)]
    public void ThePixelsOfTheInterfaceAreWholeMultiplesInAnyWindow(int width, int height, int multiple)
    {
        UseWindow(width, height);
        var stripes = new Pixmap(24, 3);
        for (int i = 0; i < stripes.Pixels.Length; i++)
        {
            stripes.Pixels[i] = i % 4 == 2 ? Red : Blue;
        }

        Show(new SpriteRenderer(new Sprite("stripes", stripes)), Layer.Hud);

        Pixmap screen = OffscreenRenderer.Screenshot();

        // Of 24 columns every fourth is red, which makes six runs. The total length below also
        // catches blue columns that are stretched or lost.
        Assert.Equal(Enumerable.Repeat(multiple, 6), Runs(screen, height / 2).Where(run => run.Color == Red).Select(run => run.Length));
        Assert.Equal(24 * multiple, Runs(screen, height / 2).Sum(run => run.Length));
    }

    [Fact]
    public void EveryPictureKeepsItsPixelsAsTheAtlasFillsPagesAndStartsAfresh()
    {
        // One renderer serves the whole loop, so its atlas keeps filling from picture to picture.
        using var renderer = new OffscreenRenderer();
        var view = new SpriteRenderer();
        Show(view);
        List<Sprite> sprites =
            [.. Enumerable.Range(0, 160).Select(i => Flat(i % 3 == 0 ? 700 : 40 + i, new Color((byte)i, 9, 9)))];

        // The way back asks again for pictures that were packed long before, when their place may
        // have gone to others. Each has its own red value, so a mix-up shows.
        foreach (Sprite sprite in sprites.Concat(Enumerable.Reverse(sprites)))
        {
            view.Sprite = sprite;
            renderer.Draw();
            // The smallest picture is 41 art pixels, or 82 window pixels, wide, so this square of
            // 80 at the centre lies inside every one of them.
            Assert.Equal([sprite.Picture[0, 0]], renderer.Read(new Rect(440, 230, 80, 80)).Pixels.Distinct());
        }
    }

    [Fact]
    public unsafe void AFramePacksEveryPictureThatItDrawsBeforeItDrawsAny()
    {
        UseWindow(1013, 777);
        Show(new SpriteRenderer(Flat(30, Red)));
        Show(new SpriteRenderer(Flat(31, Red)) { Blend = Blend.Silhouette });
        Show(new SpriteRenderer(Flat(32, Blue))).LocalRotation = 30;
        Show(new SpriteRenderer(Flat(33, Blue)), Layer.Hud);
        Show(new SpriteRenderer(Flat(34, Blue)), Layer.Hud).LocalRotation = 45;
        Show(SpriteRenderer.Box(Camera.ViewSize, Red), Layer.Sky);
        var list = new DrawList();
        list.Capture();
        // World and widgets are split because they are packed and painted at different scales: 1
        // for the world, the camera's zoom for the widgets.
        Quad[] world = [.. list.Quads.ToArray().Where(quad => quad.Layer < Layer.Widgets)];
        Quad[] widgets = [.. list.Quads.ToArray().Where(quad => quad.Layer >= Layer.Widgets)];
        SDL_Surface* surface = SDL_CreateSurface(1013, 777, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_Renderer* renderer = SDL_CreateSoftwareRenderer(surface);
        using var atlas = new Atlas(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING);
        var painter = new QuadPainter(renderer, atlas, isSoftware: true);

        painter.Pack(world, 1);
        painter.Pack(widgets, Camera.Zoom);
        int packed = atlas.Count;
        painter.Paint(world, Vector2.Zero, 1, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        painter.Paint(widgets, Camera.Viewport.Min, Camera.Zoom, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);

        // Six visuals are shown but five pictures counted, as the plain box adds none. The same
        // count after painting shows that nothing was packed late.
        Assert.Equal(5, packed);
        Assert.Equal(packed, atlas.Count);
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    // In software a picture drawn at a broken zoom is enlarged once and then copied, and that enlargement is packed with the
    // rest before the frame draws, in its colours and as a silhouette.
    [Fact]
    public unsafe void APictureEnlargedInSoftwareIsPackedBeforeTheFrameDraws()
    {
        Sprite sprite = Flat(35, Blue);
        Quad[] quads =
        [
            new(sprite, new Rect(0, 0, 35, 35), new Vector2(10, 10), new Vector2(35, 0), new Vector2(0, 35), Color.White, Blend.Normal, Layer.Hud),
            new(sprite, new Rect(0, 0, 35, 35), new Vector2(60, 10), new Vector2(35, 0), new Vector2(0, 35), Color.White, Blend.Silhouette, Layer.Hud),
        ];
        SDL_Surface* surface = SDL_CreateSurface(400, 300, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_Renderer* renderer = SDL_CreateSoftwareRenderer(surface);
        using var atlas = new Atlas(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING);
        var painter = new QuadPainter(renderer, atlas, isSoftware: true);

        painter.Pack(quads, 2.5f);
        int packed = atlas.Count;
        painter.Paint(quads, Vector2.Zero, 2.5f, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);

        // One sprite takes two places, since its coloured form and its silhouette are stored
        // separately.
        Assert.Equal(2, packed);
        Assert.Equal(packed, atlas.Count);
        SDL_DestroyRenderer(renderer);
        SDL_DestroySurface(surface);
    }

    private static Sprite Flat(int side, Color color)
    {
        var picture = new Pixmap(side, side);
        Array.Fill(picture.Pixels, color);
        // All of these share one name, so the count of five above also shows that pictures are not
        // told apart by name.
        return new Sprite("flat", picture);
    }

    /// <summary>The runs of red and of blue along a row of the screen.</summary>
    private static List<(Color Color, int Length)> Runs(Pixmap screen, int y)
    {
        var runs = new List<(Color Color, int Length)>();
        for (int x = 0; x < screen.Width; x++)
        {
            Color pixel = screen[x, y];
            if (pixel == Red || pixel == Blue)
            {
                // A run grows only when the pixel to the left has the same colour. Red, red, blue
                // gives runs of 2 and 1, while other colours end a run and are not listed.
                if (x > 0 && screen[x - 1, y] == pixel)
                {
                    runs[^1] = (pixel, runs[^1].Length + 1);
                }
                else
                {
                    runs.Add((pixel, 1));
                }
            }
        }

        return runs;
    }

    private static void UseWindow(int width, int height) => Host.Window = new FixedWindow(new Vector2(width, height));

    /// <summary>
    /// The node is returned so that a test can still move, turn or scale it before the picture is
    /// taken.
    /// </summary>
    private static Node Show(Visual visual, Layer layer = Layer.Agents) => new Node { Layer = layer }.Spawn().Add(visual).Node;
}
