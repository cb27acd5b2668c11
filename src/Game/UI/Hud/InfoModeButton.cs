/*
 * Adds an icon button that asks the combat scene manager to toggle info mode. The click leaves the
 * frame alone: the frame follows the bus's events for the mode, so it also keeps up when something
 * else switches it.
 */
namespace SevenDawns.Game.UI.Hud;

/// <summary>Switches full info mode with the pointer, from the beginning of a fight to its end.</summary>
public sealed class InfoModeButton : Component
{
    private MyButton button = null!;
    private Panel frame = null!;

    /// <summary>
    /// Needs the button that OnStart makes, so it cannot be read or set earlier.
    /// </summary>
    public bool ButtonEnabled
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    protected override void OnStart()
    {
        button = Node.AddIconButton("ui/buttons/Info", Toggle);
        button.ButtonHighlighted += _ => button.SetInfoBoxText(LocalizationUtils.LocalizedString("Terms", "InfoModeHint"));
        frame = button.Node.AddFrame();
        ButtonEnabled = false;

        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombat.AddListener(() => ButtonEnabled = true);
        events.EndOfCombat.AddListener(() => ButtonEnabled = false);
        events.InfoModeEnabled.AddListener(() => frame.Enabled = true);
        events.InfoModeDisabled.AddListener(() => frame.Enabled = false);
    }

    private static void Toggle() => CombatSceneManager.Instance.ToggleInfoMode();
}
