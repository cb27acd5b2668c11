namespace SevenDawns.Game.Tests.UI;

public sealed class LayoutTests : StageTest
{
    private static OrientationSwitcher TitleArrangements => Stage.FindAll<OrientationSwitcher>().Single();

    [Theory]
    [InlineData(1920, 1080, "Landscape")]
    [InlineData(1280, 720, "Landscape")]
    [InlineData(1920, 1200, "Landscape")]
    [InlineData(1000, 800, "LandscapeTablet")]
    [InlineData(1024, 768, "LandscapeTablet")]
    [InlineData(720, 1280, "Portrait")]
    [InlineData(1080, 2340, "Portrait")]
    [InlineData(768, 1024, "Portrait")]
    public void The_title_takes_the_arrangement_of_the_windows_shape_and_fills_it_also_after_a_resize(
        int width, int height, string arrangement)
    {
        Host.Window.Resize(width, height);
        Game.Step(2);

        OrientationSwitcher switcher = TitleArrangements;
        Assert.Equal(arrangement, switcher.Shown!.Name);
        string[] arrangements = ["Landscape", "LandscapeTablet", "Portrait"];
        Assert.Equal([arrangement], switcher.Node.Children.Where(child => child.Active && arrangements.Contains(child.Name))
            .Select(child => child.Name));

        // Filled up to the rounding of the view to whole art pixels.
        Assert.InRange(Camera.Viewport.Size.X, width - (2 * Camera.Zoom), width);
        Assert.InRange(Camera.Viewport.Size.Y, height - (2 * Camera.Zoom), height);
        foreach (string piece in (string[])["Logo", "Prompt"])
        {
            Node node = Stage.FindAll<TitleScreenManager>().Single().Node.Children.Single(child => child.Name == piece);
            Assert.True(Camera.View.Contains(node.Position), $"{piece} at {node.Position} is out of {Camera.View}.");
        }

        Host.Window.Resize(1920, 1080);
        Game.Step(2);
        Assert.Equal(("Landscape", new Vector2(480, 270)), (TitleArrangements.Shown!.Name, Camera.Pixels));
    }

    [Fact]
    public void A_fight_stays_landscape_and_letterboxed_in_a_window_held_upright()
    {
        Host.Window.Resize(720, 1280);
        Game.Step(2);
        Assert.True(Camera.Pixels.Y > Camera.Pixels.X);

        Game.EnterCombatScene(continueRun: false);

        Assert.Equal(new Vector2(480, 270), Camera.Pixels);
        Assert.Equal(new Vector2(720, 405), Camera.Viewport.Size);
    }

    [Fact]
    public void A_switcher_without_both_ordinary_arrangements_says_so_and_puts_itself_away()
    {
        Node screen = Root.AddChild(new Node("Screen") { Active = false });
        screen.AddChild(OrientationSwitcher.LandscapeName);
        screen.Add(new OrientationSwitcher());

        screen.Active = true;

        LoggedErrors.Expect("Landscape or Portrait view missing in OrientationSwitcher");
        Assert.False(screen.Active);
    }
}
