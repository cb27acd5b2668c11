/*
 * Answers where the target stands and turns the answer into an action for a kind's AIPickAction to
 * return. Apart from the leap, these methods only choose: nothing moves here. They need not check
 * that the next cell is free, because DecideNextAction replaces an action that cannot be performed
 * with a wait.
 */
namespace SevenDawns.Game.Enemies.Base;

// The questions and answers from which each kind builds its decision.
public abstract partial class Enemy
{
    private const float SlowestLeap = 14;
    private const float FastestLeap = 20;

    protected bool CanMoveAwayFromTarget => CanPerformAction(MoveAwayFromTarget());

    protected static ActionEnum MoveIn(Dir dir) => dir == Dir.Right ? ActionEnum.MoveRight : ActionEnum.MoveLeft;

    // By cells, since a body may still be sliding to its own.
    protected Dir TargetDir() => Cell.DirectionToOtherCell(Target.Cell);

    protected int DistanceFromTarget()
    {
        List<Cell> ahead = Cell.AllCellsInDirection(TargetDir());
        // The first cell in the list counts as 1. A target missing from the list gives 0, which is
        // logged and then treated as a distance of 1.
        int distance = ahead.IndexOf(Target.Cell) + 1;
        if (distance > 0)
        {
            return distance;
        }

        Log.Error("Problem determining DistanceFromTarget!");
        Log.Error($"Enemy cell position  : {Cell.Position}");
        Log.Error($"Target cell position : {Target.Cell.Position}");
        Log.Error($"Target Dir           : {TargetDir()}");
        Log.Error($"Current dist         : {ahead.Count}");
        return 1;
    }

    public bool IsPathToTargetFree() => !Cell.AreThereAgentsInBetween(Cell, Target.Cell);

    protected bool IsFacingTarget() => FacingDir == TargetDir();

    protected bool HasTargetInRange(Attack attack) => attack.AgentsInRange(this).Contains(Target);

    protected bool IsThreatheningTarget(bool includeAttacksWithoutValue = false) =>
        AttackQueue.Attacks.Any(attack => (attack.HasValue || includeAttacksWithoutValue) && HasTargetInRange(attack));

    protected bool IsInStrikingPosition(IEnumerable<(Cell Cell, Dir Dir)> strikingPositions) =>
        strikingPositions.Contains((Cell, FacingDir));

    /// <summary>
    /// TargetDir points from the enemy to the target, so the cell tested is the one behind the
    /// target.
    /// </summary>
    protected bool CouldShadowDashThroughTarget() => Target.HasFreeCell(TargetDir());

    protected ActionEnum FaceTarget() => IsFacingTarget()
        ? Misused("Using 'FaceTarget' function, but the enemy is already facing the target...")
        : TurnAroundActionEnum();

    protected ActionEnum TurnAroundActionEnum() => ActionCorrespondingToTurnAround;

    protected ActionEnum MoveTowardsTarget() => MoveIn(TargetDir());

    protected ActionEnum MoveAwayFromTarget() => MoveIn(DirUtils.Opposite(TargetDir()));

    /// <summary>Gets the target within the reach of the queued attacks.</summary>
    protected ActionEnum MoveTowardsStrikingPosition()
    {
        if (!AttackQueue.HasOffensiveAttack)
        {
            return Misused("Using 'MoveTowardsStrikingPosition' function, but the enemy does not have offensive tiles...");
        }

        if (IsThreatheningTarget())
        {
            return Misused("Using 'MoveTowardsStrikingPosition' function, but the enemy is already threathening the target...");
        }

        // Offsets of 2 and 3 make the enemy back off at distance 1 and approach at 4; at 2 or 3 it
        // does neither. With no offsets the minimum becomes int.MaxValue, so it backs off.
        int[] offsets = [.. AttackQueue.Attacks.Where(attack => attack.HasValue).SelectMany(attack => attack.Range)];
        int distance = DistanceFromTarget();
        if (distance < offsets.DefaultIfEmpty(int.MaxValue).Min())
        {
            return MoveAwayFromTarget();
        }

        // The appended 0 keeps the maximum from being negative: with only -1 in range, a distance
        // of 1 already exceeds it and the enemy closes in.
        if (distance > offsets.Append(0).Max())
        {
            return MoveTowardsTarget();
        }

        bool strikesOnlyBehind = AttackQueue.Attacks.All(attack => attack.Range.All(offset => offset < 0));
        return strikesOnlyBehind && IsFacingTarget() ? TurnAroundActionEnum() : ActionEnum.Wait;
    }

    protected ActionEnum MoveTowardsClosestStrikingPosition(IReadOnlyList<(Cell Cell, Dir Dir)> strikingPositions)
    {
        // When no position is on this cell, the default tuple holds a null cell and the pattern
        // fails. Otherwise only the facing can be wrong, so the enemy turns instead of walking.
        if (strikingPositions.FirstOrDefault(position => position.Cell == Cell) is (not null, Dir facing))
        {
            return facing == FacingDir ? ActionEnum.Wait : TurnAroundActionEnum();
        }

        // Turning uses up this action, so the walk has to wait for a later decision.
        if (!IsFacingTarget())
        {
            return FaceTarget();
        }

        Cell? closest = Cell.ClosestCell(strikingPositions.Select(position => position.Cell));
        return closest != null && Cell.IsPathToCellFree(closest) ? MoveIn(Cell.DirectionToOtherCell(closest)) : ActionEnum.Wait;
    }

    /// <summary>The move of kinds that leap as far as the row is free. They land when a walker would.</summary>
    protected IEnumerable<Wait> LeaperMoveCoroutine(Dir dir)
    {
        (Cell from, Cell landing) = (Cell, Cell.LastFreeCellInDirection(dir));
        if (landing == from)
        {
            yield break;
        }

        // The landing cell is taken before the pause, while the body is still at the old one; the
        // dash therefore needs the remembered start.
        Cell = landing;
        float distance = MathF.Abs(landing.Position.X - from.Position.X);
        // If walkTime were 0.2, a distance of 1 would go at 14, take 0.07 seconds and be preceded
        // by a pause of 0.13. A distance of 6 would be held to 20 and take 0.3 with no pause,
        // landing later than a walker.
        float speed = Math.Clamp(distance / walkTime, SlowestLeap, FastestLeap);
        float pause = MathF.Max(0, walkTime - distance / speed);
        RegisterActionInProgress(distance / speed + pause);
        yield return Wait.Seconds(pause);
        Sounds.Play("ShadowDash");
        DashToOtherCell(from, landing, speed);
    }

    /// <summary>
    /// A tactic called in the wrong situation costs the enemy its action and leaves a warning, but
    /// does not interrupt the fight.
    /// </summary>
    private static ActionEnum Misused(string warning)
    {
        Log.Warning(warning);
        return ActionEnum.Wait;
    }
}
