namespace SevenDawns.Game.Combat.Agents;

// Playing the attack queue, tile by tile.
public abstract partial class Agent
{
    private const float waitTimeBetweenAttacks = 0.2f;
    private const float unsuccessfullyPlayedTileWaitTime = 0.5f;

    private Routine? executeAttacksInQueueCoroutine;
    private Routine? executeTileCoroutine;

    /// <summary>The clip that the tile in progress set off. Events of any other clip are not its business.</summary>
    private string? strikeClip;

    /// <summary>The next tile waits while this is set.</summary>
    public bool AttackInProgress { get; set; }

    public Tile? TileInProgress { get; private set; }

    /// <summary>Where the agent stood before its latest tile or, for the hero, its latest move.</summary>
    public Cell? CellBeforeExecution { get; protected set; }

    protected bool IsExecutingQueue => executeAttacksInQueueCoroutine is { IsRunning: true };

    public void OnBeginningOfTurn()
    {
        MoveActionPerformed = false;
        if (Action == ActionEnum.Attack)
        {
            foreach (Attack attack in AttackQueue.Attacks)
            {
                attack.AttackDeclared(this);
            }
        }
    }

    /// <summary>Holds the tile in progress for a time; for attacks that have no clip to end them.</summary>
    public void RegisterAttackInProgress(float seconds)
    {
        AttackInProgress = true;
        After(seconds, () => AttackInProgress = false);
    }

    public virtual void ExecuteAttacksInQueue()
    {
        ActionInProgress = true;
        executeAttacksInQueueCoroutine = StartRoutine(ExecuteAttacksInQueueCoroutine());
    }

    /// <summary>Before each tile of the queue is executed.</summary>
    protected virtual void AttackHasBeenPlayed(Attack attack) { }

    /// <summary>After the whole queue was played.</summary>
    protected virtual void PostAttackEvents() { }

    /// <summary>Plays no further tile. What the tile in progress has already set going is left to finish.</summary>
    protected void StopExecutingQueue()
    {
        executeAttacksInQueueCoroutine?.Stop();
        executeTileCoroutine?.Stop();
        strikeClip = null;
    }

    private void StopAttacking()
    {
        StopExecutingQueue();
        ActionInProgress = false;
        AttackInProgress = false;
    }

    // A tile can kill its own player inside the very step that starts these routines, before there is a handle to stop.
    private IEnumerable<Wait> ExecuteAttacksInQueueCoroutine()
    {
        AttackQueue.BeginAttack();
        for (int i = 0, count = AttackQueue.NTiles; i < count; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(waitTimeBetweenAttacks);
            }

            // A fight that is ended from outside takes the waiting tiles away.
            if (AttackQueue.TCC.Tiles is not [Tile tile, ..])
            {
                break;
            }

            AttackHasBeenPlayed(tile.Attack);
            for (int strikes = tile.Attack.AttackEffect == AttackEffectEnum.DoubleStrike ? 2 : 1; strikes > 0; strikes--)
            {
                yield return executeTileCoroutine = StartRoutine(ExecuteTile(tile));
                if (!IsAlive)
                {
                    StopAttacking();
                    yield break;
                }
            }

            AttackQueue.TileInContainer_0_Played();
        }

        AttackQueue.TilesWerePlayed();
        ActionInProgress = false;
        TileInProgress = null;
        SetIdleAnimation(true);
        PostAttackEvents();
    }

    private IEnumerable<Wait> ExecuteTile(Tile tile)
    {
        Attack attack = tile.Attack;
        (AttackInProgress, TileInProgress, CellBeforeExecution, strikeClip) = (false, tile, Cell, null);
        bool begun = attack.Begin(this);
        if (!IsAlive)
        {
            yield break;
        }

        tile.Played(begun);
        if (!begun)
        {
            yield return Wait.Seconds(unsuccessfullyPlayedTileWaitTime);
        }
        else if (attack.HasAnimation)
        {
            AttackInProgress = true;
            Animator.SetTrigger(strikeClip = attack.AnimationTrigger);
        }

        yield return Wait.Until(() => !AttackInProgress);
        yield return Wait.Until(() => !attack.WaitingForSomethingToFinish());
        if (tile.PostExecutionCooldownRecharge > 0)
        {
            yield return StartRoutine(tile.PostExecutionCooldownRechargeSequence());
        }

        yield return Wait.Until(() => !CombatManager.Instance.ExtraWaitInProgress);
    }

    private void ApplyAttackEffect()
    {
        if (Animator.Current.Name == strikeClip)
        {
            TileInProgress?.Attack.ApplyEffect();
        }
    }

    private void AttackOver()
    {
        if (Animator.Current.Name == strikeClip)
        {
            AttackInProgress = false;
        }
    }
}
