namespace SevenDawns.Game.Core.Geometry;

/// <summary>Snaps world positions to whole art pixels, towards zero.</summary>
public static class PixelUtils
{
    public static float PixelPerfectClamp(float value) => TechParams.pixelSize * (int)(value * TechParams.pixelsPerUnit);

    public static Vector2 PixelPerfectClamp(Vector2 vector) => new(PixelPerfectClamp(vector.X), PixelPerfectClamp(vector.Y));
}
