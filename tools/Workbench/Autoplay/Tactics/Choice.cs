using SevenDawns.Workbench.Autoplay.Players;

namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>The hero's whole turn: what is free to do first, and then the action.</summary>
/// <param name="Tiles">The tile to queue or, for an attack, the queue as it is to be played.</param>
public readonly record struct Choice(ActionEnum Action, Weapon[] Tiles, bool TurnsFirst = false)
{
    /// <summary>Everything that might be done; <see cref="TryOn"/> tells which steps are barred.</summary>
    public static List<Choice> All(Board board)
    {
        Weapon[] queue = board.Hero.Queue;
        List<Choice> choices = [new(ActionEnum.MoveLeft, []), new(ActionEnum.MoveRight, [])];
        AddAttacks(choices, queue, []);
        foreach (Weapon weapon in board.Deck)
        {
            if (weapon.IsFree && CanQueue(board, weapon))
            {
                AddAttacks(choices, [.. queue, weapon], []);
            }
        }

        if (board.TurningIsFree)
        {
            choices.AddRange(choices.ConvertAll(choice => choice with { TurnsFirst = true }));
        }
        else
        {
            choices.Add(new(board.Hero.Facing > 0 ? ActionEnum.FlipLeft : ActionEnum.FlipRight, []));
        }

        foreach (Weapon weapon in board.Deck)
        {
            if (!weapon.IsFree && CanQueue(board, weapon))
            {
                choices.Add(new(ActionEnum.PlayTile, [weapon]));
            }
        }

        choices.Add(new(ActionEnum.Wait, []));
        return choices;
    }

    /// <summary>The board a turn later, or null if this cannot be done.</summary>
    public Board? TryOn(Board before)
    {
        Board board = before.Copy();
        Fighter hero = board.Hero;
        hero.Facing *= TurnsFirst || Action is ActionEnum.FlipLeft or ActionEnum.FlipRight ? -1 : 1;
        switch (Action)
        {
            case ActionEnum.MoveLeft or ActionEnum.MoveRight when !board.Step(Action == ActionEnum.MoveLeft ? -1 : 1):
                return null;
            case ActionEnum.PlayTile:
                hero.Queue = [.. hero.Queue, .. Tiles];
                break;
            case ActionEnum.Attack:
                hero.Queue = Tiles;
                board.PlayQueue(hero, hero.Cell);
                foreach (Weapon weapon in Tiles)
                {
                    board.Waits[weapon.Index] = weapon.Cooldown + 1;
                }

                break;
        }

        board.FinishTurn(before);
        return board;
    }

    /// <summary>How to do it in the real fight that the board was read from.</summary>
    public List<Deed> Deeds(Board board)
    {
        List<Deed> deeds = TurnsFirst ? [new Deed.Command(Globals.Hero.ActionCorrespondingToTurnAround)] : [];
        List<Weapon> added = [.. Tiles.Except(board.Hero.Queue)];
        deeds.AddRange(added.Select(weapon => new Deed.Shift(TilesManager.Instance.Deck[weapon.Index])));
        if (Action == ActionEnum.Attack)
        {
            deeds.AddRange(Reorder([.. board.Hero.Queue, .. added]));
        }

        return Action == ActionEnum.PlayTile ? deeds : [.. deeds, new Deed.Command(Action)];
    }

    private static bool CanQueue(Board board, Weapon weapon) =>
        board.Waits[weapon.Index] == 0
        && board.Hero.Queue.Length < AttackQueue.maxContainers
        && !board.Hero.Queue.Contains(weapon);

    /// <summary>An attack for every order of the tiles, the present order first.</summary>
    private static void AddAttacks(List<Choice> choices, Weapon[] left, Weapon[] order)
    {
        if (left.Length == 0 && order.Length > 0)
        {
            choices.Add(new(ActionEnum.Attack, order));
        }

        for (int i = 0; i < left.Length; i++)
        {
            AddAttacks(choices, [.. left.AsSpan(0, i), .. left.AsSpan(i + 1)], [.. order, left[i]]);
        }
    }

    private IEnumerable<Deed> Reorder(List<Weapon> queue)
    {
        for (int top = queue.Count - 1; top > 0; top--)
        {
            for (int slot = queue.IndexOf(Tiles[top]); slot < top; slot++)
            {
                queue.Reverse(slot, 2);
                yield return new Deed.Raise(slot);
            }
        }
    }
}
