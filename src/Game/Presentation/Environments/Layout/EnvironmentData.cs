namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>The layers of a place from back to front, as the workbench bakes them.</summary>
public sealed record EnvironmentData(IReadOnlyList<LayerData> Layers)
{
    public static string FileOf(string name) => $"data/environments/{name}.json";
}
