namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The camp's column of stamps, day and hero, over the hand and its deck button.</summary>
public sealed class HeroSelectionNavigationScreen : NavigationScreen
{
    private static HeroSelection Heroes => ((CampRoom)CombatSceneManager.Instance.Room).HeroSelection;

    public override void Initialize()
    {
        UINavigationHelper.InitializeConnectedGroups(Heroes.HeroStampsDisplay, down: Heroes);
        UINavigationHelper.InitializeConnectedGroups(Heroes, up: Heroes.HeroStampsDisplay, down: Hand);
        UINavigationHelper.InitializeConnectedGroups(Hand, up: Heroes, left: Heroes.StartingDeckSelection);
        UINavigationHelper.InitializeConnectedGroups(Heroes.StartingDeckSelection, up: Heroes, right: Hand);
        CurrentGroup = Heroes;
    }

    // The mouse may have switched to a hero who has no stamps or decks to show.
    public override void ReActivate(INavigationTarget? lastTarget)
    {
        Deactivate();
        CurrentGroup = Heroes;
        Activate(lastTarget);
    }
}
