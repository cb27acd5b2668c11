using static System.FormattableString;

namespace SevenDawns.Game.Run.Rooms;

/// <summary>
/// The developer's sandbox. It never ends, and refills itself as its configuration says, unless it has been handed a list
/// of waves: those come in order, each when the row is clear or its time is up, as in a room of waves.
/// </summary>
public sealed class PlaygroundRoom : CombatRoom
{
    private const int DummyCount = 2;

    private readonly Queue<Wave> waves = [];
    private int nWaves;
    private int turnsToNextWave;

    public static PlaygroundConfig PlaygroundConfig => Globals.DeveloperUtils.playgroundConfig;

    /// <summary>The fewest enemies in a wave drawn from the pool, and the most, by the size of the row.</summary>
    public static (int Fewest, int Most) PoolWaveSize => ((int)PlaygroundConfig.gridSize + 1, (int)PlaygroundConfig.gridSize + 2);

    public override string BannerTextBegin => Name;

    public int WavesToCome => waves.Count;

    public override void Begin()
    {
        base.Begin();
        BeginFight();
        Refill();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (waves.Count > 0)
        {
            PlayQueuedWave();
        }
        else
        {
            Refill();
        }

        yield return Wait.Frame;
    }

    public override void End()
    {
    }

    /// <summary>Plays these waves from the end of the next turn on, in place of whatever came before.</summary>
    public void Play(IReadOnlyCollection<Wave> list)
    {
        waves.Clear();
        list.ToList().ForEach(waves.Enqueue);
        (nWaves, turnsToNextWave) = (list.Count, 0);
        Events.LogToGameScreen.Invoke(Invariant($"{nWaves} waves to come"));
    }

    private void PlayQueuedWave()
    {
        if (--turnsToNextWave > 0 && !WaveCleared)
        {
            return;
        }

        Wave wave = waves.Dequeue();
        turnsToNextWave = wave.Duration;
        Events.LogToGameScreen.Invoke(Invariant($"Wave {nWaves - waves.Count} of {nWaves}, {wave.Duration} turns"));
        Spawn(wave.Enemies);
    }

    private void Refill()
    {
        List<EnemyEnum> kinds = WaveCleared ? NextEnemies() : [];
        if (kinds.Count > 0)
        {
            Spawn(kinds);
        }
    }

    private void Spawn(IEnumerable<EnemyEnum> kinds) =>
        new Wave(kinds.Select(kind => kind >= EnemyEnum.DaisukeBoss ? EnemyEnum.Dummy : kind), duration: 1).Spawn(this);

    private static List<EnemyEnum> NextEnemies() => PlaygroundConfig.style switch
    {
        PlaygroundConfig.Style.Dummies => [.. Enumerable.Repeat(EnemyEnum.Dummy, DummyCount)],
        PlaygroundConfig.Style.Wave => [.. PlaygroundConfig.wave],
        PlaygroundConfig.Style.RandomWavesFromPool when PlaygroundConfig.pool.Length > 0 =>
            [.. WavesFactory.BuildWaveFromPool(PlaygroundConfig.pool, PoolWaveSize.Fewest, PoolWaveSize.Most).Enemies],
        _ => [],
    };
}
