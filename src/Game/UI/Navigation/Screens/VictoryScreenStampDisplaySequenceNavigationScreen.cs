namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The stamps on the victory screen. None is selected before the first step, as its box would hide the verdict.</summary>
public sealed class VictoryScreenStampDisplaySequenceNavigationScreen(HeroStampsDisplay stampsDisplay) : NavigationScreen
{
    public override bool AllowAlternativeNavigation => true;

    public override void Initialize() => StartInOnly(stampsDisplay);

    public override void Activate(INavigationTarget? lastTarget) => Interactable = true;
}
