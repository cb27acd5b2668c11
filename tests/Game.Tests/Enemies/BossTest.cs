using SevenDawns.Game.Tests.Run;

namespace SevenDawns.Game.Tests.Enemies;

/// <summary>A run that starts in a boss's room, with a hero who can take a beating.</summary>
public abstract class BossTest : RunTest
{
    protected const int Stamina = 400;

    protected Fight Fight => new(Game);

    protected static BossRoom Room => (BossRoom)Hub.Room;

    protected static Boss Boss => Room.Boss!;

    protected static Hero Hero => Globals.Hero;

    protected static List<Enemy> Foes => CombatManager.Instance.Enemies;

    protected static bool FightGoesOn => CombatManager.Instance.CombatInProgress;

    protected static string Queue => string.Join(' ', Boss.AttackQueue.Attacks.Select(attack => attack.AttackEnum));

    protected void Enter(EnemyEnum boss, bool corrupted = false)
    {
        Game.StartAtBoss(boss, corrupted).AwaitCommand();
        Hero.AddToMaxHealth(Stamina);
    }

    protected static void Strike(Agent target, int damage) => target.ReceiveAttack(new Hit(damage), Hero);

    protected static void KillFollowers() => Foes.FindAll(enemy => enemy != Boss).ForEach(enemy => enemy.CommitSeppuku());

    protected void WaitUntil(Func<bool> condition)
    {
        for (int turn = 0; !condition(); turn++)
        {
            Assert.True(turn < 60, $"It never happened: {Fight.Row}");
            PlayTurn();
        }
    }

    /// <summary>What the boss announces after each of the next turns: a tile by its kind, any step as "Move".</summary>
    protected string Announcements(int turns) => string.Join(' ', Enumerable.Range(0, turns).Select(_ =>
    {
        PlayTurn();
        return Boss.Action == ActionEnum.PlayTile ? $"{Boss.GetEnemyCombatSaveData().tileToPlay}"
            : Boss.ActionIsMove ? "Move"
            : $"{Boss.Action}";
    }));

    /// <summary>The queues that the boss unloads next, with its followers kept out of the way.</summary>
    protected List<string> Volleys(int count)
    {
        List<string> volleys = [];
        while (volleys.Count < count)
        {
            PlayTurn();
            WaitUntil(() =>
            {
                KillFollowers();
                return Boss.Action == ActionEnum.Attack;
            });
            volleys.Add(Queue);
        }

        return volleys;
    }
}
