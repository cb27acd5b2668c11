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

    private static TutorialPanel? shown;
    private Lesson? lesson;
    private ColumnLayout? page;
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
    public static Rect? InBand =>
        shown.Exists() && shown is { inBand: true, page: { } page } && page.Node.Exists() ? page.Node.ToWorld(page.Bounds) : null;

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

        (string[] texts, Hint[] shown, Lines) = Compose();
        Node.Children.ToList().ForEach(old => old.Destroy());
        page = Node.AddPanel(at: TopEdge);
        (page.Anchor, page.Spacing, page.Padding) = (new Vector2(0.5f, 1), Px(0, 1), Px(8, 3));
        TextLabel title = page.Node.AddText("Tutorial", texts[0]);
        (title.Color, title.HeadingOver) = (UIColors.Accent, TextSize.Small);
        foreach (string text in texts[1..])
        {
            page.Node.AddText("Tutorial", text, TextSize.Small).MaxWidth = TextWidth;
        }

        RowLayout hints = page.Node.AddRow();
        hints.Spacing = Px(10, 0);
        Array.ForEach(shown, hint => hint.AddTo(hints.Node));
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
