namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>Where the run stands within its location.</summary>
public sealed class ProgressionSaveData
{
    public int iRoomInProgress;
    public int iRoomVariant;
    public List<int> corruptedBossSectors = [];
}
