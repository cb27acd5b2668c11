/*
 * Picks a random reachable stop on the map and runs the game until the map names that stop as the
 * current location.
 */
using SevenDawns.Workbench.Autoplay.Devices;

namespace SevenDawns.Workbench.Autoplay.Screens;

/// <summary>Takes any open road, so that many runs cover every route.</summary>
public sealed class OnMap(Driver driver, Random chance) : IScreen
{
    private const float UncoveringSeconds = 2;

    /// <summary>
    /// One uncovered stop is enough here. Play then gives the others time to uncover, since its own
    /// choice asks only for Reachable.
    /// </summary>
    public bool IsUp =>
        MapManager.InstanceOrNull is { Interactable: true, Map: { LocationSelectionMode: true, MovingInProgress: false } map }
        && map.ReachableLocations.Any(stop => stop is { Reachable: true, Uncovered: true });

    public void Play()
    {
        Map map = MapManager.Instance.Map;
        driver.Game.RunFor(UncoveringSeconds);
        MapLocation next = chance.Among([.. map.ReachableLocations.Where(stop => stop.Reachable)]);
        driver.Pick(next);
        driver.Game.RunUntil(() => map.CurrentMapLocation == next, awaited: $"the arrival at {next.ID}");
    }
}
