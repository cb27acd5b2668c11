/*
 * Alternates Fumiko's single attacks with batches of summons. After a blow she moves away and
 * closes the pattern; the next decision calls PickNextPattern, which weighs the cooldown and the
 * number of enemies. AttackPattern and SummonPattern then fill the queue and release it.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>Leaps the length of the row between blows, and raises the blighted dead in batches.</summary>
public sealed class FumikoBoss : PatternBoss<FumikoBoss.PatternEnum>
{
    private const int AttacksBetweenSummons = 3;
    private const int MostEnemiesToSummonAmong = 2;

    /// <summary>
    /// Starting at 1 puts one attack pattern before the first possible summons.
    /// </summary>
    private int summonPatternCooldown = 1;

    public enum PatternEnum
    {
        none = 0,
        attack = 1,
        summon = 2,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.FumikoBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Dash, EnemyTraitsEnum.Quick];

    public override EnemyEnum? GetNextEnemyToSummon => EnemyEnum.BlightCharger;

    protected override int DefaultInitialHP => 28;

    protected override int HigerInitialHP => 35;

    protected override string[] DeathSounds => ["BossDeathFemale_1"];

    private int SummonsAtOnce => Corrupted ? 3 : 2;

    private PseudoRandomWithMemory<AttackEnum> attacksGen => field ??= Pool(
        repeats: true,
        [
            (AttackEnum.Spear, 1),
            (AttackEnum.Swirl, 1),
            (AttackEnum.Curse, 0.1f),
            (AttackEnum.BlazingSuisei, IfCorrupted(1)),
            (AttackEnum.CorruptedWaveL2R, IfCorrupted(1)),
        ]);

    public override void Move(Dir dir) => StartRoutine(LeaperMoveCoroutine(dir));

    protected override ActionEnum AIPickAction()
    {
        if (JustAttacked && CurrentPattern == PatternEnum.attack)
        {
            return Finish(MoveAwayFromTarget());
        }

        // A blow that ends a summon pattern arrives here with that pattern still set, so
        // JustAttacked must also lead to a new choice.
        if (JustAttacked || CurrentPattern == PatternEnum.none)
        {
            PickNextPattern();
        }

        return CurrentPattern == PatternEnum.attack ? AttackPattern() : SummonPattern();
    }

    /// <summary>
    /// Curse is withheld while the target already carries one.
    /// </summary>
    protected override bool CanPlayAttack(AttackEnum attack) =>
        attack == AttackEnum.Curse ? !Target.AgentStats.curse : base.CanPlayAttack(attack);

    private void PickNextPattern()
    {
        // After a summons the cooldown goes 3, 2, 1, 0 over three attack patterns, and the fourth
        // choice may summon if Enemies.Count is 2 or less. With more enemies it sinks below 0,
        // which still counts as ready.
        if (summonPatternCooldown > 0 || Enemies.Count > MostEnemiesToSummonAmong)
        {
            summonPatternCooldown--;
            CurrentPattern = PatternEnum.attack;
        }
        else
        {
            CurrentPattern = PatternEnum.summon;
        }
    }

    private ActionEnum AttackPattern() => IsThreatheningTarget(includeAttacksWithoutValue: true)
        ? ActionEnum.Attack
        : Face() ?? StepBack() ?? DrawFrom(attacksGen) ?? CloseIn();

    /// <summary>
    /// Each decision adds one Summon until the batch is full: two tiles, or three when corrupted,
    /// and then the attack. The cooldown is set again each time, which does no more than keep it at
    /// 3.
    /// </summary>
    private ActionEnum SummonPattern()
    {
        summonPatternCooldown = AttacksBetweenSummons;
        return Face() ?? (AttackQueue.NTiles < SummonsAtOnce ? PlayTile(AttackEnum.Summon) : ActionEnum.Attack);
    }
}
