/*
 * Runs the transformed boss from his first pattern to the scene after his death. AIPickAction lets
 * NextTile stack the tiles of the current pattern one decision at a time; when it returns null the
 * stack is complete, and he attacks and closes the pattern. Some patterns are fixed sequels of
 * others, and PickNextPattern draws the rest. Once he is dead, ProcessTurn plays
 * PostDeathSequence, which moves the room to its third phase.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

/// <summary>The final boss transformed, who goes through set patterns and floods the row from its centre.</summary>
public sealed class DravokPhase2Boss : PatternBoss<DravokPhase2Boss.PatternEnum>
{
    private const float QuakeTime = 3;
    private const float BurstTime = 2.64f;
    private const float VictoryPause = 0.5f;
    private const float ForebodingPause = 3;

    private readonly PseudoRandomWithMemory<PatternEnum> patternGen =
        Pool(repeats: true, [(PatternEnum.dashAttack, 1), (PatternEnum.dashBackAndMirror, 1), (PatternEnum.corruptedBarrage, 1)]);

    public enum PatternEnum
    {
        none = 0,
        dashAttack = 1,
        dashBackAndMirror = 2,
        corruptedBarrage = 3,
        shuriken = 4,
        originOfSymmetry = 5,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.DravokPhase2Boss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Quick, EnemyTraitsEnum.Unfreezable];

    public override string TechnicalName => "Dravok";

    protected override int DefaultInitialHP => 40;

    protected override int HigerInitialHP => 50;

    protected override int CoinReward => 0;

    public override IEnumerable<Wait> ProcessTurn() => IsAlive ? [] : PostDeathSequence();

    /// <summary>
    /// Finish names the pattern to follow. dashBackAndMirror goes straight to shuriken, while none
    /// leaves the choice to PickNextPattern at the next decision.
    /// </summary>
    protected override ActionEnum AIPickAction() => Arrive() ?? Face() ?? NextTile()
        ?? Finish(ActionEnum.Attack, CurrentPattern == PatternEnum.dashBackAndMirror ? PatternEnum.shuriken : PatternEnum.none);

    protected override void Die()
    {
        AgentGraphics.View.LeavesBody = true;
        base.Die();
        Effects.CreateInGameEffect("LargeHitEffect", Position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Only a fresh fight opens with the barrage; a boss restored from a save must not have his
        // pattern overwritten.
        if (loadedAgentCombatSaveData == null)
        {
            CurrentPattern = PatternEnum.corruptedBarrage;
        }
    }

    private ActionEnum? NextTile()
    {
        if (CurrentPattern == PatternEnum.none)
        {
            CurrentPattern = PickNextPattern();
        }

        return CurrentPattern switch
        {
            PatternEnum.dashAttack => Stack(AttackEnum.Charge, AttackEnum.Swirl),
            PatternEnum.dashBackAndMirror => Stack(AttackEnum.BackCharge, AttackEnum.Mirror),
            PatternEnum.corruptedBarrage => CorruptedBarragePattern(),
            PatternEnum.shuriken => Stack(AttackEnum.Shuriken),
            _ => Stack(AttackEnum.OriginOfSymmetry),
        };
    }

    /// <summary>
    /// After shuriken comes originOfSymmetry, so dashBackAndMirror starts a fixed run of three.
    /// Otherwise the filter bars a repeat: after dashAttack, only dashBackAndMirror and
    /// corruptedBarrage can be drawn. After originOfSymmetry, which is not in the pool, all three
    /// can.
    /// </summary>
    private PatternEnum PickNextPattern() => PreviousPattern == PatternEnum.shuriken
        ? PatternEnum.originOfSymmetry
        : patternGen.GetNext(pattern => pattern != PreviousPattern);

    /// <summary>
    /// On the central cell the barrage tile is enough. Elsewhere OriginOfSymmetry is stacked first,
    /// then HoldsOnly sees it alone and adds the barrage behind it. With both held, Ready has
    /// nothing to add and the attack follows.
    /// </summary>
    private ActionEnum? CorruptedBarragePattern() => HoldsOnly(AttackEnum.OriginOfSymmetry)
        ? PlayTile(AttackEnum.CorruptedBarrage)
        : Ready(OnCentralCell ? AttackEnum.CorruptedBarrage : AttackEnum.OriginOfSymmetry);

    private IEnumerable<Wait> PostDeathSequence()
    {
        // Decides the whole ending: the music, the length of the pause and whether the hero
        // speaks.
        bool soulAwaits = Globals.Day >= GameParams.maxDay;
        MusicManager.Instance.Play(soulAwaits ? "SoundscapeHaunted" : "Victory", switchTime: 0);
        Quake(QuakeTime);
        Effects.CreateInGameEffect("DravokDeathEffect", Position);
        yield return Wait.Seconds(BurstTime);
        // He is hidden only after the burst time, 2.64 seconds into a quake of 3, so the effect
        // covers his disappearance.
        SetVisible(false);
        bossRoom.bossHealthBar.Node.Active = false;
        ((DravokBossRoom)bossRoom).SwitchToPhase3();
        if (!soulAwaits)
        {
            yield return Wait.Seconds(VictoryPause);
            yield break;
        }

        yield return Wait.Seconds(ForebodingPause);
        Hero hero = Globals.Hero;
        hero.ShowDialogue(Aloud(LocalizationUtils.LocalizedString("Agents", $"{hero.TechnicalName}_PreSoul_Bark")));
        yield return Wait.Seconds(ForebodingPause);
    }
}
