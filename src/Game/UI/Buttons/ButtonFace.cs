namespace SevenDawns.Game.UI.Buttons;

/// <summary>The picture of a button: its four looks, and how it pops open and shut.</summary>
internal sealed class ButtonFace
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.1f;
    private const float DisabledAlpha = 0.7f;

    /// <summary>How much wider and taller the face is than its content.</summary>
    public static readonly Vector2 Margins = Px(12, 8);

    private readonly Panel image = new("ui/buttons/Normal");
    private readonly RowLayout row;
    private readonly ButtonPressedTextEffect sinking;

    public ButtonFace()
    {
        Node.Add(image);

        // The middle of the face lies above the lip at its foot.
        row = Node.AddRow(Px(0, 1));
        sinking = Content.Add(new ButtonPressedTextEffect(deltaYInPixels: 2));
    }

    public enum Look
    {
        Normal,
        Hover,
        Pressed,
        Disabled,
    }

    public Node Node { get; } = new("Graphics");

    public Node Content => row.Node;

    public TextLabel Label => field ??= Content.AddLabel();

    public Vector2 Size => row.Bounds.Size + Margins;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Open, or opening.</summary>
    public bool IsShown { get; private set; } = true;

    public void Show(Look look)
    {
        image.Sprite = Sprites.Get($"ui/buttons/{look}");
        Content.Alpha = look == Look.Disabled ? DisabledAlpha : 1;
        if (look == Look.Pressed)
        {
            sinking.PointerDown();
        }
        else
        {
            sinking.PointerUp();
        }
    }

    public void Snap(bool open)
    {
        Node.CancelTweens();
        IsOpen = IsShown = open;
        Node.LocalScale = open ? Vector2.One : Vector2.Zero;
    }

    public void Open(Action then)
    {
        Snap(open: false);
        IsShown = true;
        Node.ScaleTo(1, OpenSeconds).Eased(Ease.OutBack).InRealTime().Then(() =>
        {
            IsOpen = true;
            then();
        });
    }

    public void Close()
    {
        Node.CancelTweens();
        IsOpen = IsShown = false;
        Node.ScaleTo(0, CloseSeconds).Eased(Ease.InQuad).InRealTime();
    }
}
