namespace SevenDawns.Game.Core.Parameters;

/// <summary>The measures of the picture.</summary>
public static class TechParams
{
    public const int pixelsPerUnit = 32;
    public const float pixelSize = 1f / pixelsPerUnit;

    /// <summary>The width of one cell in world units.</summary>
    public const float effectiveGridCellSize = 35 * pixelSize;
}
