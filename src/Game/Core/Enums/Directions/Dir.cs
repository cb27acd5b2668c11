namespace SevenDawns.Game.Core.Enums.Directions;

/// <summary>A direction on screen.</summary>
public enum Dir
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
