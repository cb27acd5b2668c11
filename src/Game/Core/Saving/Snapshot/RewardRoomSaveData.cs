namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>A reward room in progress.</summary>
public sealed class RewardRoomSaveData
{
    public int rerollPrice = -1;
    public RewardSaveData reward = new();
}
