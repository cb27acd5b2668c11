namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>Trades its page for the options menu.</summary>
public sealed class OpenOptionsMenuItem(MenuPage pageToDisableOnSubmit) : OptionsMenuItem("Options")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        EventsManager.Instance.OpenOptionsMenu.Invoke();
        pageToDisableOnSubmit.Disable();
    }
}
