/*
 * Films moves, weapon strikes and bosses' clips in short strips taken at the choreography's own
 * frame rate. Footwork and Strikes play on the five-cell board from Duel, call Clear between blows
 * to reset it, and send each action through Film, which settles the fight afterwards. Giants uses
 * the board only as a backdrop and triggers animation clips on characters it spawns itself.
 */
using SevenDawns.Workbench.Playing;
using static SevenDawns.Game.Core.Enums.TileEnums.AttackEnum;

namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>Film strips of a real fight, a picture to each drawn frame, for judging weight and timing.</summary>
public sealed class MotionScenarios : IScenarioFamily
{
    private const int Frames = 8;
    /// <summary>
    /// Hit points of the enemy struck in Strikes, against the 1 given to those that are meant to
    /// die in Footwork.
    /// </summary>
    private const int Sturdy = 9;

    private static readonly Rect CloseUp = Rect.Between(Px(-50, -50), Px(70, 30));

    public IEnumerable<Scenario> Scenarios =>
    [
        new("motion-footwork", Footwork) { OnlyFilms = true },
        new("motion-strikes", shoot => Strikes(shoot, Katana, Spear, Tetsubo, Swirl, Arrow, DragonPunch, Lightning)) { OnlyFilms = true },
        new("motion-arms", shoot => Strikes(shoot, Crossbow, Tanegashima, KiPush, Sai, TwinTessen, Hookblade, Bo)) { OnlyFilms = true },
        new("motion-giants", Giants) { OnlyFilms = true },
    ];

    private static Fight Duel(Shoot shoot) => Fight.On(cells: 5, game: shoot.Game.WithSave()).Hero(at: 2);

    /// <summary>A step, a turn, a blow taken, and a death each way.</summary>
    private static void Footwork(Shoot shoot)
    {
        // Starting one cell left of Duel's place lets the filmed step to the right end on cell 2,
        // the middle of the five.
        Fight fight = Duel(shoot).Hero(at: 1);
        Film(shoot, fight, ActionNames.Combat.MoveRight);
        Film(shoot, fight, ActionNames.Combat.TurnAround);
        // The turn just filmed left the hero facing away, so he is turned back before the enemy
        // appears on cell 3.
        fight.TurnAround().Enemy(EnemyEnum.Ashigaru, at: 3, hp: 1);
        // Stops while the blow is still only announced, so that it falls during the filmed Wait.
        AwaitBlow(fight);
        Film(shoot, fight, ActionNames.Combat.Wait);
        foreach (Dir facing in (Dir[])[Dir.Left, Dir.Right])
        {
            Clear(shoot, fight).Deck(Katana).Queue(Katana).Enemy(EnemyEnum.Ashigaru, at: 3, facing, hp: 1);
            Film(shoot, fight, ActionNames.Combat.Attack);
        }
    }

    private static void Strikes(Shoot shoot, params AttackEnum[] attacks)
    {
        Fight fight = Duel(shoot);
        foreach (AttackEnum attack in attacks)
        {
            Clear(shoot, fight).Deck(attack).Queue(attack).Enemy(EnemyEnum.Ashigaru, at: 3, hp: Sturdy);
            Film(shoot, fight, ActionNames.Combat.Attack);
        }
    }

    /// <summary>The robed bosses' step, which has no legs to show it, and a common weapon in a giant's hand.</summary>
    private static void Giants(Shoot shoot)
    {
        Duel(shoot).Hero(at: 0);
        foreach ((EnemyEnum kind, string clip) in (ReadOnlySpan<(EnemyEnum, string)>)
        [
            (EnemyEnum.FumikoBoss, "Walk"), (EnemyEnum.MirdaneBoss, "Walk"), (EnemyEnum.ZariBoss, "Walk"),
            (EnemyEnum.MirdaneBoss, "KatanaAttack"), (EnemyEnum.KeltrashBoss, "ArrowAttack"),
            (EnemyEnum.MirdaneBoss, "TwinTessenAttack"),
        ])
        {
            // Takes the hero's height but stands at X = 0, inside the close-up, while the hero
            // waits on the end cell.
            Node giant = CharacterBuilder.Build(kind.ToString()).Spawn(Globals.Hero.Position with { X = 0 });
            shoot.Game.Step();
            giant.Require<Animator>().SetTrigger(clip);
            shoot.Film(CloseUp, Frames, 1 / Choreography.FramesPerSecond);
            giant.Destroy();
        }
    }

    /// <summary>
    /// Needs a first enemy that does come to attack, since nothing else ends the loop.
    /// </summary>
    private static void AwaitBlow(Fight fight)
    {
        while (fight.Enemies[0].Action != ActionEnum.Attack)
        {
            fight.Wait();
        }
    }

    /// <summary>
    /// Leaves the hero on cell 2 with no enemies. The two seconds let the deaths play out, and loot
    /// is removed after them so that none shows in the next strip.
    /// </summary>
    private static Fight Clear(Shoot shoot, Fight fight)
    {
        CombatManager.Instance.KillEnemies();
        shoot.Game.RunFor(2);
        Stage.FindAll<Pickup>().ForEach(loot => loot.Node.Destroy());
        return fight.Hero(at: 2);
    }

    private static void Film(Shoot shoot, Fight fight, string action)
    {
        shoot.Game.Hands.Perform(action);
        shoot.Film(CloseUp, Frames, 1 / Choreography.FramesPerSecond);
        fight.Settle();
    }
}
