namespace SevenDawns.Game.Tiles.Attacks;

/// <summary>
/// What a tile does when it is played. An attack with an <see cref="AnimationTrigger"/> lands in <see cref="ApplyEffect"/>,
/// at the clip's hit frame; one that takes its own time starts its steps from <see cref="Begin"/> with <see cref="Perform"/>.
/// </summary>
public abstract partial class Attack : Component
{
    public const int maxCooldown = 8;
    public const int maxMaxLevel = 8;
    public const int maxValue = 9;

    /// <summary>The <see cref="Value"/> of an attack that only moves things.</summary>
    protected const int NoDamage = -1;

    protected static readonly int[] InfiniteForwardRange = [.. Enumerable.Range(1, Globals.MaxRoomSize - 1)];
    protected static readonly int[] InfiniteBackwardRange = [.. InfiniteForwardRange.Select(offset => -offset)];
    protected static readonly int[] InfiniteRange = [.. InfiniteForwardRange, .. InfiniteBackwardRange];

    protected static readonly AttackEffectEnum[] AllEffects =
        [.. Enum.GetValues<AttackEffectEnum>().Except([AttackEffectEnum.None])];

    public abstract AttackEnum AttackEnum { get; }

    public abstract int InitialValue { get; }

    public abstract int InitialCooldown { get; }

    /// <summary>The cells in reach, in the order they are searched: positive ahead, negative behind.</summary>
    public abstract IReadOnlyList<int> Range { get; }

