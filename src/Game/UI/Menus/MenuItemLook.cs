namespace SevenDawns.Game.UI.Menus;

/// <summary>How a menu item is drawn: its label, the marks that close in on it when it is chosen, and its shake.</summary>
public sealed class MenuItemLook : Component
{
    private const float HighlightSeconds = 0.1f;
    private const float PlainAlpha = 0.75f;
    private const float HighlightScale = 1.2f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeReach = 0.05f;

    private const string MarkSprite = "ui/menus/Mark";
    private const float MarkFrameSeconds = 0.2f;

    private static readonly float MarkRoom = Px(12);
    private static readonly float MinWidth = Px(100);

    private Node leftHighlight = null!;
    private Node rightHighlight = null!;
    private Tween? highlighting;
    private Tween? shaking;
    private float highlight;
    private float? rowWidth;

    public TextLabel Label => field ??= Node.AddLabel();

    public Rect Bounds => Boxes.Anchored(
        new Vector2(Math.Max(MinWidth, ContentWidth(HighlightScale) + 2 * MarkRoom), Height), new Vector2(0.5f));

    // Rows stand at least a fingertip apart, so that a finger finds the one it means.
    private float Height => Math.Max(Label.Size == TextSize.Body ? Px(15) : Px(11), PointerArea.SmallestSide);

    /// <summary>Sets the label to the left of a row of this width, and returns a node at the row's right end.</summary>
    public Node AddValueColumn(float width)
    {
        rowWidth = width;
        Label.Anchor = new Vector2(0, 0.5f);
        Label.Node.LocalX = -width / 2;
        return Node.AddChild("Value", new Vector2(width / 2, 0));
    }

    public void UpdateGraphicsHighlightState(bool highlighted)
    {
        highlighting?.Cancel();
        highlighting = Node.TweenValue(highlight, highlighted ? 1 : 0, HighlightSeconds, value => highlight = value)
            .Eased(Ease.InOutQuad).InRealTime();
    }

    public void Shake()
    {
        if (shaking is { IsRunning: true })
        {
            return;
        }

        float rest = Label.Node.LocalX;
        shaking = Node.TweenValue(0, 1, ShakeSeconds, t => Label.Node.LocalX = rest - ShakeReach * MathF.Sin(t * 2 * MathF.Tau))
            .InRealTime();
    }

    protected override void OnWake()
    {
        leftHighlight = Mark();
        rightHighlight = Mark();
    }

    protected override void OnStart() => Apply();

    private Node Mark()
    {
        Node mark = Node.AddIcon(MarkSprite).Node;
        mark.Add(new UniformImageSequenceAnimation(Sprites.Frames(MarkSprite), MarkFrameSeconds));
        return mark;
    }

    protected override void OnLateUpdate() => Apply();

    private float ContentWidth(float scale) => rowWidth ?? Label.Bounds.Size.X * scale;

    private void Apply()
    {
        float scale = float.Lerp(1, HighlightScale, highlight);
        float reach = Boxes.OnGrid(new Vector2(ContentWidth(scale) / 2 + MarkRoom * 0.6f)).X;
        Node.Alpha = float.Lerp(PlainAlpha, 1, highlight);
        Label.Node.LocalScale = new Vector2(scale);
        (leftHighlight.LocalX, leftHighlight.LocalScale) = (-reach, new Vector2(highlight, 1));
        (rightHighlight.LocalX, rightHighlight.LocalScale) = (reach, new Vector2(-highlight, 1));
    }
}
