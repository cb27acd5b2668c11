/*
 * Deals a left and a right sign to each shop stop, and carries the map's state to and from a run's
 * save. A new run gets its signs from InitializeRandomNonCombatLocations, which Initialize calls.
 * A continued run gets them from LoadFromSaveData, which has to run before Initialize, as the
 * stops take over InitiallyUncovered there. Both ways draw on the same two pickers.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>The stands of the shop stops, and what the run's file keeps of the map.</summary>
public sealed partial class Map
{
    private const float NotPickedIncreaseFactor = 2;

    public PseudoRandomWithMemory<ShopComponent> ShopComponentGeneratorLeft { get; } = PickerOf(World.Data.Shops.Left);

    public PseudoRandomWithMemory<ShopComponent> ShopComponentGeneratorRight { get; } = PickerOf(World.Data.Shops.Right);

    private IEnumerable<(string ID, ShopLocation Shop)> ShopStops =>
        MapLocations.Where(stop => stop.Location is ShopLocation).Select(stop => (stop.ID, (ShopLocation)stop.Location));

    public static ShopComponent? GetShopComponentFromName(string name)
    {
        ShopComponent? sign = World.Data.Shops.Named(name);
        if (sign == null)
        {
            Log.Error($"Map: GetShopComponentFromName: did not find a ShopComponenet with the name '{name}'");
        }

        return sign;
    }

    /// <summary>
    /// Needs the signs to be dealt already, as both of a shop's components are read without a null
    /// check.
    /// </summary>
    public void PopulateSaveData(MapSaveData save)
    {
        save.currentLocationName = CurrentMapLocation.Location.Name;
        save.currentMapLocationID = CurrentMapLocation.ID;
        save.uncoveredMapLocationIDs = [.. MapLocations.Where(stop => stop.Uncovered).Select(stop => stop.ID)];
        foreach ((string id, ShopLocation shop) in ShopStops)
        {
            save.shopComponent.AddRange(id, shop.LeftShopComponent!.TechnicalName, shop.RightShopComponent!.TechnicalName);
        }
    }

    /// <summary>A shop stop that the file does not know, or whose stand is gone, is dealt a new one.</summary>
    public void LoadFromSaveData(MapSaveData save)
    {
        // An unknown ID gives null, and CurrentMapLocation then falls back to the initial stop.
        currentMapLocation = WithId(save.currentMapLocationID);
        foreach (MapLocation stop in MapLocations)
        {
            stop.InitiallyUncovered = save.uncoveredMapLocationIDs.Contains(stop.ID);
        }

        foreach ((string id, ShopLocation shop) in ShopStops)
        {
            // An unknown name becomes null but keeps its place, so a lost left sign does not pull
            // the right one into its slot: index 0 is left, 1 is right.
            ShopComponent?[] saved = [.. save.StandsAt(id).Select(World.Data.Shops.Named)];
            shop.AssignShopComponents(
                saved.ElementAtOrDefault(0) ?? ShopComponentGeneratorLeft.GetNext(),
                saved.ElementAtOrDefault(1) ?? ShopComponentGeneratorRight.GetNext());
        }
    }

    private static PseudoRandomWithMemory<ShopComponent> PickerOf(ShopComponent[] signs) =>
        new([.. signs.Select(sign => (sign, 1f))], NotPickedIncreaseFactor, allowSameConsecutiveResults: false);

    private void InitializeRandomNonCombatLocations()
    {
        ShopLocation[] shops = [.. ShopStops.Select(stop => stop.Shop)];
        ShopLocation[] late = [.. shops.Where(shop => shop.Island is not (IslandEnum.green or IslandEnum.brown))];
        // At most one shop outside the green and brown islands gets the gamble as its left sign;
        // with no such shop this is null and matches none.
        ShopLocation? gamble = late.Length > 0 ? MyRandom.NextRandomUniform(late) : null;
        foreach (ShopLocation shop in shops)
        {
            shop.AssignShopComponents(
                shop == gamble ? World.Data.Shops.WarriorGamble : ShopComponentGeneratorLeft.GetNext(),
                ShopComponentGeneratorRight.GetNext());
        }
    }
}
