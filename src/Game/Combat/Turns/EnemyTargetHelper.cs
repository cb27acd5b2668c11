namespace SevenDawns.Game.Combat.Turns;

/// <summary>Tells an enemy whom to aim at when something other than the hero stands in its way.</summary>
public sealed class EnemyTargetHelper
{
    private readonly List<Agent> potentialTargets = [];

    public void AddPotentialEnemyTarget(Agent agent) => potentialTargets.Add(agent);

    public void RemovePotentialEnemyTarget(Agent agent) => potentialTargets.Remove(agent);

    public Agent GetTarget(Agent enemy) =>
        Cell.CellsInBetween(enemy.Cell, Globals.Hero.Cell).Select(cell => cell.Agent).FirstOrDefault(IsPotentialTarget)
            ?? Globals.Hero;

    private bool IsPotentialTarget(Agent? agent) => agent != null && potentialTargets.Contains(agent);
}
