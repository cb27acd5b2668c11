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
        Localizer.SelectedLocale = new Locale("en");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1440, 810)]
    [InlineData(1711, 1003)]
    [InlineData(1013, 777)]
    public void GlyphsLandPixelForPixelInAnyWindowAndInsideTheLayout(int width, int height)
    {
        Host.Window.Resize(width, height);

        list.Capture();

        Assert.Equal(10, list.Quads.Length);
        Rect bounds = InView(label.Bounds);
        foreach (Quad quad in list.Quads)
        {
            Vector2 corner = quad.Corner * Camera.Zoom;
            Assert.InRange(Vector2.Distance(corner, Vector2.Round(corner)), 0, 0.01f);
            Assert.InRange(Vector2.Distance((quad.Across + quad.Down) * Camera.Zoom, quad.Source.Size), 0, 0.01f);
            Assert.InRange(quad.Corner.X * Camera.Zoom, bounds.Min.X * Camera.Zoom - 1, bounds.Max.X * Camera.Zoom);
            Assert.InRange((quad.Corner.X + quad.Across.X) * Camera.Zoom, bounds.Min.X * Camera.Zoom, bounds.Max.X * Camera.Zoom + 1);
        }
    }

    // Where the window's pixels set a heading and the small print under it alike, the heading goes up a step.
    [Theory]
    [InlineData(1280, 720, "ja", TextSize.Large)]
    [InlineData(1280, 800, "zh-Hans", TextSize.Large)]
    [InlineData(1013, 777, "ja", TextSize.Body)]
    [InlineData(1280, 720, "en", TextSize.Body)]
    [InlineData(1920, 1080, "ja", TextSize.Body)]
    public void AHeadingIsDrawnLargerThanTheTextUnderIt(int width, int height, string language, TextSize drawn)
    {
        Host.Window.Resize(width, height);
        Localizer.SelectedLocale = new Locale(language);
        TextLabel heading = Label(TextSize.Body);
        heading.HeadingOver = TextSize.Small;

        Assert.Equal(Label(drawn).Bounds, heading.Bounds);
        Assert.True(heading.Bounds.Size.Y > Label(TextSize.Small).Bounds.Size.Y);

        static TextLabel Label(TextSize size) => new Node().Spawn().Add(new TextLabel("人A") { Size = size });
    }

    // A name that runs longer than its room is set a size smaller, but never below small print; one that fits keeps its size.
    [Theory]
    [InlineData("Forge", 80, TextSize.Body)]
    [InlineData("Apuesta del guerrero", 110, TextSize.Medium)]
    [InlineData("Apuesta del guerrero del camino largo", 80, TextSize.Small)]
    public void ALabelTooWideForItsRoomIsSetSmaller(string text, float room, TextSize drawn)
    {
        Host.Window.Resize(1013, 777);
        TextLabel sign = Label(TextSize.Body);
        sign.FitWidth = Px(room);

        Assert.Equal(Label(drawn).Bounds, sign.Bounds);

        TextLabel Label(TextSize size) => new Node().Spawn().Add(new TextLabel(text) { Size = size });
    }

    // A tooltip's title is raised by a size tag over the small print under it, and stands out wherever a step up can do it;
    // in a window held upright the pixels are too coarse for that below a title's size, and the two are drawn alike.
    [Theory]
    [InlineData(1280, 720, "ja", true)]
    [InlineData(1280, 800, "zh-Hans", true)]
    [InlineData(1013, 777, "ja", true)]
    [InlineData(2340, 1080, "zh-Hans", true)]
    [InlineData(1280, 720, "en", true)]
    [InlineData(720, 1280, "zh-Hant", false)]
    [InlineData(720, 1280, "ja", false)]
    public void ASizeRaisedByATagIsDrawnLarger(int width, int height, string language, bool larger)
    {
        Host.Window.Resize(width, height);
        Localizer.SelectedLocale = new Locale(language);

        Assert.True(Height("<size=+4>- 旅人 -<size=+0>") >= Height("旅人"));
        Assert.Equal(larger, Height("<size=+4>- 旅人 -<size=+0>") > Height("旅人"));
        Assert.Equal(Height("旅人"), Height("<size=-1>旅人"));

        static float Height(string text) => new Node().Spawn().Add(new TextLabel(text) { Size = TextSize.Small }).Bounds.Size.Y;
    }

    [Theory]
    [InlineData(1920, 1080, "en", 3, 2, 4)]
    [InlineData(2340, 1080, "en", 3, 2, 4)]
    [InlineData(3840, 2160, "en", 6, 4, 8)]
    [InlineData(1440, 810, "en", 2, 1, 3)]
    [InlineData(1280, 720, "en", 2, 1, 3)]
    [InlineData(1280, 720, "ja", 2, 2, 3)]
    [InlineData(1280, 720, "zh-Hans", 2, 2, 3)]
    [InlineData(1280, 800, "zh-Hant", 2, 2, 3)]
    [InlineData(1013, 777, "en", 2, 1, 2)]
    [InlineData(1013, 777, "ja", 2, 1, 2)]
    [InlineData(960, 540, "en", 1, 1, 2)]
    [InlineData(400, 300, "ko", 1, 1, 1)]
    public void TextAndInterfaceAreDrawnAtWholeMultiplesInEveryWindow(
        int width, int height, string language, int body, int small, int interfaceZoom)
    {
        Host.Window.Resize(width, height);

        Assert.Equal(
            (body, small, interfaceZoom),
            (TextSize.Body.Multiple(language, Camera.Zoom), TextSize.Small.Multiple(language, Camera.Zoom), (int)Camera.InterfaceZoom));
    }

    // The capital is drawn as one quad, whose height in window pixels is what a reader meets.
    [Theory]
    [InlineData(1280, 800, TextSize.Tiny)]
    [InlineData(1280, 720, TextSize.Tiny)]
    [InlineData(720, 1280, TextSize.Tiny)]
    [InlineData(720, 1280, TextSize.Medium)]
    [InlineData(768, 1024, TextSize.Medium)]
    [InlineData(1080, 2340, TextSize.Tiny)]
    [InlineData(1920, 1080, TextSize.Tiny)]
    public void SmallPrintIsDrawnWithCapitalsAtLeast10PixelsTall(int width, int height, TextSize size)
    {
        Host.Window.Resize(width, height);
        (label.Text, label.Size) = ("H", size);

        list.Capture();

        Assert.InRange(Assert.Single(list.Quads.ToArray()).Source.Size.Y, TextFaults.LeastCapitalHeight, 40);
        Assert.Empty(TextFaults.TooSmall);
    }

    // A font on a finer grid than Latin's is rounded to its own dot, and between the zooms could come out one to the dot where
    // Latin letters of the same size are drawn two to it, leaving a name in one language at about half the same name in
    // another; that would be noted with the small print.
    [Theory]
    [InlineData(1024, 768, "ja", TextSize.Medium)]
    [InlineData(1024, 768, "zh-Hant", TextSize.Medium)]
    [InlineData(1024, 768, "zh-Hans", TextSize.Tiny)]
    [InlineData(1024, 768, "ko", TextSize.Medium)]
    [InlineData(1024, 768, "ja", TextSize.Body)]
    [InlineData(1080, 720, "ja", TextSize.Tiny)]
    [InlineData(720, 1560, "ja", TextSize.Medium)]
    [InlineData(1280, 720, "ja", TextSize.Medium)]
    public void AScriptIsDrawnAtLeastThreeQuartersAsLargeAsLatinLettersOfItsSize(
        int width, int height, string language, TextSize size)
    {
        Host.Window.Resize(width, height);
        Localizer.SelectedLocale = new Locale(language);
        (label.Text, label.Size) = ("人", size);

        list.Capture();

        Assert.InRange(size.Em(language, Camera.Zoom) / size.Em(Locale.English.Code, Camera.Zoom), 0.75f, 2);
        Assert.DoesNotContain(TextFaults.TooSmall, fault => fault.Contains("where Latin letters have", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void IdeographsAt1280By720AreNeverDrawnBelowTwiceTheFont(string language)
    {
        Host.Window.Resize(1280, 720);

        Assert.All(Enum.GetValues<TextSize>(), size => Assert.InRange(size.Multiple(language, Camera.Zoom), 2, 8));
    }

    [Theory]
    [InlineData("zh-Hans", "HP 12 Ab")]
    [InlineData("zh-Hant", "HP 12 Ab")]
    public void LatinLettersAndDigitsInChineseComeFromTheLatinFont(string language, string text)
    {
        string latin = text.Replace(" ", "", StringComparison.Ordinal);

        Assert.All(latin, letter => Assert.Same(Fonts.Find(letter, "en", TextSize.Body, 1), Fonts.Find(letter, language, TextSize.Body, 1)));
        Assert.NotSame(Fonts.Find('人', "ja", TextSize.Body, 1), Fonts.Find('人', language, TextSize.Body, 1));
    }

    [Fact]
    public void UnchangedTextInALayoutAllocatesNothing()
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

    private static Rect InView(Rect local)
    {
        var world = new Rect(local.Min + new Vector2(0.123f, 0.456f), local.Size);
        Vector2 a = Vector2.Transform(world.Min, Camera.WorldToView);
        Vector2 b = Vector2.Transform(world.Max, Camera.WorldToView);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
