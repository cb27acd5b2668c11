/*
 * Lets a hit through only while the boss stands on a lit cell; elsewhere the armour takes it.
 * Spotlights holds the lit cells, and ArmorActive has to follow them: OnCellChanged updates it
 * when he moves, MoveSpotlights when the lights do, and Die switches it off. ProcessTurn compares
 * his health with that of the turn before and moves the lights if he lost any. His attacks come
 * from a weighted pool by way of AIPickAction.
 */
namespace SevenDawns.Game.Enemies.Bosses.Daimyos;

/// <summary>Wears armour that turns every blow, except while he stands in a spotlight. The lights move when he is hurt.</summary>
public sealed class OrvaneBoss : Boss
{
    private const int maxNumberOfEnemiesOnGrid = 3;

    private static readonly EnemyEnum[] toSummonEasy = [EnemyEnum.Archer, EnemyEnum.YariMaster];
    private static readonly EnemyEnum[] toSummonHard = [EnemyEnum.Guardian, EnemyEnum.Grappler, EnemyEnum.YariMaster];
    private static readonly EnemyEnum[] toSummonCorrupted =
        [EnemyEnum.Archer, EnemyEnum.YariMaster, EnemyEnum.Grappler, EnemyEnum.Sniper, EnemyEnum.Kabukai, EnemyEnum.Shinobi];

    private OrvaneArmor armor = null!;
    private int hpLastTurn;

    public Spotlights Spotlights { get; } = new();

    public override EnemyEnum EnemyEnum => EnemyEnum.OrvaneBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => Corrupted
        ? [EnemyTraitsEnum.Quick, EnemyTraitsEnum.Unfreezable, EnemyTraitsEnum.Aggro]
        : [EnemyTraitsEnum.Quick, EnemyTraitsEnum.Unfreezable];

    /// <summary>
    /// With 40 maximum health, 21 and up uses the easy list and 20 or less the hard one. The lists
    /// share one cycle index, so a change of list carries on from the current place instead of
    /// starting over.
    /// </summary>
    public override EnemyEnum? GetNextEnemyToSummon => NextInCycle(Corrupted
        ? toSummonCorrupted
        : WithSniperAfterFirstWin(AgentStats.HP > AgentStats.maxHP / 2 ? toSummonEasy : toSummonHard));

    protected override int DefaultInitialHP => 40;

    protected override int HigerInitialHP => 50;

    protected override int CoinReward => 10;

    /// <summary>
    /// With 40 maximum health a regular fight has 3 lights from 27 up, 2 from 14 to 26 and 1 below
    /// that. A corrupted boss starts at 2.
    /// </summary>
    private int NumberOfVulnerableCells => ((float)AgentStats.HP / AgentStats.maxHP) switch
    {
        > 0.666f when !Corrupted => 3,
        > 0.333f => 2,
        _ => 1,
    };

    private PseudoRandomWithMemory<AttackEnum> attacksGen => field ??= Pool(
        repeats: false,
        [
            (AttackEnum.Spear, 1),
            (AttackEnum.Tetsubo, 1),
            (AttackEnum.Swirl, 1),
            (AttackEnum.Summon, IfCorrupted(1, otherwise: 0.5f)),
            (AttackEnum.ShadowDash, 0.01f),
            (AttackEnum.CorruptedWaveL2R, IfCorrupted(2)),
            (AttackEnum.TwinTessen, IfCorrupted(1)),
            (AttackEnum.Curse, IfCorrupted(0.01f)),
        ]);

    public override IEnumerable<Wait> ProcessTurn()
    {
        // Checked once a turn, so several hits in one turn move the lights once, and healing does
        // not move them.
        if (IsAlive && AgentStats.HP < hpLastTurn)
        {
            MoveSpotlights();
        }

        hpLastTurn = AgentStats.HP;
        yield return Wait.Frame;
    }

    /// <summary>
    /// An attack that already threatens the target goes first, even before turning to face. New
    /// tiles are drawn only when facing and movement give no action.
    /// </summary>
    protected override ActionEnum AIPickAction() => IsThreatheningTarget(includeAttacksWithoutValue: true)
        ? ActionEnum.Attack
        : Face() ?? (Corrupted ? PressOn() : StepBack()) ?? DrawFrom(attacksGen) ?? UseQueue();

    protected override bool CanPlayAttack(AttackEnum attack) =>
        attack == AttackEnum.Summon ? Enemies.Count < maxNumberOfEnemiesOnGrid : base.CanPlayAttack(attack);

    /// <summary>
    /// Doubled only when he is alone on the row; with one ally the summon is single, and with two
    /// CanPlayAttack refuses it.
    /// </summary>
    protected override AttackEffectEnum EffectFor(AttackEnum drawn) =>
        DoubledIf(drawn == AttackEnum.Summon && Enemies.Count == 1);

    protected override void TakeHit(Hit hit, Agent? attacker)
    {
        if (Spotlights.ShineOn(Cell))
        {
            base.TakeHit(hit, attacker);
            return;
        }

        // The base handling of the hit is skipped entirely on a dark cell.
        armor.Hit();
        Sounds.Play("ShieldDisappear");
    }

    protected override void OnCellChanged(Cell? oldCell, Cell newCell) => armor.ArmorActive = !Spotlights.ShineOn(newCell);

    protected override void Die()
    {
        base.Die();
        Spotlights.RemoveSpotlightEffects();
        armor.ArmorActive = false;
        // Otherwise the event would still call a dead boss and light new spotlights.
        Events.BeginningOfCombat.RemoveListener(BeginningOfCombat);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Built here so that it exists before OnStart, which initialises it once Corrupted is
        // known.
        armor = OrvaneArmor.Build(AgentGraphics.Node, AgentGraphics.View.Height);
    }

    protected override void OnStart()
    {
        base.OnStart();
        armor.Initialize(Corrupted);
        Events.BeginningOfCombat.AddListener(BeginningOfCombat);
    }

    private void BeginningOfCombat()
    {
        // Sets the baseline, so that damage taken before the first ProcessTurn is noticed; from 0
        // no loss would show.
        hpLastTurn = AgentStats.HP;
        MoveSpotlights();
    }

    // The new lights never fall on him.
    private void MoveSpotlights()
    {
        Spotlights.Move(Grid, NumberOfVulnerableCells, avoid: Cell);
        // Needs no ShineOn test, because his own cell was excluded from the new lights.
        armor.ArmorActive = true;
    }
}
