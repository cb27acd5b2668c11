/*
 * Holds the run's position as a location, a room index and a variant index, and turns it into
 * rooms. Initialize takes that position from the save or from the map's starting point. Afterwards
 * Next advances within a location, InitializeLocation enters another, and BuildRoom spawns the
 * room at the current position. Events add the rest: the start of a run may draw the sectors with
 * corrupted bosses, and clearing an island may produce a new random deck.
 */
namespace SevenDawns.Game.Run.Locations;

/// <summary>Knows which room of which location the run has come to, and builds it.</summary>
public sealed class Progression(Map map) : Singleton<Progression>
{
    private const int CorruptibleSectors = 6;
    private const float FirstCorruptionChance = 0.5f;
    private const float CorruptionChanceStep = 0.2f;

    /// <summary>
    /// Counts from 0 and must stay below CurrentLocation.NRooms, because it indexes the location's
    /// rooms directly.
    /// </summary>
    private int iRoom;
    /// <summary>
    /// Belongs to the room at iRoom. After Next it still holds the previous room's variant until
    /// BuildRoom picks a new one.
    /// </summary>
    private int iRoomVariant;

    public static Location TutorialLocation => World.Data[LocationEnum.Tutorial];

    public Location CurrentLocation { get; set; } = null!;

    public List<int> CorruptedBossSectors { get; set; } = [];

    /// <summary>
    /// With three rooms this is true at index 2.
    /// </summary>
    public bool IsLastRoomInLocation => iRoom + 1 == CurrentLocation.NRooms;

    public bool InDravokCastle => CurrentLocation.Island == IslandEnum.dravok;

    public bool InCorruptedBossSector => CorruptedBossSectors.Contains(CurrentLocation.Sector);

    /// <summary>Leaving this room wins the run. Only the last day goes on beyond the castle's first boss.</summary>
    public bool IsLastLevel =>
        InDravokCastle && (IsLastRoomInLocation || (Globals.Day < Globals.CurrentlyImplementedMaxDay && CurrentRoom.IsBossRoom));

    private RoomData CurrentRoom => CurrentLocation.GetRoom(iRoom, iRoomVariant);

    /// <summary>Until the first win, every run plays the first variants.</summary>
    public static int PickRoomVariant(Location location, int iRoom) =>
        location.NVariantsForRoom(iRoom) > 1 && UnlocksManager.Instance.DravokDefeated
            ? Rng.Rules.Range(0, location.NVariantsForRoom(iRoom))
            : 0;

    /// <summary>
    /// When continuing, the map must have loaded its data first, because LoadFromSaveData reads the
    /// current location from the map.
    /// </summary>
    public void Initialize()
    {
        if (Globals.ContinueRun)
        {
            RunSaveData save = SaveDataManager.Instance.runSaveData;
            map.LoadFromSaveData(save.mapSaveData);
            map.Initialize();
            LoadFromSaveData(save.progressionSaveData);
        }
        else
        {
            map.Initialize();
            InitializeLocation(Globals.Tutorial ? TutorialLocation : map.CurrentMapLocation.Location);
        }
    }

    /// <summary>
    /// Starts at room 0 unless a developer switch says otherwise. ShortLocations takes precedence
    /// and jumps to the last room. A custom index is clamped: in a location of three rooms, 7
    /// becomes 2.
    /// </summary>
    public void InitializeLocation(Location location)
    {
        DeveloperUtils switches = Globals.DeveloperUtils;
        (CurrentLocation, iRoom, iRoomVariant) = (location, 0, 0);
        if (switches.ShortLocations)
        {
            iRoom = location.NRooms - 1;
        }
        else if (switches.CustomLocation)
        {
            iRoom = Math.Clamp(switches.initialRoomIndex, 0, location.NRooms - 1);
        }
    }

    /// <summary>
    /// Does not check the end of the location, so IsLastRoomInLocation must be false beforehand, as
    /// RoomFlow makes sure.
    /// </summary>
    public void Next() => iRoom++;

