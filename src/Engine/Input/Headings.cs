/*
 * Converts between headings and unit vectors, y up, for sticks and bindings; when both axes are
 * equally strong Nearest picks the sideways one, so (0, 0) gives Right.
 */
namespace SevenDawns.Engine.Input;

internal static class Headings
{
    public static Vector2 ToVector(this Heading heading) => heading switch
    {
        Heading.Up => Vector2.UnitY,
        Heading.Down => -Vector2.UnitY,
        Heading.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>The heading a vector mostly points in.</summary>
    public static Heading Nearest(Vector2 vector) =>
        MathF.Abs(vector.X) >= MathF.Abs(vector.Y)
            ? vector.X < 0 ? Heading.Left : Heading.Right
            : vector.Y < 0 ? Heading.Down : Heading.Up;
}
