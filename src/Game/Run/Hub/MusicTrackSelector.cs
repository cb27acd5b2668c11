/*
 * Turns a room's kind, its location and two flags into a track name and plays it. Special rooms
 * are decided by kind, bosses and some rewards by location as well, and everything else takes the
 * location's own track. A location without one falls back to the default track with a warning.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>Which music belongs to which room.</summary>
public static class MusicTrackSelector
{
    private const string DefaultTrack = "Prelude";

    /// <summary>
    /// A location missing here is looked up as null and does not throw; TrackNameForRoom then warns
    /// and uses DefaultTrack.
    /// </summary>
    private static readonly Dictionary<LocationEnum, string> LocationTracks = new()
    {
        [LocationEnum.BambooGrove] = "BambooGrove",
        [LocationEnum.AncientBattleground] = "HibikuWastelands",
        [LocationEnum.WaterfallCaves] = "WhisperingCaves",
        [LocationEnum.PortCity] = "MoonlitPort",
        [LocationEnum.TempleGate] = "SpiritGateway",
        [LocationEnum.HotSprings] = "HotSprings",
        [LocationEnum.Graveyard] = "ForsakenGrounds",
        [LocationEnum.TheatreOfIllusions] = "TheatreOfIllusions",
        [LocationEnum.KeltrashKeep] = "KeltrashKeep",
        [LocationEnum.OrvaneFortress] = "OrvaneFortress",
        [LocationEnum.MirdaneGarden] = "MirdaneGarden",
        [LocationEnum.DravokCastle] = "DravokCastle",
        [LocationEnum.Tutorial] = DefaultTrack,
        [LocationEnum.Playground] = DefaultTrack,
    };

    public static void PlayMusicForRoom(Room room, LocationEnum location, bool isCorruptedSector, bool isLastRoomInLocation) =>
        MusicManager.Instance.Play(TrackNameForRoom(room.Data, location, isCorruptedSector, isLastRoomInLocation));

    public static string TrackNameForRoom(RoomData room, LocationEnum location, bool isCorruptedSector, bool isLastRoomInLocation)
    {
        // The first matching arm wins, so the order of the Reward arms counts. In PortCity a
        // NewTile reward gets SoundscapeWind wherever it stands; another reward gets a soundscape
        // only as the last room, and otherwise falls through to MoonlitPort.
        string? track = room.Kind switch
        {
            RoomKind.Camp => DefaultTrack,
            RoomKind.Shop => location == LocationEnum.PortCity ? "TheAstronomer" : "Shop",
            RoomKind.DravokBoss => "DravokQuelmor",
            RoomKind.CorruptedSoulBoss => "CrimsonShrine",
            RoomKind.Boss or RoomKind.ZariBoss => BossTrack(location, isCorruptedSector),
            RoomKind.Reward when location == LocationEnum.PortCity && room.Reward == RewardKind.NewTile => "SoundscapeWind",
            RoomKind.Reward when isLastRoomInLocation => Soundscape(location),
            _ => LocationTracks.GetValueOrDefault(location),
        };
        // Only the last arm can yield null, as the others all name a track.
        if (track == null)
        {
            Log.Warning($"TrackNameForRoom: I should not be getting here. Location: {location}, "
                + $"corrupted? {isCorruptedSector}, lastRoomInLoc? {isLastRoomInLocation}");
        }

        return track ?? DefaultTrack;
    }

    /// <summary>
    /// The three locations named here keep their track even in a corrupted sector: KeltrashKeep
    /// gives Daimyo either way, while HotSprings gives CorruptedBoss or Boss.
    /// </summary>
    private static string BossTrack(LocationEnum location, bool corrupted) => location switch
    {
        LocationEnum.KeltrashKeep or LocationEnum.OrvaneFortress or LocationEnum.MirdaneGarden => "Daimyo",
        _ => corrupted ? "CorruptedBoss" : "Boss",
    };

    /// <summary>
    /// Unlisted locations get the wind, so this never returns null.
    /// </summary>
    private static string Soundscape(LocationEnum location) => location switch
    {
        LocationEnum.BambooGrove or LocationEnum.MirdaneGarden => "SoundscapeRiverBirds",
        LocationEnum.WaterfallCaves => "SoundscapeCave",
        LocationEnum.Graveyard or LocationEnum.TheatreOfIllusions or LocationEnum.DravokCastle => "SoundscapeHaunted",
        _ => "SoundscapeWind",
    };
}
