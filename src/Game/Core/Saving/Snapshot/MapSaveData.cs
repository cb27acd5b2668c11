namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>Where the run stands on the map.</summary>
public sealed class MapSaveData
{
    public string currentLocationName = "";
    public string currentMapLocationID = "";
    public List<string> uncoveredMapLocationIDs = [];
    public List<string> shopComponent = [];

    /// <summary>The names of the left and the right stand of a shop stop.</summary>
    public IEnumerable<string> StandsAt(string stopID) => shopComponent.SkipWhile(entry => entry != stopID).Skip(1).Take(2);
}
