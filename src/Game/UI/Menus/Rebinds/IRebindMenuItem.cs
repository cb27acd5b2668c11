namespace SevenDawns.Game.UI.Menus.Rebinds;

/// <summary>An item that a rebinding page's reset puts back.</summary>
public interface IRebindMenuItem
{
    void ResetToDefault();
}
