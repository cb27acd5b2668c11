namespace SevenDawns.Game.UI.Buttons;

/// <summary>Lets an input action press an on-screen button, at once or after being held, and shows the action's glyph.</summary>
public sealed class InputActionButtonBinder(
    MyButton button, InputActionButtonBinder.ButtonAction inputAction, InputActionButtonBinder.ButtonMode mode) : Component
{
    private static readonly string[] NavigatingControls = ["leftstick", "rightstick", "dpad"];
    private static readonly Color Greyed = Color.FromFloats(0.5f, 0.5f, 0.5f);
    private static readonly List<InputActionButtonBinder> Listening = [];

    private readonly SpriteRenderer glyphImage = new();
    private readonly HoldFill holdHighlightImage = new();
    private float currentHoldTime;
    private bool inputActionsRegistered;

    public enum ButtonAction
    {
        Interact = 0,
        Leave = 1,
        Operate = 2,
        Reroll = 3,
        Prev = 4,
        Next = 5,
        MenuEscape = 6,
    }

    public enum ButtonMode
    {
        Tap = 0,
        Hold = 1,
    }

    public bool Holding { get; private set; }

    /// <summary>For a button with no room below: the glyph stands on this side of it, -1 left or 1 right; 0 is under it.</summary>
    public int GlyphBeside { get; set; }

    public bool Interactable => button.CanBePressed;

    /// <summary>How far past the button's side the glyph beside it reaches; nothing where it stands under it or is hidden.</summary>
    public float ReachBeside => GlyphBeside != 0 && glyphImage.Node.ActiveInScene ? Px(2) + glyphImage.Bounds.Size.X : 0;

    /// <summary>
    /// A press while the button is in sight but cannot be pressed is refused with a frame round it, as a command is. For a
    /// button whose control does nothing else where it stands.
    /// </summary>
    public bool ShowsRefusal { get; set; }

    public string InputActionName => inputAction switch
    {
        ButtonAction.Interact => ActionNames.Combat.Interact,
        ButtonAction.Leave => ActionNames.Combat.Wait,
        ButtonAction.Operate => ActionNames.Combat.Attack,
        ButtonAction.Reroll => ActionNames.Combat.TurnAround,
        ButtonAction.Prev => ActionNames.Combat.Prev,
        ButtonAction.Next => ActionNames.Combat.Next,
        ButtonAction.MenuEscape => ActionNames.Menu.EscapeButton,
        _ => "",
    };

    /// <summary>Whether a button that can be pressed now waits for this action, such as "Combat/Next".</summary>
    public static bool PressesAButton(string actionName) =>
        Listening.Exists(binder => binder.Exists() && binder.InputActionName == actionName && binder.Interactable);

    /// <summary>A dormant node for the button's graphics. Deactivating it takes the control and its glyph away.</summary>
    public static Node Template(MyButton button, ButtonAction action, ButtonMode mode)
    {
        var node = new Node("Binder") { Order = 1 };
        InputActionButtonBinder binder = node.Add(new InputActionButtonBinder(button, action, mode));
        Node glyph = node.AddChild("Glyph").OnlyWithoutPointer();
        glyph.Add(binder.glyphImage);
        glyph.Add(binder.holdHighlightImage);
        return node;
    }

    protected override void OnStart()
    {
        EventsManager.InstanceOrNull?.InputActionButtonBindersEnabled.AddListener(InputActionButtonBindersEnabled);
        EventsManager.InstanceOrNull?.UpdateControlsUI.AddListener(UpdateControlsUI);
        UpdateControlsUI();

        // The scene's input manager may have woken after this binder.
        RegisterInputActions();
    }

    protected override void OnEnable() => RegisterInputActions();

    protected override void OnDisable()
    {
        LetGo();
        DeregisterInputActions();
    }

    protected override void OnDestroy()
    {
        EventsManager.InstanceOrNull?.InputActionButtonBindersEnabled.RemoveListener(InputActionButtonBindersEnabled);
        EventsManager.InstanceOrNull?.UpdateControlsUI.RemoveListener(UpdateControlsUI);
    }

    protected override void OnUpdate()
    {
        UpdateHold();
        UpdateGraphics();
    }

    private static bool Ignore(ActionEvent context) =>
        NavigatingControls.Any(name => context.Control.Path.Contains(name, StringComparison.OrdinalIgnoreCase));

    private (InputManager.InputActionEnum Phase, Action<ActionEvent> Callback)[] Callbacks() => mode == ButtonMode.Tap
        ? [(InputManager.InputActionEnum.Performed, OnPerformed)]
        : [(InputManager.InputActionEnum.Started, OnStarted), (InputManager.InputActionEnum.Canceled, OnCancelled)];

    private void RegisterInputActions()
    {
        if (inputActionsRegistered || InputManager.InstanceOrNull is not { } input)
        {
            return;
        }

        inputActionsRegistered = true;
        Listening.Add(this);
        foreach (var (phase, callback) in Callbacks())
        {
            input.RegisterActionToPlayerInput(InputActionName, phase, callback);
        }
    }

    private void DeregisterInputActions()
    {
        inputActionsRegistered = false;
        Listening.Remove(this);
        foreach (var (phase, callback) in Callbacks())
        {
            InputManager.InstanceOrNull?.DeregisterActionToPlayerInput(InputActionName, phase, callback);
        }
    }

    private void OnPerformed(ActionEvent context)
    {
        if (Ignore(context))
        {
            return;
        }

        if (Interactable)
        {
            button.Click();
        }
        else if (ShowsRefusal && button.IsOpen && button.Node.ActiveInScene)
        {
            EffectsManager.Instance.CannotPerformActionEffect(button.Node, button.Bounds);
        }
    }

    private void OnStarted(ActionEvent context)
    {
        if (!Ignore(context))
        {
            Holding = true;
            button.TriggerOnPointerEnter();
        }
    }

    private void OnCancelled(ActionEvent context) => LetGo();

    // A hold ends when it fires, so it cannot fire again before the next press.
    private void UpdateHold()
    {
        if (!Holding || !Interactable)
        {
            return;
        }

        currentHoldTime += Time.Delta;
        holdHighlightImage.Fill = Math.Min(1, currentHoldTime / GameParams.holdButtonTime);
        if (currentHoldTime >= GameParams.holdButtonTime)
        {
            LetGo();
            button.Click();
        }
    }

    private void LetGo()
    {
        if (Holding)
        {
            Holding = false;
            holdHighlightImage.Fill = currentHoldTime = 0;
            button.TriggerOnPointerExit();
        }
    }

    private void UpdateGraphics()
    {
        glyphImage.Color = Interactable ? Color.White : Greyed;

        // A glyph beside the button stands on a line with its words, and is drawn as large beside them as a key in a line of
        // hints; one under it stands apart, at the size of the art.
        (glyphImage.KeepsWholeZoom, glyphImage.WordsBeside) = (GlyphBeside != 0, button.Label.Size);
        holdHighlightImage.Growth = glyphImage.Growth;
        Rect bounds = button.Bounds;
        float across = bounds.Size.X / 2 + Px(2) + glyphImage.Bounds.Size.X / 2;
        // Beside, never above the button's top, so that what keeps clear of the button keeps clear of its glyph: where the
        // words grow it, it would otherwise rise past the button.
        float top = glyphImage.Bounds.Max.Y * MathF.Max(1, glyphImage.Growth);
        Node.LocalPosition = GlyphBeside != 0
            ? new Vector2(bounds.Center.X + GlyphBeside * across, MathF.Min(bounds.Center.Y + glyphImage.Bounds.Size.Y / 2, bounds.Max.Y - top))
            : new Vector2(Node.LocalX, bounds.Min.Y - Px(2));
    }

    private void UpdateControlsUI()
    {
        if (Globals.Options.DiscreteUINavigation && InputManager.InstanceOrNull is { } input)
        {
            glyphImage.Sprite = input.GlyphForAction(InputActionName, InputGlyphs.GlyphSize.Big);
            holdHighlightImage.Sprite = input.GlyphHighlightForAction(InputActionName);
        }
    }

    private void InputActionButtonBindersEnabled(bool value) => Enabled = value;
}
