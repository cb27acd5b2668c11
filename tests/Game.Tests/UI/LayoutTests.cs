/*
 * Checks how the view and the interface fit windows of different shapes: which title arrangement
 * shows, how far elements are nudged, how a fight is letterboxed, and what a switcher does when an
 * arrangement is missing. The resizing tests change the window through Host and step the game two
 * frames before they read the camera or the nodes. Two of them end by going back to 1920 by 1080,
 * to see that nothing of the earlier size sticks.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class LayoutTests : StageTest
{
    private static OrientationSwitcher TitleArrangements => Stage.FindAll<OrientationSwitcher>().Single();

    /// <summary>
    /// Shape decides, not size: 1920 by 1200 (1.6) is still Landscape, 1024 by 768 (1.33) is
    /// LandscapeTablet, and any window taller than wide here is Portrait.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "Landscape")]
    [InlineData(1280, 720, "Landscape")]
    [InlineData(2340, 1080, "Landscape")]
    [InlineData(1920, 1200, "Landscape")]
    [InlineData(1000, 800, "LandscapeTablet")]
    [InlineData(1024, 768, "LandscapeTablet")]
    [InlineData(720, 1280, "Portrait")]
    [InlineData(1080, 2340, "Portrait")]
    [InlineData(768, 1024, "Portrait")]
    public void TheTitleTakesTheArrangementOfTheWindowsShapeAndFillsItAlsoAfterAResize(
        int width, int height, string arrangement)
    {
        Host.Window.Resize(width, height);
        Game.Step(2);

        OrientationSwitcher switcher = TitleArrangements;
        Assert.Equal(arrangement, switcher.Shown!.Name);
        string[] arrangements = ["Landscape", "LandscapeTablet", "Portrait"];
        Assert.Equal([arrangement], switcher.Node.Children.Where(child => child.Active && arrangements.Contains(child.Name))
            .Select(child => child.Name));

        // A phone far wider than the arrangement still shows all of its height, and an upright one all of its width.
        Assert.True(width > height ? Camera.Pixels.Y >= 269 : Camera.Pixels.X >= 269, $"{Camera.Pixels} is cut off.");

        // Filled up to the rounding of the view to whole art pixels.
        Assert.InRange(Camera.Viewport.Size.X, width - (2 * Camera.Zoom), width);
        // At 1920 by 1080 the view is 480 by 270 art pixels, so the zoom is 4 and the height may
        // fall short by 8, down to 1072.
        Assert.InRange(Camera.Viewport.Size.Y, height - (2 * Camera.Zoom), height);
        foreach (string piece in (string[])["Logo", "Prompt"])
        {
            Node node = Stage.FindAll<TitleScreenManager>().Single().Node.Children.Single(child => child.Name == piece);
            // Only the piece's own position is tested, not its full extent.
            Assert.True(Camera.View.Contains(node.Position), $"{piece} at {node.Position} is out of {Camera.View}.");
        }

        Host.Window.Resize(1920, 1080);
        Game.Step(2);
        Assert.Equal(("Landscape", new Vector2(480, 270)), (TitleArrangements.Shown!.Name, Camera.Pixels));
    }

    /// <summary>
    /// The first three offsets appear only at a width of exactly 1280, whatever the height; 1281
    /// gives none. The last depends on the control scheme alone.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, 0.5f, -0.5f, 0.25f, 0)]
    [InlineData(1280, 800, true, 0.5f, -0.5f, 0.25f, -0.75f)]
    [InlineData(1920, 1080, false, 0, 0, 0, 0)]
    [InlineData(1920, 1080, true, 0, 0, 0, -0.75f)]
    [InlineData(1281, 720, true, 0, 0, 0, -0.75f)]
    public void PositionersNudgeTheSidesOfA1280WideScreenAndTheGoButtonUnderDiscreteNavigation(
        int width, int height, bool discrete, float left, float right, float leftSmall, float goButton)
    {
        // The expected offsets are matched to the modes by the order of the enum's values, so
        // reordering or adding a mode calls for a change to the test data.
        DynamicUIPositioner.PositioningMode[] modes = Enum.GetValues<DynamicUIPositioner.PositioningMode>();
        Node[] elements = [.. modes.Select(mode => Root.AddChild(mode.ToString(), Vector2.One))];
        foreach ((Node element, DynamicUIPositioner.PositioningMode mode) in elements.Zip(modes))
        {
            element.Add(new DynamicUIPositioner(mode));
        }

        Globals.Options.controlScheme = discrete ? Options.ControlScheme.KeyboardOnly : Options.ControlScheme.KeyboardAndMouse;
        Host.Window.Resize(width, height);
        Game.Step(2);
        // Each element was put at (1, 1), so taking 1 away leaves the nudge.
        Assert.Equal([left, right, leftSmall, goButton], elements.Select(element => element.LocalPosition.X - 1));
        Assert.All(elements, element => Assert.Equal(1, element.LocalPosition.Y));

        // Back to a wide screen and the mouse, everything is where it was put.
        Globals.Options.controlScheme = Options.ControlScheme.KeyboardAndMouse;
        Host.Window.Resize(1920, 1080);
        Game.Step(2);
        Assert.All(elements, element => Assert.Equal(Vector2.One, element.LocalPosition));
    }

    [Fact]
    public void AFightStaysLandscapeAndLetterboxedInAWindowHeldUpright()
    {
        Host.Window.Resize(720, 1280);
        Game.Step(2);
        Assert.True(Camera.Pixels.Y > Camera.Pixels.X);

        Game.EnterCombatScene(continueRun: false);

        Assert.Equal(new Vector2(480, 270), Camera.Pixels);
        // The width sets the scale: 720 / 480 = 1.5, and 270 * 1.5 = 405, which leaves 875 of the
        // window's 1280 rows outside the view.
        Assert.Equal(new Vector2(720, 405), Camera.Viewport.Size);
    }

    [Fact]
    public void ASwitcherWithoutBothOrdinaryArrangementsSaysSoAndPutsItselfAway()
    {
        // Built while inactive, so that the child and the switcher are both in place when
        // activation sets off the check.
        Node screen = Root.AddChild(new Node("Screen") { Active = false });
        screen.AddChild(OrientationSwitcher.LandscapeName);
        screen.Add(new OrientationSwitcher());

        screen.Active = true;

        LoggedErrors.Expect("Landscape or Portrait view missing in OrientationSwitcher");
        Assert.False(screen.Active);
    }
}
