namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>A fight: the hand, the hero's queue, the potions and the skills.</summary>
public sealed class CombatNavigationScreen : NavigationScreen
{
    public override bool AllowPrevNextNavigation => !Globals.Tutorial;

    private static HeroAttackQueue Queue => Globals.Hero.AttackQueue;

    public override void Initialize()
    {
        UINavigationHelper.InitializeConnectedGroups(Hand, up: Queue, left: PotionBar);
        UINavigationHelper.InitializeConnectedGroups(PotionBar, up: SkillIcons, right: Hand);
        UINavigationHelper.InitializeConnectedGroups(Queue, up: SkillIcons, down: Hand);
        UINavigationHelper.InitializeConnectedGroups(SkillIcons, down: Queue);
        CurrentGroup = Hand;
    }

    public override void ReActivate(INavigationTarget? lastTarget) => ResumeNear(lastTarget, Hand, Queue);

    /// <summary>The selection follows the tiles when the queue has emptied into the hand.</summary>
    public void HandleHandStateWasUpdated()
    {
        if (CurrentGroup == Queue && Queue.NTiles == 0)
        {
            CurrentGroup = UINavigationHelper.HandleOutOfGroupNavigation(
                Queue, NavigationDirection.Down, NavigationDirection.Left);
        }
    }
}
