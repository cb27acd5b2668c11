/*
 * Starts the game as if on different machines and checks what each one is shown: the title's
 * prompt, the camp's hint line and the video page. The platform, language and window go in through
 * the launch options and the initialiser before the game starts. The tests then find the nodes on
 * the stage and compare their texts, sprites or areas.
 */
using SevenDawns.Workbench.Shots;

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

        // The words round a button are separate labels, so joining them with a bar tells "Press|to
        // start", with a gap for the glyph, from one unbroken line.
        Assert.Equal(words, string.Join('|', prompt.FindAll<TextLabel>().Select(label => label.Text)));
        Sprite? button = prompt.FindAll<SpriteRenderer>().SingleOrDefault()?.Sprite;
        Assert.Equal(namesAButton, button != null);
        // Where a button is named, it must be the very glyph that the input manager gives for
        // Submit; elsewhere both sides are null.
        Assert.Equal(
            namesAButton ? InputManager.Instance.GlyphForAction(ActionNames.Menu.Submit, InputGlyphs.GlyphSize.Big) : null, button);
    }

    // A phone player walks and buys with taps, and is told so in the camp as the others are, in a line in sight beside the
    // way out and clear of it and of the touch buttons, also where a language makes the way out wider.
    [Theory]
    [InlineData(Globals.Platform.Android, 1280, 800, "en")]
    [InlineData(Globals.Platform.Android, 1280, 720, "pt")]
    [InlineData(Globals.Platform.iOS, 2340, 1080, "en")]
    [InlineData(Globals.Platform.Android, 720, 1280, "en")]
    [InlineData(Globals.Platform.Android, 961, 2082, "de")]
    public void APhonesCampLineTellsHowToWalkAndToBuyInTaps(Globals.Platform platform, int width, int height, string language)
    {
        using var game = new HeadlessGame(new LaunchOptions { Platform = platform, SystemLanguage = language })
        {
            Window = new FixedWindow(new Vector2(width, height)),
        };
        game.StartInCamp(new SaveData { metaCurrency = 2 });
        game.RunFor(0.5f);
        HintRow line = Stage.FindAll<HintRow>().Single(row => row.Node.ActiveInScene);
        Assert.Equal("Hint_Step", string.Join(' ', line.Shown));
        InSightAndClear("on arrival");

        // Reaching the stall changes the same line from walking to buying, and the new words may
        // be wider, so its place is checked again.
        game.WalkTo(CampRoom.ShopCell);
        game.RunFor(0.5f);
        Assert.Equal("Hint_TapToBuy", string.Join(' ', line.Shown));
        InSightAndClear("at the stall");

        void InSightAndClear(string when)
        {
            // Built from the row's bounds, so the area follows the words now shown and must be
            // worked out anew on each call.
            Rect drawn = Rect.Around(line.Row.Node.Position + line.Row.Bounds.Center, line.Row.Bounds.Size);
            Assert.True(Camera.View.Contains(drawn.Min) && Camera.View.Contains(drawn.Max), $"the line {when} at {drawn} in {Camera.View}");
            // Gathers the touch buttons and the way out to the fight, whose pointer areas, where a
            // tap counts, must not lie under the line.
            List<Node> near = [.. Stage.FindAll<TouchInput>().SelectMany(touch => touch.Node.Children), Stage.FindAll<GoToFight>().Single().Button.Node];
            Assert.All(near, button => Assert.False(button.Require<PointerArea>().Bounds.Overlaps(drawn), $"{button.Name} on the line {when} at {drawn}"));

            // Nor does it touch a thumb's button beside it: a word that ends at a button's edge reads as the button's.
            Rect berth = drawn with { Min = drawn.Min - Px(2, 0), Size = drawn.Size + Px(4, 0) };
            Assert.All(Stage.FindAll<TouchInput>().SelectMany(touch => touch.Node.Children), button =>
                Assert.False(button.ToWorld(button.Widget()!.Bounds).Overlaps(berth), $"{button.Name} touches the line {when} at {drawn}"));
            Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("Walking", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Neither platform nor size decides alone: a Steam Deck at 1280x800 gets no resolutions, but
    /// it does on a 1920x1080 display, and a PC gets them at 1280x800 too.
    /// </summary>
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

        // The first press only dismisses the title's prompt; without it the menu would not be open
        // for the choices that follow.
        game.Hands.Press(Key.Enter);
        game.Hands.ChooseKeys("Options", "Video");

        Assert.Equal(offered, MenuHands.OpenPage!.Node.Find<ScreenResolutionMenuItem>() != null);
    }
}
