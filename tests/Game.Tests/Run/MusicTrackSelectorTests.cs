/*
 * Checks which track name a room gets, first on hand-picked rooms where several conditions
 * compete, then on the rooms of the world data. The first test calls the selector alone; the
 * second starts a headless game, whose warnings must stay empty.
 */
using static SevenDawns.Game.Core.Enums.ProgressionEnums.LocationEnum;

namespace SevenDawns.Game.Tests.Run;

public sealed class MusicTrackSelectorTests
{
    /// <summary>
    /// Rows that differ in one thing show which condition wins. A corrupted last boss gives
    /// CorruptedBoss at HotSprings but Daimyo at KeltrashKeep, so the place outranks corruption
    /// there.
    /// </summary>
    [Theory]
    [InlineData(RoomKind.Shop, PortCity, false, false, "TheAstronomer")]
    [InlineData(RoomKind.Boss, HotSprings, true, true, "CorruptedBoss")]
    [InlineData(RoomKind.Boss, KeltrashKeep, true, true, "Daimyo")]
    [InlineData(RoomKind.ZariBoss, TheatreOfIllusions, false, false, "Boss")]
    [InlineData(RoomKind.Reward, PortCity, false, false, "SoundscapeWind")]
    [InlineData(RoomKind.Reward, BambooGrove, false, false, "BambooGrove")]
    [InlineData(RoomKind.Reward, BambooGrove, false, true, "SoundscapeRiverBirds")]
    public void TheFirstRuleThatFitsNamesTheTrack(RoomKind kind, LocationEnum at, bool corrupted, bool last, string track)
    {
        var room = new RoomData(kind, Cells: 5, HeroCell: 2, Environment: "") { Reward = RewardKind.NewTile };

        Assert.Equal(track, MusicTrackSelector.TrackNameForRoom(room, at, corrupted, last));
    }

    [Fact]
    public void EveryRoomOfTheWorldHasATrackMeantForIt()
    {
        using var game = new HeadlessGame();
        // The names are read once, before the loops, as the list that a selected name must appear
        // in.
        string[] tracks = [.. MusicTable.Read().Tracks.Select(track => track.Name)];
        foreach (Location location in World.Data.Locations)
        {
            foreach (RoomData room in location.SubLocations.SelectMany(place => place.Rooms))
            {
                Assert.Contains(MusicTrackSelector.TrackNameForRoom(room, location.LocationEnum, false, false), tracks);
            }
        }

        Assert.Empty(game.Warnings);
    }
}
