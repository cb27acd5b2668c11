namespace SevenDawns.Desktop.Hosting;

public static class WindowSizes
{
    private const int SmallestWholeZoom = 3;

    /// <summary>
    /// The wanted size if there is room; else the view at the largest zoom that fits, a whole one on a big display.
    /// </summary>
    public static Vector2 Fit(Vector2 wanted, Vector2 room)
    {
        if (wanted.X <= room.X && wanted.Y <= room.Y)
        {
            return wanted;
        }

        float zoom = MathF.Min(room.X / Camera.Width, room.Y / Camera.Height);
        return Vector2.Round(new Vector2(Camera.Width, Camera.Height) * (zoom >= SmallestWholeZoom ? MathF.Floor(zoom) : zoom));
    }
}
