namespace SevenDawns.Desktop.Hosting;

public static class WindowSizes
{
    private const int SmallestWholeZoom = 3;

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

    public static bool FitsIn(Vector2 size, Vector2 room) => size.X <= room.X && size.Y <= room.Y;
}
