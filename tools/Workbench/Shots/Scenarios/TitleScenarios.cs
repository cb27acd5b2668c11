namespace SevenDawns.Workbench.Shots.Scenarios;

public sealed class TitleScenarios : IScenarioFamily
{
    public IEnumerable<Scenario> Scenarios =>
    [
        new("title", shoot => shoot.Game.Start().RunFor(3)),
    ];
}
