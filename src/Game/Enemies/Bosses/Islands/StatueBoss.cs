/*
 * Fills a queue with tiles over several turns and then fires it as one volley. AIPickAction
 * chooses a pattern when none is running, adds a tile on each turn that is not a wait, and attacks
 * once the queue is full, where Finish sets the pattern back to none. The two patterns around the
 * central cell stack fixed tiles and are chosen only when the boss is corrupted and low on health;
 * the standard one draws at random. OnStart also sets the summoner's pace, if one has been placed.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>Stands at one end of the row and fires volleys of three tiles, while its summoner works at the other.</summary>
public sealed class StatueBoss : PatternBoss<StatueBoss.PatternEnum>
{
    private const int MaxRangeAttacks = 1;

    private static readonly AttackEnum[] longRangeAttacks =
        [AttackEnum.Arrow, AttackEnum.Shuriken, AttackEnum.GrapplingHook, AttackEnum.Kunai];

    private SummonerEnemy? summoner;
    private int extraWaitBeforeAttack;

    public enum PatternEnum
    {
        none = 0,
        standard = 1,
        goToCenter = 2,
        attackFromCenter = 3,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.StatueBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Heavy];

    protected override int DefaultInitialHP => 30;

    protected override int HigerInitialHP => 40;

    /// <summary>
    /// The comparison is strict: with a maximum of 30, a health of 9 counts and 10 does not.
    /// </summary>
    private bool IsDesperate => Corrupted && AgentStats.HP < AgentStats.maxHP / 3;

    /// <summary>
    /// Built on first use and then kept, so the corrupted weights are those that hold at that
    /// moment.
    /// </summary>
    private PseudoRandomWithMemory<AttackEnum> attacksGen => field ??= Pool(
        repeats: true,
        [
            (AttackEnum.Arrow, 1),
            (AttackEnum.Shuriken, 1),
            (AttackEnum.GrapplingHook, 1),
            (AttackEnum.Katana, 1),
            (AttackEnum.Spear, 1),
            (AttackEnum.ShadowKama, 1),
            (AttackEnum.EarthImpale, 1),
            (AttackEnum.Tetsubo, 1),
            (AttackEnum.CorruptedWaveL2R, IfCorrupted(2)),
            (AttackEnum.BlazingSuisei, IfCorrupted(0.5f)),
            (AttackEnum.Kunai, IfCorrupted(0.5f)),
            (AttackEnum.DragonPunch, IfCorrupted(1)),
        ]);

    public override void FirstTimeBossFightInitializations(Room room) =>
        summoner = (SummonerEnemy)PlaceAlly(EnemyEnum.Summoner, room, room.Grid.LeftMostCell(), Dir.Right);

    protected override ActionEnum AIPickAction()
    {
        if (CurrentPattern == PatternEnum.none)
        {
            CurrentPattern = PickNextPattern();
        }

        // The standard pattern waits after each tile as well as after an attack, while the other
        // two stack without a break.
        if (JustAttacked || (JustPlayedTile && CurrentPattern == PatternEnum.standard))
        {
            return ActionEnum.Wait;
        }

        // The counter was set while tiles were being added. Uncorrupted it is 1, so the first turn
        // to get here waits and lowers it to 0, and the next attacks; corrupted it is 0 and the
        // attack comes at once.
        if (!AttackQueue.CanAddTile)
        {
            return extraWaitBeforeAttack-- > 0 ? ActionEnum.Wait : Finish(ActionEnum.Attack);
        }

        extraWaitBeforeAttack = Corrupted ? 0 : 1;
        // A random tile fills in for the standard pattern and whenever Stack returns null.
        return CurrentPattern switch
        {
            PatternEnum.goToCenter => Stack(AttackEnum.OriginOfSymmetry, AttackEnum.Swirl, AttackEnum.TwinTessen),
            PatternEnum.attackFromCenter => Stack(AttackEnum.Arrow, AttackEnum.TurnAround, AttackEnum.Arrow),
            _ => null,
        } ?? PlayTile(attacksGen.GetNext(CanPlayAttack));
    }

    /// <summary>
    /// Long-range tiles pass only while the queue is empty, so a random volley can open with one
    /// but not hold two. The corrupted wave may come later, but once per volley.
    /// </summary>
    protected override bool CanPlayAttack(AttackEnum attack) => longRangeAttacks.Contains(attack)
        ? AttackQueue.NTiles < MaxRangeAttacks
        : attack != AttackEnum.CorruptedWaveL2R || !HasInAttackStack(attack);

    protected override void OnStart()
    {
        base.OnStart();
        summoner?.TurnsToWaitBeforeSummoning = Corrupted ? 5 : 6;
    }

    private PatternEnum PickNextPattern() =>
        !IsDesperate ? PatternEnum.standard : OnCentralCell ? PatternEnum.attackFromCenter : PatternEnum.goToCenter;
}
