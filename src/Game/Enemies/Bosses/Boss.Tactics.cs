namespace SevenDawns.Game.Enemies.Bosses;

// The habits, draws and summons that bosses have in common.
public abstract partial class Boss
{
    private const float NotPickedIncreaseFactor = 2;

    private int iSummon = -1;

    /// <summary>The enemies on the row, the boss among them.</summary>
    protected static List<Enemy> Enemies => CombatManager.Instance.Enemies;

    protected static bool CorruptionIsSpreading => CombatManager.Instance.IsEndOfTurnTaskActive<CorruptionAttackCombatTask>();

    protected CombatGrid Grid => bossRoom.Grid;

    protected bool OnCentralCell => Cell == Grid.CentralCell();

    /// <summary>The corrupted wave that starts at the far end of the row.</summary>
    protected AttackEnum WaveFromAfar => BaseCorruptedWaveAttack.GetAppropriateCorruptedWave(Cell);

    /// <summary>Weights may depend on <see cref="Corrupted"/>, so such a pool is made at its first draw.</summary>
    protected static PseudoRandomWithMemory<T> Pool<T>(bool repeats, IReadOnlyList<(T Choice, float Weight)> weights) =>
        new(weights, NotPickedIncreaseFactor, allowSameConsecutiveResults: repeats);

    protected static AttackEffectEnum DoubledIf(bool condition) =>
        condition ? AttackEffectEnum.DoubleStrike : AttackEffectEnum.None;

    /// <summary>Snipers join the summons once the player has won a run.</summary>
    protected static EnemyEnum[] WithSniperAfterFirstWin(EnemyEnum[] kinds) =>
        UnlocksManager.Instance.DravokDefeated ? [.. kinds, EnemyEnum.Sniper] : kinds;

    protected static Enemy PlaceAlly(EnemyEnum kind, Room room, Cell cell, Dir facing)
    {
        Enemy ally = AgentsFactory.InstantiateEnemy(kind, room.Node);
        room.AddEnemy(ally, cell);
        ally.FacingDir = facing;
        return ally;
    }

    protected float IfCorrupted(float weight, float otherwise = 0) => Corrupted ? weight : otherwise;

    protected EnemyEnum NextInCycle(EnemyEnum[] kinds) => kinds[iSummon = MyMath.ModularizeIndex(iSummon + 1, kinds.Length)];

    protected bool HoldsOnly(AttackEnum attack) => AttackQueue.NTiles == 1 && HasInAttackStack(attack);

    protected ActionEnum? Pause() => JustPlayedTile ? ActionEnum.Wait : null;

    protected ActionEnum? PauseUnlessCorrupted() => Corrupted ? null : Pause();

    protected ActionEnum? Rest() => JustAttacked ? ActionEnum.Wait : null;

    protected ActionEnum? PressOn() => !JustAttacked ? null : IsPathToTargetFree() ? MoveTowardsTarget() : ActionEnum.Wait;

    /// <summary>Plays the second tile of a pair on top of the first, never in the very next turn.</summary>
    protected ActionEnum? FollowUp(AttackEnum first, AttackEnum second) => HoldsOnly(first) ? Pause() ?? PlayTile(second) : null;

    /// <summary>Fills the queue with these tiles, one a turn.</summary>
    protected ActionEnum? Stack(params ReadOnlySpan<AttackEnum> tiles) =>
        AttackQueue.NTiles < tiles.Length ? PlayTile(tiles[AttackQueue.NTiles]) : null;

    /// <summary>Draws a tile for an empty queue. A corrupted wave in the pool stands for <see cref="WaveFromAfar"/>.</summary>
    protected ActionEnum? DrawFrom(PseudoRandomWithMemory<AttackEnum> pool)
    {
        if (AttackQueue.NTiles > 0)
        {
            return null;
        }

        AttackEnum attack = pool.GetNext(CanPlayAttack);
        return PlayTile(attack == AttackEnum.CorruptedWaveL2R ? WaveFromAfar : attack, EffectFor(attack));
    }

    /// <summary>Strikes with what is queued, gets within its reach, or lets a summon go.</summary>
    protected ActionEnum UseQueue() =>
        StrikeInReach() ?? Advance() ?? (HasInAttackStack(AttackEnum.Summon) ? ActionEnum.Attack : ActionEnum.Wait);

    /// <summary>Whether a drawn attack suits the moment.</summary>
    protected virtual bool CanPlayAttack(AttackEnum attack) => attack != AttackEnum.CorruptedWaveL2R || !CorruptionIsSpreading;

    protected virtual AttackEffectEnum EffectFor(AttackEnum drawn) => AttackEffectEnum.None;
}