    public abstract IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; }

    /// <summary>The attacker's clip; empty for none.</summary>
    public virtual string AnimationTrigger => "";

    public virtual string LocalizationTableKey => AttackEnum.ToString();

    public virtual bool ClosestTargetOnly => true;

    public virtual bool IsDirectional => true;

    public virtual bool IsNonLethal => false;

    /// <summary>The damage of a blow now. A blow of 0 still carries the attack effect.</summary>
    public int Value { get; set; }

    /// <summary>The damage that an attack which varies goes back to.</summary>
    public int BaseValue { get; set; }

    public int Cooldown
    {
        get;
        set => field = Math.Clamp(value, 0, maxCooldown);
    }

    public int Level { get; set; }

    /// <summary>The number of upgrade slots.</summary>
    public int MaxLevel { get; set; }

    public AttackEffectEnum AttackEffect { get; set; }

    public TileEffectEnum TileEffect { get; set; }

    /// <summary>Whoever began the attack last.</summary>
    public Agent Attacker { get; private set; } = null!;

    public bool AtMaxLevel => Level == MaxLevel;

    public bool HasValue => Value >= 0;

    public bool HasAnimation => AnimationTrigger != "";

    public string Name => LocalizationUtils.LocalizedString("TileAttacks", $"{LocalizationTableKey}_Name");

    public string Description => LocalizationUtils.LocalizedString("TileAttacks", $"{LocalizationTableKey}_Description");

    public string TechName => LocalizationTableKey;

    public string TechNameAndStats =>
        $"{TechName}_lvl:{Level}_dmg:{Value}_cd:{Cooldown}{(AttackEffect == AttackEffectEnum.None ? "" : $"_{AttackEffect}")}";

    /// <summary>Queueing the tile never costs a turn, whatever the tile was made with.</summary>
    protected virtual bool AlwaysFreePlay => false;

    protected static CombatGrid Grid => CombatSceneManager.Instance.Room.Grid;

    protected Tile Tile => Node.Require<Tile>();

    protected static EventsManager Events => EventsManager.Instance;

    protected static EffectsManager Effects => EffectsManager.Instance;

    protected static SoundEffectsManager Sounds => SoundEffectsManager.Instance;

    /// <summary>What follows a blow. Double and perfect strikes act elsewhere: in the queue and in the combat manager.</summary>
    public static void ProcessAttackEffects(Agent? target, AttackEffectEnum effect)
    {
        switch (effect)
        {
            case AttackEffectEnum.Shockwave when target.Exists():
                ShockwaveEffect.Spread(target);
                break;
            case AttackEffectEnum.Ice when target is { IsAlive: true }:
                target.ApplyIceStatus(GameParams.iceEffectTurnsDuration);
                break;
            case AttackEffectEnum.Poison:
                target?.ApplyPoisonStatus(GameParams.poisonEffectTurnsDuration);
                break;
            case AttackEffectEnum.Curse:
                target?.ApplyCurseStatus();
                break;
        }
    }

    public virtual void Initialize(int maxLevel)
    {
        Value = BaseValue = InitialValue;
        Cooldown = InitialCooldown;
        (Level, MaxLevel) = (0, maxLevel);
        if (AlwaysFreePlay)
        {
            TileEffect = TileEffectEnum.FreePlay;
        }
    }

    /// <summary>At the start of a turn in which the queue that holds this attack will be played.</summary>
    public virtual void AttackDeclared(Agent attacker) { }

    /// <summary>The tile's turn has come. False refuses, and the tile is spent all the same.</summary>
    public virtual bool Begin(Agent attacker)
    {
        Attacker = attacker;
        return true;
    }

    /// <summary>The hit frame of the attacker's clip.</summary>
    public virtual void ApplyEffect() { }

    /// <summary>The next tile waits while this is true.</summary>
    public virtual bool WaitingForSomethingToFinish() => false;

    /// <summary>Whom the attack would reach from where the attacker stands, friend or foe.</summary>
    public Agent[] AgentsInRange(Agent attacker) =>
    [
        .. Range.Select(offset => attacker.Cell.Neighbour(attacker.FacingDir, offset)?.Agent)
            .OfType<Agent>()
            .Take(ClosestTargetOnly ? 1 : Range.Count),
    ];

    public Agent? AgentInRange(Agent attacker) => AgentsInRange(attacker).FirstOrDefault();

    /// <summary>The cells and facings from which the attack would reach the target.</summary>
    public List<(Cell Cell, Dir Dir)> GetStrikingPositions(Agent target) =>
    [
        .. from side in new[] { Dir.Left, Dir.Right }
           from offset in Range
           let spot = target.Cell.Neighbour(side, offset)
           where spot != null && !(ClosestTargetOnly && Cell.AreThereAgentsInBetween(spot, target.Cell))
           select (spot, offset > 0 ? spot.DirectionToOtherCell(target.Cell) : target.Cell.DirectionToOtherCell(spot)),
    ];

    protected static AttackEffectEnum[] AllEffectsBut(AttackEffectEnum effect) => [.. AllEffects.Except([effect])];

    /// <summary>Tells the skills that the attack has moved its attacker, if that is the hero.</summary>
    protected void ReportMove()
    {
        if (Attacker is Hero { IsAlive: true })
        {
            Events.HeroPerformedMoveAttack.Invoke();
        }
    }

    /// <summary>One blow to everybody in range, or the sound of a miss.</summary>
    protected void Strike() => Strike(AgentsInRange(Attacker));

    protected void Strike(Agent[] targets)
    {
        if (targets.Length == 0)
        {
            Sounds.Play("MissHit");
        }

        Array.ForEach(targets, target => HitTarget(target));
    }

    /// <summary>Changes the damage, on the tile's face too.</summary>
    protected void ShowValue(int value)
    {
        Value = value;
        Tile.Graphics.UpdateValueGraphics();
    }

    protected void HitTarget(Agent target, string? hitSoundEffect = "CombatHit")
    {
        target.ReceiveAttack(new Hit(Value, IsDirectional, isNonLethal: IsNonLethal, description: TechNameAndStats), Attacker);
        ProcessAttackEffects(target, AttackEffect);
        Effects.ScreenShake();
        if (hitSoundEffect != null)
        {
            Sounds.Play(hitSoundEffect);
        }
    }

    /// <summary>
    /// Runs the steps and holds the attacker until they end. They are cut short when an enemy dies or freezes,
    /// so what they must not leave behind belongs in a <c>finally</c>.
    /// </summary>
    protected void Perform(IEnumerable<Wait> steps)
    {
        StartRoutine(Holding(Attacker));

        IEnumerable<Wait> Holding(Agent attacker)
        {
            attacker.AttackInProgress = true;
            try
            {
                foreach (Wait step in steps)
                {
                    yield return step;
                    if (!attacker.IsAlive)
                    {
                        break;
                    }
                }
            }
            finally
            {
                attacker.AttackInProgress = false;
                if (attacker.Exists() && !attacker.IsAlive)
                {
                    attacker.SettleBody();
                }
            }
        }
    }
}
