/*
 * Maps an icon name to two sprites, one for an active marker and one for a cleared one.
 */
namespace SevenDawns.Game.Run.Locations;

/// <summary>A room's marker on the micro map.</summary>
public sealed record MicroMapLocation(string Icon)
{
    public static readonly MicroMapLocation Hidden = new("");

    /// <summary>
    /// Records compare by value, so another marker with an empty icon is hidden too.
    /// </summary>
    public bool ShowInMicroMap => this != Hidden;

    public Sprite ActiveSprite => Sprites.Get($"icons/micromap/{Icon}");

    public Sprite InactiveSprite => Sprites.Get($"icons/micromap/{Icon}Cleared");
}
