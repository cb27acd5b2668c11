namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The archive's tabs, which connect themselves to the page on show.</summary>
public sealed class ArchiveNavigationScreen : NavigationScreen
{
    public override void Initialize() => StartInOnly(((CampRoom)CombatSceneManager.Instance.Room).MetaProgressionUI.TabsGroup);

    // The mouse may have hidden the page that held the selection.
    public override void ReActivate(INavigationTarget? lastTarget)
    {
        Deactivate();
        Initialize();
        Activate(lastTarget);
    }
}
