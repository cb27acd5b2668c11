/*
 * Pauses a small fight and checks what the pause stops, how it is drawn, what it selects and how
 * giving up ends the run. All tests share one fight of five cells with the hero at cell 2, and a
 * listener that counts GameOver events. Tests that need another window or platform change it
 * before they open the pause, then let the game run on so the layout can settle.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class PauseTests : IDisposable
{
    private readonly Fight fight = Fight.On(cells: 5).Hero(at: 2);
    private int gameOvers;

    /// <summary>
    /// Counts the events rather than noting that one came, so that a run ended twice shows up as 2.
    /// </summary>
    public PauseTests() => EventsManager.Instance.GameOver.AddListener(_ => gameOvers++);

    private Hands Hands => fight.Game.Hands;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void PausingHoldsTheFightAndResumingFromTheOptionsStoresThem()
    {
        Hands.Press(Key.Escape);
        // This key press falls within the pause, so the hero must still stand at cell 2 when the
        // row is read.
        Hands.Press(Key.D);
        Hands.Choose("Options", "Video", "Screen shake");
        Assert.Equal((0f, ". . H . ."), (Time.Scale, fight.Row));

        // One Escape from the Video page, two pages deep, closes the whole pause instead of going
        // back a page. The move that follows shows the fight is running again, and the restart
        // that the option was stored.
        Hands.Press(Key.Escape);

        Assert.Null(MenuHands.OpenPage);
        Assert.Equal(". . . H .", fight.Move(Dir.Right).Row);
        fight.Game.Restart();
        Assert.False(Globals.Options.screenShake);
    }

    // In every window, upright too, where the pixels set the heading's size and the items' alike, and on a phone, the
    // heading is drawn larger than the items under it.
    [Theory]
    [InlineData(1920, 1080, Globals.Platform.PC)]
    [InlineData(1280, 720, Globals.Platform.PC)]
    [InlineData(720, 1280, Globals.Platform.PC)]
    [InlineData(768, 1024, Globals.Platform.PC)]
    [InlineData(720, 1520, Globals.Platform.Android)]
    public void ThePausesHeadingIsLargerThanItsItems(int width, int height, Globals.Platform platform)
    {
        fight.Game.Options = fight.Game.Options with { Platform = platform };
        fight.Game.Window.Resize(width, height);
        fight.Game.Step(2);
        Hands.Press(Key.Escape);
        fight.Game.RunFor(0.5f);

        MenuPage page = MenuHands.OpenPage!;
        TextLabel heading = page.Header!.Require<TextLabel>();
        TextLabel item = page.Node.FindAll<OptionsMenuItem>()[0].Node.FindAll<TextLabel>()[0];
        // Compares drawn heights, not font sizes, so whatever scaling the window brings is
        // included.
        Assert.True(heading.Bounds.Size.Y > item.Bounds.Size.Y, $"{heading.Bounds.Size} over {item.Bounds.Size}");
    }

    // A window of another shape than the view leaves bars beside or below it, where the touch buttons, the lesson and the
    // prompts keep to the window's edges: the pause dims them to the window's very corners, as it dims the view.
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void ThePauseDimsTheBarsBesideTheViewToTheWindowsCorners(int width, int height)
    {
        fight.Game.Window.Resize(width, height);
        fight.Game.Step(2);
        Hands.Press(Key.Escape);
        fight.Game.RunFor(0.5f);

        Rect[] dimmed = [.. Stage.FindAll<BandShade>().Single().Node.FindAll<SpriteRenderer>()
            .Select(bar => Rect.Around(bar.Node.Position, bar.Size!.Value))];
        // Dividing by the zoom turns window pixels into the view's. Taking 2 px off the size puts
        // each corner 1 px inside the window, so the check doesn't hang on a bar's exact edge.
        Vector2 window = Px(Host.Window.Size.X / Camera.Zoom, Host.Window.Size.Y / Camera.Zoom) - Px(2, 2);
        Rect inside = Rect.Around(Camera.View.Center, window);
        Vector2[] corners = [inside.Min, inside.Max, new(inside.Min.X, inside.Max.Y), new(inside.Max.X, inside.Min.Y)];
        // Each corner needs just one bar over it; which bar covers which corner depends on whether
        // the window is wider or taller than the view.
        Assert.All(corners, corner => Assert.Contains(dimmed, bar => bar.Contains(corner)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseOpenedByAKeyShowsItsSelectionAtOnceAndOneOpenedByThePointerWaits(bool byKey)
    {
        // Both cases start from the same scheme, so only the way the pause is opened can make the
        // difference.
        InputManager.Instance.SwitchControlScheme(Options.ControlScheme.KeyboardAndMouse, switchOnlyIfDifferent: false);
        MyButton pauseButton = Stage.FindAll<UtilsButtonContainer>().Single().Node.FindAll<MyButton>()[^1];

        if (byKey)
        {
            Hands.Press(Key.Escape);
        }
        else
        {
            Hands.Click(pauseButton.Position);
        }

        Assert.True(Camera.Instance.Node.Require<PauseMenu>().GamePaused);
        // Opened by the pointer, the page has no selection at all yet, hence the null.
        Assert.Same(byKey ? MenuHands.Item("Resume") : null, MenuHands.OpenPage!.SelectedTarget);
    }

    [Fact]
    public void GivingUpEndsTheRunDespiteARevivalAndOnlyOnce()
    {
        // A revival would normally undo the death, so this shows that giving up gets past it.
        fight.Player.ReviveUponDeath = true;

        Hands.Press(Key.Escape);
        Hands.Choose("Give up", "End the run");
        Assert.False(fight.Player.IsAlive);

        // Calls GiveUp a second time directly, since the menu is no longer the way to it; the
        // count must stay at 1.
        Camera.Instance.Node.Require<PauseMenu>().GiveUp();
        Assert.Equal((1, false), (gameOvers, SceneLoader.Instance.IsLeaving));
    }

    [Fact]
    public void GivingUpInTheTutorialOnlyResets()
    {
        Globals.Tutorial = true;
        // The hero is kept from before the reset, so that the test can ask whether this very one
        // is gone.
        Hero hero = fight.Player;

        Hands.Press(Key.Escape);
        Hands.Choose("Give up", "End the run");

        Assert.Equal((0, false), (gameOvers, hero.Exists()));
    }
}
