using System.Diagnostics;
using System.Globalization;

namespace SevenDawns.Desktop.Tests.Hosting;

/// <summary>The game's own executable in a process of its own, with no display or sound card, and what it tells its terminal.</summary>
public sealed class RealGame : TalkingProcess
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly string Executable =
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "SevenDawns.Desktop.exe" : "SevenDawns.Desktop");

    private static readonly Dictionary<string, string> NoDevices = new()
    {
        ["SDL_VIDEO_DRIVER"] = "dummy",
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["SDL_RENDER_DRIVER"] = "software",
        ["SDL_FRAMEBUFFER_ACCELERATION"] = "0",
    };

    private RealGame(string program, string[] arguments)
        : base(WithoutDevices(new ProcessStartInfo(program, arguments)))
    {
    }

    public static RealGame Launch(params string[] arguments) => new(Executable, arguments);

    /// <summary>
    /// Launches it from a shell line that starts the game as "$0" and gets the arguments as "$1" on, for the bytes of a name
    /// that are not text, which only a shell hands over as they are.
    /// </summary>
    public static RealGame FromShell(string line, params string[] arguments) => new("/bin/sh", ["-c", line, Executable, .. arguments]);

    /// <summary>Waits for a line that holds the text, and fails with everything printed when none comes.</summary>
    public void AwaitLine(string text)
    {
        if (!SpinWait.SpinUntil(() => Output.Contains(text, StringComparison.Ordinal) || Process.HasExited, Patience)
            || !Output.Contains(text, StringComparison.Ordinal))
        {
            Assert.Fail($"The game never said \"{text}\". It said:\n{Output}");
        }
    }

    /// <summary>Sends a signal, such as TERM, as the system or a terminal would.</summary>
    public void Signal(string name) => Process.Start("kill", [$"-{name}", Process.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();

    /// <returns>Its exit code.</returns>
    public int AwaitExit()
    {
        Assert.True(Process.WaitForExit(Patience), $"The game did not end. It said:\n{Output}");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    private static ProcessStartInfo WithoutDevices(ProcessStartInfo start)
    {
        foreach ((string name, string value) in NoDevices)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}
