namespace SevenDawns.Desktop.Drawing;

/// <summary>
/// Where the system has no graphics device, its graphics library draws on the processor as well, and worse than SDL's own
/// renderer: starting it costs the first second a fifth, and it keeps several cores busy drawing what one core draws here.
/// There the game draws in software, unless the player names a renderer of their own (SDL_RENDER_DRIVER).
/// </summary>
internal static class GraphicsDevices
{
    /// <summary>Whether a Linux system in <paramref name="devices"/> has a device to draw with: a direct rendering node or the
    /// control device of a driver that goes without them.</summary>
    public static bool AnyIn(string devices) =>
        (Directory.Exists(Path.Combine(devices, "dri")) && Directory.EnumerateFileSystemEntries(Path.Combine(devices, "dri")).Any())
        || File.Exists(Path.Combine(devices, "nvidiactl"));

    /// <summary>Asks SDL for its software renderer, drawing straight into the window, where the system has nothing better.</summary>
    public static void PreferSoftwareWhereNone()
    {
        if (OperatingSystem.IsLinux() && !AnyIn("/dev"))
        {
            SDL_SetHintWithPriority(SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_DEFAULT);
            SDL_SetHintWithPriority(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0", SDL_HintPriority.SDL_HINT_DEFAULT);
        }
    }
}
