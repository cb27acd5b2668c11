/*
 * Checks the links between agents, cells and tiles and returns a sentence for each broken one, or
 * nothing if they all agree. The list is filled before Faults returns, so it describes the board
 * at the time of the call.
 */
namespace SevenDawns.Workbench.Playing;

/// <summary>What must be true of the board between turns.</summary>
public static class BoardCheck
{
    /// <summary>Everything that is wrong now, in words.</summary>
    public static IEnumerable<string> Faults()
    {
        // Only the living are listed, so a cell still held by a dead agent is reported from the
        // cell's side.
        List<Agent> agents = CombatManager.Instance.Agents.FindAll(agent => agent.IsAlive);
        return
        [
            .. CombatManager.Instance.Enemies.Where(enemy => !enemy.IsAlive).Select(enemy => $"{enemy.Node.Name} is dead but fights on"),
            .. agents.Where(agent => agent.Cell.Agent != agent).Select(agent => $"{agent.Node.Name} does not hold its cell"),
            .. agents.Where(agent => !agent.AgentPositionMatchesCellPosition()).Select(agent => $"{agent.Node.Name} stands off its cell"),
            .. CombatSceneManager.Instance.Room.Grid.Cells
                .Where(cell => cell.Agent is { } holder && (holder.Cell != cell || !agents.Contains(holder)))
                .Select(cell => $"cell {cell.IndexInGrid} is held by {cell.Agent!.Node.Name}, who is not there"),
            .. TilesManager.Instance.Deck
                .Where(tile => tile.TileContainer?.Tile != tile && tile != TilesManager.Instance.TileBeingDragged)
                .Select(tile => $"the {tile.Attack.AttackEnum} tile is lost"),
        ];
    }
}
