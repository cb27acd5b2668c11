namespace SevenDawns.Game.Core.Startup;

/// <summary>Clears the stage, kept nodes included, and goes through start-up again. <see cref="Globals"/> stays.</summary>
public sealed class GameStateResetter : Component
{
    /// <summary>A storefront's connection cannot be opened twice in one process.</summary>
    private const string SparedNode = "SteamManager";

    public static IEnumerable<Node> BuildScene() => [Node.Of(new GameStateResetter())];

    protected override void OnStart()
    {
        Time.Scale = 1;

        // Last first, so that the bus outlasts its listeners.
        foreach (Node root in Stage.Roots.Reverse().Where(root => root.Name != SparedNode))
        {
            root.Destroy();
        }

        SceneCatalog.Load(SceneNames.GameInitialization);
    }
}
