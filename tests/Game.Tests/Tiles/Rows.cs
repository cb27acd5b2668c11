namespace SevenDawns.Game.Tests.Tiles;

/// <summary>Boards written as text: H is the hero, facing right; a digit a straw man of that health; # a heavy one.</summary>
public static class Rows
{
    public static Fight Board(string row, int fps = 60, HeroEnum hero = HeroEnum.Wanderer) =>
        Fight.On(row.Split(' ').Length, hero, fps: fps).Lay(row);

    /// <summary>Puts the hero and the straw men on an empty row. Other letters are left to the caller.</summary>
    public static Fight Lay(this Fight fight, string row)
    {
        string[] cells = row.Split(' ');
        fight.Hero(at: Array.IndexOf(cells, "H"));
        for (int i = 0; i < cells.Length; i++)
        {
            if (int.TryParse(cells[i], out int hp))
            {
                fight.Enemy(EnemyEnum.Dummy, at: i, hp: hp);
            }
            else if (cells[i] == "#")
            {
                fight.Enemy(EnemyEnum.Dummy, at: i, elite: EliteTypeEnum.Heavy, hp: 9);
            }
        }

        return fight;
    }

    /// <summary>Has an enemy play a tile in the next turn, whatever its kind would have chosen.</summary>
    public static Fight Arm(this Fight fight, int at, AttackEnum attack, AttackEffectEnum effect = AttackEffectEnum.None)
    {
        Enemy enemy = fight.EnemyAt(at);
        enemy.AttackQueue.AddTile(TilesFactory.Instance.Create(attack, 0, effect));
        enemy.Action = ActionEnum.Attack;
        return fight;
    }

    public static Fight Play(this Fight fight, AttackEnum attack) => fight.Deck(attack).Queue(attack).Attack();

    public static int HeroWounds(this Fight fight) => fight.Player.AgentStats.maxHP - fight.Player.AgentStats.HP;
}
