/*
 * Withdraws an action that the player has already been shown. Confuse clears the announcement,
 * picks another action and announces that one instead. ApplyIceStatus starts Freeze, which first
 * lets AbandonAttack wind down an attack under way and then leaves the enemy waiting.
 */
namespace SevenDawns.Game.Enemies.Base;

// Ice and confusion: the two things that take an announced action back.
public abstract partial class Enemy
{
    public override void ApplyIceStatus(int turns)
    {
        if (!Freezable)
        {
            Effects.CreateInGameEffect("IceImmunityEffect", Node);
        }
        else if (IsAlive)
        {
            StartRoutine(Freeze(turns));
        }
    }

    /// <summary>Swaps the announced action for another, at random.</summary>
    public virtual void Confuse()
    {
        // With 1 ice the enemy can still be confused; 2 is also where Freeze begins to show the
        // ice.
        if (AgentStats.ice >= 2)
        {
            return;
        }

        InterruptCurrentActionTelegraphing();
        // The old Action must still be in place until here, since the interruption and the pick
        // both read it. previousAction changes too, so the next decision builds on the swapped
        // action.
        previousAction = Action = PickDifferentRandomAction();
        TelegraphAction();
        Sounds.Play("Confusion");
        Effects.CreateInGameEffect("ConfusionEffect", infoBoxActivator.InfoBoxTarget);
    }

    public void InterruptCurrentActionTelegraphing()
    {
        EnemyActionPreview.Clear();
        // Leaves no container open for a tile that will not be played.
        AttackQueue.NActiveContainers = AttackQueue.NTiles;
        if (Action == ActionEnum.Attack)
        {
            AttackQueue.Graphics.Idle();
            SetIdleAnimation(true);
            Animator.SetTrigger("TriggerIdle");
        }
    }

    private ActionEnum PickDifferentRandomAction()
    {
        ActionEnum[] attack = AttackQueue.NTiles > 0 ? [ActionEnum.Attack] : [];
        ActionEnum[] footwork = Movable ? [ActionCorrespondingToTurnAround, ActionEnum.MoveLeft, ActionEnum.MoveRight] : [];
        // An attacker with a free cell only on its right can get a turn or a move right. With no
        // options left, it waits.
        ActionEnum[] options = [.. attack.Concat(footwork).Where(option => option != Action && CanPerformAction(option))];
        return options.Length > 0 ? MyRandom.NextRandomUniform(options) : ActionEnum.Wait;
    }

    private IEnumerable<Wait> Freeze(int turns)
    {
        AgentStats.ice = turns;
        if (turns >= 2)
        {
            ShowIceEffect();
        }

        AttackQueue.Graphics.Idle();
        if (IsExecutingQueue || AttackInProgress)
        {
            yield return StartRoutine(AbandonAttack());
        }

        AttackQueue.NActiveContainers = AttackQueue.NTiles;
        ActionInProgress = false;
        Action = ActionEnum.Wait;
        EnemyActionPreview.Clear();
    }

    private IEnumerable<Wait> AbandonAttack()
    {
        yield return Wait.Frame;
        StopExecutingQueue();
        Attack? attack = TileInProgress?.Attack;
        // An attack that is waiting for something may finish that first; only then are its
        // routines stopped.
        yield return Wait.Until(() => !attack.Exists() || !attack.WaitingForSomethingToFinish());
        attack?.StopAllRoutines();
        AttackQueue.Clear();
        AttackInProgress = false;
        // The body may have stopped between cells, so the enemy takes the nearest one and is
        // snapped onto it.
        Cell = ClosestCellToAgentTransform();
        SetPositionToCellPosition();
    }
}
