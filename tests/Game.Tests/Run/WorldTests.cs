/*
 * Checks the world's data from two sides. One test plays the map headlessly, trip after trip,
 * until each road it has seen has been walked, and the others assert directly on the locations,
 * rooms, stops and roads in World.Data. RoomsOf flattens a location's slots into rooms and Rooms
 * does so for the whole world, while PadTargets serves the road test by exploring the map with pad
 * directions. Tests that touch the unlocks, the day, the sprites or the content files start a
 * HeadlessGame before they read anything.
 */
namespace SevenDawns.Game.Tests.Run;

/// <summary>Sweeps the world's data for anything a run could not get through.</summary>
public sealed class WorldTests
{
    private static IEnumerable<RoomData> Rooms => World.Data.Locations.SelectMany(RoomsOf);

    [Theory]
    [InlineData(false, "AncientBattleground Graveyard TheatreOfIllusions MirdaneGarden ShopPurple ShopDarkGreen")]
    [InlineData(true, "")]
    public void EveryRoadCanBeSeenChosenByPadAndFollowedToTheCastle(bool unlocked, string neverReached)
    {
        // Counts how often each road was walked, over all trips. A count of 0 marks a road that
        // was offered but not yet taken.
        Dictionary<(string From, string To), int> walks = [];
        // Each pass is a new trip that ends where nothing more is reachable. A road first seen on
        // the latest trip stands at 0 and so forces another one.
        do
        {
            using var trip = new HeadlessGame { Fps = 20 };
            var tour = new MapTour(trip, unlocked);
            while (tour.Map.ReachableLocations.ToList() is [_, ..] choices)
            {
                string from = tour.Map.CurrentMapLocation.ID;
                tour.OpenSelection();
                // The first argument is the superset: the pad may reach other targets too, but it
                // has to reach each location that can be chosen.
                Assert.Subset(PadTargets(tour.Map), choices.ToHashSet<INavigationTarget>());
                // TryAdd leaves the counts of earlier trips alone; resetting them here would keep
                // the outer loop from ending.
                choices.ForEach(choice => walks.TryAdd((from, choice.ID), 0));
                // The least walked road goes first, and the earliest wins a tie: counts of 1, 0, 0
                // lead down the second road now and down the third on the next visit.
                MapLocation next = choices.MinBy(choice => walks[(from, choice.ID)])!;
                walks[(from, next.ID)]++;
                tour.WalkTo(next);
            }

            Assert.Equal(LocationEnum.DravokCastle, tour.Map.CurrentMapLocation.Location.LocationEnum);
        }
        while (walks.ContainsValue(0));

        // Either end of a road counts as reached, so the stop where the trips begin is included
        // although no road need lead to it.
        var reached = World.Data.Stops.Where(stop => walks.Keys.Any(road => road.From == stop.Id || road.To == stop.Id));
        var missed = Enum.GetValues<LocationEnum>().Except(reached.Select(stop => stop.Location));
        // The names come in the order of the enum's values, which Except keeps, so the expected
        // list has to follow that order as well. Trim drops the leading space when neverReached is
        // empty.
        Assert.Equal($"{neverReached} Tutorial Playground".Trim(), string.Join(' ', missed));
    }

    [Fact]
    public void RowsAreOddAndHoldTheirLargestWave()
    {
        using HeadlessGame game = new HeadlessGame().WithSave().Start();
        UnlocksManager.Instance.UnlockEverything();
        Assert.All(Rooms, room => Assert.True(room.Cells % 2 == 1 && room.Cells <= Globals.MaxRoomSize));
        // A room without a boss cell counts as 0 here, so the hero's cell alone decides. In a room
        // of 7 cells the highest index allowed is 6.
        Assert.All(Rooms, room => Assert.InRange(Math.Max(room.HeroCell, room.BossCell ?? 0), 0, room.Cells - 1));
        for (int draw = 0; draw < 70; draw++)
        {
            // The days run from 1 to the maximum and then wrap: with a maximum of 7, draw 6 gives
            // day 7 and draw 7 gives day 1 again.
            Globals.Day = draw % Globals.CurrentlyImplementedMaxDay + 1;
            Assert.All(
                Rooms.Where(room => room.Kind == RoomKind.Wave),
                room => Assert.InRange(WavesFactory.GetWaves(room.Id)!.Max(wave => wave.NEnemies), 1, room.Cells / 2));
        }
    }

