namespace SevenDawns.Game.UI.Buttons;

/// <summary>The game's button. It grows around its content; <see cref="ButtonKit"/> makes one in a line.</summary>
public sealed class MyButton
    : Component, IWidget, IInfoBoxable, INavigationTarget, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    private const float PressSeconds = 0.2f;

    private readonly ButtonFace face = new();
    private InfoBoxActivator? infoBoxActivator;
    private Func<string>? infoBoxText;
    private PointerArea area = null!;
    private bool pointedAt;

    public event Action? Clicked;

    public event Action<bool>? ButtonHighlighted;

    /// <summary>It stays out of sight until <see cref="Appear"/>.</summary>
    public bool AwakeClosed
    {
        set => face.Snap(open: !value);
    }

    public Vector2 MinSize { get; set; } = Px(20, 20);

    /// <summary>The row that holds the label; icons and prices can be added to it.</summary>
    public Node Content => face.Content;

    public TextLabel Label => face.Label;

    /// <summary>What is drawn. Children of it appear and disappear with the button.</summary>
    public Node Graphics => face.Node;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Settle();
            }
        }
    } = true;

    public bool IsOpen => face.IsOpen;

    /// <summary>Interactable, and in sight or on its way there.</summary>
    public bool CanBePressed => Interactable && face.IsShown;

    /// <summary>How tall the content may be for the button to stand no taller than <paramref name="height"/>.</summary>
    public static float ContentHeightWithin(float height) => height - ButtonFace.Margins.Y;

    public Rect Bounds => Boxes.Anchored(Vector2.Max(MinSize, face.Size), new Vector2(0.5f));

    /// <summary>How far beyond its edge the button's info box opens, clear of what hangs there, such as key badges.</summary>
    public float TooltipClearance { get; set; }

    public Node Transform => Node;

    public string InfoBoxText => infoBoxText?.Invoke() ?? "";

    public bool InfoBoxEnabled => false;

    public BoxWidth BoxWidth => BoxWidth.Auto;

    /// <summary>A dormant node with a blank button.</summary>
    public static MyButton Template()
    {
        MyButton button = new Node("Button").Add(new MyButton());
        button.area = button.Node.CatchPointer();
        button.Node.AddChild(button.face.Node);
        return button;
    }

    public void SetText(string text) => Label.Text = text;

    /// <summary>Gives the button a tooltip, which shows while it is highlighted.</summary>
    public void SetInfoBoxText(Func<string> source, InfoBox.PositioningEnum positioning = InfoBox.PositioningEnum.Above)
    {
        infoBoxText = source;
        infoBoxActivator ??= Node.AddChild("Tooltip").Add(new InfoBoxActivator(Node.AddChild("TooltipTarget"), positioning));
        if (infoBoxActivator.InfoBoxIsOpen)
        {
            infoBoxActivator.Open();
        }
    }

    /// <summary>Pops into sight. Whether it is <see cref="Interactable"/> is up to the caller.</summary>
    public void Appear()
    {
        Disabled();
        face.Open(then: Settle);
    }

    public void Disappear()
    {
        Interactable = false;
        face.Close();
    }

    public void Click() => Clicked?.Invoke();

    /// <summary>Presses the button so that the player sees it. A callback takes over from the pressed look.</summary>
    public void PressFromCode(Action<MyButton>? callback = null)
    {
        if (Interactable)
        {
            StartRoutine(Press(callback));
        }
        else
        {
            SoundEffectsManager.Instance.Play("CannotPerformAction");
        }
    }

    public void Normal() => Show(ButtonFace.Look.Normal);

    public void Disabled() => Show(ButtonFace.Look.Disabled);

    public void Highlighted()
    {
        SoundEffectsManager.Instance.Play("MenuItemHighlight");
        Show(ButtonFace.Look.Hover);
    }

    public void Pressed()
    {
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        face.Show(ButtonFace.Look.Pressed);
    }

    public void TriggerOnPointerEnter()
    {
        pointedAt = true;
        if (CanBePressed)
        {
            Highlighted();
        }
    }

    public void TriggerOnPointerExit()
    {
        pointedAt = false;
        Settle();
    }

    public void Select() => TriggerOnPointerEnter();

    public void Deselect() => TriggerOnPointerExit();

    public void Submit() => Click();

    public void OnPointerEnter(PointerEvent pointer) => TriggerOnPointerEnter();

    public void OnPointerExit(PointerEvent pointer) => TriggerOnPointerExit();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary && CanBePressed)
        {
            Pressed();
        }
    }

    public void OnPointerUp(PointerEvent pointer) => Settle();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && CanBePressed)
        {
            Click();
        }
    }

    protected override void OnEnable() => TriggerOnPointerExit();

    protected override void OnUpdate() => area.Enabled = face.IsShown;

    private IEnumerable<Wait> Press(Action<MyButton>? callback)
    {
        Pressed();
        Click();
        yield return Wait.Seconds(PressSeconds);
        if (callback != null)
        {
            callback(this);
        }
        else
        {
            Settle();
        }
    }

    private void Settle() => Show(
        !Interactable ? ButtonFace.Look.Disabled : pointedAt ? ButtonFace.Look.Hover : ButtonFace.Look.Normal);

    private void Show(ButtonFace.Look look)
    {
        bool highlighted = look == ButtonFace.Look.Hover;
        face.Show(look);
        ShowTooltip(highlighted && IsRunning);
        ButtonHighlighted?.Invoke(highlighted);
    }

    private void ShowTooltip(bool shown)
    {
        if (!shown || InfoBoxText == "")
        {
            infoBoxActivator?.Close();
        }
        else if (infoBoxActivator is { InfoBoxIsOpen: false })
        {
            Rect bounds = Bounds;
            infoBoxActivator.OpenBeside(Rect.Around(bounds.Center, bounds.Size + new Vector2(2 * TooltipClearance)));
        }
    }
}
