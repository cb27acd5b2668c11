/*
 * Pictures the map in two ways, both through a MapTour with everything unlocked: place by place
 * along a crossing, and reopened during a fight.
 */
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class MapScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios => [new("map", Cross), new("map-browsing", Browse)];

    private static void Cross(Shoot shoot)
    {
        var tour = new MapTour(shoot.Game, everythingUnlocked: true);
        // Each place is snapped under its own id before the walk to it.
        tour.Cross(id =>
        {
            tour.PointAt(id);
            shoot.Snap(id);
            tour.WalkTo(tour[id]);
        });
    }

    private static void Browse(Shoot shoot)
    {
        var tour = new MapTour(shoot.Game, everythingUnlocked: true);
        // Raises the end of combat directly, so no fight has to be won before the grove opens.
        EventsManager.Instance.EndOfCombat.Invoke();
        shoot.Game.RunUntil(() => tour["bamboo-grove"] is { Reachable: true, InfoBoxEnabled: true });
        tour.WalkTo(tour["bamboo-grove"]);
        shoot.Game.RunUntil(() => CombatSceneManager.Instance.IsCoreGameplay);
        shoot.Game.RunFor(1);
        shoot.Snap("before");
        shoot.Game.Hands.Perform(ActionNames.Combat.MapToggle);
        shoot.Game.RunFor(1);
        shoot.Snap("open");
    }
}
