namespace SevenDawns.Game.UI.Hud;

/// <summary>Opens the map with the pointer. It appears once a run has begun.</summary>
public sealed class MapButton : Component
{
    private MyButton button = null!;

    protected override void OnStart()
    {
        button = Node.AddIconButton("ui/buttons/Map", () => MapManager.Instance.OpenOrCloseMap()).Closed();
        button.ButtonHighlighted += _ => button.SetInfoBoxText(LocalizationUtils.LocalizedString("Terms", "MapToggle"));
        EventsManager.Instance.BeginRun.AddListener(button.Appear);
    }
}
