namespace SevenDawns.Game.Core.Startup;

/// <summary>Clears the stage, kept nodes included, and goes through start-up again. <see cref="Globals"/> stays.</summary>
public sealed class GameStateResetter : Component
{
    /// <summary>A storefront's connection cannot be opened twice in one process, and the sign-in outlasts a run.</summary>
    private static readonly string[] SparedNodes =
        [SteamManager.NodeName, Controller.NodeName, nameof(LumenbayAPI), nameof(AnalyticsAPI)];

    public static IEnumerable<Node> BuildScene() => [Node.Of(new GameStateResetter())];

    public static void ClearStage()
    {
        Time.Scale = 1;

        // Last first, so that the bus outlasts its listeners.
        foreach (Node root in Stage.Roots.Reverse().Where(root => !SparedNodes.Contains(root.Name)))
        {
            root.Destroy();
        }
    }

    protected override void OnStart()
    {
        // Start-up reads the saves again: a folder taken away meanwhile gets back what the game holds before it is read.
        DataFolder.KeepThere();
        ClearStage();
        SceneCatalog.Load(SceneNames.GameInitialization);
    }
}
