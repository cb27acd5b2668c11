namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>Leaves the options menu for the page that opened it.</summary>
public sealed class CloseOptionsMenuItem(MenuPage pageToEnableOnSubmit) : OptionsMenuItem("Back")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        EventsManager.Instance.CloseOptionsMenu.Invoke();
        pageToEnableOnSubmit.Enable(isNavigatingBack: false);
    }
}
