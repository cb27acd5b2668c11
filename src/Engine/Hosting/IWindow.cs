namespace SevenDawns.Engine.Hosting;

/// <summary>The surface that the game is shown on.</summary>
public interface IWindow
{
    /// <summary>The drawable area in device pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The resolution of the display that the window is on.</summary>
    Vector2 DisplaySize { get; }

    bool FullScreen { get; set; }

    /// <summary>The refreshes of the display that each frame lasts; 0 does not wait for any.</summary>
    int VSyncCount { get; set; }

    /// <summary>Frames a second; 0 leaves it to the display.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Sets the size that the window has when it is not full screen.</summary>
    void Resize(int width, int height);
}
