namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// The start-up scene: the managers that live until the next reset, the one that lives as long as the process, and then
/// the start-up sequence.
/// </summary>
public static class GameInitializationScene
{
    public static IEnumerable<Node> Build(DeveloperUtils developerUtils) =>
    [
        .. SteamManager.Made ? (Node[])[] : [Kept(new SteamManager())],
        Kept(new EventsManager()),
        Kept(new SaveDataManager()),
        Kept(new UnlocksManager()),
        Kept(new WindowWatch()),
        AudioManagers.Build(),
        Node.Of(new GameInitialization(developerUtils)),
    ];

    private static Node Kept(Component manager) => Node.Of(manager, new KeepAcrossScenes());
}
