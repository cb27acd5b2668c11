namespace SevenDawns.Workbench.Autoplay.Tactics;

/// <summary>Looks a few turns ahead, following only the lines that seem best after each.</summary>
public static class Planner
{
    private const int TurnsAhead = 4;
    private const int LinesKept = 24;

    // Later turns rest on guesses, and what can be had now should not be put off.
    private const float Discount = 0.8f;

    public static Plan Best(Board board)
    {
        List<Plan> plans = Narrow(Continue(board, null, weight: 1));
        for (int turn = 1; turn < TurnsAhead; turn++)
        {
            float weight = MathF.Pow(Discount, turn);
            plans = Narrow(plans.SelectMany(plan => plan.Board.Hero.OnRow ? Continue(plan.Board, plan, weight) : [plan]));
        }

        return plans[0];
    }

    private static IEnumerable<Plan> Continue(Board board, Plan? soFar, float weight)
    {
        float standing = Judgement.Standing(board);
        foreach (Choice choice in Choice.All(board))
        {
            if (choice.TryOn(board) is { } next)
            {
                float gain = (soFar?.Gain ?? 0) + weight * (Judgement.Standing(next) - standing);
                float promise = gain + weight * Discount * Judgement.Prospects(next);
                yield return new Plan(soFar?.Opening ?? choice, soFar?.AfterOpening ?? next, next, gain, promise);
            }
        }
    }

    private static List<Plan> Narrow(IEnumerable<Plan> plans) =>
        [.. plans.OrderByDescending(plan => plan.Promise).DistinctBy(plan => Fingerprint(plan.Board)).Take(LinesKept)];

    // Not HashCode, which differs from process to process, as runs must not.
    private static long Fingerprint(Board board)
    {
        long print = board.SpecialWait;
        foreach (Fighter fighter in board.Fighters)
        {
            print = print * 1_000_003 + ((fighter.Cell * 64 + fighter.Health) * 8 + (int)fighter.Intent) * 4 + fighter.Facing;
        }

        foreach (Weapon weapon in board.Deck)
        {
            print = print * 31 + (board.Hero.Queue.Contains(weapon) ? 30 : board.Waits[weapon.Index]);
        }

        return print;
    }
}
