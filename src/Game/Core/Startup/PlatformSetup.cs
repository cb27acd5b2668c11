namespace SevenDawns.Game.Core.Startup;

/// <summary>The screen and control settings that each platform insists on at start-up.</summary>
public static class PlatformSetup
{
    private const float ConsoleRumbleStrength = 0.2f;

    // About 7 mm on a phone: 48 of its 1080 lines.
    private const float FingertipShareOfHeight = 48f / 1080;

    private static readonly Vector2 HandheldDisplay = new(1280, 800);

    /// <summary>A handheld on its own screen, whose size no setting can change.</summary>
    public static bool FillsTheHandheldsScreen =>
        Globals.CurrentPlatform == Globals.Platform.SteamDeck && Host.Window.DisplaySize == HandheldDisplay;

    public static void Apply(Options options)
    {
        PointerArea.SmallestSideOfWindow = Globals.CurrentPlatformIsMobile ? FingertipShareOfHeight : 0;
        switch (Globals.CurrentPlatform)
        {
            case Globals.Platform.PC when SevenDawnsGame.Launch.WindowSize == null:
                Globals.SetResolution(options.resolution, Host.Window.FullScreen);
                break;
            case Globals.Platform.SteamDeck when FillsTheHandheldsScreen:
                SetUpHandheld(options);
                break;
            case Globals.Platform.NintendoSwitch:
                SetUpConsole(options);
                break;
            case Globals.Platform.iOS or Globals.Platform.Android:
                SetUpPhone(options);
                break;
        }

        if (SevenDawnsGame.Launch.WindowSize is { } size)
        {
            WindowRequest.Ask(size, fullScreen: false, tell: true);
        }
    }

    private static void SetUpHandheld(Options options)
    {
        options.controlScheme = Options.ControlScheme.GamepadA;
        options.resolution = Options.Resolution._1280x800;
        Globals.SetResolution(options.resolution, fullScreen: true);
    }

    private static void SetUpConsole(Options options)
    {
        options.controlScheme = options.gamepadScheme = Options.ControlScheme.GamepadB;
        options.gamepadGlyphs = Options.GamepadGlyphs.Switch;
        options.gamepadRumblePrefactor = ConsoleRumbleStrength;
        options.resolution = Options.Resolution._1920x1080;
        Globals.SetResolution(options.resolution, fullScreen: true);
        Globals.SaveRunProgressEveryTurn = false;
    }

    private static void SetUpPhone(Options options)
    {
        // A phone gives a game its whole screen, whatever its shape; the bars beside the view belong to the thumbs.
        Host.Window.FullScreen = true;

        // On an odd size, the middle of the view would fall between two pixels.
        (int width, int height) = ((int)Host.Window.Size.X, (int)Host.Window.Size.Y);
        if (int.IsOddInteger(width) || int.IsOddInteger(height))
        {
            Host.Window.Resize(width - width % 2, height - height % 2);
        }

        options.controlScheme = Options.ControlScheme.KeyboardAndMouse;
        Host.Window.TargetFrameRate = options.mobileTargetFrameRate;
    }
}
