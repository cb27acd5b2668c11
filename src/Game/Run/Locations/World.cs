namespace SevenDawns.Game.Run.Locations;

/// <summary>The designer's world: its locations, how the map joins them, and the stands of its shops.</summary>
public sealed class World
{
    private readonly Location[] locations = Content.ReadJson<Location[]>("data/world/locations.json");
    private readonly Chart chart = Content.ReadJson<Chart>("data/world/map.json");

    private World() { }

    public static World Data => field ??= new World();

    public IReadOnlyList<Location> Locations => locations;

    public IReadOnlyList<Stop> Stops => chart.Stops;

    public IReadOnlyList<Road> Roads => chart.Roads;

    public ShopSigns Shops { get; } = Content.ReadJson<ShopSigns>("data/world/stands.json");

    public Location this[LocationEnum location] => locations.First(record => record.LocationEnum == location);

    /// <summary>The record behind a stop. A shop stop gets one of its own, since the run deals it its stands.</summary>
    public Location LocationOf(Stop stop) => this[stop.Location] switch
    {
        { SubLocations: [{ Rooms: [{ Kind: RoomKind.Shop }] }] } shop => new ShopLocation
        {
            LocationEnum = shop.LocationEnum,
            Island = shop.Island,
            Sector = shop.Sector,
            SubLocations = shop.SubLocations,
        },
        var other => other,
    };

    /// <summary>The location a run was saved in, stands included, or null when the world has no such stop.</summary>
    public Location? SavedLocation(MapSaveData save)
    {
        Location? location = Stops.Where(stop => stop.Id == save.currentMapLocationID).Select(LocationOf).FirstOrDefault();
        if (location is ShopLocation shop)
        {
            ShopComponent?[] stands = [.. save.StandsAt(save.currentMapLocationID).Select(Shops.Named)];
            shop.AssignShopComponents(stands.ElementAtOrDefault(0), stands.ElementAtOrDefault(1));
        }

        return location;
    }

    /// <summary>The room a run was saved in, or null when the world has no such room.</summary>
    public RoomData? SavedRoom(RunSaveData save)
    {
        Stop? stop = Stops.FirstOrDefault(stop => stop.Id == save.mapSaveData.currentMapLocationID);
        SubLocation? slot = stop == null
            ? null
            : this[stop.Location].SubLocations.ElementAtOrDefault(save.progressionSaveData.iRoomInProgress);
        return slot?.Rooms.ElementAtOrDefault(save.progressionSaveData.iRoomVariant);
    }

    private sealed record Chart(Stop[] Stops, Road[] Roads);
}
