namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>The soul while it hangs over a cell with its three swords out.</summary>
public readonly record struct Hoverer(int Cell, ActionEnum Intent, int Damage)
{
    /// <summary>Plays its turn. Once it has struck, it is no further danger within the player's foresight.</summary>
    public Hoverer? Act(Board board)
    {
        if (Intent == ActionEnum.Attack)
        {
            for (int struck = Cell - 1; struck <= Cell + 1; struck++)
            {
                board.Hurt(board.At(struck), Damage);
            }

            return null;
        }

        int cell = Cell + Intent switch { ActionEnum.MoveLeft => -1, ActionEnum.MoveRight => 1, _ => 0 };
        return new Hoverer(cell, (board.Hero.Cell - cell) switch
        {
            < -1 => ActionEnum.MoveLeft,
            > 1 => ActionEnum.MoveRight,
            _ => ActionEnum.Attack,
        }, Damage);
    }
}
