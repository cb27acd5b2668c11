using System.Diagnostics;
using SDL;
using SevenDawns.Workbench.Playing;
using static SDL.SDL3;

namespace SevenDawns.Workbench.Bench;

/// <summary>Launches a published build and a bare window by turns, and keeps the quickest start of each.</summary>
public static class StartUp
{
    /// <summary>As the only argument, it makes the workbench the bare window.</summary>
    public const string BareWindowArgument = "bare-window";

    private const string Shown = "Shown.";
    private const int Launches = 9;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    public static StartUpFigures Measure(string executable)
    {
        using var folder = new HeadlessGame().WithSave();
        string[] arguments = ["--data-dir", folder.DataDir];
        int bareMs = int.MaxValue, titleMs = int.MaxValue, idlePercent = 0;
        long peakBytes = 0;
        for (int launch = 1; launch <= Launches; launch++)
        {
            bareMs = Math.Min(bareMs, TimeUntil(Shown, System.Environment.ProcessPath!, [BareWindowArgument]));
            titleMs = Math.Min(titleMs, TimeUntil(SceneNames.TitleScreen, executable, arguments));
        }

        TimeUntil(SceneNames.TitleScreen, executable, arguments, then: game =>
        {
            Thread.Sleep(Rest);
            TimeSpan before = game.TotalProcessorTime;
            Thread.Sleep(Rest);
            game.Refresh();
            (idlePercent, peakBytes) = ((int)(100 * (game.TotalProcessorTime - before) / Rest), game.PeakWorkingSet64);
        });
        return new StartUpFigures(bareMs, titleMs, idlePercent, peakBytes >> 20);
    }

    /// <summary>
    /// The least that a .NET program must do to show a frame as large as the game's: the frame is filled in memory and handed
    /// to the window as it is, so that a graphics library's own start, where the game waits for one, is not in this time.
    /// </summary>
    public static unsafe int ShowBareWindow()
    {
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_CreateWindowAndRenderer("", 1440, 810, 0, &window, &renderer))
        {
            return 1;
        }

        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        Console.WriteLine(Shown);
        return 0;
    }

    private static int TimeUntil(string awaited, string program, string[] arguments, Action<Process>? then = null)
    {
        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(awaited, StringComparison.Ordinal))
                {
                    int milliseconds = (int)clock.ElapsedMilliseconds;
                    then?.Invoke(process);
                    return milliseconds;
                }
            }

            throw new InvalidOperationException($"{program} ended before it showed anything.");
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
