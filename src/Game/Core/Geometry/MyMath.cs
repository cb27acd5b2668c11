namespace SevenDawns.Game.Core.Geometry;

/// <summary>Rotation and cyclic indices.</summary>
public static class MyMath
{
    /// <summary>Turns a vector counter-clockwise by an angle in radians.</summary>
    public static Vector2 Rotate(Vector2 v, float angle) => Vector2.Transform(v, Matrix3x2.CreateRotation(angle));

    /// <summary>Wraps an index round either end of a list.</summary>
    public static int ModularizeIndex(int i, int lenght) => (i % lenght + lenght) % lenght;
}
