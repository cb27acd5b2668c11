using SevenDawns.Desktop.Devices;

namespace SevenDawns.Desktop.Hosting;

/// <summary>Runs the game in a window: events in, a step of the stage, sound and picture out.</summary>
public sealed class GameLoop(GameWindow window, SdlDevices devices, Speakers speakers, StartUpTrace trace)
{
    private const float UnseenFrameRate = 30;

    // With vertical sync the display sets the pace. The pacer stays just ahead of it, for drivers that ignore the request.
    private const float SyncHeadroom = 1.1f;

    private const string FullScreenKey = "Window.FullScreen";

    private const ulong PlentyOfFiles = 256;

    private readonly FramePacer pacer = new();
    private string sceneShown = "";

    private float FrameRate => window switch
    {
        // Start-up's own scene, which lasts a frame, shows nothing: it does not hold back the title's first frame.
        { HasShownAFrame: false } => float.PositiveInfinity,
        { IsSeen: false } => UnseenFrameRate,
        { TargetFrameRate: > 0 } => window.TargetFrameRate,
        { VSyncCount: 1 } => window.RefreshRate * SyncHeadroom,
        { VSyncCount: > 1 } => (float)window.RefreshRate / window.VSyncCount,
        _ => window.RefreshRate,
    };

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        using var crashLog = new CrashLog();
        try
        {
            return PlayInWindow(options);
        }
        catch (Exception crash)
        {
            crashLog.Write(crash);
            return 1;
        }
    }

    private static int PlayInWindow(LaunchOptions options)
    {
        // The game holds some sixty files open by itself. Where it may hold few more, the files read ahead would take the
        // last of them from the window, the sound or the data folder's hold.
        if (OpenFiles.Allowed() is null or >= PlentyOfFiles)
        {
            WarmStart.Begin();
        }

        var trace = new StartUpTrace(options.Developer);
        SDL_SetAppMetadata(SevenDawnsGame.Title, Host.Version, "seven-dawns");
        using GameWindow? window = GameWindow.Open(SevenDawnsGame.Title);
        if (window == null)
        {
            Terminal.Error.WriteLine(OpenFiles.Exhausted()
                ? OpenFiles.TooFew
                : $"{SevenDawnsGame.Title} needs a display, and none could be opened.");
            return 1;
        }

        trace.Passed("window");
        using var devices = new SdlDevices();
        using var speakers = new Speakers(AudioMixer.Main, trace);
        return new GameLoop(window, devices, speakers, trace).Run(options) ? 0 : 1;
    }

    /// <returns>
    /// Whether the game played in its data folder and ended with everything saved: an end without the last saves, on a disk
    /// that took no writes, is no success.
    /// </returns>
    private bool Run(LaunchOptions options)
    {
        using var signals = new EndSignals();
        Host.Window = window;
        Host.Browser = new SystemBrowser(System.Environment.GetEnvironmentVariable("BROWSER"));
        DataFolderRefusal? refusal = SevenDawnsGame.Boot(options);
        trace.Passed("boot");
        speakers.BeginOpening();
        window.SetIcon(Sprites.Get("ui/window/Icon").Picture);
        window.FullScreen = Preferences.GetString(FullScreenKey) == bool.TrueString;
        while (!Host.QuitRequested)
        {
            PlayFrame(pacer.NextFrame(FrameRate));
        }

        // Saved before the end, which waits for the last saves a while.
        if (refusal == null)
        {
            Preferences.SetString(FullScreenKey, window.FullScreen.ToString());
            Preferences.Save();
        }

        return Stage.Shutdown() && refusal == null;
    }

    private unsafe void PlayFrame(float seconds)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            window.Handle(happening);
            devices.Handle(happening);
        }

        Stage.Step(seconds);
        speakers.Feed(seconds);
        if (window.IsSeen)
        {
            window.Present();
        }

        if (sceneShown != SceneCatalog.Current)
        {
            sceneShown = SceneCatalog.Current;
            Log.Info($"Showing the scene {sceneShown}.");
            trace.Passed(sceneShown);
            if (sceneShown != SceneNames.GameInitialization)
            {
                trace.Tell();
            }
        }
    }
}
