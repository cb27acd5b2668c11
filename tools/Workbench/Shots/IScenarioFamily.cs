namespace SevenDawns.Workbench.Shots;

/// <summary>Related scenarios. The <c>shots</c> command finds every class that implements this.</summary>
public interface IScenarioFamily
{
    IEnumerable<Scenario> Scenarios { get; }
}
