using SevenDawns.Desktop.Hosting;

namespace SevenDawns.Game.Tests.UI;

/// <summary>The video page, on a display too small for the size that is asked for, in a window and in full screen.</summary>
public sealed class WindowSizeTests : MenuTest
{
    public WindowSizeTests()
    {
        Game.Window = Host.Window = new DesktopWindow(display: new Vector2(1920, 1080), room: new Vector2(1600, 860));
        Globals.SetResolution(Globals.Options.resolution, fullScreen: false);
        Hands.Choose("Options", "Video");
    }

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

    [Fact]
    public void TheLabelFollowsAWindowThatTheDesktopResizes()
    {
        var window = (DesktopWindow)Host.Window;
        window.Drag(new Vector2(1000, 600));
        Game.RunFor(0.1f);

        Assert.EndsWith("1000 x 600", ItemText("Resolution"));
    }

    private static Vector2 ParseSize(string text) =>
        text.Split(" x ") is [var width, var height] ? new Vector2(int.Parse(width), int.Parse(height)) : default;

    private static string ItemText(string start) => TextUitls.StripStringOfRichTextTags(MenuHands.Item(start).Text);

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
