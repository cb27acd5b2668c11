namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>Where the run stands on the map.</summary>
public sealed class MapSaveData
{
    public string currentLocationName = "";
    public string currentMapLocationID = "";
    public List<string> uncoveredMapLocationIDs = [];
    public List<string> shopComponent = [];
}
