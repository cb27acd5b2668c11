namespace SevenDawns.Game.Combat.Turns;

/// <summary>Runs the fight: keeps the enemies, decides whether a command may start a turn, and counts combos.</summary>
public sealed partial class CombatManager : Singleton<CombatManager>
{
    private Room? room;
    private bool turnRunning;
    private bool heroPlayedTileInThisUpdate;
    private float extraWaitTimer;

    /// <summary>A fight, or the camp, is taking commands.</summary>
    public bool CombatInProgress { get; set; }

    public bool AllowHeroAction { get; set; } = true;

    /// <summary>Whether tiles recharge and come back to the player at the end of a turn.</summary>
    public bool AllowTileInteraction { get; set; } = true;

    /// <summary>A tile just queued counts too: its turn starts with the next update, and nothing may slip in before it.</summary>
    public bool TurnInProgress => turnRunning || heroPlayedTileInThisUpdate;

    /// <summary>From the start of a turn until its blows and moves are over: what drops meanwhile waits to be touched.</summary>
    public bool AgentsMoving { get; private set; }

    /// <summary>The kills of this turn.</summary>
    public int KillStreak { get; private set; }

    /// <summary>The living enemies, from left to right between turns.</summary>
    public List<Enemy> Enemies { get; private set; } = [];

    /// <summary>A new list of the hero and then the enemies.</summary>
    public List<Agent> Agents => [Globals.Hero, .. Enemies];

    public List<ICombatTask> EndOfTurnTasks { get; } = [];

    public EnemyTargetHelper EnemyTargetHelper { get; } = new();

    public bool ExtraWaitInProgress => extraWaitTimer > 0;

    public bool SomethingInProgress => ExtraWaitInProgress || AgentsActionInProgress;

    private bool AgentsActionInProgress => Hero.ActionInProgress || Enemies.Exists(static enemy => enemy.ActionInProgress);

    private static Hero Hero => Globals.Hero;

    private static EventsManager Events => EventsManager.Instance;

    public void BeginCombat(bool campMode = false)
    {
        CombatInProgress = true;
        room = CombatSceneManager.Instance.Room;
        if (campMode)
        {
            Events.BeginningOfCamp.Invoke();
            return;
        }

        Hero.EnterCombatMode();
        TilesManager.Instance.CanInteractWithTiles = true;
        Events.BeginningOfCombat.Invoke();
        EndOfTurnTasks.Clear();
    }

    /// <summary>
    /// The player's command. Given during a turn, a sticky one is tried again for a moment; any other is dropped.
    /// </summary>
    public void PlayerInputsCombatAction(ActionEnum action, bool stickyInput = false)
    {
        if (!CombatInProgress)
        {
            return;
        }

        if (TurnInProgress)
        {
            if (stickyInput)
            {
                StartRoutine(RetryShortly(action));
            }
        }
        else if (Hero.TurnAroundIsFree && action == Hero.ActionCorrespondingToTurnAround)
        {
            Hero.TurnAroundAction();
            StartRoutine(ArtificialTurnForTime(Agent.turnAroundTime));
        }
        else if (HeroActionAllowed(action))
        {
            TriggerTurn(action);
        }
        else if (action == ActionEnum.Attack && !Hero.AttackQueue.IsExecuting)
        {
            // An empty or broken queue is what stands in the way of an attack, and the player is shown it.
            AttackQueueGraphics queue = Hero.AttackQueue.Graphics;
            EffectsManager.Instance.CannotPerformActionEffect(queue.Node, queue.Area);
        }
        else
        {
            EffectsManager.Instance.CannotPerformActionEffect();
        }
    }

    public void HeroPlayedTile(Tile tile) => heroPlayedTileInThisUpdate |= tile.Attack.TileEffect != TileEffectEnum.FreePlay;

