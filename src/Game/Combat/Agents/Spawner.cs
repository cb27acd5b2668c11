namespace SevenDawns.Game.Combat.Agents;

/// <summary>The puff of smoke in which an enemy enters a running fight.</summary>
public sealed class Spawner(Enemy enemy) : Component
{
    private const float FramesPerSecond = 20;
    private const float AppearTime = 0.15f;

    /// <summary>The enemy holds the cell and can be hit at once, a moment before it is seen.</summary>
    public static Enemy SpawnEnemy(Cell cell, EnemyEnum kind)
    {
        Room room = CombatSceneManager.Instance.Room;
        Enemy enemy = AgentsFactory.InstantiateEnemy(kind, room.Node);
        room.AddEnemy(enemy, cell);
        enemy.SetVisible(false);
        new Node("Spawner") { Layer = Layer.Effects }.Spawn(cell.Position).Add(new Spawner(enemy));
        return enemy;
    }

    /// <summary>Spawns a thing that somebody puts up, such as a barricade. It counts as summoned.</summary>
    public static Enemy Erect(Cell cell, EnemyEnum kind)
    {
        EffectsManager.Instance.GenericSpawningEffect();
        SoundEffectsManager.Instance.Play("ShopUpgrade");
        Enemy thing = SpawnEnemy(cell, kind);
        thing.Summoned = true;
        return thing;
    }

    protected override void OnWake()
    {
        Clip smoke = Clip.OfFrames("Spawn", Node.Add(new SpriteRenderer()), Sprites.Frames("board/Spawner"), FramesPerSecond);
        Node.Add(new Animator(smoke));
        After(AppearTime, EnemyAppears);
        Node.Destroy(smoke.Length);
    }

    // A run that ended while the smoke rose has already put the fight away: the newcomer comes without it.
    private void EnemyAppears()
    {
        enemy.SetVisible(true);
        if (enemy.Exists() && enemy.IsAlive && CombatSceneManager.Instance.HeroIsAlive)
        {
            enemy.ShowCombatUI();
            enemy.EnterCombatMode();
        }
    }
}
