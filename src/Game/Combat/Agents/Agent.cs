namespace SevenDawns.Game.Combat.Agents;

/// <summary>
/// A fighter on the row. This file holds who and where it is; its health, statuses, movement and attacks have one each.
/// </summary>
public abstract partial class Agent : Component, IInfoBoxable
{
    private const float DialogueDelay = 0.6f;

    private Cell? cell;

    public abstract string TechnicalName { get; }

    public abstract string NameColorTag { get; }

    public abstract string InfoBoxText { get; }

    public virtual string Name => AgentText("Name");

    public string Description => AgentText("Description");

    public virtual bool InfoBoxEnabled => Globals.FullInfoMode;

    public BoxWidth BoxWidth => BoxWidth.Medium;

    /// <summary>Whether pushes, swaps and pulls can move it.</summary>
    public virtual bool Movable => true;

    public virtual bool Freezable => true;

    public AgentGraphics AgentGraphics { get; private set; } = null!;

    public AgentCombatInfo AgentCombatInfo { get; private set; } = null!;

    public AttackQueue AttackQueue { get; private set; } = null!;

    public Animator Animator => AgentGraphics.Animator;

    /// <summary>The action of this turn, or the one announced for the next.</summary>
    public ActionEnum Action { get; set; }

    /// <summary>Changes at the start of a move, before the body has got there. A dead agent keeps the cell it fell on.</summary>
    public Cell Cell
    {
        get => cell!;
        set
        {
            if (!IsAlive)
            {
                return;
            }

            LeaveCell();
            if (value != cell)
            {
                OnCellChanged(cell, value);
            }

            cell = value;
            value.Agent = this;
        }
    }

    public Dir FacingDir
    {
        get;
        set
        {
            field = value;
            if (value is Dir.Left or Dir.Right)
            {
                AgentGraphics.Face(value);
            }
            else
            {
                Log.Error($"Facing dir should be 'left' or 'right', and not '{value}'");
            }
        }
    }

    public Cell? CellInFront => Cell.Neighbour(FacingDir);

    public Cell? CellBehind => Cell.Neighbour(FacingDir, -1);

    /// <summary>The record that the agent was restored from; null for a fresh one.</summary>
    public AgentCombatSaveData? loadedAgentCombatSaveData { get; private set; }

    /// <summary>Opens the agent's info box. It is destroyed at death.</summary>
    public InfoBoxActivatorWithFrame infoBoxActivator { get; private set; } = null!;

    /// <summary>The body that traps and pickups feel.</summary>
    protected Hitbox Hitbox { get; private set; } = null!;

    protected static EventsManager Events => EventsManager.Instance;

    protected static EffectsManager Effects => EffectsManager.Instance;

    protected static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    public void SetPositionToCellPosition()
    {
        slide?.Stop();
        Position = Cell.Position;
    }

    public bool HasFreeCell(Dir dir) => Cell.Neighbour(dir) is { IsFree: true };

    public bool AgentPositionMatchesCellPosition() => MathF.Abs(Position.X - Cell.Position.X) < 0.1f;

    /// <summary>The cell nearest to the body among those that the agent could stand on.</summary>
    public Cell ClosestCellToAgentTransform() =>
        Cell.AllCellsInGrid().Where(other => other.IsFree || other.Agent == this)
            .MinBy(other => Vector2.Distance(other.Position, Position))
        ?? Cell;

    public bool HasInAttackStack(params IEnumerable<AttackEnum> kinds) =>
        AttackQueue.Attacks.Any(attack => kinds.Contains(attack.AttackEnum));

    public virtual void EnterCombatMode() => SetCombatUIActive(true);

    public virtual void ExitCombatMode()
    {
        AttackQueue.Hide();
        RemoveAllStatusEffects();
    }

    public void SetCombatUIActive(bool value)
    {
        AgentCombatInfo.Node.Active = value;
        if (value)
        {
            RebuildHealthBar();
        }

        infoBoxActivator.OrNull()?.Node.Active = value;
    }

    public void SetVisible(bool value) => AgentGraphics.Visible = value;

    public void SetIdleAnimation(bool value) => Animator.SetFlag("Idle", value);

    public virtual void ShowDialogue(string text) => StartRoutine(ShowDialogueCoroutine(text));

    public void PopulateAgentCombatSaveData(AgentCombatSaveData save)
    {
        save.FacingDir = FacingDir;
        save.iCell = Cell.IndexInGrid;
        save.agentStats = AgentStats;
        save.attackQueue = [.. AttackQueue.TCC.Tiles.Select(tile => tile.GetTileSaveData())];
    }

    /// <summary>
    /// Restores facing, health and statuses. The cell and the queued tiles are placed by whoever restores the fight.
    /// </summary>
    protected void LoadFromSaveData(AgentCombatSaveData save)
    {
        loadedAgentCombatSaveData = save;
        FacingDir = save.FacingDir;
        RestoreStatuses(save.agentStats);
        AgentStats = save.agentStats;
        RebuildHealthBar();
    }

    protected string AgentText(string suffix) => LocalizationUtils.LocalizedString("Agents", $"{TechnicalName}_{suffix}");

    protected virtual void OnCellChanged(Cell? oldCell, Cell newCell) { }

    protected virtual void OpenDialogueBox(string text, DialogueBox box) =>
        box.Open(text, autoCloseAfterReadingTime: true, openTime: -1, autoCloseOnNewTurn: true, DialogueBox.ColorVariant.white);

    protected IEnumerable<Wait> ShowDialogueCoroutine(string text)
    {
        Animator.SetTrigger("Talk");
        DialogueBox box = Effects.CreateInGameEffect("DialogueBox", infoBoxActivator.InfoBoxTarget).Require<DialogueBox>();
        yield return Wait.Seconds(DialogueDelay);
        if (box.TurnWasTriggeredDuringLifetime)
        {
            box.Node.Destroy();
        }
        else if (box.Exists())
        {
            OpenDialogueBox(text, box);
        }
    }

    protected override void OnWake()
    {
        AgentGraphics = Node.Require<AgentGraphics>();
        AgentCombatInfo = Node.Require<AgentCombatInfo>();
        AttackQueue = Node.Require<AttackQueue>();
        infoBoxActivator = Node.Require<InfoBoxActivatorWithFrame>();
        Hitbox = Node.Require<Hitbox>();
        Animator.On("ApplyAttackEffect", ApplyAttackEffect);
        Animator.On("AttackOver", AttackOver);
        Animator.On("Flip", Flip);
        Animator.On("DieAnimationOver", DieAnimationOver);
        FacingDir = MyRandom.Bool(0.5f) ? Dir.Left : Dir.Right;
        InitializeHP();
    }

    protected override void OnStart() => SetIdleAnimation(AgentStats.ice < 2);

    private void LeaveCell()
    {
        if (cell?.Agent == this)
        {
            cell.Agent = null;
        }
    }
}
