using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>What a finger meets on a phone: the rows of a menu, and a shop's item after one tap.</summary>
public sealed class PhoneScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("phone-pause", shoot =>
        {
            Fight fight = Fight.On(cells: 7, game: shoot.Game.WithSave()).Hero(at: 2).Enemy(EnemyEnum.Ashigaru, at: 5).Settle();

            // A phone has no keys: its player taps the pause button, the last of the corner's.
            Node buttons = Camera.Instance.Node.Require<UtilsButtonContainer>().Node;
            fight.Game.Hands.Tap(buttons.Children.Last(child => child.Get<MyButton>() != null).Position);
            shoot.Game.RunFor(0.5f);
        }) { Platform = Globals.Platform.Android },
        new("phone-shop-tap", shoot =>
        {
            ShopVisit visit = ShopVisit.Enter(shoot.Game.WithSave()).Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 11);
            shoot.Game.Hands.Tap(visit.Item("CoolUp").Position);
            shoot.Game.RunFor(1);
        }) { Platform = Globals.Platform.Android },
    ];
}
