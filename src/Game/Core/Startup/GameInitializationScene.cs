namespace SevenDawns.Game.Core.Startup;

/// <summary>The start-up scene: the managers that live until the next reset, and then the start-up sequence.</summary>
public static class GameInitializationScene
{
    public static IEnumerable<Node> Build(DeveloperUtils developerUtils) =>
    [
        Kept(new EventsManager()),
        Kept(new SaveDataManager()),
        Kept(new UnlocksManager()),
        AudioManagers.Build(),
        Node.Of(new GameInitialization(developerUtils)),
    ];

    private static Node Kept(Component manager) => Node.Of(manager, new KeepAcrossScenes());
}
