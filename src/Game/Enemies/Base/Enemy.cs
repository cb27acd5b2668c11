namespace SevenDawns.Game.Enemies.Base;

/// <summary>
/// An enemy's turn cycle: it decides at the end of one turn, shows the player what it decided, and does it in the next.
/// A kind supplies its numbers and <see cref="AIPickAction"/>.
/// </summary>
public abstract partial class Enemy : Agent
{
    private const float PlayTileHold = 0.1f;
    private const float NewTileScale = 0.3f;

    private AttackEnum tileToPlay;
    private AttackEffectEnum attackEffectForTileToPlay;

    public abstract EnemyEnum EnemyEnum { get; }

    /// <summary>Waves avoid putting one such enemy on each side of the hero.</summary>
    public virtual bool IsPurelyRangedEnemy => false;

    /// <summary>An object rather than a foe: breaking it is no kill.</summary>
    public virtual bool Inanimate => false;

    /// <summary>Only for the info box.</summary>
    public virtual IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [];

    /// <summary>The kind that a summon brings next. Asking may move a summoner on through its list.</summary>
    public virtual EnemyEnum? GetNextEnemyToSummon => null;

    /// <summary>Where the kind is in its pattern of actions; saved with the run.</summary>
    public virtual int PatternIndex { get; set; }

    public virtual Agent Target => CombatManager.Instance.EnemyTargetHelper.GetTarget(this);

    /// <summary>A summoned enemy drops nothing and is never a corrupted elite.</summary>
    public bool Summoned { get; set; }

    /// <summary>True until the first decision.</summary>
    public bool FirstTurn { get; set; } = true;

    public List<AttackEnum> TilesPlayed { get; } = [];

    public AttackEnum? LastTilePlayed => TilesPlayed.Count > 0 ? TilesPlayed[^1] : null;

    public EnemyActionPreview EnemyActionPreview { get; private set; } = null!;

    public new EnemyAttackQueue AttackQueue => (EnemyAttackQueue)base.AttackQueue;

    public override string TechnicalName => EnemyEnum.ToString();

    public override string NameColorTag => "[enemy_color]";

    public override string InfoBoxText
    {
        get
        {
            string name = IsElite ? string.Format(LocalizationUtils.LocalizedString("Agents", "EliteName"), Name) : Name;
            string title = TextUitls.SingleLineHeader(name);
            IEnumerable<string> paragraphs =
            [
                $"{NameColorTag}{title}[end_color]",
                $"[lightgray_color]{Description}[end_color]",
                .. EnemyTraits.Select(AgentEnumsUtils.EnemyTraitDescription),
                .. IsElite ? new[] { AgentEnumsUtils.EliteDescription(EliteType) } : [],
            ];
            return TextUitls.ReplaceTags(string.Join("\n[vspace]", paragraphs));
        }
    }

    /// <summary>While the kind decides, this is the action of the turn that has just ended.</summary>
    protected ActionEnum previousAction { get; set; }

    public void DecideNextAction()
    {
        ActionEnum wish = AgentStats.ice > 0 ? ActionEnum.Wait : AIPickAction();
        previousAction = Action = CanPerformAction(wish) ? wish : ActionEnum.Wait;
        FirstTurn = false;
        TelegraphAction();
    }

    public virtual void PlayTileAction()
    {
        CreateAndAddTileToAttackQueue(tileToPlay, attackEffectForTileToPlay);
        RegisterActionInProgress(PlayTileHold);
        TilesPlayed.Add(tileToPlay);
    }

    public override void RegisterActionInProgress(float seconds, bool imposed = false)
    {
        base.RegisterActionInProgress(seconds, imposed);
        if (!imposed)
        {
            EnemyActionPreview.HidePreview();
        }
    }

    public void ShowCombatUI()
    {
        AttackQueue.Node.Active = true;
        AgentCombatInfo.Node.Active = true;
    }

    public EnemyCombatSaveData GetEnemyCombatSaveData()
    {
        var save = new EnemyCombatSaveData
        {
            enemy = EnemyEnum,
            action = Action,
            previousAction = previousAction,
            tileToPlay = tileToPlay,
            attackEffectForTileToPlay = attackEffectForTileToPlay,
            firstTurn = FirstTurn,
            eliteType = EliteType,
            patternIndex = PatternIndex,
        };
        PopulateAgentCombatSaveData(save);
        return save;
    }

