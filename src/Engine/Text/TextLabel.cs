namespace SevenDawns.Engine.Text;

/// <summary>
/// Shows rich text (see <see cref="Markup"/>). It is laid out in art pixels, and its glyphs are drawn pixel for pixel at the
/// window's resolution, each dot of the font a whole number of the window's pixels.
/// </summary>
public sealed class TextLabel(string text = "") : Visual, IWidget
{
    // The fonts of Latin letters, which other scripts' sizes are held against.
    private static readonly string LatinLanguage = Locale.English.Code;

    private readonly TextLayout layout = new();
    private (string, string, float, float, float, float, TextSize)? fittedFor;
    private TextSize fittedSize;

    public string Text { get; set; } = text;

    public TextSize Size { get; set; } = TextSize.Body;

    /// <summary>For a heading: it is drawn larger than text of this size, a step up from its own where it would not be.</summary>
    public TextSize? HeadingOver { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextEdge Edge { get; set; }

    /// <summary>False shows tags as they are typed: for text that comes from outside the game.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The point of the text's box that sits on the node: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Lines wrap at this width, in units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The room there is, in units. Taller text is still drawn whole, and noted in <see cref="TextFaults"/>.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>For a typewriter: how many characters show, tags not counted. The layout stays that of the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public Rect Bounds => Boxes.Anchored(Vector2.Round(Layout.Size, MidpointRounding.ToPositiveInfinity) * Px(1), Anchor);

    /// <summary>How many lines the text is set in, at the size and width it is drawn.</summary>
    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether the text is too tall, or has a word too wide for a line.</summary>
    public bool Overflows => Layout.CutsAWord || Px(Layout.Size.Y) > MaxHeight;

    /// <summary>How tall, in window pixels, the capitals of its smallest letters are drawn; 0 for a text with no letters.</summary>
    public int CapitalHeight => Layout.SmallestSize?.CapitalHeight(Localizer.SelectedLocale.Code, Camera.Zoom) ?? 0;

    /// <summary>
    /// The width in units that a line may take before the text is set a size smaller, down to <see cref="TextSize.Small"/>:
    /// for a sign whose name runs long in a language, or where the window's pixels draw it larger than its design.
    /// </summary>
    public float FitWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The same for the height in units that the text may take, for a label between two things that do not move.</summary>
    public float FitHeight { get; set; } = float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            string language = Localizer.SelectedLocale.Code;
            TextSize size = HeadingOver is { } under ? Size.LargerThan(under, language, Camera.Zoom) : Size;
            layout.Set(Request(float.IsFinite(FitWidth) || float.IsFinite(FitHeight) ? Fitted(size, language) : size, language));
            return layout;
        }
    }

    private TextRequest Request(TextSize size, string language) =>
        new(Text, language, size, Align, MaxWidth / Px(1), RichText, Camera.Zoom);

    // Decided once for each text, language, window and room, so that a label drawn every frame is laid out only then.
    private TextSize Fitted(TextSize size, string language)
    {
        var key = (Text, language, Camera.Zoom, MaxWidth, FitWidth, FitHeight, size);
        if (fittedFor != key)
        {
            (fittedFor, fittedSize) = (key, size);
            layout.Set(Request(size, language));
            while ((Px(layout.Size.X) > FitWidth || Px(layout.Size.Y) > FitHeight) && fittedSize > TextSize.Small)
            {
                fittedSize = Enum.GetValues<TextSize>().Last(step => step < fittedSize);
                layout.Set(Request(fittedSize, language));
            }
        }

        return fittedSize;
    }

    protected override void OnStart()
    {
        if (Node.Depth.Layer < Layer.Widgets)
        {
            Node.Layer = Layer.Widgets;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Overflows || Px(Layout.Size.X) > Camera.ViewSize.X)
        {
            TextFaults.NoteOverflow(Text);
        }

        float zoom = Camera.Zoom;
        string language = Localizer.SelectedLocale.Code;
        if (layout.SmallestSize?.CapitalHeight(language, zoom) is < TextFaults.LeastCapitalHeight and var height)
        {
            TextFaults.NoteTooSmall(Text, height);
        }

        if (layout.SmallestSize is { } smallest && smallest.Em(language, zoom) * zoom is var em
            && smallest.Em(LatinLanguage, zoom) * zoom is var latinEm && em < TextFaults.LeastShareOfLatinEm * latinEm)
        {
            TextFaults.NoteSmallerThanLatin(Text, em, latinEm);
        }

        list.Transform = FromWindowPixels(list.Transform, zoom);
        if (Edge != TextEdge.None)
        {
            DrawGlyphs(list, zoom, Edge);
        }

        DrawGlyphs(list, zoom, TextEdge.None);
        DrawIcons(list, zoom);
    }

    /// <summary>A space in which a sprite's pixel is one of the window's, with its origin at the text's top left.</summary>
    private Matrix3x2 FromWindowPixels(Matrix3x2 nodeToView, float zoom)
    {
        Vector2 topLeft = Bounds.Center + Px(-layout.Size.X, layout.Size.Y) / 2;
        Matrix3x2 transform = Matrix3x2.CreateScale(1 / zoom) * Matrix3x2.CreateTranslation(topLeft) * nodeToView;
        transform.Translation = Vector2.Round(transform.Translation * zoom) / zoom;
        return transform;
    }

    private void DrawGlyphs(DrawList list, float zoom, TextEdge edge)
    {
        string language = Localizer.SelectedLocale.Code;
        foreach (ref readonly Letter letter in layout.Letters)
        {
            if (letter.Index < VisibleCharacters && letter.Glyph is { IsBlank: false } glyph)
            {
                int em = glyph.PixelsPerEm * letter.Style.Size.Multiple(language, zoom);
                Vector2 pen = Vector2.Round(letter.Pen * zoom, MidpointRounding.AwayFromZero);
                pen += new Vector2(edge == TextEdge.Shadow ? glyph.Stroke(em) : 0);
                Color? ink = edge == TextEdge.None ? letter.Style.Color : Palette.Outline;
                Color color = ink is { } own ? own.WithAlpha(own.Alpha * Color.Alpha) : Color;
                list.AddAsIs(glyph.Picture(em, edge == TextEdge.Outline), Px(pen.X, -pen.Y), color);
            }
        }
    }

    private void DrawIcons(DrawList list, float zoom)
    {
        string language = Localizer.SelectedLocale.Code;
        foreach (ref readonly Letter letter in layout.Letters)
        {
            if (letter.Index < VisibleCharacters && letter.Icon is { Picture: var picture } icon)
            {
                TextSize size = letter.Style.Size;
                var source = new Rect(0, 0, picture.Width, picture.Height);
                Vector2 drawn = source.Size * size.Dot(language, zoom);
                float bottom = letter.Pen.Y + (size.Descent(language, zoom) - size.Ascent(language, zoom) + drawn.Y) / 2;
                Vector2 corner = Vector2.Round(new Vector2(letter.Pen.X, -bottom) * zoom);
                var box = new Rect(corner * Px(1), Vector2.Round(drawn * zoom) * Px(1));
                list.Add(icon, source, box, Color.White with { A = Color.A });
            }
        }
    }
}
