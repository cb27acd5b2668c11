using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Game.Tests.UI;

/// <summary>The video page, on a display too small for the size that is asked for, in a window and in full screen.</summary>
public sealed class WindowSizeTests : MenuTest
{
    private static readonly Vector2 Screen = new(1920, 1080);
    private static readonly Vector2 Room = new(1600, 860);

    public WindowSizeTests()
    {
        UseWindow(Screen, Room);
        Hands.Choose("Options", "Video");
    }

    /// <summary>
    /// The screen, where the desktop leaves it all to the window, the size set, the arrow keys pressed on the sizes, and the
    /// size that each press gives.
    /// </summary>
    public static TheoryData<int, int, Options.Resolution, string, string> Steps => new()
    {
        // Every size fits, and both ways go round all four in their order.
        { 1920, 1080, Options.Resolution._1440x810, "RRRR", "1280 x 720, 1280 x 800, 1920 x 1080, 1440 x 810" },
        { 1920, 1080, Options.Resolution._1440x810, "LLLL", "1920 x 1080, 1280 x 800, 1280 x 720, 1440 x 810" },
        { 1920, 1080, Options.Resolution._1280x720, "LLR", "1440 x 810, 1920 x 1080, 1440 x 810" },

        // Too low for 1920 x 1080, which is passed over both ways.
        { 1440, 900, Options.Resolution._1280x800, "RR", "1440 x 810, 1280 x 720" },
        { 1440, 900, Options.Resolution._1440x810, "LL", "1280 x 800, 1280 x 720" },

        // A laptop's screen has room for one size, which either arrow gives from a size set on a larger screen.
        { 1366, 768, Options.Resolution._1920x1080, "L", "1280 x 720" },
        { 1366, 768, Options.Resolution._1920x1080, "RR", "1280 x 720, 1280 x 720" },
    };

    /// <summary>The screen, the room that the desktop leaves a window, the size set, and what the video page says of it.</summary>
    public static TheoryData<int, int, int, int, Options.Resolution, string> Notes => new()
    {
        { 1920, 1080, 1600, 860, Options.Resolution._1920x1080, "The desktop made the window 1440 x 810, not 1920 x 1080." },
        { 1366, 768, 1366, 728, Options.Resolution._1920x1080, "1920 x 1080 is larger than this screen (1366 x 768)." },
        { 1366, 768, 1366, 728, Options.Resolution._1280x720, "" },
        { 1920, 1080, 1920, 1080, Options.Resolution._1920x1080, "" },
    };

    /// <summary>The size asked for at launch, and what the log says of it where the desktop leaves 1600 x 860.</summary>
    public static TheoryData<string, string> Launches => new()
    {
        { "1280x720", "" },
        { "1920x1080", "The window cannot be 1920 x 1080: the desktop made it 1440 x 810." },
        { "2560x1440", "The window cannot be 2560 x 1440, which is larger than the screen (1920 x 1080); it is 1440 x 810." },
    };

    private static string Note => MenuHands.OpenPage!.Node.Find<ResolutionNote>()!.Text.Replace('\u00A0', ' ');

