namespace SevenDawns.Game.UI.Tutorial;

/// <summary>
/// The page that drops in from the top of the screen. Its hints follow the device in hand and the rebinds, and its last line
/// what is left to do: the exercise, or the walk to the lit cell once that is done.
/// </summary>
public sealed class TutorialPanel : Component
{
    public const float panelShowHideTransitionTime = 0.4f;

    private const float HiddenY = 4;

    // Against the top of the view, as it drops from there: with a larger title it still stands clear of a full queue.
    private static readonly Vector2 TopEdge = Px(-4, 135);
    private static readonly float TextWidth = Px(330);
    private static readonly float OverTheView = Px(2);

    // Between the page and the corner buttons, and the view's other side: the pictures of the buttons are drawn at a whole
    // zoom about their boxes, which reaches out a little beyond them.
    private static readonly float Berth = Px(4);
    private static readonly Vector2 Padding = Px(8, 3);
    private static readonly Vector2 LineSpacing = Px(0, 1);
    private static readonly Vector2 HintSpacing = Px(10, 0);

    private static TutorialPanel? shown;
    private readonly List<TextLabel> texts = [];
    private readonly List<Node> hintNodes = [];
    private Lesson? lesson;
    private ColumnLayout? page;
    private ColumnLayout? hintLines;
    private (float InBand, float InView, float Band) laidFor;
    private bool inBand;
    private bool done;
    private Func<bool> wayClear = () => false;

    /// <param name="wayClear">Whether nothing stands between the hero and the lit cell.</param>
    public static TutorialPanel AddTo(Node hud, Func<bool> wayClear)
    {
        TutorialPanel panel = hud.AddChild("TutorialPanel", new Vector2(0, HiddenY)).Add(new TutorialPanel());
        panel.wayClear = wayClear;
        return panel;
    }

    /// <summary>Where the page stands in the band above the view, in the world, if it stands there: what else would stand
    /// in the band keeps clear of it.</summary>
    public static Rect? InBand => Area is { } area && shown!.inBand ? area : null;

    /// <summary>Where the page stands in the world, in the band or in the view, if it is there.</summary>
    public static Rect? Area =>
        shown.Exists() && shown is { page: { } page } && page.Node.Exists() ? page.Node.ToWorld(page.Bounds) : null;

    /// <summary>The keys of the lines that the page shows now, top to bottom, hints last.</summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    /// <param name="stepDone">A step may be done as soon as it begins.</param>
    public void SlideIn(Lesson page, bool stepDone)
    {
        (lesson, done) = (page, stepDone);
        Rebuild();
        Slide(0).Eased(Ease.OutQuad);
    }

    /// <summary>The step has been done: the page now sends the player on.</summary>
    public void StepDone()
    {
        if (!done)
        {
            done = true;
            Rebuild();
        }
    }

    public Tween SlideOut() => Slide(HiddenY + (inBand ? Band : 0)).Eased(Ease.InQuad);

    /// <summary>The band between the top of the view and the top of the window, in units.</summary>
    private static float Band => -Camera.WindowInView.Min.Y * Px(1);

    protected override void OnWake()
    {
        EventsManager.Instance.UpdateControlsUI.AddListener(Rebuild);
        EventsManager.Instance.ControlsRebinded.AddListener(Rebuild);
    }

    // What is left to do changes with every deed, and the page follows it.
    protected override void OnUpdate()
    {
        if (lesson != null && !Compose().Lines.SequenceEqual(Lines))
        {
            Rebuild();
        }
    }

    // Where the band above the view can hold the page, as in a window held upright, it stands there and leaves the whole view
    // to the lesson: the hero's queue, the sensei's words.
    protected override void OnLateUpdate()
    {
        if (page == null || !page.Node.Exists())
        {
            return;
        }

        shown = this;
        if (Rooms() != laidFor)
        {
            Fit();
        }

        float height = page.Bounds.Size.Y;
        inBand = height + OverTheView <= Band;
        page.Node.LocalY = TopEdge.Y + (inBand ? Camera.ViewSize.Y / 2 - TopEdge.Y + OverTheView + height : 0);
        page.Node.Layer = inBand ? Layer.Edges : null;
    }

