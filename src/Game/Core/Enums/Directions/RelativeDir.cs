namespace SevenDawns.Game.Core.Enums.Directions;

/// <summary>A direction as seen by an agent.</summary>
public enum RelativeDir
{
    Forward = 0,
    Backward = 1,
}
