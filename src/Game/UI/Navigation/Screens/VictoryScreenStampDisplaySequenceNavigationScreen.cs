namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The stamps on the victory screen. None is selected at first, as its box would hide the text.</summary>
public sealed class VictoryScreenStampDisplaySequenceNavigationScreen(HeroStampsDisplay stampsDisplay) : NavigationScreen
{
    public override bool AllowAlternativeNavigation => true;

    public override void Initialize() => StartInOnly(stampsDisplay);

    public override void Activate(INavigationTarget? lastTarget) => Interactable = true;
}
