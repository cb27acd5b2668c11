/*
 * Decides the soul's actions as a state machine over PatternEnum. AIPickAction opens a pattern
 * when none is running, alternating Summon with TaintedTriad, and grants it two attacks. The
 * pattern methods are chains of ??, in which a step that returns null hands the decision to the
 * next one. SpendAttack draws on the grant and PostAttackEvents closes the pattern when it is used
 * up; if the soul is still held down by then, StayDown closes it instead.
 */
namespace SevenDawns.Game.Enemies.Bosses.Finale;

/// <summary>
/// The seventh day's last foe. It hovers out of reach, summons, and drops three swords on the row;
/// only a strike that finds nobody beneath it brings it down. This file holds its decisions.
/// </summary>
public sealed partial class CorruptedSoulBoss : PatternBoss<CorruptedSoulBoss.PatternEnum>
{
    private const int AttacksPerPattern = 2;
    private const int MostEnemiesToSummonAmong = 4;
    private const int PulseDamage = 3;

    private readonly PseudoRandomWithMemory<EnemyEnum> enemyToSummonGen = Pool(
        repeats: false,
        [
            (EnemyEnum.Ashigaru, 1), (EnemyEnum.TwinTachi, 1), (EnemyEnum.Strider, 1), (EnemyEnum.YariMaster, 1),
            (EnemyEnum.Guardian, 0.5f), (EnemyEnum.Archer, 0.3f), (EnemyEnum.Charger, 0.3f), (EnemyEnum.Sniper, 0.2f),
            (EnemyEnum.Grappler, 0.1f), (EnemyEnum.ShadowDasher, 0.1f), (EnemyEnum.Kabukai, 0.1f),
        ]);

    private int attacksLeftInPattern;

    public enum PatternEnum
    {
        None = 0,
        TaintedTriad = 1,
        Summon = 2,
        CorruptedPulse = 3,
    }

    public override EnemyEnum EnemyEnum => EnemyEnum.CorruptedSoulBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => [EnemyTraitsEnum.Unfreezable];

    /// <summary>
    /// The count is tested at every read: with 4 enemies the weighted pool still decides, with 5
    /// the answer is CorruptedProgeny and the pool is not advanced.
    /// </summary>
    public override EnemyEnum? GetNextEnemyToSummon =>
        Enemies.Count > MostEnemiesToSummonAmong ? EnemyEnum.CorruptedProgeny : enemyToSummonGen.GetNext();

    public override Agent Target => Globals.Hero;

    protected override int DefaultInitialHP => 70;

    protected override int HigerInitialHP => 70;

    protected override int CoinReward => 0;

    protected override int NBarks => 1;

    protected override int NHeroBarks => 0;

    protected override string[] DeathSounds => ["CorruptedSoul"];

    public override void Confuse() { }

    protected override bool CanPerformAction(ActionEnum action) => true;

    protected override ActionEnum AIPickAction()
    {
        if (CurrentPattern == PatternEnum.None)
        {
            // Anything but Summon before, so also None at the start or a pulse, leads to Summon.
            CurrentPattern = PreviousPattern == PatternEnum.Summon ? PatternEnum.TaintedTriad : PatternEnum.Summon;
            attacksLeftInPattern = AttacksPerPattern;
        }

        return CurrentPattern switch
        {
            PatternEnum.Summon =>
                PauseInFirstPhase() ?? Ready(AttackEnum.Summon, effect: AttackEffectEnum.DoubleStrike) ?? SpendAttack(),
            PatternEnum.TaintedTriad => TaintedTriadPattern(),
            _ => CorruptedPulsePattern(),
        };
    }

    protected override void PostAttackEvents()
    {
        // A pulse ends with its one attack, whatever is left of the grant. A triad whose second
        // attack leaves the soul down must stay open, because StayDown is reached only through
        // TaintedTriadPattern and nothing else here counts it back up.
        if (CurrentPattern == PatternEnum.CorruptedPulse || (attacksLeftInPattern <= 0 && StayDownCountdown <= 0))
        {
            CurrentPattern = PatternEnum.None;
        }
    }

    private ActionEnum? PauseInFirstPhase() => Phase == 1 ? Pause() : null;

    private ActionEnum SpendAttack()
    {
        attacksLeftInPattern--;
        return ActionEnum.Attack;
    }

    private ActionEnum TaintedTriadPattern()
    {
        // Stands before the chain so that the swords appear even when the first-phase pause takes
        // this decision.
        if (JustPlayedTile && HasInAttackStack(AttackEnum.TaintedTriad))
        {
            Animator.SetTrigger("UpIdleTrigger");
            swords.Appear();
        }

        return PauseInFirstPhase() ?? StayDown() ?? Ready(AttackEnum.TaintedTriad) ?? Hunt();
    }

    /// <summary>
    /// Counts down once per decision. From 2, the first call leaves 1 and waits; the second reaches
    /// 0, announces the rise and waits once more. The pattern goes on after that only if an attack
    /// is left and Enemies.Count is above 1.
    /// </summary>
    private ActionEnum? StayDown()
    {
        if (StayDownCountdown <= 0)
        {
            return null;
        }

        if (--StayDownCountdown > 0)
        {
            return ActionEnum.Wait;
        }

        goUpTrigger = hover.AboutToRise = true;
        return attacksLeftInPattern > 0 && Enemies.Count > 1 ? ActionEnum.Wait : Finish(ActionEnum.Wait);
    }

    private ActionEnum Hunt()
    {
        // The swords cover the target cell's neighbours too, offsets -1 to 1, so a distance of 1
        // is near enough to strike.
        if (PseudoCell.Distance(Target.Cell) > 1)
        {
            return MoveIn(PseudoCell.DirectionToOtherCell(Target.Cell));
        }

        swords.AboutToAttack();
        return SpendAttack();
    }

    // The pulse starts with the decision, so that its first warnings come before the tile.
    private ActionEnum CorruptedPulsePattern()
    {
        // A tile in the queue means the pulse has already begun; without this test every decision
        // would start another.
        if (AttackQueue.NTiles > 0)
        {
            return ActionEnum.Attack;
        }

        CorruptionAttackCombatTask.InitializeEvenOddEven(PulseDamage, Grid, this);
        return PlayTile(AttackEnum.CorruptedPulse);
    }
}
