namespace SevenDawns.Game.Run.Rooms;

/// <summary>The developer's sandbox. It never ends, and refills itself as its configuration says.</summary>
public sealed class PlaygroundRoom : CombatRoom
{
    private const int DummyCount = 2;

    public static PlaygroundConfig PlaygroundConfig => Globals.DeveloperUtils.playgroundConfig;

    public override string BannerTextBegin => Name;

    public override void Begin()
    {
        base.Begin();
        BeginFight();
        Refill();
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        Refill();
        yield return Wait.Frame;
    }

    public override void End()
    {
    }

    private void Refill()
    {
        List<EnemyEnum> kinds = WaveCleared ? NextEnemies() : [];
        if (kinds.Count > 0)
        {
            new Wave(kinds.Select(kind => kind >= EnemyEnum.DaisukeBoss ? EnemyEnum.Dummy : kind), duration: 1).Spawn(this);
        }
    }

    private static List<EnemyEnum> NextEnemies() => PlaygroundConfig.style switch
    {
        PlaygroundConfig.Style.Dummies => [.. Enumerable.Repeat(EnemyEnum.Dummy, DummyCount)],
        PlaygroundConfig.Style.Wave => [.. PlaygroundConfig.wave],
        PlaygroundConfig.Style.RandomWavesFromPool when PlaygroundConfig.pool.Length > 0 => DrawFromPool(),
        _ => [],
    };

    private static List<EnemyEnum> DrawFromPool()
    {
        int fewest = (int)PlaygroundConfig.gridSize + 1;
        int count = Rng.Rules.Range(fewest, fewest + 2);
        return [.. Enumerable.Range(0, count).Select(_ => MyRandom.NextRandomUniform(PlaygroundConfig.pool))];
    }
}
