using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class FightScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("fight-intents", shoot => Skirmish(shoot)),
        new("fight-statuses", shoot =>
        {
            Fight fight = Skirmish(shoot);
            fight.Player.AddShield();
            fight.Enemies[0].ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
            fight.Enemies[1].ApplyIceStatus(GameParams.iceEffectTurnsDuration);
            fight.Enemies[2].ApplyCurseStatus();
            shoot.Game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
            shoot.Game.Hands.Hover(fight.Enemies[0].Position + Px(0, 16));
            shoot.Game.RunFor(1);
        }),
        .. Enum.GetValues<LocationEnum>().Where(place => place is > LocationEnum.Camp and < LocationEnum.ShopGreen)
            .Select(place => new Scenario($"fight-in-{place}", shoot => UnderAttack(shoot, place))),
    ];

    private static void UnderAttack(Shoot shoot, LocationEnum place)
    {
        var fight = new Fight(shoot.Game.WithSave().StartAt(place).AwaitCommand());
        fight.Player.AddToHealth(-2);
        fight.Queue(TilesManager.Instance.Deck[0].Attack.AttackEnum);
        for (int turn = 0; turn < 10 && fight.Enemies.TrueForAll(enemy => enemy.Action != ActionEnum.Attack); turn++)
        {
            fight.Wait();
        }

        shoot.Game.RunFor(0.6f);
    }

    private static Fight Skirmish(Shoot shoot) => Fight.On(cells: 9, game: shoot.Game.WithSave())
        .Hero(at: 4)
        .Enemy(EnemyEnum.Guardian, at: 0, elite: EliteTypeEnum.Heavy)
        .Enemy(EnemyEnum.YariMaster, at: 6)
        .Enemy(EnemyEnum.Archer, at: 8)
        .Deck(AttackEnum.Swirl, AttackEnum.Katana, AttackEnum.Arrow, AttackEnum.Spear, AttackEnum.Lightning)
        .Queue(AttackEnum.Swirl, AttackEnum.Katana)
        .Wait(2);
}