    /// <summary>Call it before the enemy starts, which is when its queue and its announcement come back.</summary>
    public void LoadFromSaveData(EnemyCombatSaveData save)
    {
        LoadFromSaveData((AgentCombatSaveData)save);
        Action = save.action;
        previousAction = save.previousAction;
        tileToPlay = save.tileToPlay;
        attackEffectForTileToPlay = save.attackEffectForTileToPlay;
        FirstTurn = save.firstTurn;
        EliteType = save.eliteType;
        PatternIndex = save.patternIndex;
    }

    protected abstract ActionEnum AIPickAction();

    protected virtual bool CanPerformAction(ActionEnum action) => action switch
    {
        ActionEnum.MoveLeft => HasFreeCell(Dir.Left),
        ActionEnum.MoveRight => HasFreeCell(Dir.Right),
        _ => true,
    };

    protected virtual void TelegraphAction()
    {
        if (Action == ActionEnum.PlayTile)
        {
            AttackQueue.AboutToPlayTile();
        }
        else if (Action == ActionEnum.Attack)
        {
            AttackQueue.Graphics.AboutToAttack();
            Animator.SetTrigger("AboutToAttack");
            SetIdleAnimation(false);
            Effects.CreateInGameEffect("AboutToAttackEffect", AttackQueue.Graphics.Node);
            Sounds.Play("AboutToAttack");
        }

        EnemyActionPreview.PreviewAction(Action);
    }

    /// <summary>
    /// The decision to put a tile into the queue. Unless told otherwise it carries the effect of the elite type.
    /// </summary>
    protected ActionEnum PlayTile(AttackEnum attack, AttackEffectEnum? effect = null)
    {
        (tileToPlay, attackEffectForTileToPlay) = (attack, effect ?? AttackEffect);
        return ActionEnum.PlayTile;
    }

    protected void CreateAndAddTileToAttackQueue(AttackEnum attackEnum, AttackEffectEnum attackEffect, int? valueOverride = null)
    {
        Tile tile = TilesFactory.Instance.Create(attackEnum, 0, attackEffect);
        tile.Interactable = false;
        tile.Attack.Cooldown = 0;
        tile.Attack.TileEffect = TileEffectEnum.None;
        tile.Attack.Value = valueOverride ?? tile.Attack.Value;
        tile.Position = Position;
        tile.Node.LocalScale = new Vector2(NewTileScale);
        tile.Graphics.UpdateGraphics();
        AttackQueue.AddTile(tile);
    }

    protected override void TakeHit(Hit hit, Agent? attacker)
    {
        bool hadShield = HasShield;
        base.TakeHit(hit, attacker);
        if (AgentStats.HP <= 0 && !hit.IsCollision && !Inanimate && attacker is Enemy { Inanimate: false })
        {
            Events.EnemyFriendlyKill.Invoke();
        }

        if (attacker is Hero)
        {
            Events.HeroDealtDamage.Invoke(hit.Damage);
        }

        if (EliteType == EliteTypeEnum.ReactiveShield && !hadShield && hit.Damage > 0)
        {
            AddShield();
        }
    }

    protected override void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP)
    {
        if (IsAlive && AgentStats.HP <= 0)
        {
            Die();
        }
    }

    protected override void Die()
    {
        base.Die();
        Events.EnemyDied.Invoke(this);
        if (!Summoned)
        {
            PickupFactory.Instance.PotentiallySpawnPickup(Cell);
        }

        EnemyActionPreview.Clear();
        EndEliteLife();
    }

    protected override void OnWake()
    {
        base.OnWake();
        EnemyActionPreview = Node.Require<EnemyActionPreview>();
    }

    protected override void OnStart()
    {
        // The first wave of a room decides in the step that spawns it, so there may be an announcement to keep already.
        if (FirstTurn || loadedAgentCombatSaveData != null)
        {
            base.OnStart();
        }

        if (loadedAgentCombatSaveData is { } save)
        {
            LoadSaveDataInStart(save);
        }
        else if (IsAlive)
        {
            PotentiallyPromoteToElite();
        }
    }

    private void LoadSaveDataInStart(AgentCombatSaveData save)
    {
        foreach (TileSaveData tile in save.attackQueue.TakeWhile(_ => AttackQueue.CanAddTile))
        {
            AttackQueue.NActiveContainers++;
            CreateAndAddTileToAttackQueue(tile.attackEnum, tile.attackEffect, tile.value);
        }

        TelegraphAction();
        if (IsElite)
        {
            PromoteToElite(EliteType, initializeHP: false);
        }
    }
}
