namespace SevenDawns.Game.Core.Enums.ProgressionEnums;

/// <summary>The islands of the map; the last one holds the final castle.</summary>
public enum IslandEnum
{
    green = 0,
    brown = 1,
    red = 2,
    purple = 3,
    white = 4,
    gray = 5,
    darkGreen = 6,
    dravok = 7,
}
