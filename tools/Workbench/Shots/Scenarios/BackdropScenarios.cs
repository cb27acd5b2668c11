/*
 * Builds backdrops side by side in a bare scene that holds only a camera rig and a hero, without
 * starting a fight. There is one scenario for each file in the environments folder, plus one that
 * moves the camera through a row of four rooms. Both go through Show, which takes no picture, so a
 * single backdrop is shot where its scenario ends.
 */
namespace SevenDawns.Workbench.Shots.Scenarios;

/// <summary>Every backdrop with a hero for scale, and the camera's ways into and between them.</summary>
public sealed class BackdropScenarios : IScenarioFamily
{
    private const float RoomsApart = 20;

    /// <summary>
    /// Sorted by ordinal, so the order of the scenarios doesn't hang on how the file system lists
    /// the files.
    /// </summary>
    public static IEnumerable<string> Names => Directory.EnumerateFiles(Content.PathOf("data/environments"))
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Order(StringComparer.Ordinal);

    public IEnumerable<Scenario> Scenarios =>
    [
        .. Names.Select(name => new Scenario($"backdrop-{name}", shoot => Show(shoot, name))),
        new("backdrop-travel", Travel),
    ];

    private static void Show(Shoot shoot, params string[] rooms)
    {
        Node hero = CharacterBuilder.Build(nameof(HeroEnum.Wanderer));
        hero.LocalPosition = Px(-140, -32);
        shoot.Game.Start();
        SceneCatalog.Register(nameof(BackdropScenarios), () => [CameraRig.Build(), hero]);
        SceneCatalog.Load(nameof(BackdropScenarios));
        shoot.Game.Step(2);
        foreach ((int index, string room) in rooms.Index())
        {
            // Room n is centred on x = 20n, so four rooms stand at 0, 20, 40 and 60.
            EnvironmentBuilder.Build(room).Spawn(new Vector2(index * RoomsApart, 0)).Require<Environment>().Initialize();
        }

        shoot.Game.RunFor(8);
    }

    private static void Travel(Shoot shoot)
    {
        Show(shoot, "Camp", "BambooGrove", "BambooGrove", "Shop");
        // The camera comes down over the first room, then moves right: x = 10 is halfway between
        // the first two rooms, 30 halfway between the two groves, and 47 and 53 lie either side of
        // the last border at 50.
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 8), (0, 4), (7, 0), (10, 0), (13, 0), (30, 0), (47, 0), (53, 0)])
        {
            Stage.FindAll<SimpleCameraFollow>()[0].SetPosition(new Vector2(x, y));
            shoot.Game.Step();
            shoot.Snap($"{x:00}-{y}");
        }
    }
}
