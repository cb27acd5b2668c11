using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class MapScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios => [new("map", Cross), new("map-browsing", Browse)];

    private static void Cross(Shoot shoot)
    {
        var tour = new MapTour(shoot.Game, everythingUnlocked: true);
        Choose("bamboo-grove");
        tour.Travel("shop-green");
        Choose("ancient-battleground");
        tour.Travel("shop-brown", "port-city");
        Choose("temple-gate");
        Choose("shop-red-south");
        tour.Travel("hot-springs");
        Choose("shop-gray");
        tour.Travel("orvane-fortress");
        Choose("shop-dravok-north");

        void Choose(string id)
        {
            tour.OpenSelection();
            shoot.Game.Hands.Hover(tour[id].Position);
            shoot.Game.RunFor(1.3f);
            shoot.Snap(id);
            tour.WalkTo(tour[id]);
        }
    }

    private static void Browse(Shoot shoot)
    {
        var tour = new MapTour(shoot.Game, everythingUnlocked: true);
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
