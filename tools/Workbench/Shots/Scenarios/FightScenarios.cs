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
    ];

    private static Fight Skirmish(Shoot shoot) => Fight.On(cells: 9, game: shoot.Game.WithSave())
        .Hero(at: 4)
        .Enemy(EnemyEnum.Guardian, at: 0, elite: EliteTypeEnum.Heavy)
        .Enemy(EnemyEnum.YariMaster, at: 6)
        .Enemy(EnemyEnum.Archer, at: 8)
        .Deck(AttackEnum.Swirl, AttackEnum.Katana, AttackEnum.Arrow, AttackEnum.Spear, AttackEnum.Lightning)
        .Queue(AttackEnum.Swirl, AttackEnum.Katana)
        .Wait(2);
}
