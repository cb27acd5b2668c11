/*
 * Submitting disables one page before enabling the other, which keeps its earlier selection only
 * if isBackMenuItem is true.
 */
namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>Leads from one page to another.</summary>
public class SwitchMenuPageItem(string key, MenuPage from, MenuPage to, bool isBackMenuItem = false) : OptionsMenuItem(key)
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        from.Disable();
        to.Enable(isBackMenuItem);
    }
}
