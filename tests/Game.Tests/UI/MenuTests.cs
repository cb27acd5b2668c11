/*
 * Drives the title screen's menu with simulated keys, pad buttons and pointer, then checks the
 * selected label, the open page and the stored options. The MenuTest constructor has already
 * started a game with a save and dismissed the prompt, so each test begins at the open menu. Hands
 * sends input, MenuHands reads the page that input led to, and Globals.Options holds the settings.
 * Scene changes and page openings take time, so tests run the game on before they look again.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class MenuTests : MenuTest
{
    [Fact]
    public void TheFirstPressOnlyOpensTheMenuWhichWrapsAndRemembersTheWayBack()
    {
        Assert.False(Globals.SkipTitleScreen);
        Assert.Equal("New run", Selected);

        // Up from the first item must land on the last, which shows that the selection wraps.
        Hands.Press(Key.Up);
        Assert.Equal("Quit", Selected);

        // A locked day can be selected and submitted but must not start a scene change; Back then
        // returns to the item that led to the page, not to the page's first item.
        Hands.Choose("Dioramas", "Day 1 (Locked)");
        Assert.False(SceneLoader.Instance.IsLeaving);
        Hands.Perform(ActionNames.Menu.Back);
        Assert.Equal("Dioramas", Selected);
    }

    [Theory]
    [InlineData(Options.ControlScheme.GamepadA)]
    [InlineData(Options.ControlScheme.GamepadB)]
    [InlineData(Options.ControlScheme.GamepadLegacy)]
    public void EveryPadSchemeWalksTheMenus(Options.ControlScheme scheme)
    {
        Globals.Options.gamepadScheme = scheme;
        // Setting gamepadScheme only stores a preference. The pad press is what should carry it
        // into controlScheme, which the assertion at the end compares with it.
        Hands.Press(PadButton.DpadDown);

        Hands.Choose("Options", "Video", "Screen shake");
        Hands.Perform(ActionNames.Menu.Back);

        Assert.Equal((scheme, false, "Video"), (Globals.Options.controlScheme, Globals.Options.screenShake, Selected));
    }

    [Fact]
    public void AHeldDirectionRepeatsWhilePausedUntilTheFocusIsLost()
    {
        Hands.Choose("Options", "Audio", "Master");
        // With game time stopped, the repeats can only come from a clock that ignores Time.Scale.
        Time.Scale = 0;

        // Choosing Master has muted it to 0, so the press itself makes 1. No repeat has come by
        // 0.3 s, and two have by 0.6 s, giving 3.
        Hands.Down(Control.Of(Key.Right));
        Game.RunFor(0.3f);
        Assert.Equal(1, Globals.Options.masterVolume);
        Game.RunFor(0.3f);
        Assert.Equal(3, Globals.Options.masterVolume);

        // Right is never released here. Losing the focus has to drop the held key, and regaining
        // it must not pick the key up again, so a further second leaves the volume at 3.
        Hands.Send(new DeviceEvent.FocusChanged(false));
        Hands.Send(new DeviceEvent.FocusChanged(true));
        Game.RunFor(1);
        Assert.Equal(3, Globals.Options.masterVolume);
    }

    [Fact]
    public void ThePointerDragsASliderAndMutesByTheLabel()
    {
        Hands.Click(Px(-200, 100));
        Hands.Choose("Options", "Audio");
        var music = (MusicVolumeMenuItem)MenuHands.Item("Music");

        Hands.Drag(music.Slider.Position, music.Slider.Position + Px(90, 0));
        Assert.Equal(11, Globals.Options.musicVolume);

        // The label lies 70 px left of the item's position. The first click there mutes, and the
        // second brings back 6, not the 11 that the drag had set.
        Hands.Click(music.Position - Px(70, 0));
        Assert.Equal(0, Globals.Options.musicVolume);
        Hands.Click(music.Position - Px(70, 0));
        Assert.Equal(6, Globals.Options.musicVolume);
    }

    [Fact]
    public void SettingsTakeEffectAtOnceAndSurviveARestart()
    {
        // Choosing an item also acts on it, so every label here changes a setting or a page. VSync
        // is named twice because it takes two steps to reach a VSyncCount of 2.
        Hands.Choose("Options", "Audio", "Master", "Music", "Sounds", "Back");
        Hands.Choose("Video", "Resolution", "VSync", "VSync", "Screen shake", "Colour-blind", "Back");
        Hands.Choose("Controls", "Gamepad layout", "Gamepad symbols", "Rumble", "Mouse", "Wheel");
        AssertChanged();

        // The restart gets a new window, so the size and VSync checked afterwards can only come
        // from the stored options being applied again.
        LeaveAndRestart();

        AssertChanged();

        // Checks the window as well as the options: a setting that is stored but not applied fails
        // on the first line.
        static void AssertChanged()
        {
            Assert.Equal((new Vector2(1440, 810), 2), (Host.Window.Size, Host.Window.VSyncCount));
            Assert.True(Globals.Options is
            {
                masterVolume: 0, musicVolume: 0, soundEffectsVolume: 0, screenShake: false, colorblindMode: true,
                gamepadScheme: Options.ControlScheme.GamepadLegacy, gamepadGlyphs: Options.GamepadGlyphs.Switch,
                gamepadRumble: false, invertedScroll: true,
            });
        }
    }

    [Fact]
    public void SettingsSurviveAWindowClosedWhileTheirPageIsOpen()
    {
        // Choosing Attack leaves the keyboard page waiting for a key, so the X pressed next
        // becomes the binding instead of acting on the menu.
        Hands.Choose("Options", "Video", "Resolution", "Colour-blind", "Back", "Controls", "Keyboard", "Attack");
        Hands.Press(Key.X);
        Hands.Choose("Back", "Back", "Language");
        string language = Globals.Options.localeIdentifierCode;

        // Unlike LeaveAndRestart, nothing backs out of the options first: the language has just
        // been changed on a page that is still open.
        Game.Restart();

        // Guards the comparison two lines below, which would prove nothing if the language had
        // stayed English.
        Assert.NotEqual(Locale.English.Code, language);
        Assert.True(Globals.Options is { resolution: Options.Resolution._1440x810, colorblindMode: true });
        Assert.Equal(language, Globals.Options.localeIdentifierCode);
        Assert.Equal("<Keyboard>/x", InputManager.Actions.Find(ActionNames.Combat.Attack)!.FindBinding("key")!.EffectivePath);
    }

    [Fact]
    public void ARunIsStartedFromTheTitleAndLeftForItAgain()
    {
        Hands.Choose("New run");
        Game.RunUntilScene(SceneNames.Combat);
        Game.RunFor(3);
        Hands.Press(Key.Escape);
        Assert.Equal(["Resume", "Options", "Main menu", "Quit"], MenuHands.Items.Select(item => item.Text));

        // The run is left from its pause, where time stands still, so the title has to set
        // Time.Scale back to 1.
        Hands.Choose("Main menu");
        Game.RunUntilScene(SceneNames.TitleScreen);
        Game.RunFor(1);

        // The menu is back at once: the press that started the game was the prompt's.
        Assert.Equal((1f, "New run"), (Time.Scale, Selected));
    }

    // The sign-in front end finds its key unreadable while a run is played, and the title tells of it when it is back.
    [Fact]
    public void BackAtTheTitleTheFirstPressPutsTheNoticeAwayAndActsOnTheMenu()
    {
        UnreadFiles.Tell(new UnreadFile(TokenCache.KeyFileName, CopyPath: null, CanBeCopied: false));
        SceneCatalog.Load(SceneNames.TitleScreen);
        Game.RunUntilScene(SceneNames.TitleScreen);
        Game.RunFor(1);
        Assert.Contains(TokenCache.KeyFileName, Notice());

        Hands.Press(Key.Up);
        Game.RunFor(0.5f);

        // A single Up must do both: clear the notice and move the selection round from the first
        // item to the last.
        Assert.Equal(("", "Quit"), (Notice(), Selected));

        // Gives an empty string when there is no notice or it shows nothing, and throws if there
        // is more than one.
        static string Notice() => Stage.FindAll<UnreadFilesNotice>().SingleOrDefault()?.Shown ?? "";
    }

    [Fact]
    public void BackFromTheCreditsOneClickOnTheMenuActs()
    {
        // The position is noted before leaving, so that on the return one bare click is sent, with
        // no helper input before it that could wake the menu.
        Vector2 options = MenuHands.Item("Options").Position;
        Hands.Choose("Credits");
        Game.RunUntilScene(SceneNames.Credits);
        Game.RunFor(1);
        Hands.Click(CreditsSceneManager.Instance.ContinueButton.Position);
        Game.RunUntilScene(SceneNames.TitleScreen);
        Game.RunFor(1);

        Hands.Click(options);
        Game.RunFor(0.5f);

        Assert.Equal("Options", MenuHands.OpenPage?.Node.Name);
    }

    // Each question's answer lies where the item that asks it was, under the pointer that has just clicked it.
    [Theory]
    [InlineData("Erase data")]
    [InlineData("Options", "Restore defaults")]
    public void AQuestionThatWipesSomethingOpensAtItsSafeChoiceUnderAPointerAtRest(params string[] way)
    {
        foreach (string label in way)
        {
            // Clicks at the item's position rather than using Choose, so that the pointer is left
            // resting where the question's answer will appear.
            Hands.Click(MenuHands.Item(label).Position);
            Game.RunFor(0.5f);
        }

        MenuPage question = MenuHands.OpenPage!;
        Assert.Equal("Cancel", Selected);
        // The button is pressed without moving the pointer. It must act on neither answer, so the
        // question stays open and no scene is left.
        Hands.Press(Control.Of(MouseButton.Left));
        Game.RunFor(0.5f);
        Assert.Equal((true, false), (question.IsOpen, SceneLoader.Instance.IsLeaving));

        // One pixel of movement is enough for the pointer to count again, and the selection jumps
        // to the last item, which lies beneath it.
        Hands.Hover(Pointer.WorldPosition + Px(1, 0));
        Game.RunFor(0.5f);
        Assert.Equal(MenuHands.Items[^1].Text, Selected);
    }

    [Fact]
    public void AfterTheSavedDataIsErasedTheGameStartsWithItsPromptAgain()
    {
        Hands.Choose("Erase data");
        // The answer is found by its type, as the last such item on the page, so the test doesn't
        // depend on its wording.
        Hands.Choose(MenuHands.Items.Last(item => item is ClearSaveDataMenuItem));
        Game.RunUntilScene(SceneNames.TitleScreen);
        Game.RunFor(1);

        // Erasing starts the game afresh, so the prompt stands there with no page open, whereas a
        // return from a run or the credits shows the menu at once.
        Assert.Single(Stage.FindAll<PressAnyKey>());
        Assert.Null(MenuHands.OpenPage);
    }

    [Fact]
    public void TheTestRumbleEndsEvenIfThePageClosesFirst()
    {
        Hands.Press(PadButton.DpadDown);
        // The first choice of Rumble turns it off and the second turns it on again, which sets off
        // the test rumble at half strength on both motors.
        Hands.Choose("Options", "Controls", "Rumble", "Rumble");
        Assert.Equal((0.5f, 0.5f), InputDevices.Gamepad!.Motors);

        Hands.Perform(ActionNames.Menu.Back);

        Assert.Equal((0f, 0f), InputDevices.Gamepad.Motors);
    }
}
