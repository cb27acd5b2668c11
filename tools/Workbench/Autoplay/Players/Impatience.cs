using SevenDawns.Workbench.Autoplay.Tactics;

namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>Notices a fight that goes nowhere: nobody is hurt, or a boss outlasts its summons and heals what it loses.</summary>
public sealed class Impatience
{
    private const int TurnsWithoutABlow = 15;
    private const int TurnsWithoutHeadway = 100;

    private int enemyHealth;
    private int turnsSinceBlow;
    private (EnemyEnum Kind, int Health)? bossAtItsLowest;
    private int turnsSinceHeadway;

    /// <summary>How many turns the fight has dragged on beyond the player's patience.</summary>
    public int Turns => Math.Max(0, Math.Max(turnsSinceBlow - TurnsWithoutABlow, turnsSinceHeadway - TurnsWithoutHeadway));

    public void Watch(Board board)
    {
        int health = board.Enemies.Sum(enemy => enemy.Health);
        (turnsSinceBlow, enemyHealth) = (health == enemyHealth ? turnsSinceBlow + 1 : 0, health);

        if (CombatSceneManager.Instance.Room is not BossRoom { Boss: { } boss })
        {
            (bossAtItsLowest, turnsSinceHeadway) = (null, 0);
        }
        else if (bossAtItsLowest is var (kind, lowest) && kind == boss.EnemyEnum && boss.AgentStats.HP >= lowest)
        {
            turnsSinceHeadway++;
        }
        else
        {
            (bossAtItsLowest, turnsSinceHeadway) = ((boss.EnemyEnum, boss.AgentStats.HP), 0);
        }
    }
}
