/*
 * Carries a boss from its start to its death. OnStart reads whether the sector is corrupted, swaps
 * the ordinary health bar for the room's large one and applies the boss's look.
 * PostHealthUpdateEvents redraws that bar and is also where death is noticed: it calls Die, which
 * pays the rewards and starts the death sequence, and then tells the room. The Corrupted flag set
 * in OnStart steers the name, colours and barks, so they give the regular version if read earlier.
 * Subclasses vary the fight by overriding the counts, rewards and turn step.
 */
namespace SevenDawns.Game.Enemies.Bosses;

/// <summary>An enemy with a room of its own: a large health bar, a corrupted form, a taunt and a reward.</summary>
public abstract partial class Boss : Enemy
{
    private const float HeroBarkChance = 1 / 3f;
    private const float DeathSlowMotion = 0.2f;
    private const float DeathSlowMotionTime = 0.1f;
    private const float DeathStillTime = 0.7f;
    private const float DeathAnimationSpeed = 0.75f;
    private const float QuakeMotorSpeed = 0.3f;

    /// <summary>
    /// Filled only while null, so running the graphics setup again does not stack a second effect.
    /// It stays null for an uncorrupted boss.
    /// </summary>
    private Node? corruptedEffectGO;

    /// <summary>Known once the boss has started.</summary>
    public bool Corrupted { get; set; }

    public override bool CanBeElite => false;

    public override bool Movable => !EnemyTraits.Contains(EnemyTraitsEnum.Heavy);

    public override bool Freezable => !EnemyTraits.Contains(EnemyTraitsEnum.Unfreezable);

    public override string Name => AgentText(Corrupted ? "CorruptedName" : "Name");

    public override string NameColorTag => Corrupted ? "[corrupted_color]" : "[enemy_color]";

    /// <summary>The colour of the name on the large health bar.</summary>
    public string HealthBarNameColorTag => Corrupted ? "[corrupted_color]" : "[white]";

    public virtual string Bark => InOwnVoice(GetUnformattedBark());

    /// <summary>
    /// The cast makes a BossRoom a precondition: in another kind of room it throws
    /// InvalidCastException.
    /// </summary>
    protected BossRoom bossRoom => (BossRoom)CombatSceneManager.Instance.Room;

    protected virtual string[] DeathSounds => ["BossDeath_1", "BossDeath_2"];

    protected virtual int NBarks => 6;

    protected virtual int NCorruptedBarks => 2;

    protected virtual int NHeroBarks => 2;

    protected virtual int CoinReward => 5;

    protected virtual int MetaCurrencyReward =>
        GameParams.BossKillMetacurrencyReward(Progression.Instance.CurrentLocation.Sector, Globals.Day);

    /// <summary>Sets up a fresh fight; a restored one skips this.</summary>
    public virtual void FirstTimeBossFightInitializations(Room room) { }

    /// <summary>The boss's own step in every turn, before the enemies decide.</summary>
    public virtual IEnumerable<Wait> ProcessTurn()
    {
        yield return Wait.Frame;
    }

    protected static string Aloud(string line) => TextUitls.ReplaceTags($"[begin_medium_large]{line}[end_size]");

    /// <summary>Shakes screen and gamepad through one of the last fights' set pieces.</summary>
    protected static void Quake(float seconds)
    {
        Effects.HugeScreenShake();
        Effects.GamepadRumble(seconds, QuakeMotorSpeed);
    }

    protected string InOwnVoice(string line) => Aloud(Corrupted ? $"[corrupted_color]{line}[end_color]" : line);

    protected string GetUnformattedBark()
    {
        // A corrupted boss speaks from its corrupted lines alone and skips the hero lines. The
        // added 1 turns a draw counted from 0 into a text key counted from 1.
        if (Corrupted)
        {
            return AgentText($"CorruptedBark_{Rng.Rules.Range(0, NCorruptedBarks) + 1}");
        }

        string tag = $"[{Globals.Hero.TechnicalName}]";
        // One time in three the hero lines are searched in order for the first that carries the
        // current hero's tag, which is then cut out of the text. If none carries it, or the roll
        // fails, the result is null and an ordinary bark is drawn. A boss with NHeroBarks at 0
        // skips the roll.
        string? personal = NHeroBarks > 0 && MyRandom.Bool(HeroBarkChance)
            ? Enumerable.Range(1, NHeroBarks).Select(i => AgentText($"HeroBark_{i}")).FirstOrDefault(bark => bark.Contains(tag))
            : null;
        return personal?.Replace(tag, "") ?? AgentText($"Bark_{Rng.Rules.Range(0, NBarks) + 1}");
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before the graphics setup below, which picks the outline and effect by this
        // flag.
        Corrupted = Progression.Instance.InCorruptedBossSector;
        Summoned = true;
        AgentCombatInfo.healthBar.Node.Active = false;
        BossGraphicsInitialization();
        // The zero deltas report no change of health; the call is made to fill the large bar at
        // the start.
        PostHealthUpdateEvents(0, 0);
    }

    protected void BossGraphicsInitialization()
    {
        EnemyMaterialSwapper.ReplaceBossMaterial(AgentGraphics, Corrupted);
        if (Corrupted)
        {
            corruptedEffectGO ??= Effects.CreateInGameEffect("CorruptedEffect", Node);
        }
    }

    protected override void PostHealthUpdateEvents(int requestedDeltaHP, int actualDeltaHP)
    {
        bossRoom.bossHealthBar.UpdateHealth(AgentStats.maxHP, AgentStats.HP);
        // The IsAlive test keeps later health updates on a dead boss from paying the rewards
        // again.
        if (IsAlive && AgentStats.HP <= 0)
        {
            Die();
            bossRoom.BossDied();
        }
    }

    protected override void Die()
    {
        base.Die();
        Events.BossDied.Invoke(this);
        // Started without waiting, so the rewards below are handed out while the death sequence
        // plays.
        StartRoutine(BossDeathSequence());

        // Read once, so the effect, the counter and the event all carry the same amount. KillCount
        // grows by this reward, not by one.
        int reward = MetaCurrencyReward;
        Effects.CreateInGameEffect("MetacurrencyRewardEffect", Position).Require<MetacurrencyRewardEffect>().SetValue(reward);
        Globals.KillCount += reward;
        Events.MetaCurrencyReceived.Invoke(reward);
        for (int i = 0; i < CoinReward; i++)
        {
            PickupFactory.Instance.InstantiatePickup(PickupEnum.Coin, Cell);
        }
    }

    private IEnumerable<Wait> BossDeathSequence()
    {
        Effects.StartRoutine(Effects.SlowMotionEffect(DeathSlowMotion, DeathSlowMotionTime));
        Sounds.PlayRandom(DeathSounds);
        // Without a surviving attacker this is false and the blood effect is not flipped.
        bool struckFromTheRight = LastAttacker.Exists() && LastAttacker.Position.X > Position.X;
        Effects.CreateInGameEffect("BloodTypeAEffect", Node, flipX: struckFromTheRight);
        corruptedEffectGO?.Destroy();
        // Freezes the pose for 0.7 seconds, after which the animation goes on at three quarters of
        // its speed.
        Animator.Speed = 0;
        yield return Wait.Seconds(DeathStillTime);
        Animator.Speed = DeathAnimationSpeed;
    }
}
