namespace SevenDawns.Engine.Hosting;

/// <summary>A window that only remembers its settings, for playing without a display.</summary>
public sealed class HeadlessWindow : IWindow
{
    public Vector2 Size { get; private set; } = new(1920, 1080);

    public Vector2 DisplaySize { get; init; } = new(1920, 1080);

    public bool FullScreen { get; set; }

    public int VSyncCount { get; set; }

    public int TargetFrameRate { get; set; }

    public void Resize(int width, int height) => Size = new Vector2(width, height);
}
