namespace SevenDawns.Workbench.Shots;

/// <summary>A way to something worth seeing. Unless it takes pictures itself, one is taken where it ends.</summary>
/// <param name="Name">The name of its picture, such as "shop-skills".</param>
/// <param name="Play">Starts the shoot's game, after giving it any saves it needs, and plays it.</param>
public sealed record Scenario(string Name, Action<Shoot> Play);
