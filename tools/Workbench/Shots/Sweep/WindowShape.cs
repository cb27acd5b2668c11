namespace SevenDawns.Workbench.Shots.Sweep;

/// <summary>
/// A proportion of window, across to down, with a small and a large size of it that screens really come in, and the
/// editions that have windows so shaped.
/// </summary>
public sealed record WindowShape(string Name, Vector2 Small, Vector2 Large, Globals.Platform[] Platforms)
{
    /// <summary>Where an edition's own screen is of this shape, its sizes, as a console's handheld and docked screens.</summary>
    public Dictionary<Globals.Platform, (Vector2 Small, Vector2 Large)> OwnScreens { get; init; } = [];

    public Vector2 SmallOn(Globals.Platform platform) => OwnScreens.TryGetValue(platform, out var own) ? own.Small : Small;

    public Vector2 LargeOn(Globals.Platform platform) => OwnScreens.TryGetValue(platform, out var own) ? own.Large : Large;
}
