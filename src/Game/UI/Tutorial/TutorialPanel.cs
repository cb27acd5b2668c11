namespace SevenDawns.Game.UI.Tutorial;

/// <summary>The page that drops in from the top of the screen. Its hints follow the device in hand and the rebinds.</summary>
public sealed class TutorialPanel : Component
{
    public const float panelShowHideTransitionTime = 0.4f;

    private const float HiddenY = 4;

    private static readonly Vector2 TopEdge = Px(-4, 133);
    private static readonly float TextWidth = Px(330);

    private Lesson? lesson;

    public static TutorialPanel AddTo(Node hud) =>
        hud.AddChild("TutorialPanel", new Vector2(0, HiddenY)).Add(new TutorialPanel());

    public void SlideIn(Lesson page)
    {
        lesson = page;
        Rebuild();
        Slide(0).Eased(Ease.OutQuad);
    }

    public Tween SlideOut() => Slide(HiddenY).Eased(Ease.InQuad);

    protected override void OnWake()
    {
        EventsManager.Instance.UpdateControlsUI.AddListener(Rebuild);
        EventsManager.Instance.ControlsRebinded.AddListener(Rebuild);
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

        Node.Children.ToList().ForEach(old => old.Destroy());
        ColumnLayout page = Node.AddPanel(at: TopEdge);
        (page.Anchor, page.Spacing, page.Padding) = (new Vector2(0.5f, 1), Px(0, 1), Px(8, 4));
        page.Node.AddText("Tutorial", $"{lesson.Name}_Title").Color = UIColors.Accent;
        page.Node.AddText("Tutorial", $"{lesson.Name}_Text", TextSize.Small).MaxWidth = TextWidth;
        RowLayout hints = page.Node.AddRow();
        hints.Spacing = Px(10, 0);
        foreach (Hint hint in lesson.Hints.Where(hint => hint.SuitsThePlayer))
        {
            hint.AddTo(hints.Node);
        }
    }
}
