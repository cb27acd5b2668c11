namespace SevenDawns.Game.Run.Locations;

/// <summary>One slot in a location's sequence of rooms, with the variants that may fill it.</summary>
public sealed record SubLocation(RoomData[] Rooms);
