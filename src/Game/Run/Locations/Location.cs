namespace SevenDawns.Game.Run.Locations;

/// <summary>A place that a run passes through: a sequence of rooms on one of the islands.</summary>
public class Location
{
    protected const string Table = "Locations";

    /// <summary>The key of its name and the name of its icon on the map.</summary>
    public virtual string TechnicalName => LocationEnum.ToString();

    public required LocationEnum LocationEnum { get; init; }

    public required IslandEnum Island { get; init; }

    public required int Sector { get; init; }

    /// <summary>Beating the boss here clears the island.</summary>
    public bool IsLastCombatLocationInIsland { get; init; }

    public required SubLocation[] SubLocations { get; init; }

    public virtual string Name => LocalizationUtils.LocalizedString(Table, TechnicalName);

    public int NRooms => SubLocations.Length;

    public int NVariantsForRoom(int iRoom) => SubLocations[iRoom].Rooms.Length;

    public RoomData GetRoom(int iRoom, int iVariant) => SubLocations[iRoom].Rooms[iVariant];

    /// <summary>The location's name on one line; wave rooms are told apart by a tally of strokes.</summary>
    public string GetRoomName(int iRoom)
    {
        string name = Name.Replace('\n', ' ');
        int strokes = SubLocations[..(iRoom + 1)].Count(HoldsWaves);
        return HoldsWaves(SubLocations[iRoom]) ? $"{name} - {new string('I', strokes)}" : name;
    }

    /// <summary>Logs every room that could not be played.</summary>
    public void Validate()
    {
        if (SubLocations.Any(slot => slot.Rooms.Length == 0))
        {
            Log.Error($"Location validation error: no rooms defined in '{TechnicalName}'");
        }

        foreach (RoomData room in SubLocations.SelectMany(slot => slot.Rooms).Where(room => room.Kind == RoomKind.Wave))
        {
            if (room.Id == "")
            {
                Log.Error($"Location validation error: missing id for wave room in '{TechnicalName}'");
            }
            else if (WavesFactory.GetWaves(room.Id) == null)
            {
                Log.Error($"Wave id not defined or missing wave in '{TechnicalName}', id: '{room.Id}");
            }
        }
    }

    private static bool HoldsWaves(SubLocation slot) => slot.Rooms is [{ Kind: RoomKind.Wave }, ..];
}
