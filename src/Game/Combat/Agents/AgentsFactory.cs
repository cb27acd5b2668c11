/*
 * Creates agents by kind and has AgentTemplates build their nodes. An enemy is hung under the
 * parent it is given, while a hero is spawned on its own. The two elite randomizers belong to the
 * single instance and can be replaced from outside.
 */
namespace SevenDawns.Game.Combat.Agents;

/// <summary>The one source of heroes and enemies, and the keeper of the draws that make elites.</summary>
public sealed class AgentsFactory : Singleton<AgentsFactory>
{
    private const float NotPickedIncreaseFactor = 1.05f;

    public PseudoRandomWithMemory<bool> EliteEnemyRandomizer { get; set; } = Randomizer(GameParams.eliteEnemyProbability);

    public PseudoRandomWithMemory<bool> CorruptedEliteEnemyRandomizer { get; set; } =
        Randomizer(GameParams.corruptedEliteEnemyProbability);

    public static Enemy InstantiateEnemy(EnemyEnum enemyEnum, Node parent)
    {
        Enemy enemy = EnemyCatalog.Create(enemyEnum);
        parent.AddChild(AgentTemplates.Build(enemy));
        return enemy;
    }

    public static Hero InstantiateHero(HeroEnum heroEnum)
    {
        // An unknown kind throws here, before any node is built or spawned.
        Hero hero = heroEnum switch
        {
            HeroEnum.Wanderer => new WandererHero(),
            HeroEnum.Ronin => new RoninHero(),
            HeroEnum.Shadow => new ShadowHero(),
            HeroEnum.Jujitsuka => new JujitsukaHero(),
            HeroEnum.ChainMaster => new ChainMasterHero(),
            _ => throw new ArgumentOutOfRangeException(nameof(heroEnum)),
        };
        AgentTemplates.Build(hero).Spawn();
        return hero;
    }

    /// <summary>
    /// The two weights add up to 1: a chance of 0.1 gives 0.1 for true and 0.9 for false.
    /// </summary>
    private static PseudoRandomWithMemory<bool> Randomizer(float chance) => new(
        [(true, chance), (false, 1 - chance)], NotPickedIncreaseFactor,
        allowSameConsecutiveResults: true, allowSameMultipleResults: false);
}
