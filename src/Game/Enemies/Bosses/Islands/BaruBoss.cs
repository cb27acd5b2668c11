/*
 * Cycles Baru through a strike, the building of a barricade and a siege from behind it.
 * SelectPattern picks a new pattern whenever PostAttackEvents has cleared the last one after an
 * attack, and AIPickAction passes the decision to that pattern's method. Whether the path to the
 * target is free decides between striking and besieging.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>Strikes once, falls back behind a barricade, and lets arrows and summons do the rest.</summary>
public sealed class BaruBoss : PatternBoss<BaruBoss.PatternEnum>
{
    private const int MostAgentsToSummonAmong = 4;

    private static readonly EnemyEnum[] enemiesToSummon =
        [EnemyEnum.Charger, EnemyEnum.TwinTachi, EnemyEnum.Ashigaru, EnemyEnum.Sniper];

    public enum PatternEnum
    {
        none = 0,
        offensive = 1,
        buildBarricade = 2,
        barricaded = 3,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.BaruBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => Corrupted ? [EnemyTraitsEnum.Quick] : [];

    public override EnemyEnum? GetNextEnemyToSummon => MyRandom.NextRandomUniform(enemiesToSummon);

    protected override int DefaultInitialHP => 20;

    protected override int HigerInitialHP => 25;

    protected override int CoinReward => 10;

    /// <summary>
    /// Built at first use because a field initializer cannot read Corrupted, and kept because the
    /// generator remembers its draws. Its weights therefore stay as they were at that first read.
    /// </summary>
    private PseudoRandomWithMemory<AttackEnum> offensiveAttacksGen =>
        field ??= Pool(repeats: true, [(AttackEnum.Swirl, 1), (AttackEnum.Spear, IfCorrupted(1))]);

    private PseudoRandomWithMemory<AttackEnum> barricatedAttacksGen => field ??= Pool(
        repeats: false, [(AttackEnum.Summon, 2), (AttackEnum.Volley, 1), (AttackEnum.CorruptedWaveL2R, IfCorrupted(1))]);

    /// <summary>
    /// The switch binds tighter than ??, so when Face returns an action SelectPattern does not run
    /// and the pattern stays as it is.
    /// </summary>
    protected override ActionEnum AIPickAction() => Face() ?? SelectPattern() switch
    {
        PatternEnum.offensive => OffensivePattern(),
        PatternEnum.buildBarricade => BuildBarricadePattern(),
        _ => BarricadedPattern(),
    };

    /// <summary>
    /// The limit counts Agents, not Enemies: at 4 he may still play a Summon, at 5 he may not.
    /// </summary>
    protected override bool CanPlayAttack(AttackEnum attack) =>
        attack == AttackEnum.Summon ? CombatManager.Instance.Agents.Count <= MostAgentsToSummonAmong : base.CanPlayAttack(attack);

    protected override void PostAttackEvents() => CurrentPattern = PatternEnum.none;

    protected override void TelegraphAction()
    {
        base.TelegraphAction();
        if (Action == ActionEnum.Attack && HasInAttackStack(AttackEnum.Volley))
        {
            // Marks the cell where the hero stands when the attack is announced.
            EnemyActionPreview.AddCellWarning(Globals.Hero.Cell);
        }
    }

    private PatternEnum SelectPattern()
    {
        // A strike is pointless once something blocks the way, so the tiles gathered for it are
        // dropped before the siege draws its own.
        if (CurrentPattern == PatternEnum.offensive && !IsPathToTargetFree())
        {
            AttackQueue.Clear();
            CurrentPattern = PatternEnum.barricaded;
        }
        else if (CurrentPattern == PatternEnum.none)
        {
            // An offensive is always followed by building. After building or a siege the path
            // decides: free means strike, blocked means stay behind the barricade.
            CurrentPattern = PreviousPattern == PatternEnum.offensive ? PatternEnum.buildBarricade
                : IsPathToTargetFree() ? PatternEnum.offensive
                : PatternEnum.barricaded;
        }

        return CurrentPattern;
    }

    private ActionEnum OffensivePattern() => PauseUnlessCorrupted() ?? DrawFrom(offensiveAttacksGen) ?? UseQueue();

    // With his back to the wall he makes room by punching the hero away instead.
    private ActionEnum BuildBarricadePattern() =>
        Stack(CellBehind == null ? AttackEnum.DragonPunch : AttackEnum.BackCharge, AttackEnum.Barricade) ?? ActionEnum.Attack;

    /// <summary>
    /// Only this pattern begins with Rest; the pause that follows is dropped when he is corrupted.
    /// </summary>
    private ActionEnum BarricadedPattern() =>
        Rest() ?? PauseUnlessCorrupted() ?? DrawFrom(barricatedAttacksGen) ?? ActionEnum.Attack;
}
