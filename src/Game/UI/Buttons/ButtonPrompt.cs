namespace SevenDawns.Game.UI.Buttons;

/// <summary>A control's glyph and what the control does, kept true to the scheme and the player's bindings.</summary>
public sealed class ButtonPrompt : Component
{
    private SpriteRenderer image = null!;
    private TextLabel? text;

    /// <summary>An action, such as "Combat/Attack".</summary>
    public string ActionName { get; init; } = "";

    /// <summary>A pad control without its device, such as "north", for a prompt that names whatever is bound to it.</summary>
    public string GamepadControl { get; init; } = "";

    public InputGlyphs.GlyphSize GlyphSize { get; init; } = InputGlyphs.GlyphSize.Small;

    public bool ShowActionName { get; init; } = true;

    public bool ShowGlyph { get; init; } = true;

    public bool HideIfNoActionNameFound { get; init; }

    public string BindingPath => (ActionName, GamepadControl) switch
    {
        ([_, ..], _) => InputManager.Instance.GetBindingPathForActionName(ActionName),
        (_, [_, ..]) => $"<Gamepad>/{GamepadControl}",
        _ => "",
    };

    public string LocalizedActionName => GamepadControl == ""
        ? LocalizationUtils.LocalizedString("Terms", ActionName.Split('/')[^1])
        : InputManager.Instance.GetLocalizedActionNameForBindingPath(BindingPath);

    public void UpdateState()
    {
        if (InputManager.InstanceOrNull is not { } input)
        {
            return;
        }

        bool hidden = HideIfNoActionNameFound && LocalizedActionName == "";
        image.Node.Active = ShowGlyph && !hidden;
        image.Sprite = input.InputGlyphs.GlyphForBindingPath(BindingPath, GlyphSize);
        text?.Node.Active = !hidden;
        text?.Text = LocalizedActionName;
    }

    protected override void OnWake()
    {
        image = Node.AddChild("Glyph").Add(new SpriteRenderer { KeepsWholeZoom = true });
        text = ShowActionName ? Node.AddLabel("", TextSize.Small).Outlined() : null;
    }

    // The scene's input manager may wake after this prompt does.
    protected override void OnStart() => UpdateState();

    protected override void OnEnable()
    {
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.AddListener(ControlsSchemeUpdated);
        EventsManager.InstanceOrNull?.UpdateControlsUI.AddListener(UpdateState);
        Localizer.LocaleChanged += UpdateState;
        UpdateState();
    }

    protected override void OnDisable()
    {
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.RemoveListener(ControlsSchemeUpdated);
        EventsManager.InstanceOrNull?.UpdateControlsUI.RemoveListener(UpdateState);
        Localizer.LocaleChanged -= UpdateState;
    }

    private void ControlsSchemeUpdated(Options.ControlScheme scheme) => UpdateState();
}
