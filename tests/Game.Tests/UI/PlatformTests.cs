namespace SevenDawns.Game.Tests.UI;

public sealed class PlatformTests
{
    [Theory]
    [InlineData(Globals.Platform.PC, "Press any key", false)]
    [InlineData(Globals.Platform.Android, "Tap to start", false)]
    [InlineData(Globals.Platform.SteamDeck, "Press|to start", true)]
    [InlineData(Globals.Platform.NintendoSwitch, "Press|to start", true)]
    public void TheTitleAsksForWhatTheMachineHasToPress(Globals.Platform platform, string words, bool namesAButton)
    {
        using var game = new HeadlessGame(new LaunchOptions { Platform = platform });
        game.WithSave().Start().RunFor(1);
        Node prompt = Stage.FindAll<PressAnyKey>().Single().Node;

        Assert.Equal(words, string.Join('|', prompt.FindAll<TextLabel>().Select(label => label.Text)));
        Sprite? button = prompt.FindAll<SpriteRenderer>().SingleOrDefault()?.Sprite;
        Assert.Equal(namesAButton, button != null);
        Assert.Equal(
            namesAButton ? InputManager.Instance.GlyphForAction(ActionNames.Menu.Submit, InputGlyphs.GlyphSize.Big) : null, button);
    }

    [Theory]
    [InlineData(Globals.Platform.SteamDeck, 1280, 800, false)]
    [InlineData(Globals.Platform.SteamDeck, 1920, 1080, true)]
    [InlineData(Globals.Platform.PC, 1280, 800, true)]
    public void TheVideoPageOffersResolutionsOnlyWhereTheyCanChangeTheScreen(
        Globals.Platform platform, int width, int height, bool offered)
    {
        using var game = new HeadlessGame(new LaunchOptions { Platform = platform })
        {
            Window = new HeadlessWindow { DisplaySize = new Vector2(width, height) },
        };
        game.WithSave().Start().RunFor(1);

        game.Hands.Press(Key.Enter);
        game.Hands.ChooseKeys("Options", "Video");

        Assert.Equal(offered, MenuHands.OpenPage!.Node.Find<ScreenResolutionMenuItem>() != null);
    }
}
