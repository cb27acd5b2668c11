namespace SevenDawns.Workbench.Shots;

/// <summary>A window that keeps its size, whatever the game's settings ask for.</summary>
public sealed class FixedWindow(Vector2 size) : IWindow
{
    public Vector2 Size => size;

    public Vector2 DisplaySize => size;

    public bool FullScreen { get; set; }

    public int VSyncCount { get; set; }

    public int TargetFrameRate { get; set; }

    public void Resize(int width, int height)
    {
    }
}
