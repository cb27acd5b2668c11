namespace SevenDawns.Game.Enemies.Waves;

/// <summary>Enemies that enter a room together.</summary>
/// <param name="duration">The turns that the room waits before its next wave is due.</param>
/// <param name="probability">The wave's weight in its pool; 0 keeps it out.</param>
public sealed class Wave(IEnumerable<EnemyEnum> enemies, int duration, float probability = 1, bool summoned = false)
{
    private readonly List<EnemyEnum> enemiesToSpawn = [.. enemies];

    public int Duration { get; } = duration;

    public float Probability { get; } = probability;

    public bool Summoned { get; } = summoned;

    public IReadOnlyList<EnemyEnum> Enemies => enemiesToSpawn;

    public int NEnemies => enemiesToSpawn.Count;

    public List<string> ListOfEnemyNames => [.. enemiesToSpawn.Select(kind => EnemyCatalog.Create(kind).TechnicalName)];

    /// <summary>Brings enemies into the current room on somebody's call.</summary>
    public static void Summon(params IEnumerable<EnemyEnum> enemies) =>
        new Wave(enemies, duration: 1, summoned: true).Spawn(CombatSceneManager.Instance.Room);

    /// <summary>Spawns as many of the enemies as there are free cells for, and none around a fallen hero.</summary>
    public void Spawn(Room room)
    {
        if (!Globals.Hero.IsAlive)
        {
            return;
        }

        foreach ((EnemyEnum kind, Cell cell) in FairSpawning.GetFairSpawningPositions(enemiesToSpawn, room.Grid))
        {
            Spawner.SpawnEnemy(cell, kind).Summoned = Summoned;
        }

        EffectsManager.Instance.GenericSpawningEffect();
        EventsManager.Instance.NewWaveSpawns.Invoke(this);
        if (Globals.Developer)
        {
            EventsManager.Instance.LogToGameScreen.Invoke(string.Join(", ", ListOfEnemyNames));
        }
    }
}
