namespace SevenDawns.Desktop.Hosting;

public static class WindowSizes
{
    private const int SmallestWholeZoom = 3;

    /// <summary>
    /// The least window the game keeps to: the view at one and a half window pixels to its pixel. Text never shrinks below
    /// the size at which it can be read, while the art does; below this zoom the words no longer fit beside the pictures
    /// they belong to, on every screen and in every language.
    /// </summary>
    public static Vector2 Least { get; } = new Vector2(Camera.Width, Camera.Height) * 1.5f;

    /// <summary>
    /// The wanted size if there is room; else the view at the largest zoom that fits, a whole one on a big display.
    /// </summary>
    public static Vector2 Fit(Vector2 wanted, Vector2 room)
    {
        if (FitsIn(wanted, room))
        {
            return wanted;
        }

        float zoom = MathF.Min(room.X / Camera.Width, room.Y / Camera.Height);
        return Vector2.Round(new Vector2(Camera.Width, Camera.Height) * (zoom >= SmallestWholeZoom ? MathF.Floor(zoom) : zoom));
    }

    /// <summary>
    /// The wanted size wherever it fits the screen, though the desktop's bars and the title bar leave less room: a window as
    /// large as the screen is the player's to ask for. Else as <see cref="Fit(Vector2, Vector2)"/>.
    /// </summary>
    public static Vector2 Fit(Vector2 wanted, Vector2 room, Vector2 screen) =>
        FitsIn(wanted, screen) ? wanted : Fit(wanted, room);

    /// <summary>
    /// For a window whose frame is known: a size that fits the screen is cut, side by side, to what the room leaves inside the
    /// frame, as the desktop fits a window that it opens, so that nothing of the window or its title bar is off the screen.
    /// Else as <see cref="Fit(Vector2, Vector2)"/> within the frame.
    /// </summary>
    /// <param name="frame">The width and the height that the desktop's frame adds to the window.</param>
    public static Vector2 Fit(Vector2 wanted, Vector2 room, Vector2 screen, Vector2 frame) =>
        FitsIn(wanted, screen) ? Vector2.Min(wanted, room - frame) : Fit(wanted, room - frame);

    public static bool FitsIn(Vector2 size, Vector2 room) => size.X <= room.X && size.Y <= room.Y;
}
