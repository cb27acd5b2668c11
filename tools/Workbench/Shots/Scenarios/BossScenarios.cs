/*
 * Plays boss fights to the moments worth a picture: the opening, the raised attack, statuses,
 * phase changes and the hero's walk. Most scenarios begin with Enter, which starts at the boss and
 * waits until the player may act, then pass turns with WaitUntil or Pass before a snap. The boss
 * is looked up anew through the current room at each use, so nothing here holds on to one across a
 * phase change. Enter must therefore come before anything that reads Boss.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class BossScenarios : IScenarioFamily
{
    private const int Stamina = 6;

    public IEnumerable<Scenario> Scenarios =>
    [
        .. BossFights.Leaders.Select(kind => new Scenario(NameOf(kind), shoot => Opening(shoot, kind))),
        .. BossFights.Leaders.Select(kind => new Scenario($"boss-corrupted-{ShortName(kind)}", shoot => Corrupted(shoot, kind))),
        new("boss-corrupted-dravokphase2", SecondPhaseCorrupted),
        new("boss-statuses", Statuses),
        new("boss-curtain", Curtain),
        new("boss-transformation", Transformation),
        new("boss-swords", Swords),
        .. BossFights.Leaders.Select(kind => new Scenario($"boss-walking-{ShortName(kind)}", shoot => Walking(shoot, kind))),
    ];

    /// <summary>
    /// Works only while the current room is a boss room; in any other, the cast throws.
    /// </summary>
    private static Boss Boss => ((BossRoom)CombatSceneManager.Instance.Room).Boss!;

    private static string NameOf(EnemyEnum kind) => $"boss-{ShortName(kind)}";

    /// <summary>
    /// DravokPhase1Boss becomes "dravokphase1", the pattern that the handwritten name of the second
    /// phase's scenario follows.
    /// </summary>
    private static string ShortName(EnemyEnum kind) => kind.ToString().Replace("Boss", "").ToLowerInvariant();

    private static bool AboutToAttack() => Boss.Action == ActionEnum.Attack;

    /// <summary>
    /// Raises the hero's maximum health on top of the healing in WaitUntil, since a scenario may
    /// sit through many boss turns.
    /// </summary>
    private static Fight Enter(Shoot shoot, EnemyEnum kind, bool corrupted = false)
    {
        shoot.Game.WithSave().StartAtBoss(kind, corrupted).AwaitCommand();
        Globals.Hero.AddToMaxHealth(Stamina);
        return new Fight(shoot.Game);
    }

    private static void WaitUntil(Fight fight, Func<bool> condition)
    {
        // Tests the condition before each turn, so none passes if it already holds. After 30 turns
        // it gives up without an error, and the picture is then taken of whatever is there.
        for (int turn = 0; turn < 30 && !condition(); turn++)
        {
            // Healing comes before the turn is passed, so that each round of blows meets a hero at
            // full health.
            fight.Player.FullHeal();
            fight.Wait();
        }

        fight.Game.RunFor(0.5f);
    }

    private static void Opening(Shoot shoot, EnemyEnum kind)
    {
        // Enter isn't used here because it would play on to the player's first command, and the
        // picture needs the moment when the boss's dialogue box appears.
        shoot.Game.WithSave().StartAtBoss(kind).RunUntil(() => Boss.Node.Find<DialogueBox>() != null);
        shoot.Game.RunFor(2.5f);
        shoot.Snap("bark");
        WaitUntil(new Fight(shoot.Game.AwaitCommand()), AboutToAttack);
        shoot.Snap("fight");
    }

    private static void Corrupted(Shoot shoot, EnemyEnum kind)
    {
        WaitUntil(Enter(shoot, kind, corrupted: true), AboutToAttack);
        shoot.Snap("fight");
    }

    private static void SecondPhaseCorrupted(Shoot shoot)
    {
        Fight fight = Enter(shoot, EnemyEnum.DravokPhase1Boss, corrupted: true);
        Boss.CommitSeppuku();
        // The turn passed first lets the change of phase play out; from then on AboutToAttack
        // reads the boss that the room holds.
        WaitUntil(fight.Wait(), AboutToAttack);
        shoot.Snap("fight");
    }

    private static void Statuses(Shoot shoot)
    {
        Enter(shoot, EnemyEnum.DaisukeBoss);
        Boss.AddShield();
        Boss.ApplyCurseStatus();
        shoot.Game.RunFor(1);
        shoot.Snap("shield");
        // The shield comes off before the second pair of statuses, so the two pictures show
        // different sets.
        Boss.RemoveShield();
        Boss.ApplyIceStatus(GameParams.iceEffectTurnsDuration);
        Boss.ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
        shoot.Game.RunFor(1);
        shoot.Snap("ice");
    }

    private static void Curtain(Shoot shoot)
    {
        // Both parts are needed: the attack may be in the stack while the boss is still doing
        // something else.
        WaitUntil(Enter(shoot, EnemyEnum.ZariBoss), () => AboutToAttack() && Boss.HasInAttackStack(AttackEnum.Maku));
        Pass(shoot, 1.2f, "down");
        shoot.Game.AwaitCommand();
        shoot.Snap("up");
    }

    private static void Transformation(Shoot shoot)
    {
        Fight fight = Enter(shoot, EnemyEnum.DravokPhase1Boss);
        Boss.CommitSeppuku();
        Pass(shoot, 2, "begins");
        WaitUntil(fight.Settle(), AboutToAttack);
        shoot.Snap("done");
        // The first call led to the second phase; this one, made on the boss of that phase, leads
        // to the death.
        Boss.CommitSeppuku();
        Pass(shoot, 2, "death");
        // Adds to the 2 seconds already run, so "dawn" is taken 3.6 seconds after the wait was
        // performed.
        shoot.Game.RunFor(1.6f);
        shoot.Snap("dawn");
    }

    private static void Swords(Shoot shoot)
    {
        Fight fight = Enter(shoot, EnemyEnum.CorruptedSoulBoss, corrupted: true);
        WaitUntil(fight, () => AboutToAttack() && Boss.HasInAttackStack(AttackEnum.TaintedTriad));
        shoot.Snap("raised");
        CombatManager.Instance.KillEnemies();
        fight.Hero(at: 0);
        Pass(shoot, 0.6f, "fallen");
        fight.Settle().Wait(2);
        shoot.Snap("rising");
    }

    // The tip that a click on a cell shows hangs under the row, where a boss's bar stands below the view's middle.
    private static void Walking(Shoot shoot, EnemyEnum kind)
    {
        Fight fight = Enter(shoot, kind);
        // The cells are gathered into an array before the first click, because walking changes
        // which cells are free. Sorted by x, cell0 is the leftmost in view.
        Cell[] seen = [.. fight.Room.Grid.Cells.Where(cell => cell.IsFree && Camera.View.Contains(cell.Position)).OrderBy(cell => cell.Position.X)];
        foreach ((int i, Cell cell) in seen.Index())
        {
            shoot.Game.Hands.Click(cell.Position);
            shoot.Game.RunFor(0.3f);
            shoot.Snap($"cell{i}");
        }
    }

    /// <summary>
    /// Unlike WaitUntil, this stops a set time after the wait is performed, which catches the turn
    /// while it is still playing.
    /// </summary>
    private static void Pass(Shoot shoot, float seconds, string detail)
    {
        shoot.Game.Hands.Perform(ActionNames.Combat.Wait);
        shoot.Game.RunFor(seconds);
        shoot.Snap(detail);
    }
}
