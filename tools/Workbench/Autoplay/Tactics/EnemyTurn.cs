/*
 * Completes an imagined turn after Choice.TryOn has applied the hero's action. FinishTurn changes
 * the board in place: enemies move, then attack, then poison, hazards and cooldowns run, and
 * finally each surviving enemy gets a guessed intent for the next turn. The board before the turn
 * is only read, to tell where the hero stood and who has lost health since.
 */
namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>The rest of an imagined turn: the enemies act as announced, and the player guesses what comes next.</summary>
public static class EnemyTurn
{
    /// <param name="before">The board as the turn began.</param>
    public static void FinishTurn(this Board board, Board before)
    {
        // The span keeps the present array. Board.Hurt replaces Fighters when progeny rises, so
        // one that rises during these steps neither acts nor gets an intent until a later turn.
        ReadOnlySpan<Fighter> enemies = board.Fighters.AsSpan(1);
        foreach (Fighter enemy in enemies)
        {
            board.Move(enemy);
        }

        foreach (Fighter enemy in enemies)
        {
            if (enemy is { OnRow: true, Intent: ActionEnum.Attack })
            {
                // The aim is the cell where the hero stood before acting, not the one reached by a
                // step this turn.
                board.PlayQueue(enemy, aim: before.Hero.Cell);
            }
        }

        board.PassTime();
        board.Hoverer = board.Hoverer?.Act(board);
        board.MoveLights(before);
        foreach (Fighter enemy in enemies)
        {
            if (enemy.OnRow)
            {
                // The new tile must be in the queue before Guess runs, because Guess checks
                // whether the queue threatens the hero. The array is replaced since copies of the
                // board share it.
                enemy.Queue = enemy.Intent == ActionEnum.PlayTile ? [.. enemy.Queue, enemy.Habit!] : enemy.Queue;
                enemy.Intent = board.Guess(enemy);
            }
        }
    }

    private static void Move(this Board board, Fighter enemy)
    {
        int way = enemy.Intent is ActionEnum.MoveLeft or ActionEnum.FlipLeft ? -1 : 1;
        // The cell is tested again because another fighter may have taken it since the intent was
        // set; a blocked move is lost. One that leaps from cell 2 with 3 and 4 free and 5 taken
        // lands on 4.
        if (enemy.Intent is ActionEnum.MoveLeft or ActionEnum.MoveRight && board.IsFree(enemy.Cell + way))
        {
            board.Put(enemy, enemy.Leaps ? board.LastFree(enemy.Cell, way) : enemy.Cell + way);
        }
        else if (enemy is { OnRow: true, Intent: ActionEnum.FlipLeft or ActionEnum.FlipRight })
        {
            enemy.Facing = way;
        }
    }

    private static void PassTime(this Board board)
    {
        foreach (Fighter fighter in board.Fighters)
        {
            // Poison 3 costs one point now and drops to 2. The damage goes through Hurt, so a
            // shield absorbs it and a curse doubles it.
            if (fighter is { OnRow: true, Poison: > 0 })
            {
                fighter.Poison--;
                board.Hurt(fighter, 1);
            }

            fighter.Ice = Math.Max(0, fighter.Ice - 1);
        }

        // This must precede the increase of Turn below, or hazards due this turn would be missed.
        // Bosses are spared.
        foreach (Hazard hazard in board.Hazards)
        {
            if (hazard.Turn == board.Turn && board.At(hazard.Cell) is { IsBoss: false } victim)
            {
                board.Hurt(victim, hazard.Damage);
            }
        }

        // The turn in which a tile is played counts too: a cooldown of 3 is set to 4 by TryOn and
        // is 3 after this loop.
        for (int i = 0; i < board.Waits.Length; i++)
        {
            board.Waits[i] = Math.Max(0, board.Waits[i] - 1);
        }

        board.SpecialWait = Math.Max(0, board.SpecialWait - 1);
        board.Turn++;
    }

    // They move when their wearer is hurt, and nobody can tell where to.
    private static void MoveLights(this Board board, Board before)
    {
        // Indices match between the two boards because copying keeps the order, the dead stay in
        // the array and newcomers are appended. Empty lights make the fighter immune in further
        // imagined turns, as Hurt finds no lit cell.
        for (int i = 0; i < before.Fighters.Length; i++)
        {
            if (board.Fighters[i] is { Lights: not null } lit && lit.Health < before.Fighters[i].Health)
            {
                lit.Lights = [];
            }
        }
    }

    // One rule of thumb for all: face the hero, arm, close in, strike, fall back.
    private static ActionEnum Guess(this Board board, Fighter enemy)
    {
        int way = Math.Sign(board.Hero.Cell - enemy.Cell);
        // An ordinary enemy that has just queued a tile does not strike in the next turn, though
        // it may still turn around.
        bool pauses = enemy is { Intent: ActionEnum.PlayTile, IsQuick: false, IsBoss: false };
        // The first matching arm wins, so the order is the ranking: a strike goes before turning,
        // and the later arms can assume that the enemy faces the hero.
        return enemy switch
        {
            { IsThing: true } or { Ice: > 0 } => ActionEnum.Wait,
            _ when !pauses && board.Threatens(enemy) => ActionEnum.Attack,
            _ when enemy.Facing != way => way < 0 ? ActionEnum.FlipLeft : ActionEnum.FlipRight,
            _ when pauses => ActionEnum.Wait,
            { Intent: ActionEnum.Attack, IsBoss: false } => board.StepIfFree(enemy, -way),
            { Queue: [] } => ActionEnum.PlayTile,
            { Queue: [{ IsRanged: true }] } => ActionEnum.Wait,
            _ => board.StepIfFree(enemy, way),
        };
    }

    private static ActionEnum StepIfFree(this Board board, Fighter enemy, int way) =>
        !board.IsFree(enemy.Cell + way) ? ActionEnum.Wait : way < 0 ? ActionEnum.MoveLeft : ActionEnum.MoveRight;

    /// <summary>
    /// Judged from the enemy's present cell and facing; one weapon that reaches is enough, and an
    /// empty queue threatens nobody.
    /// </summary>
    private static bool Threatens(this Board board, Fighter enemy)
    {
        foreach (Weapon weapon in enemy.Queue)
        {
            if (board.Reaches(enemy, weapon, board.Hero.Cell))
            {
                return true;
            }
        }

        return false;
    }
}
