/*
 * Films each listed attack in turn within a single six-cell fight per family. Every round clears
 * the enemies, rebuilds the same line-up, performs the attack and films it, then settles the fight
 * so that the next round starts from rest. The family's frame spacing is shared by its attacks, so
 * an attack belongs with others of similar speed.
 */
using SevenDawns.Workbench.Playing;
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>Film strips of the attacks that travel, two rows of frames to an attack.</summary>
public sealed class AttackScenarios : IScenarioFamily
{
    private const int FramesPerRow = 5;

    private static readonly Rect Row = Rect.Between(Px(-105, -50), Px(105, 15));

    public IEnumerable<Scenario> Scenarios =>
    [
        Family("attacks-ropes", 0.13f, GrapplingHook, MeteorHammer, BlazingSuisei, Hookblade),
        Family("attacks-dashes", 0.05f, Charge, ShadowDash, Dash, SmokeBomb, Mirror),
        Family("attacks-missiles", 0.06f, Shuriken, Kunai, Chakram, Curse, Tanegashima),
        Family("attacks-placed", 0.1f, Thorns, AttackEnum.Trap, AttackEnum.Bomb, Volley),
    ];

    private static Scenario Family(string name, float secondsApart, params AttackEnum[] attacks) =>
        new(name, shoot => Film(shoot, secondsApart, attacks)) { OnlyFilms = true };

    private static void Film(Shoot shoot, float secondsApart, AttackEnum[] attacks)
    {
        Fight fight = Fight.On(cells: 6, game: shoot.Game.WithSave());
        foreach (AttackEnum attack in attacks)
        {
            CombatManager.Instance.KillEnemies();
            shoot.Game.RunFor(2);
            // The hero on cell 1 has one enemy next to it on cell 0 and another three cells away
            // on cell 4.
            fight.Hero(at: 1).Deck(attack).Queue(attack).Enemy(EnemyEnum.Guardian, at: 0).Enemy(EnemyEnum.Ashigaru, at: 4, hp: 2);
            shoot.Game.Hands.Perform(ActionNames.Combat.Attack);
            // The two strips run on from each other: at 0.13 seconds apart, ten frames cover about
            // 1.3 seconds.
            shoot.Film(Row, FramesPerRow, secondsApart);
            shoot.Film(Row, FramesPerRow, secondsApart);
            fight.Settle();
        }
    }
}
