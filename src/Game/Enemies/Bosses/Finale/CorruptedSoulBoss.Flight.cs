/*
 * Moves the soul between hovering and standing on the row. While Up, its Cell is the off-screen
 * cell, PseudoCell records where it hovers, and ProcessTurn carries out its tile or attack and
 * decides the next one; moves happen when the hero acts. SwitchToDownMode adds it to the row at
 * PseudoCell. When goUpTrigger is set, ProcessTurn runs Rise, which lifts it again and may start
 * phase 2. After death, ProcessTurn plays the closing sequence instead.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

// While the soul is up it is not among the fight's enemies, so it runs its own turn from the room's step.
public sealed partial class CorruptedSoulBoss : IHoveringStriker
{
    private const float RiseTime = 0.5f;
    private const float PhaseTransitionTime = 4;
    private const float BurstTime = 3;
    private const float EpiloguePause = 1.5f;
    private static readonly Vector2 downModeBoxColliderOffset = new(0, 0.5f);
    private static readonly Vector2 upModeBoxColliderOffset = new(0, 3.5f);

    private SoulHover hover = null!;
    private SoulSwords swords = null!;
    private bool goUpTrigger;

    public enum ModeEnum
    {
        Up = 0,
        Down = 1,
    }

    public ModeEnum Mode { get; private set; }

    public int Phase { get; private set; } = 1;

    /// <summary>
    /// The cell it hovers over while Up. It is not updated while Down; SwitchToUpMode copies the
    /// real cell back into it.
    /// </summary>
    public Cell PseudoCell { get; private set; } = null!;

    public int StayDownCountdown { get; set; }

    private Cell outOfScreenCell => bossRoom.BossInitialCell;

    /// <summary>
    /// Requires phase 1, so the transition happens once. Exactly half health is not enough.
    /// </summary>
    private bool ShoulTriggerPhaseTransition => Phase == 1 && AgentStats.HP < AgentStats.maxHP / 2;

    public void BeginTaintedTriadAttack() => swords.Attack();

    public void SwitchToDownMode()
    {
        SetMode(ModeEnum.Down);
        bossRoom.AddEnemy(this, PseudoCell);
    }

    /// <summary>
    /// Changes PseudoCell and leaves Cell off screen. At the edge of the row there is no neighbour
    /// and nothing happens. The registered action lasts as long as the walk, which
    /// ProcessTurnInUpMode waits out.
    /// </summary>
    public override void Move(Dir dir)
    {
        if (PseudoCell.Neighbour(dir) is { } next)
        {
            PseudoCell = next;
            RegisterActionInProgress(walkTime);
            MoveToCoroutine(Position, next.Position, walkTime);
        }
    }

    // The tile hangs at the top of the screen, so its info box opens below it.
    public override void PlayTileAction()
    {
        base.PlayTileAction();
        InfoBoxActivator info = AttackQueue.TCC.Tiles[0].InfoBoxActivator;
        info.Positioning = InfoBox.PositioningEnum.Below;
        info.InfoBoxTarget.LocalPosition *= -1;
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (IsAlive && Mode == ModeEnum.Up)
        {
            yield return StartRoutine(ProcessTurnInUpMode());
        }

        // Tested after the hovering turn, so a soul that dies during its own turn gets its ending
        // in the same step, and a dead one does not rise.
        if (!IsAlive)
        {
            yield return StartRoutine(PostDeathSequence());
        }
        else if (goUpTrigger)
        {
            yield return StartRoutine(Rise());
        }
    }

    protected override void Die()
    {
        AgentGraphics.View.LeavesBody = true;
        base.Die();
        hover.AboutToRise = false;
        swords.Vanish();
    }

    protected override void OnWake()
    {
        base.OnWake();
        hover = SoulHover.Build(this);
        swords = SoulSwords.Build(Node);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must be set before SwitchToUpMode, which places the soul at this cell's position. A
        // fresh fight starts over the hero's first cell.
        PseudoCell = loadedAgentCombatSaveData is { } save ? Grid.Cells[save.iCell] : Grid.initialPlayerCell;
        SwitchToUpMode();
        hover.Settle();
        if (loadedAgentCombatSaveData == null || FirstTurn)
        {
            (CurrentPattern, attacksLeftInPattern) = (PatternEnum.Summon, 1);
        }
        else
        {
            InitialStateLoadingInitializations();
        }

        Events.HeroPerformedCombatAction.AddListener(HeroPerformedCombatAction);
        Events.GameOver.AddListener(GameOver);
    }

    private void InitialStateLoadingInitializations()
    {
        // Phase is worked out from health, so a fight restored below half health is already in
        // phase 2 and does not replay the transition.
        Phase = ShoulTriggerPhaseTransition ? 2 : 1;
        // Brings the swords back to match the restored queue, and readies them if the attack was
        // already the chosen action.
        if (HasInAttackStack(AttackEnum.TaintedTriad))
        {
            swords.Appear();
            if (Action == ActionEnum.Attack)
            {
                swords.AboutToAttack();
            }
        }
    }

    private void SwitchToUpMode()
    {
        SetMode(ModeEnum.Up);
        // Coming off the row, the tuple reads Cell before overwriting it, so the landing cell
        // survives as PseudoCell. If the soul is already off screen, as on a restored start,
        // PseudoCell is kept; copying would lose the hover position.
        if (Cell != outOfScreenCell)
        {
            (PseudoCell, Cell) = (Cell, outOfScreenCell);
        }

        Position = PseudoCell.Position;
        // Does nothing if the soul is not in the list.
        Enemies.Remove(this);
        RemoveAllStatusEffects();
    }

    private void SetMode(ModeEnum mode)
    {
        Mode = mode;
        hover.IsUp = mode == ModeEnum.Up;
        Hitbox.Offset = mode == ModeEnum.Up ? upModeBoxColliderOffset : downModeBoxColliderOffset;
    }

    private IEnumerable<Wait> ProcessTurnInUpMode()
    {
        // A move is absent here because HeroPerformedCombatAction has already made it.
        if (Action == ActionEnum.PlayTile)
        {
            PlayTileAction();
        }
        else if (Action == ActionEnum.Attack)
        {
            ExecuteAttacksInQueue();
        }

        // This also sees out the hold of a move, which would otherwise run out in the middle of the next turn's strike.
        yield return Wait.Until(() => !ActionInProgress || !IsAlive);
        // The strike may have killed either side, and then no further action is chosen.
        if (IsAlive && Globals.Hero.IsAlive)
        {
            DecideNextAction();
        }
    }

    private IEnumerable<Wait> Rise()
    {
        // Cleared first, so the next turn does not raise it again.
        goUpTrigger = hover.AboutToRise = false;
        SwitchToUpMode();
        yield return Wait.Seconds(RiseTime);
        if (ShoulTriggerPhaseTransition)
        {
            yield return StartRoutine(PhaseTransition());
        }

        // Comes last, so that the CorruptedPulse pattern set by a phase transition is in place for
        // this decision.
        DecideNextAction();
    }

    private IEnumerable<Wait> PhaseTransition()
    {
        Phase = 2;
        ShowDialogue(InOwnVoice(AgentText("PhaseTransitionBark")));
        Effects.HugeScreenShake();
        Sounds.Play("CorruptedSoul");
        yield return Wait.Seconds(PhaseTransitionTime);
        CurrentPattern = PatternEnum.CorruptedPulse;
    }

    private IEnumerable<Wait> PostDeathSequence()
    {
        Effects.CreateInGameEffect("DravokDeathEffect", AgentGraphics.Position);
        Quake(BurstTime);
        yield return Wait.Seconds(BurstTime);
        SetVisible(false);
        MusicManager.Instance.Play("Epilogue", switchTime: 0);
        yield return Wait.Seconds(EpiloguePause);
    }

    private void HeroPerformedCombatAction(ActionEnum heroAction)
    {
        // Moves in answer to the hero's action, not in the soul's own turn; on the row this
        // handler does nothing.
        if (IsAlive && Mode == ModeEnum.Up && ActionIsMove)
        {
            Move(MoveDir);
        }
    }

    private void GameOver(bool win)
    {
        if (!win)
        {
            ExitCombatMode();
            SetCombatUIActive(false);
        }
    }
}
