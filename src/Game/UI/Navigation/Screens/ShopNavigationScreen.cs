/*
 * Connects the five groups of a shop room and starts in the hand. Initialize casts the current
 * room to ShopRoom, so it must run while such a room is current.
 */
namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>A shop room: the hand, the upgrade stand, the shelf, the potions and the skills.</summary>
public sealed class ShopNavigationScreen : NavigationScreen
{
    public override bool AllowAlternativeNavigation => true;

    public override void Initialize()
    {
        var room = (ShopRoom)CombatSceneManager.Instance.Room;
        (Shop shop, TileUpgradeReward stand) = (room.Shop, room.Stand.Altar);
        UINavigationHelper.InitializeConnectedGroups(Hand, up: stand, left: PotionBar);
        // Links need not be mutual: Up from the stand reaches the shop, but Down from the shop
        // goes to the hand, and Left leads back to the stand.
        UINavigationHelper.InitializeConnectedGroups(stand, up: shop, down: Hand, left: SkillIcons, right: shop);
        UINavigationHelper.InitializeConnectedGroups(PotionBar, up: SkillIcons, right: Hand);
        UINavigationHelper.InitializeConnectedGroups(shop, up: SkillIcons, down: Hand, left: stand);
        UINavigationHelper.InitializeConnectedGroups(SkillIcons, down: Hand, left: PotionBar, right: shop);
        CurrentGroup = Hand;
    }
}
