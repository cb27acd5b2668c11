namespace SevenDawns.Game.UI.Menus;

/// <summary>Opens and closes the options pages, and stores the settings when they close.</summary>
public sealed class OptionsMenu(Node menuContainer, MenuPage initialMenuPage) : Component, IQuitListener
{
    // A window closed from these pages would otherwise take their changes with it.
    public void OnQuit()
    {
        if (menuContainer.Active)
        {
            SaveDataManager.Instance.StoreOptions();
        }
    }

    protected override void OnStart()
    {
        EventsManager.InstanceOrNull?.OpenOptionsMenu.AddListener(OpenOptionsMenu);
        EventsManager.InstanceOrNull?.CloseOptionsMenu.AddListener(CloseOptionsMenu);
    }

    private void OpenOptionsMenu()
    {
        menuContainer.Active = true;
        initialMenuPage.Enable(isNavigatingBack: false);
    }

    private void CloseOptionsMenu()
    {
        menuContainer.FindAll<MenuPage>().ForEach(page => page.Disable());
        menuContainer.Active = false;
        SaveDataManager.Instance.StoreOptions();
    }
}
