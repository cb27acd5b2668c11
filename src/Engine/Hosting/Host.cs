namespace SevenDawns.Engine.Hosting;

/// <summary>What the game knows of the program that runs it.</summary>
public static class Host
{
    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public static IWindow Window { get; set; } = new HeadlessWindow();

    public static IBrowser Browser { get; set; } = new HeadlessBrowser();

    /// <summary>Once set, the host ends its loop after this frame and calls <see cref="Stage.Shutdown"/>.</summary>
    public static bool QuitRequested { get; internal set; }

    public static void Quit() => QuitRequested = true;
}
