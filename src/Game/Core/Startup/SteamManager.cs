namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// The home of a storefront's connection, which a process may open only once: start-up makes it the first time, and every
/// reset spares it. This build is sold through no storefront, so the connection is never opened.
/// </summary>
public sealed class SteamManager : Component
{
    public const string NodeName = nameof(SteamManager);

    /// <summary>Whether a storefront's connection is open; never, here.</summary>
    public bool Initialized => false;

    public static bool Made => Stage.Roots.Any(root => root.Name == NodeName);
}
