/*
 * Splits Kowa's fight between two methods. ProcessTurn rings the bell that refills the row, on a
 * countdown of its own, while AIPickAction keeps him at a distance and turns to tiles only when he
 * can move no farther away.
 */
namespace SevenDawns.Game.Enemies.Bosses.Islands;

/// <summary>Keeps away behind a shield and smoke, while a bell keeps the row full of hirelings.</summary>
public sealed class KowaBoss : Boss
{
    private const int maxEnemies = 3;
    private const int nTunrsBetweenSpawning = 8;
    private const float PauseBeforeBell = 0.1f;
    private const float BellTime = 0.3f;

    private static readonly EnemyEnum[] toSummonRegular =
        [EnemyEnum.Ashigaru, EnemyEnum.Guardian, EnemyEnum.Ashigaru, EnemyEnum.Archer];
    private static readonly EnemyEnum[] toSummonCorrupted =
        [EnemyEnum.Archer, EnemyEnum.Guardian, EnemyEnum.Ashigaru, EnemyEnum.Grappler];

    /// <summary>
    /// Starts at 0, so the first turn with room for more enemies rings the bell at once.
    /// </summary>
    private int spawningCountdown;

    public override EnemyEnum EnemyEnum => EnemyEnum.KowaBoss;

    protected override int DefaultInitialHP => 30;

    protected override int HigerInitialHP => 40;

    private EnemyEnum[] enemiesToSummon => WithSniperAfterFirstWin(Corrupted ? toSummonCorrupted : toSummonRegular);

    public override IEnumerable<Wait> ProcessTurn()
    {
        // The decrement stands last, so the countdown runs only on turns when he is alive and
        // fewer than 3 enemies are present. From 8, the bell rings on the eighth such turn.
        if (!IsAlive || Enemies.Count >= maxEnemies || --spawningCountdown > 0)
        {
            yield break;
        }

        yield return Wait.Seconds(PauseBeforeBell);
        Sounds.Play("KowaBell");
        yield return Wait.Seconds(BellTime);
        // Fills the row up to three: with Enemies.Count at 1, two are summoned.
        Wave.Summon(Enumerable.Range(0, maxEnemies - Enemies.Count).Select(_ => NextInCycle(enemiesToSummon)));
        yield return Wait.Seconds(BellTime);
        spawningCountdown = nTunrsBetweenSpawning;
    }

    protected override ActionEnum AIPickAction() => Rest() ?? Pause() ?? KeepAway() ?? Face() ?? UseTile() ?? PickTile();

    private ActionEnum? KeepAway() => CanMoveAwayFromTarget ? MoveAwayFromTarget() : null;

    /// <summary>
    /// An empty queue gives null and so leads to PickTile. An offensive tile is held until the
    /// target is in reach; any other is used at once.
    /// </summary>
    private ActionEnum? UseTile() =>
        AttackQueue.NTiles == 0 ? null
        : AttackQueue.HasOffensiveAttack ? StrikeInReach() ?? ActionEnum.Wait
        : ActionEnum.Attack;

    private ActionEnum PickTile()
    {
        // Checking the last tile as well keeps him from playing Shield twice in a row when the
        // first is already gone.
        if (!HasShield && LastTilePlayed != AttackEnum.Shield)
        {
            return PlayTile(AttackEnum.Shield);
        }

        // The wave needs all three: corruption, a blocked path and no wave still spreading.
        // Otherwise he plays a smoke bomb, doubled when corrupted.
        return Corrupted && !IsPathToTargetFree() && !CorruptionIsSpreading
            ? PlayTile(WaveFromAfar)
            : PlayTile(AttackEnum.SmokeBomb, DoubledIf(Corrupted));
    }
}
