namespace SevenDawns.Game.Core.Geometry;

/// <summary>Where banners and full-screen effects go.</summary>
public static class CameraUtils
{
    public static Vector2 CenterOfScreen() => Camera.Center;
}
