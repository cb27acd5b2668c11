/*
 * Follows one tile from the hand to the attack queue, with pictures of its info, of the drag and
 * of the threat levels. FullHand sets up the fight, and the scenario then works the mouse itself.
 * The three pictures are stages of one gesture, so their order cannot change.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class TileScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("tiles", shoot =>
        {
            Fight fight = FullHand(shoot);
            Hands hands = shoot.Game.Hands;
            hands.Hover(fight.TileOf(AttackEnum.Spear).Position);
            // The button stays down through the next two pictures, and the move to the queue below
            // becomes a drag because of it.
            hands.Down(Control.Of(MouseButton.Left));
            shoot.Game.RunFor(1);
            shoot.Snap("info");

            hands.Hover(fight.Player.AttackQueue.TCC.Containers[0].Position + Px(12, -4));
            shoot.Game.RunFor(0.6f);
            shoot.Snap("drag");

            hands.Up(Control.Of(MouseButton.Left));
            fight.Settle().Wait(3);
            // Moves the mouse away from the queue before the last picture.
            hands.Hover(Vector2.Zero);
            TilesManager.Instance.ShowTilesLevel(true);
            shoot.Game.RunFor(0.4f);
            shoot.Snap("threat");
        }),
    ];

    /// <summary>
    /// Two tiles are queued and played before the enemies are placed, so that attack does not meet
    /// them. Katana, queued last, is left waiting in the queue.
    /// </summary>
    private static Fight FullHand(Shoot shoot) => Fight.On(cells: 9, game: shoot.Game.WithSave())
        .Hero(at: 2)
        .Deck(AttackEnum.Katana, AttackEnum.Tetsubo, AttackEnum.Swirl, AttackEnum.TurnAround)
        .With(AttackEnum.Spear, AttackEffectEnum.Ice)
        .With(AttackEnum.Arrow, AttackEffectEnum.Poison)
        .With(AttackEnum.Sai, AttackEffectEnum.PerfectStrike)
        .With(AttackEnum.Bo, AttackEffectEnum.Shockwave)
        .With(AttackEnum.Crossbow, AttackEffectEnum.DoubleStrike)
        .With(AttackEnum.KiPush, AttackEffectEnum.Curse)
        .Queue(AttackEnum.Tetsubo, AttackEnum.Swirl)
        .Attack()
        .Enemy(EnemyEnum.Archer, at: 8)
        .Enemy(EnemyEnum.YariMaster, at: 6)
        .Wait()
        .Queue(AttackEnum.Katana);
}