    public static TheoryData<bool, Options.Resolution, int, string> Cases => new()
    {
        // The desktop leaves no room for 1920 x 1080 and makes the window smaller.
        { false, Options.Resolution._1920x1080, 0, "1440 x 810" },

        // The next size is the one after the size that is seen, not after the one that was asked for.
        { false, Options.Resolution._1920x1080, 1, "1280 x 720" },
        { false, Options.Resolution._1280x720, 1, "1280 x 800" },

        // Full screen shows the screen, whatever the window will be.
        { true, Options.Resolution._1280x720, 0, "1920 x 1080" },
        { true, Options.Resolution._1280x720, 1, "1920 x 1080" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheResolutionShownIsTheWindowsOwn(bool fullScreen, Options.Resolution asked, int steps, string shown)
    {
        Globals.Options.resolution = asked;
        Globals.SetResolution(asked, fullScreen);
        Game.RunFor(0.1f);
        for (int i = 0; i < steps; i++)
        {
            Hands.Choose("Resolution");
        }

        Game.RunFor(0.1f);
        Assert.EndsWith(shown, ItemText("Resolution"));
        Assert.Equal(Host.Window.Size, fullScreen ? new Vector2(1920, 1080) : ParseSize(shown));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void BothArrowsStepThroughTheSizesThatFitTheScreen(
        int width, int height, Options.Resolution from, string arrows, string sizes)
    {
        UseWindow(new Vector2(width, height), room: new Vector2(width, height), from);
        Hands.WalkTo(MenuHands.Item("Resolution"));
        List<string> shown = [];
        foreach (char arrow in arrows)
        {
            Hands.Press(arrow == 'L' ? Key.Left : Key.Right);
            Game.RunFor(0.1f);
            shown.Add(ItemText("Resolution").Split(": ")[1]);
            Assert.Equal(ParseSize(shown[^1]), Host.Window.Size);
        }

        Assert.Equal(sizes, string.Join(", ", shown));
    }

    [Theory]
    [MemberData(nameof(Notes))]
    public void TheVideoPageSaysWhyTheWindowIsNotTheSizeSet(
        int width, int height, int roomWidth, int roomHeight, Options.Resolution size, string note)
    {
        UseWindow(new Vector2(width, height), new Vector2(roomWidth, roomHeight), size);
        Game.RunFor(1.1f);
        Assert.Equal(note, Note);

        // Once the desktop has answered, a size is of the player's own making, and needs no word.
        ((DesktopWindow)Host.Window).Drag(new Vector2(1000, 600));
        Game.RunFor(0.1f);
        Assert.Equal("", Note);
    }

    [Theory]
    [MemberData(nameof(Launches))]
    public void ASizeAskedForAtLaunchThatCannotBeHadIsSaidOnce(string size, string warning)
    {
        Game.Options = Game.Options with { WindowSize = LaunchCommandSize(size) };
        Game.Window = new DesktopWindow(Screen, Room);
        Game.Restart();
        Game.RunFor(1.1f);
        Assert.Equal(warning, string.Join('\n', Game.Warnings.Where(line => line.Contains("The window"))));
        Game.ForgetWarnings("The window");

        Game.ResetGameState();
        Game.RunFor(1.1f);
        Assert.DoesNotContain(Game.Warnings, line => line.Contains("The window"));
    }

    [Fact]
    public void TheLabelFollowsAWindowThatTheDesktopResizes()
    {
        var window = (DesktopWindow)Host.Window;
        window.Drag(new Vector2(1000, 600));
        Game.RunFor(0.1f);

        Assert.EndsWith("1000 x 600", ItemText("Resolution"));
    }

    private static Vector2 LaunchCommandSize(string text) => ParseSize(text.Replace("x", " x ", StringComparison.Ordinal));

    private static Vector2 ParseSize(string text) =>
        text.Split(" x ") is [var width, var height] ? new Vector2(int.Parse(width), int.Parse(height)) : default;

    private static string ItemText(string start) => TextUitls.StripStringOfRichTextTags(MenuHands.Item(start).Text);

    private void UseWindow(Vector2 screen, Vector2 room, Options.Resolution? size = null)
    {
        Game.Window = Host.Window = new DesktopWindow(screen, room);
        Globals.Options.resolution = size ?? Globals.Options.resolution;
        Globals.SetResolution(Globals.Options.resolution, fullScreen: false);
    }

    /// <summary>Sized as the desktop's window is: full screen fills the display, and a window gets no more than the room.</summary>
    private sealed class DesktopWindow(Vector2 display, Vector2 room) : IWindow
    {
        private Vector2 wanted;
        private Vector2? dragged;

        public Vector2 Size => FullScreen ? DisplaySize : dragged ?? WindowSizes.Fit(wanted, room);

        public Vector2 DisplaySize => display;

        public bool FullScreen { get; set; }

        public int VSyncCount { get; set; }

        public int TargetFrameRate { get; set; }

        public void Resize(int width, int height) => (wanted, dragged) = (new Vector2(width, height), null);

        public void Drag(Vector2 size) => dragged = size;
    }
}
