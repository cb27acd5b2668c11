namespace SevenDawns.Game.Combat.Agents;

// Walking, turning and being moved. Slides run on the agent that is moved, so they outlive the tile that caused them.
public abstract partial class Agent
{
    public const float walkTime = 0.2f;
    public const float turnAroundTime = 4 / 15f;

    private const float FootfallShare = 0.8f;
    private const float DustSpacing = 0.5f;
    private const float CollisionPause = 0.025f;
    private const float BounceBackTime = 0.2f;

    private Routine? slide;

    /// <summary>The turn does not go on while this is set. Holds are not counted: the first to end clears it.</summary>
    public bool ActionInProgress { get; set; }

    public bool MoveActionPerformed { get; set; }

    /// <summary>How many cells one move may cover.</summary>
    public int MoveDistance { get; protected set; } = 1;

    public bool ActionIsMove => Action is ActionEnum.MoveLeft or ActionEnum.MoveRight;

    public Dir MoveDir
    {
        get
        {
            if (!ActionIsMove)
            {
                Log.Error("Asking for MoveDir, but the action is not a move...");
            }

            return Action == ActionEnum.MoveLeft ? Dir.Left : Dir.Right;
        }
    }

    public ActionEnum ActionCorrespondingToTurnAround => FacingDir == Dir.Right ? ActionEnum.FlipLeft : ActionEnum.FlipRight;

    /// <summary>Holds the turn for a time. An imposed hold is one that somebody else caused.</summary>
    public virtual void RegisterActionInProgress(float seconds, bool imposed = false)
    {
        ActionInProgress = true;
        After(seconds, () => ActionInProgress = false);
    }

    /// <summary>The move of a turn: as far as the row is free and <see cref="MoveDistance"/> allows, and only once.</summary>
    public virtual void Move(Dir dir)
    {
        Cell? target = Cell.AllCellsInDirection(dir).Take(MoveDistance).TakeWhile(next => next.IsFree).LastOrDefault();
        if (target != null && !MoveActionPerformed)
        {
            WalkTo(target);
            MoveActionPerformed = true;
        }
    }

    public void WalkTo(Cell target)
    {
        RegisterActionInProgress(walkTime);
        Effects.CreateInGameEffect("WalkSmokeEffect", Position, flipX: target.Position.X < Cell.Position.X);
        Animator.SetTrigger("Walk");
        Land(target.Position, walkTime);
        MoveToCoroutine(Cell.Position, target.Position, walkTime);
        Cell = target;
    }

    public virtual void TurnAroundAction()
    {
        RegisterActionInProgress(turnAroundTime);
        TurnAround();
    }

    /// <summary>Plays the turn-around. The facing changes at the clip's turning frame.</summary>
    public void TurnAround()
    {
        Effects.CreateInGameEffect("WalkSmokeEffect", Position);
        Animator.SetTrigger("Flip");
        Land(Position, turnAroundTime);
    }

    /// <summary>Faces the other way at once.</summary>
    public void Flip() => FacingDir = DirUtils.Opposite(FacingDir);

    public void FlipLeft() => TurnToFace(Dir.Left);

    public void FlipRight() => TurnToFace(Dir.Right);

    /// <summary>Somebody else moves the agent to a cell, which must be free.</summary>
    public void ImposedMovement(Cell target, float speed, float waitBeforeMoving = 0, bool createDustEffect = false)
    {
        if (!target.IsFree)
        {
            return;
        }

        float time = MathF.Abs(Cell.Position.X - target.Position.X) / speed;
        RegisterActionInProgress(time + waitBeforeMoving, imposed: true);
        Sounds.Play("Swap");
        MoveToCoroutine(Cell.Position, target.Position, time, waitBeforeMoving, createDustEffect);
        Cell = target;
    }

    /// <summary>Slides as far as the row is free. Running into another agent costs both a point of health.</summary>
    public Routine Pushed(Dir dir, float pushSpeed) => StartRoutine(PushSteps(dir, pushSpeed));

    /// <summary>Stands on a cell at once. Whoever held it gets the cell that was left, and is returned.</summary>
    public Agent? TeleportTo(Cell target)
    {
        Cell left = Cell;
        Agent? displaced = target == left ? null : target.Agent;
        Cell = target;
        SetPositionToCellPosition();
        displaced?.Cell = left;
        displaced?.SetPositionToCellPosition();
        return displaced;
    }

    /// <summary>Lets one who fell in mid-run come to rest on a cell.</summary>
    public void SettleBody() => MoveToCoroutine(Position, ClosestCellToAgentTransform().Position, BounceBackTime);

    /// <summary>Slides the body between two cells. The caller changes <see cref="Cell"/> and holds the turn.</summary>
    public Routine DashToOtherCell(Cell from, Cell to, float speed, bool createDustEffect = true, bool createDashEffect = true) =>
        MoveToCoroutine(from.Position, to.Position, MathF.Abs(from.Position.X - to.Position.X) / speed, 0,
            createDustEffect, createDashEffect);

    /// <summary>Slides the body along the row, taking over from any slide still under way.</summary>
    public Routine MoveToCoroutine(
        Vector2 from, Vector2 to, float time, float waitBeforeMoving = 0,
        bool createDustEffect = false, bool createDashEffect = false)
    {
        slide?.Stop();
        return slide = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            bool leftwards = to.X <= from.X;
            if (waitBeforeMoving > 0)
            {
                yield return Wait.Seconds(waitBeforeMoving);
            }

            if (createDashEffect)
            {
                Effects.CreateInGameEffect("DashWindWirlEffect", Position, leftwards);
            }

            float lastDustX = Position.X;
            for (float elapsed = 0; elapsed < time; elapsed += Time.Delta)
            {
                Position = Position with { X = float.Lerp(from.X, to.X, elapsed / time) };
                if (createDustEffect && MathF.Abs(Position.X - lastDustX) > DustSpacing)
                {
                    lastDustX = Position.X;
                    Effects.CreateInGameEffect("SmallDashEffect", Position, leftwards);
                }

                yield return Wait.Frame;
            }

            Position = to;
        }
    }

    private IEnumerable<Wait> PushSteps(Dir dir, float pushSpeed)
    {
        Cell landing = Cell.LastFreeCellInDirection(dir);
        Agent? obstacle = landing.Neighbour(dir)?.Agent;
        Cell = landing;
        Vector2 end = obstacle == null ? landing.Position : (landing.Position + obstacle.Cell.Position) / 2;
        float time = Vector2.Distance(Position, end) / pushSpeed;

        // Whoever pushed may die before the collision, and the turn must wait for it all the same.
        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(time + (obstacle == null ? 0 : BounceBackTime));
        Sounds.Play("Dash");
        yield return MoveToCoroutine(Position, end, time, 0, createDustEffect: true, createDashEffect: true);
        if (obstacle != null)
        {
            Sounds.Play("CombatHit");
            Effects.ScreenShake();
            obstacle.ReceiveAttack(new Hit(1, isCollision: true), this);
            ReceiveAttack(new Hit(1, isCollision: true), obstacle);
            yield return Wait.Seconds(CollisionPause);
            yield return MoveToCoroutine(end, landing.Position, BounceBackTime);
        }

        yield return Wait.Frame;
    }

    private void TurnToFace(Dir dir)
    {
        if (FacingDir != dir)
        {
            TurnAroundAction();
        }
    }

    private static void Land(Vector2 spot, float delay)
    {
        Sounds.PlayAfterDeltaT("Move", FootfallShare * delay);
        Effects.WaitAndCreateInGameEffect("LandWindWirlEffect", spot, delay);
    }
}
