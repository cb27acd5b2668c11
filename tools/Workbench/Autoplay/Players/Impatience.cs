using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>
/// Notices a fight that goes nowhere: nobody is hurt, or the foe that matters (the boss, else an enemy of the wave itself)
/// outlasts the summons that it calls up and heals what it loses.
/// </summary>
public sealed class Impatience
{
    private const int TurnsWithoutABlow = 15;
    private const int TurnsWithoutHeadway = 100;

    private int enemyHealth;
    private int turnsSinceBlow;
    private (Enemy Foe, int Health)? foeAtItsLowest;
    private int turnsSinceHeadway;

    /// <summary>How many turns the fight has dragged on beyond the player's patience.</summary>
    public int Turns => Math.Max(0, Math.Max(turnsSinceBlow - TurnsWithoutABlow, turnsSinceHeadway - TurnsWithoutHeadway));

    private static Enemy? FoeThatMatters
    {
        get
        {
            if (CombatSceneManager.Instance.Room is BossRoom { Boss: { } boss })
            {
                return boss;
            }

            List<Enemy> enemies = CombatManager.Instance.Enemies;
            return enemies.Find(enemy => !enemy.Summoned) ?? enemies.FirstOrDefault();
        }
    }

    public void Watch(Board board)
    {
        int health = board.Enemies.Sum(enemy => enemy.Health);
        (turnsSinceBlow, enemyHealth) = (health == enemyHealth ? turnsSinceBlow + 1 : 0, health);

        if (foeAtItsLowest is var (foe, lowest) && foe.Exists() && foe.IsAlive && foe.AgentStats.HP >= lowest)
        {
            turnsSinceHeadway++;
        }
        else
        {
            foeAtItsLowest = FoeThatMatters is { } next ? (next, next.AgentStats.HP) : null;
            turnsSinceHeadway = 0;
        }
    }
}