    public bool HeroActionAllowed(ActionEnum action) => AllowHeroAction && action switch
    {
        ActionEnum.Wait => true,
        _ when Hero.AgentStats.ice > 0 => false,
        ActionEnum.MoveLeft => Hero.MoveActionAllowed(Dir.Left),
        ActionEnum.MoveRight => Hero.MoveActionAllowed(Dir.Right),
        ActionEnum.Attack => Hero.AttackQueue.NTiles > 0 && !Hero.AttackQueue.TCC.IsFragmented,
        ActionEnum.FlipLeft or ActionEnum.FlipRight => action == Hero.ActionCorrespondingToTurnAround,
        _ => true,
    };

    public void TriggerTurn(ActionEnum heroAction)
    {
        Hero.Action = heroAction;
        StartRoutine(ProcessTurn());
    }

    /// <summary>Blocks commands as a turn does, without anybody acting.</summary>
    public void BeginArtificialTurn() => turnRunning = true;

    public void EndArtificialTurn() => turnRunning = false;

    public IEnumerable<Wait> ArtificialTurnForTime(float seconds)
    {
        BeginArtificialTurn();
        yield return Wait.Seconds(seconds);
        EndArtificialTurn();
    }

    /// <summary>Makes the whole board wait. Of two waits, the longer holds.</summary>
    public void AddExtraWaitBeforeProcedingWithCombat(float seconds) => extraWaitTimer = MathF.Max(extraWaitTimer, seconds);

    public bool IsEndOfTurnTaskActive<T>() => EndOfTurnTasks.Exists(task => task is T);

    public void InterruptEndOfTurnTask() => EndOfTurnTasks.ForEach(task => task.Interrupted = true);

    public void KillEnemies() => Enemies.ToList().ForEach(enemy => enemy.CommitSeppuku());

    // Not at start: the manager must hear these before anybody else.
    protected override void OnWake()
    {
        Events.EndOfCombat.AddListener(OnEndOfCombat);
        Events.EnemyDied.AddListener(OnEnemyDied);
        Events.PreciseKill.AddListener(OnPreciseKill);
    }

    protected override void OnUpdate()
    {
        extraWaitTimer = MathF.Max(0, extraWaitTimer - Time.Delta);
        bool tilePlayed = heroPlayedTileInThisUpdate;
        heroPlayedTileInThisUpdate = false;
        if (!CombatInProgress || turnRunning || !(tilePlayed || Hero.AgentStats.ice > 0))
        {
            return;
        }

        ActionEnum action = Hero.AgentStats.ice > 0 ? ActionEnum.Wait : ActionEnum.PlayTile;
        if (HeroActionAllowed(action))
        {
            TriggerTurn(action);
        }
    }

    private IEnumerable<Wait> RetryShortly(ActionEnum action)
    {
        for (float left = GameParams.stickyInputTime; left > 0; left -= Time.RealDelta)
        {
            if (!TurnInProgress)
            {
                PlayerInputsCombatAction(action);
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private void OnEndOfCombat()
    {
        CombatInProgress = false;
        Enemies = [];
        room?.End();
        Hero.ExitCombatMode();
        EndOfTurnTasks.ForEach(task => task.FinalizeTask());
        EndOfTurnTasks.Clear();
    }

    private void OnEnemyDied(Enemy enemy)
    {
        if (!enemy.CommittedSeppuku && !enemy.Inanimate && ++KillStreak >= 2)
        {
            Events.ComboKill.Invoke(enemy);
            EffectsManager.Instance.CreateInGameEffect("ComboEffect", enemy.Position).Require<ComboEffect>().Initialize();
            SoundEffectsManager.Instance.Play("SpecialHit");
        }

        Enemies.Remove(enemy);
    }

    private void OnPreciseKill(Agent victim)
    {
        if (Hero.TileInProgress is { Attack.AttackEffect: AttackEffectEnum.PerfectStrike } tile)
        {
            tile.PostExecutionCooldownRecharge = tile.Attack.Cooldown;
            tile.OriginOfPostExecutionCooldownRechargeEffect = victim.Position;
        }
    }
}
