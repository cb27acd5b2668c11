namespace SevenDawns.Game.Run.Maps;

/// <summary>What lies on top of what in the map's window.</summary>
internal static class MapOrder
{
    public const int Roads = 1;
    public const int Stops = 5;
    public const int Clouds = 10;
    public const int Shadow = 15;
    public const int Figure = 20;
    public const int Frame = 30;
}
