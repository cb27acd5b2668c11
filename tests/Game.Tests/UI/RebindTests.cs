/*
 * Drives the Controls pages of the options menu with simulated key, mouse and pad presses, and
 * checks which control each action ends up with. The constructor opens Options, then Controls, so
 * a test starts there and picks a device's page itself. Choosing an action makes the page listen,
 * and the next press on that device becomes its binding. PathOf and Glyph read the outcome from
 * the input manager.
 */
namespace SevenDawns.Game.Tests.UI;

public sealed class RebindTests : MenuTest
{
    public RebindTests() => Hands.Choose("Options", "Controls");

    /// <summary>
    /// On the keyboard, for instance, Attack takes S from Wait, so Wait must be left with the Space
    /// that Attack gave up.
    /// </summary>
    [Theory]
    [InlineData("Keyboard", "key", "<Keyboard>/s", "<Keyboard>/space")]
    [InlineData("Mouse", "mouse", "<Mouse>/back", "<Mouse>/right")]
    [InlineData("Gamepad", "padA", "<Gamepad>/east", "<Gamepad>/west")]
    public void TakingAnotherActionsControlSwapsTheTwoForGood(string page, string id, string waitPath, string attackPath)
    {
        Hands.Choose(page, "Attack");
        Hands.Press(Control.Find(waitPath)!);
        Assert.Equal((Options.ControlScheme.KeyboardOnly, "Attack"), (Globals.Options.controlScheme, Selected));

        // As when the game is resumed with this page open.
        EventsManager.Instance.CloseOptionsMenu.Invoke();
        // The paths are read only after the restart, so a swap held nowhere but in the open page
        // would fail.
        Game.Restart();

        Assert.Equal((waitPath, attackPath), (PathOf("Attack", id), PathOf("Wait", id)));
    }

    [Theory]
    [InlineData("Keyboard", "<Keyboard>/x", "<Keyboard>/s")]
    [InlineData("Gamepad", "<Gamepad>/north", "<Gamepad>/east")]
    public void AfterARebindBothSwappedItemsShowTheirNewGlyphsAndThePageWalksOn(string page, string newPath, string waitPath)
    {
        Hands.Choose(page, "Attack");
        Hands.Press(Control.Find(newPath)!);
        Hands.Press(Key.Up);

        Assert.Equal("Wait", Selected);
        // Wait, fourth in the list, keeps its own glyph here, while Attack, fifth, shows the new
        // one.
        Assert.Equal(
            [Glyph(waitPath), Glyph(newPath)],
            MenuHands.OpenPage!.Node.FindAll<RebindActionUI>().Skip(3).Take(2).Select(item => item.GlyphImage.Sprite));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARebindThatIsCancelledOrTornDownChangesNothingAndFreesTheScheme(bool tornDown)
    {
        Hands.Choose("Gamepad", "Attack");
        // A keyboard key does not end a rebind that waits for the pad, so the scheme stays
        // GamepadA.
        Hands.Press(Key.X);
        Assert.Equal(Options.ControlScheme.GamepadA, Globals.Options.controlScheme);

        if (tornDown)
        {
            MenuHands.OpenPage!.Disable();
        }
        else
        {
            Hands.Press(Key.Escape);
        }

        Assert.Equal(Options.ControlScheme.KeyboardOnly, Globals.Options.controlScheme);
        // A rebind still listening would take North for Attack; here the press only switches the
        // scheme, and Attack stays on west.
        Hands.Press(PadButton.North);
        Assert.Equal(Options.ControlScheme.GamepadA, Globals.Options.controlScheme);
        Assert.Equal("<Gamepad>/west", PathOf("Attack", "padA"));
    }

    [Theory]
    [InlineData(true, "Reset all controls")]
    [InlineData(true, "Back", "Back", "Restore defaults", "Restore")]
    [InlineData(false, "Back", "Back", "Back", "Erase data", "Erase everything")]
    public void NoRebindOutlivesAReset(bool keepsProgress, params string[] path)
    {
        Hands.Choose("Keyboard", "Attack");
        Hands.Press(Key.X);
        Assert.Equal("<Keyboard>/x", PathOf("Attack", "key"));

        Hands.Choose(path);
        Game.RunFor(0.5f);

        Assert.Equal(("<Keyboard>/space", ""), (PathOf("Attack", "key"), Globals.Options.inputRebinds));
        // Erasing everything forces the tutorial again, while the two milder resets must not.
        Assert.Equal(keepsProgress, !Globals.ForcePlayTutorial);
    }

    private static Sprite? Glyph(string path) =>
        InputManager.Instance.InputGlyphs.GlyphForBindingPath(path, InputGlyphs.GlyphSize.Small);

    private static string PathOf(string action, string id) =>
        InputManager.Actions.Find($"Combat/{action}")!.FindBinding(id)!.EffectivePath;
}