    [Theory]
    [InlineData(EnemyEnum.StatueBoss, 0)]
    [InlineData(EnemyEnum.TwinMainBoss, 0)]
    [InlineData(EnemyEnum.MirdaneBoss, 3)]
    [InlineData(EnemyEnum.DravokPhase1Boss, 0, 10)]
    public void BossRoomsLeaveFreeTheCellsTheirBossSetsUp(EnemyEnum boss, params int[] cells)
    {
        // Single also fails when a boss has no room or more than one.
        RoomData room = Rooms.Single(room => room.Boss == boss);
        // For the last case the hero's cell, the boss's cell, 0 and 10 have to be four different
        // cells.
        Assert.Distinct([room.HeroCell, room.BossCell!.Value, .. cells]);
    }

    [Fact]
    public void BossRoomsAreAsLongAsTheirBossesNeed()
    {
        RoomData Of(EnemyEnum boss) => Rooms.Single(room => room.Boss == boss);
        Assert.Equal(7, Of(EnemyEnum.ZariBoss).Cells);
        Assert.All(
            [EnemyEnum.MirdaneBoss, EnemyEnum.OrvaneBoss, EnemyEnum.DravokPhase1Boss, EnemyEnum.CorruptedSoulBoss],
            boss => Assert.True(Of(boss).Cells >= 7, $"{boss}"));
        RoomData statue = Of(EnemyEnum.StatueBoss);
        Assert.Equal(statue.Cells - 1, statue.BossCell);
        Assert.Equal(2, Of(EnemyEnum.DravokPhase1Boss).LaterEnvironments.Length);
    }

    [Fact]
    public void SlotsIslandsAndStopsAreWellFormed()
    {
        Assert.Distinct(World.Data.Stops.Select(stop => stop.Id));
        Assert.DoesNotContain(World.Data.Roads, road => road.Start == "playground" || road.End == "playground");
        // Rooms sharing a slot have to be of one kind; a slot with no rooms fails too.
        Assert.All(
            World.Data.Locations.SelectMany(location => location.SubLocations),
            slot => Assert.Single(slot.Rooms.DistinctBy(room => room.Kind)));
        foreach (IslandEnum island in Enum.GetValues<IslandEnum>())
        {
            var fought =
                World.Data.Locations.Where(place => place.Island == island && RoomsOf(place).Any(room => room.IsBossRoom));
            // Exactly one location with a boss may carry the flag, and the next check puts it in
            // the island's highest such sector. An island without any boss room fails here.
            Location last = Assert.Single(fought, place => place.IsLastCombatLocationInIsland);
            Assert.Equal(fought.Max(place => place.Sector), last.Sector);
            Assert.Equal(island == IslandEnum.dravok ? 2 : 1, last.SubLocations.Count(slot => slot.Rooms[0].IsBossRoom));
        }
    }

    [Fact]
    public void EveryScenerySignAndFigureExists()
    {
        using HeadlessGame game = new HeadlessGame().WithSave().Start();
        Assert.All(
            Rooms.SelectMany(room => room.LaterEnvironments.Append(room.Environment)),
            name => Assert.True(File.Exists(Content.PathOf(EnvironmentData.FileOf(name))), name));
        Assert.All(World.Data.Shops.All, sign => Assert.True(Sprites.Has(sign.MapIcon), sign.MapIcon));
        Assert.All(Enum.GetNames<HeroEnum>(), hero => Assert.True(Sprites.Has($"map/figures/{hero}"), hero));

        // A missing text is logged as an error.
        Assert.Distinct(World.Data.Shops.All.Select(sign => LocalizationUtils.LocalizedString("Locations", sign.TechnicalName)));
        // Shops are left out because their names were compared through their signs just above.
        var places = World.Data.Stops.Select(World.Data.LocationOf).Where(place => place is not ShopLocation);
        Assert.Distinct(places.Select(place => place.Name));
    }

    private static IEnumerable<RoomData> RoomsOf(Location location) => location.SubLocations.SelectMany(slot => slot.Rooms);

    /// <summary>
    /// Searches breadth first from the target selected on entry, trying each direction from each
    /// target found, and returns all that the pad can select.
    /// </summary>
    private static HashSet<INavigationTarget> PadTargets(Map map)
    {
        map.OnEntry(NavigationDirection.None, null);
        HashSet<INavigationTarget> found = [map.SelectedTarget!];
        for (var open = new Queue<INavigationTarget>(found); open.TryDequeue(out INavigationTarget? from);)
        {
            foreach (NavigationDirection direction in Enum.GetValues<NavigationDirection>())
            {
                // Navigate moves on from the current selection, so it is put back before each
                // direction; otherwise the second direction would start where the first one led.
                UINavigationHelper.SelectNewTarget(map, from);
                map.Navigate(direction);
                // Add is false for a target already found, which keeps loops in the map from
                // running the search forever.
                if (found.Add(map.SelectedTarget!))
                {
                    open.Enqueue(map.SelectedTarget!);
                }
            }
        }

        return found;
    }
}
