/*
 * Maps the four directions to unit vectors, with y pointing up, and to their opposites; a value
 * outside the enum logs a warning and yields a fallback, the zero vector or Left, instead of
 * throwing.
 */
namespace SevenDawns.Game.Core.Enums.Directions;

/// <summary>Directions as vectors, and their opposites.</summary>
public static class DirUtils
{
    public static Vector2 ToVec(this Dir dir) => dir switch
    {
        Dir.Left => new Vector2(-1, 0),
        Dir.Right => new Vector2(1, 0),
        Dir.Up => new Vector2(0, 1),
        Dir.Down => new Vector2(0, -1),
        _ => Unknown("DirToVec", Vector2.Zero),
    };

    public static Dir Opposite(this Dir dir) => dir switch
    {
        Dir.Left => Dir.Right,
        Dir.Right => Dir.Left,
        Dir.Up => Dir.Down,
        Dir.Down => Dir.Up,
        _ => Unknown("Opposite", Dir.Left),
    };

    /// <summary>
    /// Returns the fallback so that a switch arm can log and still produce a value.
    /// </summary>
    private static T Unknown<T>(string operation, T fallback)
    {
        Log.Warning($"DirUtils.{operation}: should not get here...");
        return fallback;
    }
}
