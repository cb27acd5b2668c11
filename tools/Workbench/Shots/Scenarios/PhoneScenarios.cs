using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>What a finger meets on a phone: the rows of a menu, and a shop's item after one tap.</summary>
public sealed class PhoneScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("phone-pause", shoot =>
        {
            Fight fight = Fight.On(cells: 7, game: Phone(shoot).WithSave()).Hero(at: 2).Enemy(EnemyEnum.Ashigaru, at: 5).Settle();

            // A phone has no keys: its player taps the pause button, the last of the corner's.
            Node buttons = Camera.Instance.Node.Require<UtilsButtonContainer>().Node;
            fight.Game.Hands.Tap(buttons.Children.Last(child => child.Get<MyButton>() != null).Position);
            shoot.Game.RunFor(0.5f);
        }),
        new("phone-shop-tap", shoot =>
        {
            ShopVisit visit = ShopVisit.Enter(Phone(shoot).WithSave()).Staged("AttackShop", ["Sniper", "CoolUp", "BloodMoney"], coins: 11);
            shoot.Game.Hands.Tap(visit.Item("CoolUp").Position);
            shoot.Game.RunFor(1);
        }),
    ];

    private static HeadlessGame Phone(Shoot shoot)
    {
        shoot.Game.Options = shoot.Game.Options with { Platform = Globals.Platform.Android };
        return shoot.Game;
    }
}