    private Tween Slide(float y)
    {
        SoundEffectsManager.Instance.Play("TileSubmit");
        return Node.MoveLocalYTo(y, panelShowHideTransitionTime);
    }

    private void Rebuild()
    {
        if (lesson == null)
        {
            return;
        }

        (string[] keys, Hint[] shown, Lines) = Compose();
        Node.Children.ToList().ForEach(old => old.Destroy());
        page = Node.AddPanel(at: TopEdge);
        (page.Anchor, page.Spacing, page.Padding) = (new Vector2(0.5f, 1), LineSpacing, Padding);
        TextLabel title = page.Node.AddText("Tutorial", keys[0]);
        (title.Color, title.HeadingOver) = (UIColors.Accent, TextSize.Small);
        texts.Clear();
        texts.Add(title);
        texts.AddRange(keys[1..].Select(key => page.Node.AddText("Tutorial", key, TextSize.Small)));
        hintLines = page.Node.AddColumn();
        hintLines.Spacing = LineSpacing;
        hintNodes.Clear();
        hintNodes.AddRange(shown.Select(hint => hint.AddTo(hintLines.Node)));
        Fit();
    }

    /// <summary>
    /// The widths the page may take: above the view, the window's; in the view, what the corner buttons leave it, as the
    /// page keeps to the middle of the lesson and so ends as far from the view's other side. The page narrows and sets its
    /// lines and hints on more lines rather than reach under the buttons, which are the way out of the lesson and the info
    /// mode that one of its steps teaches: nothing of either may be covered while the page speaks of them.
    /// </summary>
    private (float InBand, float InView, float Band) Rooms()
    {
        float middle = Node.Position.X + TopEdge.X, halfWindow = Camera.WindowInView.Size.X * Px(1) / 2;
        float inView = Math.Min(middle - Camera.View.Min.X, (UtilsButtonContainer.LeftEdge ?? Camera.View.Max.X) - middle) - Berth;
        float inBand = halfWindow - Math.Abs(middle - Camera.Center.X) - Berth;
        return (2 * inBand, 2 * Math.Min(inView, inBand), Band);
    }

    // Laid out for the band first, which leaves the view whole; where the page is too tall for it, for the view.
    private void Fit()
    {
        laidFor = Rooms();
        Flow(laidFor.InBand);
        if (page!.Bounds.Size.Y + OverTheView > laidFor.Band && laidFor.InView < laidFor.InBand)
        {
            Flow(laidFor.InView);
        }
    }

    /// <summary>Sets the lines no wider than the page may be, and its hints in rows, as many to a row as it holds.</summary>
    private void Flow(float width)
    {
        float room = width - (2 * Padding.X);
        texts.ForEach(text => text.MaxWidth = text == texts[0] ? room : Math.Min(TextWidth, room));
        List<Node> rows = [.. hintLines!.Node.Children.Except(hintNodes)];
        RowLayout? row = null;
        foreach (Node hint in hintNodes)
        {
            if (row == null || (row.Node.Children.Count > 0 && row.Bounds.Size.X + HintSpacing.X + hint.Widget()!.Bounds.Size.X > room))
            {
                row = hintLines.Node.AddRow();
                row.Spacing = HintSpacing;
            }

            hint.SetParent(row.Node, keepWorld: false);
        }

        rows.ForEach(old => old.Destroy());
        page!.Arrange();
    }

    private (string[] Texts, Hint[] Shown, string[] Lines) Compose()
    {
        bool clear = done && wayClear();
        string[] texts = [$"{lesson!.Name}_Title", $"{lesson.Name}_Text", lesson.TaskKey(done, clear)];

        // Once the exercise is done, or the way past what stood in it taken, what it took is no longer of use; the way to
        // the lit cell is.
        bool walkOn = texts[2] == "Done";
        Hint[] shown = [.. (walkOn ? Lessons.WalkOn : lesson.Hints).Where(hint => hint.Shown)];
        return (texts, shown, [.. texts, .. shown.Select(hint => $"Hint_{hint.Caption}")]);
    }
}
