/*
 * Links hand, reward, potions and skills into one graph if the room holds a reward whose Exausted
 * is false; otherwise Initialize changes nothing. It keeps the hand and the reward for ReActivate,
 * which resumes at whichever of their targets is nearest to the last one.
 */
namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>What a pad or the keyboard can reach in a reward room.</summary>
public sealed class RewardNavigationScreen : NavigationScreen
{
    private INavigationGroup? hand;
    private Reward? reward;

    public override bool AllowAlternativeNavigation => true;

    public override bool AllowPrevNextNavigation => true;

    public override void Initialize()
    {
        if (CombatSceneManager.Instance.Room is not RewardRoom { Reward.Exausted: false } room)
        {
            return;
        }

        (hand, reward) = (TilesManager.Instance.hand, room.Reward);
        INavigationGroup potions = PotionsManager.Instance.PotionsContainerUI;
        INavigationGroup skills = SkillsManager.Instance.SkillsIconsContainer;
        UINavigationHelper.InitializeConnectedGroups(hand, up: reward, left: potions);
        UINavigationHelper.InitializeConnectedGroups(potions, up: skills, right: hand);
        UINavigationHelper.InitializeConnectedGroups(reward, up: skills, down: hand, left: potions);
        UINavigationHelper.InitializeConnectedGroups(skills, down: reward, right: reward);
        // The selection starts on a new tile reward, but in the hand for any other kind.
        CurrentGroup = reward is NewTileReward ? reward : hand;
    }

    /// <summary>
    /// Both fields are null if Initialize has returned early; ResumeNear drops nulls and falls back
    /// to Activate.
    /// </summary>
    public override void ReActivate(INavigationTarget? lastTarget) => ResumeNear(lastTarget, hand, reward);
}