    public Room BuildRoom(Vector2 roomPosition, bool loadRoomStateFromSaveData)
    {
        if (!loadRoomStateFromSaveData)
        {
            // Must precede the first use of CurrentRoom below. A restored room skips this, or it
            // could come back as a different variant from the one its state was saved in.
            iRoomVariant = PickRoomVariant(CurrentLocation, iRoom);
        }

        Room room = RoomTemplates.Build(CurrentRoom).Spawn(roomPosition).Require<Room>();
        (Location location, int index) = (CurrentLocation, iRoom);
        // The name is looked up on demand from the captured location and index, so this room keeps
        // its own name after the progression has moved on.
        room.Initialize(() => location.GetRoomName(index), CurrentRoom.Id, loadRoomStateFromSaveData);
        room.IndexInLocation = iRoom;
        if (loadRoomStateFromSaveData)
        {
            room.LoadFromSaveData(SaveDataManager.Instance.runSaveData);
        }

        if (room is ShopRoom shopRoom)
        {
            (ShopComponent? left, ShopComponent? right) = StandsOfShopRoom(loadRoomStateFromSaveData);
            shopRoom.InitializeShop(left!, right!);
        }

        return room;
    }

    /// <summary>The two stands of the shop room being built: as saved, as the map shows them, or the port's.</summary>
    public (ShopComponent? Left, ShopComponent? Right) StandsOfShopRoom(bool loadRoomStateFromSaveData)
    {
        if (loadRoomStateFromSaveData)
        {
            ShopRoomSaveData save = SaveDataManager.Instance.runSaveData.shopRoom;
            return (Map.GetShopComponentFromName(save.leftShopComponentName),
                Map.GetShopComponentFromName(save.rightShopComponentName));
        }

        // Shop locations already carry their stands. In any other location, the left stand comes
        // from the map's generator and the right one is the port's own.
        return CurrentLocation is ShopLocation shop
            ? (shop.LeftShopComponent, shop.RightShopComponent)
            : (map.ShopComponentGeneratorLeft.GetNext(), World.Data.Shops.MoonlitPortShop);
    }

    public void PopulateSaveData(ProgressionSaveData save) =>
        (save.iRoomInProgress, save.iRoomVariant, save.corruptedBossSectors) = (iRoom, iRoomVariant, CorruptedBossSectors);

    public void LoadFromSaveData(ProgressionSaveData save)
    {
        // The location itself is not in the progression's save data; it follows from the map's
        // current stop.
        CurrentLocation = map.CurrentMapLocation.Location;
        (iRoom, iRoomVariant, CorruptedBossSectors) = (save.iRoomInProgress, save.iRoomVariant, save.corruptedBossSectors);
    }

    protected override void OnStart()
    {
        EventsManager.Instance.BeginRun.AddListener(OnBeginRun);
        EventsManager.Instance.IslandCleared.AddListener(OnIslandCleared);
    }

    // Each corrupted sector makes the next less likely, and each clean one more so.
    private static IEnumerable<int> DrawCorruptedSectors()
    {
        float chance = FirstCorruptionChance;
        for (int sector = 1; sector <= CorruptibleSectors; sector++)
        {
            // With CorruptionEverywhere the random value is not drawn at all, and sectors 1 to 6
            // are all returned.
            bool corrupted = Ascension.CorruptionEverywhere || Rng.Rules.Value < chance;
            // Starting at 0.5, a corrupted sector lowers the next chance to 0.3, while a clean one
            // raises it to 0.7. Three clean sectors in a row would give 1.1, which is clamped to
            // 1.
            chance = Math.Clamp(chance + (corrupted ? -CorruptionChanceStep : CorruptionChanceStep), 0, 1);
            if (corrupted)
            {
                yield return sector;
            }
        }
    }

    private void OnIslandCleared((IslandEnum Island, int Day) cleared)
    {
        if (cleared.Island == IslandEnum.brown)
        {
            StartingDeckSelection.GenerateAndSaveNewRandomDeck(GameParams.baseRerollPriceForStartingRandomDeck);
        }
    }

    private void OnBeginRun()
    {
        // A continued run keeps the sectors loaded from its save; drawing again would change its
        // bosses midway.
        if (!Globals.ContinueRun && Ascension.CorruptedBosses)
        {
            CorruptedBossSectors = [.. DrawCorruptedSectors()];
        }
    }
}
