/*
 * Carries out one decision of the player in the shop. The player is offered the affordable items,
 * the altar's upgrade if one is in progress, and the stand's price; the type of the object that
 * comes back selects the branch. After its input, a branch waits for its own sign of success, and
 * the tile upgrade is left to AtAltar.
 */
using SevenDawns.Workbench.Autoplay.Devices;
using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Makes one purchase, from the shelf or at the stand, or walks on.</summary>
public sealed class InShop(Driver driver, IPlayer player) : IScreen
{
    // Long enough for a potion that the keeper throws to arrive.
    private const float BrowsingSeconds = 1.5f;

    /// <summary>
    /// A missing scene or another kind of room fails the pattern, which is why Play can cast the
    /// room without a test.
    /// </summary>
    public bool IsUp => CombatSceneManager.InstanceOrNull?.Room is ShopRoom
    {
        GoButton.Button.CanBePressed: true, Shop.Busy: false, Stand.Altar.UpgradeAnimationInProgress: false,
    };

    public void Play()
    {
        var room = (ShopRoom)CombatSceneManager.Instance.Room;
        driver.Game.RunFor(BrowsingSeconds);
        TileUpgradeReward altar = room.Stand.Altar;
        // Filtered after the browsing time, so that it reflects the shelf and the money as they
        // are then.
        List<ShopItemUI> affordable = [.. room.Shop.Items.Where(item => item.Price.CanAfford)];
        switch (player.Shop(affordable, altar.InProgress ? altar.TileUpgrade : null, room.Stand.Price.Value))
        {
            case ShopItemUI item:
                driver.Pick(item);
                driver.Game.RunUntil(() => !room.Shop.Items.Contains(item), awaited: $"the purchase of {item.Data.RecordName}");
                break;
            case Tile tile:
                AtAltar.Upgrade(driver, altar, tile);
                break;
            case Potion potion:
                driver.Pick(potion.SellButton);
                driver.Game.RunUntil(() => potion.AlreadyUsed, awaited: "the sale of a potion");
                break;
            // Any other answer, null included, means leaving.
            default:
                driver.Press(room.GoButton.Button);
                driver.Game.RunUntil(() => !IsUp, awaited: "the way out of the shop");
                break;
        }
    }
}
