/*
 * Wires the map as a lone group without neighbours and starts the selection there.
 */
namespace SevenDawns.Game.UI.Navigation.Screens;

/// <summary>The open map.</summary>
public sealed class MapNavigationScreen : NavigationScreen
{
    public override bool AllowAlternativeNavigation => true;

    public override void Initialize() => StartInOnly(MapManager.Instance.Map);
}
