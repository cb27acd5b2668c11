namespace SevenDawns.Game.Core.Startup;

/// <summary>A window that the desktop made another size than the one asked for.</summary>
/// <param name="Asked">In pixels.</param>
/// <param name="Given">The size that the window has instead.</param>
/// <param name="Screen">The size of the screen that it is on.</param>
public sealed record WindowRefusal(Vector2 Asked, Vector2 Given, Vector2 Screen)
{
    /// <summary>Otherwise it fits, and the desktop kept some of the screen for itself.</summary>
    public bool LargerThanTheScreen => Asked.X > Screen.X || Asked.Y > Screen.Y;

    /// <summary>Written as the video page writes sizes, such as "1920 x 1080".</summary>
    public static string Named(Vector2 size) => $"{(int)size.X} x {(int)size.Y}";

    /// <summary>For the log, in English.</summary>
    public override string ToString() => LargerThanTheScreen
        ? $"The window cannot be {Named(Asked)}, which is larger than the screen ({Named(Screen)}); it is {Named(Given)}."
        : $"The window cannot be {Named(Asked)}: the desktop made it {Named(Given)}.";
}
