/*
 * Stages fights for pictures of enemy intents, statuses, refused commands and each fighting
 * location. Skirmish lays out a fixed board that two scenarios share, while UnderAttack starts a
 * real fight at a place and waits for an enemy to threaten. The places are those whose enum values
 * lie strictly between Camp and ShopGreen, so the order of LocationEnum decides which get a
 * scenario.
 */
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
            // The indexes rely on Skirmish leaving its three enemies on the board after two turns.
            fight.Enemies[0].ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
            fight.Enemies[1].ApplyIceStatus(GameParams.iceEffectTurnsDuration);
            fight.Enemies[2].ApplyCurseStatus();
            shoot.Game.Hands.Perform(ActionNames.Combat.InfoModeToggle);
            shoot.Game.Hands.Hover(fight.Enemies[0].Position + Px(0, 16));
            shoot.Game.RunFor(1);
        }),
        new("fight-refused", Refusals),
        .. Enum.GetValues<LocationEnum>().Where(place => place is > LocationEnum.Camp and < LocationEnum.ShopGreen)
            .Select(place => new Scenario($"fight-in-{place}", shoot => UnderAttack(shoot, place))),
    ];

    private static void UnderAttack(Shoot shoot, LocationEnum place)
    {
        var fight = new Fight(shoot.Game.WithSave().StartAt(place).AwaitCommand());
        fight.Player.AddToHealth(-2);
        fight.Queue(TilesManager.Instance.Deck[0].Attack.AttackEnum);
        // Ends as soon as one enemy is about to attack, which may be before the first wait, and
        // after ten turns at the latest. With no enemies the test holds, so the ten turns are all
        // played.
        for (int turn = 0; turn < 10 && fight.Enemies.TrueForAll(enemy => enemy.Action != ActionEnum.Attack); turn++)
        {
            fight.Wait();
        }

        shoot.Game.RunFor(0.6f);
    }

    // What refused blinks: the empty queue, a recharging tile, a potion while the turn runs.
    private static void Refusals(Shoot shoot)
    {
        Fight fight = Fight.On(cells: 7, game: shoot.Game.WithSave()).Hero(at: 3).Enemy(EnemyEnum.Ashigaru, at: 6)
            .Deck(AttackEnum.Arrow, AttackEnum.Katana);
        PotionsManager.Instance.TakePotion(PotionEnum.Shield);
        fight.Settle();
        Refuse("attack", () => shoot.Game.Hands.Perform(ActionNames.Combat.Attack));
        // Firing the arrow is what sets its tile recharging, so the click below is refused.
        fight.Queue(AttackEnum.Arrow).Attack().Settle();
        Refuse("tile", () => shoot.Game.Hands.Click(fight.TileOf(AttackEnum.Arrow).Position));
        Refuse("potion", () =>
        {
            // The turn is triggered without settling, so the potion is clicked while it still
            // runs.
            CombatManager.Instance.TriggerTurn(ActionEnum.Wait);
            shoot.Game.Hands.Click(PotionsManager.Instance.HeldPotions[0].Position);
        });

        // Two steps are enough to show the blink and few enough not to miss it. Settling
        // afterwards gives the next refusal a fight at rest.
        void Refuse(string what, Action refuse)
        {
            refuse();
            shoot.Game.Step(2);
            shoot.Snap(what);
            fight.Settle();
        }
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
