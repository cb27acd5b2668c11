using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Enemies.Waves;

/// <summary>Waves that no room asks for, made up on the spot for the playground.</summary>
public static partial class WavesFactory
{
    private const int TestDraws = 10;
    private const int TestDuration = 12;
    private const int TurnsPerEnemy = 2;
    private const int TurnsPerWave = 20;
    private const int BunchSize = 100;
    private const int BunchFewest = 3;
    private const int BunchMost = 4;

    private static readonly EnemyEnum[] BunchPool = [Archer, YariMaster, Guardian, Charger, Shinobi, Ashigaru];

    /// <summary>Ten draws from a pool of one wave: an ashigaru covered by two snipers.</summary>
    public static List<Wave> TestWaves() => PickN(WaveGen([new Wave([Ashigaru, Sniper, Sniper], TestDuration)]), TestDraws);

    /// <summary>
    /// Between the fewest and the most enemies, each any of the pool's, repeats allowed. The more there are, the longer the
    /// room waits for the next wave.
    /// </summary>
    public static Wave BuildWaveFromPool(IReadOnlyList<EnemyEnum> pool, int minEnemies, int maxEnemies)
    {
        ArgumentOutOfRangeException.ThrowIfZero(pool.Count);
        int count = Rng.Rules.Range(minEnemies, maxEnemies + 1);
        EnemyEnum[] enemies = [.. Enumerable.Range(0, count).Select(_ => MyRandom.NextRandomUniform(pool))];
        return new Wave(enemies, TurnsPerEnemy * count + TurnsPerWave);
    }

    public static List<Wave> BuildWavesFromPool(IReadOnlyList<EnemyEnum> pool, int nWaves, int minEnemies, int maxEnemies) =>
        [.. Enumerable.Range(0, nWaves).Select(_ => BuildWaveFromPool(pool, minEnemies, maxEnemies))];

    /// <summary>A hundred waves of three or four of the kinds that the first islands know.</summary>
    public static List<Wave> GenerateABunchOfWavesFromPool() => BuildWavesFromPool(BunchPool, BunchSize, BunchFewest, BunchMost);

    public static List<Wave> PickN(PseudoRandomWithMemory<Wave> pool, int n) => [.. Enumerable.Range(0, n).Select(_ => pool.GetNext())];
}
