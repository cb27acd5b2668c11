/*
 * Stages the shop screens: every shop of the catalogue, then the shop in play under pad, keys and
 * mouse, and the camp's shop of unlocks. Each scenario gets a Shoot whose game has not started,
 * brings it to the state to be seen and lets it run on. Those that call Snap name their own
 * pictures; for the others Shoot.Finish takes one of the last state, so what they do last decides
 * what is shown.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class ShopScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("shop-gift", shoot =>
        {
            ShopVisit.Enter(shoot.Game.WithSave());
            shoot.Game.RunFor(1);
        }),
        .. ShopCatalog.Shops.Select((shop, i) => new Scenario($"shop-{shop.TechnicalName}", shoot => Browse(shoot, shop, i))),
        new("shop-in-port", shoot => shoot.Game.WithSave().StartAt(LocationEnum.PortCity, room: 5).RunFor(6)),
        new("shop-pad", WithPad),
        new("shop-mouse-after-keys", MouseAfterKeys),
        new("shop-unlocks", Unlocks),
    ];

    /// <summary>
    /// The shop's place in the catalogue varies the stand and the marked ware, so the pictures
    /// differ but come out alike on each run.
    /// </summary>
    private static void Browse(Shoot shoot, ShopData shop, int variation)
    {
        // A pool that starts with no slots still gives one ware. The shop needs at least one ware
        // in all, as the remainders below divide by their number.
        string[] goods = [.. shop.Pools.SelectMany(pool => pool.ItemNames.Take(Math.Max(1, pool.NSlotsInitial)))];
        // With three goods, variation 4 marks goods[1], and the mouse goes to the same index
        // below.
        goods[variation % goods.Length] += "%";
        string stand = ShopCatalog.Stands[variation % ShopCatalog.Stands.Count].TechnicalName;
        ShopVisit visit = ShopVisit.Enter(shoot.Game.WithSave()).Staged(shop.TechnicalName, goods, coins: 12, stand, run =>
            (run.skills, run.skillsLevel, run.potions) = ([SkillEnum.Healthy], [1], [PotionEnum.D6, PotionEnum.Shield]));
        shoot.Game.Hands.Hover(visit.Shop.Items[variation % goods.Length].Position);
        shoot.Game.RunFor(1);
    }

    private static void WithPad(Shoot shoot)
    {
        ShopVisit visit = ShopVisit.Enter(shoot.Game.WithSave())
            .Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 20);
        shoot.Game.Hands.PlugInPad();
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.GamepadA, switchOnlyIfDifferent: false);
        string right = ActionNames.Combat.NavigateRight;

        // The tile chosen for the smithy rises out of the hand towards the stand's button.
        shoot.Game.Hands.Perform(ActionNames.Combat.TileSubmit, Device.Gamepad);
        visit.Settle();
        shoot.Snap("tile-chosen");
        // Up once, then right twice, settling after each so that the next step starts from where
        // the last one ended.
        foreach (string action in new[] { ActionNames.Combat.NavigateUp, right, right })
        {
            shoot.Game.Hands.Perform(action, Device.Gamepad);
            visit.Settle();
        }

        shoot.Snap("ware-chosen");
    }

    // The keys choose an item, then the mouse goes to it and to the next: what is under the mouse must not ask for a key.
    private static void MouseAfterKeys(Shoot shoot)
    {
        ShopVisit visit = ShopVisit.Enter(shoot.Game.WithSave())
            .Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 40);
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);
        shoot.Game.Hands.Press(Key.Up);
        visit.Settle();
        // The node's name becomes part of the file name, so two items of one name would write to
        // the same picture.
        foreach (ShopItemUI item in visit.Shop.Items.Take(2))
        {
            shoot.Game.Hands.Hover(item.Position);
            shoot.Game.RunFor(0.5f);
            shoot.Snap(item.Node.Name);
        }
    }

    private static void Unlocks(Shoot shoot)
    {
        shoot.Game.StartInCamp(new SaveData { metaCurrency = 2 }).WalkTo(CampRoom.ShopCell);
        // The item's position is read here, after the walk to the shop.
        shoot.Game.Hands.Hover(CampTour.Camp.UnlocksShop.Items[0].Position);
        shoot.Game.RunFor(1);
    }
}
