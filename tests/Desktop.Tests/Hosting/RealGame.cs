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

    private readonly string? logCopy;

    private RealGame(string program, string[] arguments, Dictionary<string, string>? environment = null)
        : base(WithoutDevices(Started(program, arguments), environment ?? []))
    {
        environment?.TryGetValue(StartupHook.CopyVariable, out logCopy);
    }

    /// <summary>What it has logged so far, where it was started with <see cref="Hooked"/>, whatever became of its outputs.</summary>
    public string Logged => logCopy != null && File.Exists(logCopy) ? File.ReadAllText(logCopy) : "";

    public static RealGame Launch(params string[] arguments) => new(Executable, arguments);

    /// <summary>
    /// Launches it from a shell line that starts the game as "$0" and gets the arguments as "$1" on, for the bytes of a name
    /// that are not text, which only a shell hands over as they are.
    /// </summary>
    public static RealGame FromShell(string line, params string[] arguments) => new("/bin/sh", ["-c", line, Executable, .. arguments]);

    /// <summary>As <see cref="FromShell"/>, with the <see cref="StartupHook"/> inside.</summary>
    /// <param name="logCopy">The file that its log is copied to.</param>
    /// <param name="crashAt">A text of the log at which it crashes; null for none.</param>
    /// <param name="floodAt">A text of the log at which it logs <see cref="StartupHook.FloodLines"/> lines; null for none.</param>
    public static RealGame Hooked(string line, string logCopy, string? crashAt, string? floodAt, params string[] arguments)
    {
        Dictionary<string, string> environment = new()
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            [StartupHook.CopyVariable] = logCopy,
        };
        if (crashAt != null)
        {
            environment[StartupHook.CrashVariable] = crashAt;
        }

        if (floodAt != null)
        {
            environment[StartupHook.FloodVariable] = floodAt;
        }

        return new("/bin/sh", ["-c", line, Executable, .. arguments], environment);
    }

    /// <summary>Launches it with the <see cref="StartupHook"/> inside, which holds the thread that logs the text for good.</summary>
    public static RealGame HungAt(string text, string logCopy, params string[] arguments) => new(
        Executable,
        arguments,
        new()
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            [StartupHook.CopyVariable] = logCopy,
            [StartupHook.HangVariable] = text,
        });

    /// <summary>Waits for a line that holds the text, and fails with everything printed when none comes.</summary>
    public void AwaitLine(string text) => Await(() => Output, text);

    /// <summary>Waits for a line that holds the text, or for the game to end before it says it.</summary>
    /// <returns>Whether the game is still running.</returns>
    public bool AwaitLineUnlessEnded(string text)
    {
        SpinWait.SpinUntil(() => Output.Contains(text, StringComparison.Ordinal) || Process.HasExited, Patience);
        return !Process.HasExited;
    }

    /// <summary>Lowers the number of files that the system lets it hold open at once, as a limit set under a running program.</summary>
    public void LimitFiles(int most) =>
        Process.Start("prlimit", ["--pid", Process.Id.ToString(CultureInfo.InvariantCulture), $"--nofile={most}:{most}"]).WaitForExit();

    /// <summary>Waits for a line of its log that holds the text, as <see cref="AwaitLine"/> does for what it prints.</summary>
    public void AwaitLogged(string text) => Await(() => Logged, text);

    /// <summary>Sends a signal, such as TERM, as the system or a terminal would.</summary>
    public void Signal(string name) => Process.Start("kill", [$"-{name}", Process.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();

    /// <summary>Whether it has ended within that time.</summary>
    public bool EndsWithin(TimeSpan most) => Process.WaitForExit(most);

    /// <returns>Its exit code.</returns>
    public int AwaitExit()
    {
        Assert.True(Process.WaitForExit(Patience), $"The game did not end. It said:\n{Output}");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    /// <summary>
    /// Started with every signal at its default, as from a terminal, and not as the tests were, maybe with the hang-up and the
    /// interrupt ignored, which the game then rightly leaves ignored.
    /// </summary>
    private static ProcessStartInfo Started(string program, string[] arguments) => OperatingSystem.IsLinux()
        ? new ProcessStartInfo("env", ["--default-signal", program, .. arguments])
        : new ProcessStartInfo(program, arguments);

    private static ProcessStartInfo WithoutDevices(ProcessStartInfo start, Dictionary<string, string> environment)
    {
        foreach ((string name, string value) in NoDevices.Concat(environment))
        {
            start.Environment[name] = value;
        }

        return start;
    }

    private void Await(Func<string> said, string text)
    {
        if (!SpinWait.SpinUntil(() => said().Contains(text, StringComparison.Ordinal) || Process.HasExited, Patience)
            || !said().Contains(text, StringComparison.Ordinal))
        {
            Assert.Fail($"The game never said \"{text}\". It said:\n{said()}");
        }
    }
}
