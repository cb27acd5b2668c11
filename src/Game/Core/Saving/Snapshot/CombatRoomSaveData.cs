/*
 * Keeps a fight's enemies and wave state; the countdown may go negative, down to -99.
 */
namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>A fight in progress.</summary>
public sealed class CombatRoomSaveData
{
    public List<EnemyCombatSaveData> enemies = [];
    public int iWave;
    public int nTurnsBeforeNextWave;
}
