namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>Makes a button switch full info mode. It works during fights, and is framed while the mode is on.</summary>
public sealed class InfoModeButton(MyButton button) : Component
{
    private readonly Panel frame = button.Graphics.AddFrame();

    public bool ButtonEnabled
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    protected override void OnStart()
    {
        frame.Margin = Px(1, 1);
        button.Clicked += Toggle;
        ButtonEnabled = CombatManager.InstanceOrNull is { CombatInProgress: true };
        EventsManager events = EventsManager.Instance;
        events.BeginningOfCombat.AddListener(() => ButtonEnabled = true);
        events.EndOfCombat.AddListener(() => ButtonEnabled = false);
        events.InfoModeEnabled.AddListener(() => frame.Enabled = true);
        events.InfoModeDisabled.AddListener(() => frame.Enabled = false);
    }

    private static void Toggle() => CombatSceneManager.Instance.ToggleInfoMode();
}
