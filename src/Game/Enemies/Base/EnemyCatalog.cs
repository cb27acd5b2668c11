/*
 * Maps each listed EnemyEnum value to a factory that builds a new object of one enemy class,
 * ordinary enemies first and bosses after. Has asks whether a kind is listed, and Create looks the
 * kind up and runs its factory. The table is filled once, by the static initialiser, and the
 * methods only read it, so no order of calls is needed.
 */
namespace SevenDawns.Game.Enemies.Base;

/// <summary>The class of every kind of enemy.</summary>
public static class EnemyCatalog
{
    /// <summary>
    /// The values are lambdas rather than instances, so filling the table constructs no enemy and
    /// two enemies of one kind are separate objects. Entries go in through the indexer, so a kind
    /// listed twice would quietly keep the later factory. A new kind needs an entry here before
    /// Create can build it.
    /// </summary>
    private static readonly Dictionary<EnemyEnum, Func<Enemy>> Kinds = new()
    {
        [EnemyEnum.Archer] = () => new ArcherEnemy(),
        [EnemyEnum.Ashigaru] = () => new AshigaruEnemy(),
        [EnemyEnum.Barricade] = () => new BarricadeEnemy(),
        [EnemyEnum.BlightCharger] = () => new BlightChargerEnemy(),
        [EnemyEnum.Charger] = () => new ChargerEnemy(),
        [EnemyEnum.CorruptedProgeny] = () => new CorruptedProgenyEnemy(),
        [EnemyEnum.DravokSummoner] = () => new DravokSummonerEnemy(),
        [EnemyEnum.Dummy] = () => new DummyEnemy(),
        [EnemyEnum.Grappler] = () => new GrapplerEnemy(),
        [EnemyEnum.Guardian] = () => new GuardianEnemy(),
        [EnemyEnum.Kabukai] = () => new KabukaiEnemy(),
        [EnemyEnum.ShadowDasher] = () => new ShadowDasherEnemy(),
        [EnemyEnum.Shielder] = () => new ShielderEnemy(),
        [EnemyEnum.Shinobi] = () => new ShinobiEnemy(),
        [EnemyEnum.Sniper] = () => new SniperEnemy(),
        [EnemyEnum.Strider] = () => new StriderEnemy(),
        [EnemyEnum.Summoner] = () => new SummonerEnemy(),
        [EnemyEnum.Swapper] = () => new SwapperEnemy(),
        [EnemyEnum.Thorns] = () => new ThornsEnemy(),
        [EnemyEnum.TwinTachi] = () => new TwinTachiEnemy(),
        [EnemyEnum.Warden] = () => new WardenEnemy(),
        [EnemyEnum.YariMaster] = () => new YariMasterEnemy(),

        [EnemyEnum.BaruBoss] = () => new BaruBoss(),
        [EnemyEnum.CorruptedSoulBoss] = () => new CorruptedSoulBoss(),
        [EnemyEnum.DaisukeBoss] = () => new DaisukeBoss(),
        [EnemyEnum.DravokPhase1Boss] = () => new DravokPhase1Boss(),
        [EnemyEnum.DravokPhase2Boss] = () => new DravokPhase2Boss(),
        [EnemyEnum.FumikoBoss] = () => new FumikoBoss(),
        [EnemyEnum.GenericBoss] = () => new GenericBoss(),
        [EnemyEnum.IwaoBoss] = () => new IwaoBoss(),
        [EnemyEnum.KeltrashBoss] = () => new KeltrashBoss(),
        [EnemyEnum.KowaBoss] = () => new KowaBoss(),
        [EnemyEnum.MirdaneBoss] = () => new MirdaneBoss(),
        [EnemyEnum.OrvaneBoss] = () => new OrvaneBoss(),
        [EnemyEnum.ReiBoss] = () => new ReiBoss(),
        [EnemyEnum.StatueBoss] = () => new StatueBoss(),
        [EnemyEnum.TwinMainBoss] = () => new TwinMainBoss(),
        [EnemyEnum.TwinSideBoss] = () => new TwinSideBoss(),
        [EnemyEnum.ZariBoss] = () => new ZariBoss(),
    };

    /// <summary>
    /// Lets a caller test a kind first: Create indexes the table directly and throws
    /// KeyNotFoundException for a kind without an entry.
    /// </summary>
    public static bool Has(EnemyEnum kind) => Kinds.ContainsKey(kind);

    /// <summary>A bare enemy, good for asking about its kind. <see cref="AgentsFactory"/> gives it a body.</summary>
    public static Enemy Create(EnemyEnum kind) => Kinds[kind]();
}
