/*
 * Builds one device's page of control rows and runs the exchange when two rows end up with the
 * same control. Fill makes the rows, the reset item and the hidden overlay, and has to run before
 * a rebind starts, as both rebind methods use the overlay. A rebind lies between StartRebindEvent,
 * which shows the prompt, and StopRebindEvent, which hides it, settles conflicts and saves. The
 * bindings live in InputManager.Actions; their saved form goes to the options, and two events then
 * tell listeners.
 */
namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>The controls of one device. An action that is given another's control hands over its own in exchange.</summary>
public sealed class RebindMenuPage(Device device) : MenuPage
{
    private const int OverlayOrder = 10;
    private const float OverlayAlpha = 0.8f;

    private readonly List<RebindActionUI> rebindables = [];
    private Node rebindOverlay = null!;
    private TextLabel rebindPrompt = null!;
    /// <summary>
    /// Navigation as it was when the rebind began; StopRebindEvent enters the page again only if it
    /// was on.
    /// </summary>
    private bool shouldTriggerNavigationAfterRebind;

    public void Fill(IEnumerable<string> actionNames, params ReadOnlySpan<OptionsMenuItem> otherItems)
    {
        foreach (string name in actionNames)
        {
            // Each name must be one that Find knows, as its result is taken to be non-null.
            rebindables.Add(new RebindActionUI(this, InputManager.Actions.Find(name)!, device));
            this.Add(new InteractiveRebindMenuItem(rebindables[^1]));
        }

        this.AddGap();
        this.AddItems([.. otherItems, new ResetRebindMenuItem(this)]);
        AddOverlay();
    }

    public void StartRebindEvent(RebindActionUI waiting)
    {
        // The format gets the action's name as {0} and the device's as {1}. Tags are replaced
        // last, so those inside the inserted names are replaced too.
        rebindPrompt.Text = TextUitls.ReplaceTags(string.Format(
            MenuKit.MenuString("RebindPrompt"), waiting.GetLocalizedActionName(), MenuKit.MenuString($"{device}")));
        rebindOverlay.Active = true;
        shouldTriggerNavigationAfterRebind = MenuUINavigationManager.InstanceOrNull is { NavigationEnabled: true };
    }

    public void StopRebindEvent(RebindActionUI rebinded)
    {
        rebindOverlay.Active = false;

        // Entered again, the page lights the item anew, with the glyph of its new control and the prompts of the scheme.
        if (shouldTriggerNavigationAfterRebind)
        {
            OnEntry(NavigationDirection.None, SelectedTarget);
        }

        // Has to come before SaveOverrides, or the saved string would lack the control handed to
        // the other row.
        ResolveBindingConflicts(rebinded);
        AnnounceBindings(InputManager.Actions.SaveOverrides());
    }

    public void ResetRebingsToDefault()
    {
        // Goes by the interface rather than by rebindables, so that a setting such as
        // ScrollWheelMenuItem can be reset along with the rows.
        Node.FindAll<IRebindMenuItem>().ForEach(item => item.ResetToDefault());
        InputManager.Actions.LoadOverrides(null);
        AnnounceBindings(overrides: "");
    }

    // Recorded at once: the settings may be stored while this page is still open.
    private static void AnnounceBindings(string overrides)
    {
        // Stored before the events, so that a listener reading the options finds the new bindings.
        Globals.Options.inputRebinds = overrides;
        EventsManager.InstanceOrNull?.UpdateControlsUI.Invoke();
        EventsManager.InstanceOrNull?.ControlsRebinded.Invoke();
    }

    /// <summary>
    /// If one action moves from A to B while another row holds B, newPath is B and oldPath is A, so
    /// the other row gets A. Only this page's rows are compared.
    /// </summary>
    private void ResolveBindingConflicts(RebindActionUI rebinded)
    {
        (string newPath, string oldPath) = (rebinded.Binding.EffectivePath, rebinded.PreRebindEffectiveBindingPath);
        // The rebound row is left out because its own path equals newPath.
        foreach (RebindActionUI other in rebindables.Where(other => other != rebinded && other.Binding.EffectivePath == newPath))
        {
            Log.Info($"Confict detected for path {newPath}. Fixing it by rebinding it to {oldPath}");
            other.Binding.Override(oldPath);
        }
    }

    private void AddOverlay()
    {
        rebindOverlay = Node.AddChild(new Node("Overlay") { Active = false, Order = OverlayOrder });
        Node shade = rebindOverlay.AddShade(order: 0);
        (shade.Active, shade.Alpha) = (true, OverlayAlpha);
        ColumnLayout panel = rebindOverlay.AddPanel("ui/panels/PanelHighlight");
        panel.Padding = Px(14, 12);
        rebindPrompt = panel.Node.AddLabel();
        rebindPrompt.MaxWidth = Px(260);
        panel.Node.AddText(MenuKit.Table, "RebindCancel", TextSize.Small).Color = UIColors.Dim;
    }
}
