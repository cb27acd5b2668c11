/*
 * Runs one rebind at a time for an action on a device, and keeps the glyph in step with the
 * binding. StartInteractiveRebind switches to the device's control scheme, locks automatic
 * switching, tells the page and starts a Rebinding; its callback, EndRebind, undoes these in turn.
 * The glyph is redrawn on enable and whenever UpdateControlsUI fires.
 */
namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>Shows one action's control on one device, and waits for the player to press another.</summary>
public sealed class RebindActionUI(RebindMenuPage page, InputAction action, Device device) : Component
{
    private static readonly string[] CancelPaths = [Control.Of(Key.Escape).Path, Control.Of(PadButton.Start).Path];

    private Rebinding? ongoingRebind;

    public SpriteRenderer GlyphImage { get; } = new();

    public string ActionName => action.Name;

    /// <summary>By device as well as by scheme, since one scheme holds both the keys and the mouse buttons.</summary>
    public Binding Binding => action.Bindings.First(binding =>
        binding.BelongsTo(ControlSchemeForDevice.ToString()) && Control.Find(binding.Path)?.Device == device);

    public string PreRebindEffectiveBindingPath { get; private set; } = "";

    private Options.ControlScheme ControlSchemeForDevice => device switch
    {
        Device.Gamepad => Globals.Options.gamepadScheme,
        Device.Keyboard => Options.ControlScheme.KeyboardOnly,
        _ => Options.ControlScheme.KeyboardAndMouse,
    };

    public string GetLocalizedActionName() => LocalizationUtils.LocalizedString("Terms", ActionName);

    /// <summary>
    /// A null override clears the player's choice, so the binding's own path counts again.
    /// </summary>
    public void ResetToDefault() => Binding.Override(null);

    public void StartInteractiveRebind()
    {
        ongoingRebind?.Cancel();
        PreRebindEffectiveBindingPath = Binding.EffectivePath;
        // Read before the switch below, because EndRebind has to put this scheme back.
        Options.ControlScheme schemeBefore = Globals.Options.controlScheme;
        InputManager.Instance.SwitchControlScheme(ControlSchemeForDevice, switchOnlyIfDifferent: true);
        // Otherwise a press on another device could change the scheme during the wait. EndRebind
        // unlocks it.
        InputManager.Instance.AllowAutoSwitchControlScheme = false;
        page.StartRebindEvent(this);
        ongoingRebind = new Rebinding(InputManager.Actions, Binding, device, CancelPaths, _ => EndRebind(schemeBefore));
        ongoingRebind.Start();
    }

    protected override void OnEnable()
    {
        EventsManager.Instance.UpdateControlsUI.AddListener(UpdateBindingDisplay);
        // Bindings may have changed while this was disabled and not listening.
        UpdateBindingDisplay();
    }

    // Left waiting, the rebind would swallow every press and keep the scheme locked.
    protected override void OnDisable()
    {
        EventsManager.InstanceOrNull?.UpdateControlsUI.RemoveListener(UpdateBindingDisplay);
        ongoingRebind?.Cancel();
    }

    private void EndRebind(Options.ControlScheme schemeBefore)
    {
        ongoingRebind = null;
        page.StopRebindEvent(this);
        // A rebind can end while the input manager is already gone; the scheme is then written
        // straight to the options.
        if (InputManager.InstanceOrNull is { } input)
        {
            input.SwitchControlScheme(schemeBefore, switchOnlyIfDifferent: true);
            input.AllowAutoSwitchControlScheme = true;
        }
        else
        {
            Globals.Options.controlScheme = schemeBefore;
        }
    }

    /// <summary>
    /// Without an input manager the sprite becomes null.
    /// </summary>
    private void UpdateBindingDisplay() => GlyphImage.Sprite =
        InputManager.InstanceOrNull?.InputGlyphs.GlyphForBindingPath(Binding.EffectivePath, InputGlyphs.GlyphSize.Small);
}
