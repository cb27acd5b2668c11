/*
 * Holds the state that hero and enemy records share, which SaveJson writes ahead of their own
 * fields.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>One agent on the row.</summary>
public class AgentCombatSaveData
{
    public Dir FacingDir = Dir.Left;
    public int iCell;
    public AgentStats agentStats = new();
    public List<TileSaveData> attackQueue = [];
}
