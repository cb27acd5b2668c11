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
    // The page's own width where nothing crowds it, its padding included.
    private static readonly float PageWidth = Px(346);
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
    private TextLabel? title;
    private (float InBand, float InView, float Aside, float Band, float Tall, float Zoom, string Language) laidFor;
    private float lift;
    private bool aside;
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
    public static Rect? InBand => Area is { } area && shown!.lift > 0 ? area : null;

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

    public Tween SlideOut() => Slide(HiddenY + lift).Eased(Ease.InQuad);

    /// <summary>
    /// The band between the top of the view and the top of the window, in units, in whole pixels of the art: a window a
    /// pixel or two taller than its view's shape leaves a sliver that holds nothing.
    /// </summary>
    private static float Band => MathF.Floor(-Camera.WindowInView.Min.Y) * Px(1);

    /// <summary>The left edge of the window in the world, in whole pixels of the art, as the band's edge is.</summary>
    private static float WindowLeft => Camera.View.Min.X - (MathF.Floor(-Camera.WindowInView.Min.X) * Px(1));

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

        // Too tall for the view above the hero's queue, it is raised into the band as far as the band goes.
        float height = page.Bounds.Size.Y;
        lift = height + OverTheView <= laidFor.Band ? height + OverTheView : Math.Clamp(height - laidFor.Tall, 0, laidFor.Band);
        page.Node.LocalY = TopEdge.Y + Camera.ViewSize.Y / 2 - TopEdge.Y + lift;
        page.Node.LocalX = TopEdge.X + (aside ? WindowLeft + Berth + (laidFor.Aside / 2) - Middle : 0);
        // What stands over the bars beside or above the view is drawn on the window's edges.
        page.Node.Layer = lift > 0 || (aside && page.Node.ToWorld(page.Bounds).Min.X < Camera.View.Min.X) ? Layer.Edges : null;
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
        title = page.Node.AddText("Tutorial", keys[0]);
        title.Color = UIColors.Accent;
        texts.Clear();
        texts.Add(title);
        texts.AddRange(keys[1..^1].Select(key => page.Node.AddText("Tutorial", key, TextSize.Small)));
        hintLines = page.Node.AddColumn();
        hintLines.Spacing = LineSpacing;
        texts.Add(hintLines.Node.AddText("Tutorial", keys[^1], TextSize.Small));
        hintNodes.Clear();
        hintNodes.AddRange(shown.Select(hint => hint.AddTo(hintLines.Node)));
        Fit();
    }

    /// <summary>
    /// The room the page may take: above the view, the window's width; in the view, the width that the corner buttons leave
    /// it, as the page keeps to the middle of the lesson and so ends as far from the view's other side, and the height down
    /// to the hero's queue as full as the hand can make it. The page narrows and sets its lines and hints on more rows rather
    /// than reach under the buttons, which are the way out of the lesson and to the info mode that one of its steps teaches:
    /// nothing of either may be covered while the page speaks of them. Where it is then too tall for the view, as where the
    /// window draws the words large against the art, its lines take the whole width before it covers what the queue holds:
    /// aside, the width left of the buttons reaches to the window's edge, over the bar beside a view narrower than the window.
    /// </summary>
    /// <remarks>With the window's zoom and the language, which set the words' widths.</remarks>
    private (float InBand, float InView, float Aside, float Band, float Tall, float Zoom, string Language) Rooms()
    {
        float halfWindow = Camera.WindowInView.Size.X * Px(1) / 2;
        float inBand = 2 * (halfWindow - Math.Abs(Middle - Camera.Center.X) - Berth);
        float inView = Math.Min(UtilsButtonContainer.RoomAbout(Middle, Berth), inBand);
        float aside = Math.Min((UtilsButtonContainer.LeftEdge ?? Camera.View.Max.X) - WindowLeft - (2 * Berth), inBand);
        return (inBand, inView, aside, Band, Camera.View.Max.Y - QueueTop() - Berth, Camera.Zoom, Localizer.SelectedLocale.Code);
    }

    private float Middle => Node.Position.X + TopEdge.X;

    // From the hero's cell, which stays put while the hero hops from one to the next.
    private static float QueueTop()
    {
        if (!Globals.Hero.Exists())
        {
            return float.NegativeInfinity;
        }

        Hero hero = Globals.Hero;
        int most = Math.Min(TilesManager.Instance.Deck.Count, AttackQueue.maxContainers);
        return (hero.Cell?.Node.Position.Y ?? hero.Node.Position.Y) + hero.AttackQueue.Node.LocalY + AttackQueueGraphics.ReachOf(most);
    }

    // Laid out for the band first, which leaves the view whole; where the page is too tall for it, for the view, raised
    // into the band as far as it needs, with its lines as wide as the room where it would otherwise reach down to the queue,
    // then with its hints beside the line of what is left to do, which they tell how to do, and last off the middle.
    private void Fit()
    {
        laidFor = Rooms();
        aside = false;
        (title!.Size, title.HeadingOver) = (TextSize.Body, TextSize.Small);
        Flow(laidFor.InBand, PageWidth, besideTheTask: false);
        if (page!.Bounds.Size.Y + OverTheView <= laidFor.Band)
        {
            return;
        }

        Flow(laidFor.InView, PageWidth, besideTheTask: false);
        if (page.Bounds.Size.Y > laidFor.Tall + laidFor.Band)
        {
            Flow(laidFor.InView, laidFor.InView, besideTheTask: false);
        }

        if (page.Bounds.Size.Y > laidFor.Tall + laidFor.Band)
        {
            Flow(laidFor.InView, laidFor.InView, besideTheTask: true);
        }

        // Last, it leaves the middle for the whole width left of the buttons, out to the window's edge.
        if (page.Bounds.Size.Y > laidFor.Tall + laidFor.Band && laidFor.Aside > laidFor.InView)
        {
            aside = true;
            Flow(laidFor.Aside, laidFor.Aside, besideTheTask: true);
        }

        // Last of all, as in the smallest windows of the usual shape, which have no bar beside the view to widen into, the
        // title steps down to the size of the lines.
        if (page.Bounds.Size.Y > laidFor.Tall + laidFor.Band)
        {
            (title.Size, title.HeadingOver) = (TextSize.Small, null);
            page.Arrange();
        }
    }

    /// <summary>
    /// Sets the lines no wider than the page may be, and its hints in rows under the line of what is left to do, or from its
    /// side on, as many to a row as it holds.
    /// </summary>
    private void Flow(float width, float measure, bool besideTheTask)
    {
        float room = width - (2 * Padding.X);
        texts.ForEach(text => text.MaxWidth = text == texts[0] ? room : Math.Min(measure - (2 * Padding.X), room));
        Node task = texts[^1].Node;
        List<Node> rows = [.. hintLines!.Node.Children.Where(row => row != task && !hintNodes.Contains(row))];
        RowLayout row = NewRow();
        task.SetParent(row.Node, keepWorld: false);
        foreach (Node hint in hintNodes)
        {
            if ((row.Node.Children[0] == task && !besideTheTask) || row.Bounds.Size.X + HintSpacing.X + hint.Widget()!.Bounds.Size.X > room)
            {
                row = NewRow();
            }

            hint.SetParent(row.Node, keepWorld: false);
        }

        rows.ForEach(old => old.Destroy());
        page!.Arrange();

        RowLayout NewRow()
        {
            RowLayout added = hintLines.Node.AddRow();
            added.Spacing = HintSpacing;
            return added;
        }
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
