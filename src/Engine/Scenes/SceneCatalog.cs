namespace SevenDawns.Engine.Scenes;

/// <summary>The scenes by name, and the change from one to the next.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static string? requested;

    /// <summary>The name of the scene on the stage.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Names a scene. Its builder returns dormant roots, which wake and then start in that order.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Builders[name] = build;

    /// <summary>Replaces everything but the kept nodes with the named scene, at the end of the frame.</summary>
    public static void Load(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Error($"There is no scene named '{name}'.");
            return;
        }

        requested = name;
    }

    internal static void LoadRequested()
    {
        if (requested == null)
        {
            return;
        }

        (Current, requested) = (requested, null);
        Stage.DestroyRoots(root => !root.Kept);
        List<Node> roots = [.. Builders[Current]()];
        roots.ForEach(root => root.Attach(null));
        roots.ForEach(root => root.UpdateActivity());
        roots.ForEach(root => root.RunHooks());
    }

    internal static void Reset()
    {
        Builders.Clear();
        (Current, requested) = ("", null);
    }
}
