/*
 * Carries out the player's side of a turn and reports it through events. CombatManager asks
 * MoveActionAllowed first, then runs PerformMoveAction, WaitAction, ExecuteAttacksInQueue or a
 * turn-around. A move steps onto a free cell if it can and otherwise goes to the SpecialMove that
 * the subclass passed in. Health changes arrive in PostHealthUpdateEvents, which chooses between
 * Die and Revive. Subclasses supply identity and decks, and may replace RegularMove.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>The player's fighter: what it may do in a turn, and how its health speaks to the rest of the game.</summary>
public abstract partial class Hero(SpecialMove specialMove) : Agent
{
    private const int UsualMaxHP = 10;
    private const int LowerMaxHP = 5;

    public abstract HeroEnum HeroEnum { get; }

    public SpecialMove SpecialMove { get; } = specialMove;

    /// <summary>
    /// Hides the base property to give the hero's own queue type; the cast throws if the base holds
    /// another kind of queue.
    /// </summary>
    public new HeroAttackQueue AttackQueue => (HeroAttackQueue)base.AttackQueue;

    /// <summary>Whether shop goods and rewards may turn the hero towards themselves.</summary>
    public bool AllowExternallyImposingFacingDir { get; set; }

    public bool AllowWait { get; set; } = true;

    public bool AllowTurnAround { get; set; } = true;

    /// <summary>
    /// When set, CombatManager turns the hero at once and blocks commands only for the turn-around
    /// time, so no enemy acts.
    /// </summary>
    public bool TurnAroundIsFree { get; set; }

    public bool RemoveShieldWhenExitCombatMode { get; set; } = true;

    public bool ReviveUponDeath { get; set; }

    public override string TechnicalName => AgentEnumsUtils.HeroName(HeroEnum);

    public override string NameColorTag => "[header_color]";

    public override string InfoBoxText => TextUitls.ReplaceTags(
        $"{NameColorTag}{TextUitls.SingleLineHeader(Name)}[end_color]"
        + (SpecialMove.IsEnabled ? $"\n[vspace]{Description}" : ""));

    protected override int InitialMaxHP => Ascension.LowerHeroHP ? LowerMaxHP : UsualMaxHP;

    public bool RegularMoveAllowed(Dir dir) => HasFreeCell(dir);

    /// <summary>A free cell, or a special move that is charged. One that is not shows why it was refused.</summary>
    public bool MoveActionAllowed(Dir dir)
    {
        if (RegularMoveAllowed(dir))
        {
            return true;
        }

        // Reached only when the plain step is blocked. A move the board refuses returns false
        // silently, while one that lacks only its charge plays the cooldown's effect, so merely
        // asking can show something.
        bool possible = SpecialMove.Allowed(this, dir);
        if (possible && !SpecialMove.Cooldown.IsCharged)
        {
            SpecialMove.Cooldown.CannotPerformSpecialMoveEffect();
        }

        return possible && SpecialMove.Cooldown.IsCharged;
    }

    public IEnumerable<Wait> PerformMoveAction(Dir dir)
    {
        // Recorded before either branch, since both can change Cell.
        CellBeforeExecution = Cell;
        if (RegularMoveAllowed(dir))
        {
            yield return StartRoutine(RegularMove(dir));
        }
        else if (SpecialMove.Allowed(this, dir))
        {
            // The charge is not checked again here, so MoveActionAllowed must have passed first.
            yield return SpecialMove.Perform(this, dir, depleteSpecialMoveCooldown: true);
        }
    }

    public void WaitAction()
    {
        if (AllowWait)
        {
            Effects.CreateInGameEffect("WaitEffect", AgentGraphics.Position);
            Sounds.Play("Wait");
            Events.HeroWaited.Invoke();
        }
    }

    public override void TurnAroundAction()
    {
        if (!AllowTurnAround || !IsAlive)
        {
            return;
        }

        if (CombatManager.Instance.CombatInProgress)
        {
            Events.HeroTurnedAround.Invoke();
        }

        base.TurnAroundAction();
    }

    public void LookAt(Node lookAtThis)
    {
        // Turns only if the node's side and the facing disagree: node at X 5, hero at 3 facing
        // left gives true != false. An equal X counts as left.
        if (lookAtThis.Position.X > Position.X != (FacingDir == Dir.Right))
        {
            TurnAroundAction();
        }
    }

    public override void ExecuteAttacksInQueue()
    {
        Events.HeroAttacks.Invoke(AttackQueue);
        base.ExecuteAttacksInQueue();
    }

    public override void SetMaxHealth(int value)
    {
        base.SetMaxHealth(value);
        Events.HeroMaxHPUpdate.Invoke(value);
    }

    public override void ApplyIceStatus(int turns) => Log.Error("Calling ApplyIceStatus for Hero, but this is not allowed...");

    public override void EnterCombatMode()
    {
        infoBoxActivator.ResetListeners();
        base.EnterCombatMode();
        SpecialMove.Cooldown.EnterCombatMode();
    }

    public override void ExitCombatMode()
    {
        base.ExitCombatMode();
        SpecialMove.Cooldown.ExitCombatMode();
        if (RemoveShieldWhenExitCombatMode)
        {
            RemoveShield();
        }
    }

    /// <summary>The move onto a free cell. The turn goes on when this ends, so a plain step ends at once.</summary>
    protected virtual IEnumerable<Wait> RegularMove(Dir dir)
    {
        Move(dir);
        yield break;
    }

    protected override void AttackHasBeenPlayed(Attack attack) => Events.HeroPlayedAttack.Invoke();

    protected override void TakeHit(Hit hit, Agent? attacker)
    {
        if (!HasShield)
        {
            // Raised before the damage can be zeroed below, and skipped while a shield is up.
            Events.HeroIsHit.Invoke((hit, attacker));
        }

        if (Globals.DeveloperUtils.Invulnerable)
        {
            hit.Damage = 0;
        }

        base.TakeHit(hit, attacker);
    }

    protected override void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP)
    {
        if (actualDeltaHP < 0)
        {
            Events.HeroTookDamage.Invoke(-actualDeltaHP);
        }

        // ReviveUponDeath holds off death at 0 HP, but not after seppuku.
        if (IsAlive && AgentStats.HP <= 0 && (!ReviveUponDeath || CommittedSeppuku))
        {
            Die();
        }

        Events.HeroHPUpdate.Invoke(AgentStats.HP);
        Events.HeroHPUpdateDetailed.Invoke((requestedDeltaHP, actualDeltaHP, AgentStats.HP));
        // Relies on Die having ended IsAlive, so only a hero spared above gets here, after
        // listeners have heard of the 0 HP.
        if (IsAlive && AgentStats.HP <= 0)
        {
            Revive();
        }
    }

    protected override void Die()
    {
        AttackQueue.MoveTilesToHand();
        SpecialMove.Cooldown.Node.Active = false;
        base.Die();
        Events.GameOver.Invoke(false);
    }

    private void Revive()
    {
        Effects.CreateInGameEffect("ReviveEffect", Position);
        // Halves and rounds up: 10 becomes 5, 5 becomes 3, 1 stays 1. Set before FullHeal, so that
        // the healing goes by the new maximum.
        SetMaxHealth((AgentStats.maxHP + 1) / 2);
        FullHeal();
        Events.HeroRevived.Invoke();
    }
}
