/*
 * Picks one action a turn for a boss who fights whoever stands nearest on her way to the hero. Her
 * first turn plays a doubled summon; after that a chain of helpers is tried in order, where the
 * first to return an action decides and null passes the turn on. Open starts an empty queue with a
 * random tile, CompletePair adds to it, and Unload uses what is stacked.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>A boxer who punches her own followers at the hero when they get in her way.</summary>
public sealed class ReiBoss : Boss
{
    /// <summary>
    /// Compared with Enemies.Count: at 2 a back charge may still be drawn, at 3 it may not.
    /// </summary>
    private const int MostEnemiesToSummonAmong = 2;

    private readonly PseudoRandomWithMemory<AttackEnum> attacksGen =
        Pool(repeats: false, [(AttackEnum.BackCharge, 1), (AttackEnum.Charge, 0.75f), (AttackEnum.DragonPunch, 0.75f)]);

    public override EnemyEnum EnemyEnum => EnemyEnum.ReiBoss;

    public override IReadOnlyList<EnemyTraitsEnum> EnemyTraits => Corrupted ? [EnemyTraitsEnum.Quick] : [];

    public override EnemyEnum? GetNextEnemyToSummon => EnemyEnum.TwinTachi;

    public override Agent Target => ClosestAgentBetweenMeAndHero() ?? Globals.Hero;

    protected override int DefaultInitialHP => 13;

    protected override int HigerInitialHP => 18;

    protected override int CoinReward => 10;

    protected override string[] DeathSounds => ["BossDeathFemale_1"];

    protected override ActionEnum AIPickAction() => FirstTurn
        ? PlayTile(AttackEnum.Summon, AttackEffectEnum.DoubleStrike)
        : Face() ?? PauseUnlessCorrupted() ?? StepBack() ?? ClearTheWay() ?? Open() ?? CompletePair() ?? Unload();

    // The back charge is the run-up to a summon.
    protected override bool CanPlayAttack(AttackEnum attack) =>
        attack != AttackEnum.BackCharge || Enemies.Count <= MostEnemiesToSummonAmong;

    /// <summary>
    /// Null when the cells between hold nobody, in which case Target falls back to the hero.
    /// </summary>
    private Agent? ClosestAgentBetweenMeAndHero() =>
        Cell.CellsInBetween(Cell, Globals.Hero.Cell).FirstOrDefault(cell => !cell.IsFree)?.Agent;

    /// <summary>
    /// Breaks off an opening of at most one tile. With a lone Charge queued and somebody in
    /// between, the Charge is dropped for a DragonPunch; with two tiles, or a punch already queued,
    /// null lets the chain go on.
    /// </summary>
    private ActionEnum? ClearTheWay()
    {
        if (ClosestAgentBetweenMeAndHero() == null || AttackQueue.NTiles > 1 || HasInAttackStack(AttackEnum.DragonPunch))
        {
            return null;
        }

        AttackQueue.Clear();
        return PlayTile(AttackEnum.DragonPunch);
    }

    /// <summary>
    /// A drawn BackCharge needs room behind her, so when she cannot move away the summon is played
    /// directly.
    /// </summary>
    private ActionEnum? Open() => AttackQueue.NTiles > 0 ? null : attacksGen.GetNext(CanPlayAttack) switch
    {
        AttackEnum.BackCharge when !CanMoveAwayFromTarget => PlaySummon(),
        var attack => PlayTile(attack),
    };

    private ActionEnum? CompletePair() =>
        HoldsOnly(AttackEnum.BackCharge) ? PlaySummon() : FollowUp(AttackEnum.Charge, AttackEnum.DragonPunch);

    private ActionEnum Unload() => HasInAttackStack(AttackEnum.Summon) ? ActionEnum.Attack : UseQueue();

    private ActionEnum PlaySummon() => PlayTile(AttackEnum.Summon, DoubledIf(Corrupted));
}
