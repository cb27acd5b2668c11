/*
 * Drives the input manager through simulated devices and checks which control scheme a press
 * selects, when the pointer counts, how stored rebinds are applied and which glyph a prompt shows.
 * xUnit builds a new instance for each test, so each has its own started game; the constructor
 * then loads a scene with nothing in it but an input manager. Tests act through game.Hands or the
 * manager and step the game where an effect needs a frame or a span of time.
 */
using static SevenDawns.Game.Core.Saving.Options;

namespace SevenDawns.Game.Tests.Core;

public sealed class InputManagerTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().WithSave().Start();

    public InputManagerTests()
    {
        SceneCatalog.Register("Empty", () => [InputManager.Template(ActionNames.Combat.Map)]);
        LoadEmptyScene();
    }

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that loads the scene again talks to
    /// the manager that is current then.
    /// </summary>
    private static InputManager Input => InputManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In combat, j keeps either keyboard scheme and picks the mouse scheme when coming from a pad;
    /// in a menu it picks KeyboardOnly. The keys up, enter, leftShift and q leave the mouse scheme
    /// even in combat, and e picks KeyboardOnly when coming from a pad.
    /// </summary>
    [Theory]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/j", ControlScheme.KeyboardAndMouse)]
    [InlineData(true, ControlScheme.KeyboardAndMouse, "<Keyboard>/j", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.KeyboardOnly, "<Keyboard>/j", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.GamepadA, "<Keyboard>/j", ControlScheme.KeyboardAndMouse)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/d", ControlScheme.KeyboardAndMouse)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/space", ControlScheme.KeyboardAndMouse)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/up", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/enter", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/leftShift", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Keyboard>/q", ControlScheme.KeyboardOnly)]
    [InlineData(false, ControlScheme.GamepadA, "<Keyboard>/e", ControlScheme.KeyboardOnly)]
    [InlineData(true, ControlScheme.KeyboardOnly, "<Mouse>/left", ControlScheme.KeyboardAndMouse)]
    [InlineData(false, ControlScheme.KeyboardAndMouse, "<Gamepad>/leftStick/up", ControlScheme.GamepadLegacy)]
    public void TheSchemeFollowsTheDeviceAndIsAnnouncedOnce(bool inMenu, ControlScheme before, string path, ControlScheme after)
    {
        // A pad press selects the pad scheme chosen in the options, which is why the stick row
        // expects GamepadLegacy.
        Globals.Options.gamepadScheme = ControlScheme.GamepadLegacy;
        Input.SwitchControlScheme(before, switchOnlyIfDifferent: false);
        InputManager.Actions.SwitchMap(inMenu ? ActionNames.Menu.Map : ActionNames.Combat.Map);
        List<ControlScheme> announced = [];
        // Listening starts after the forced switch to the starting scheme, so that switch is not
        // counted.
        EventsManager.Instance.ControlsSchemeUpdated.AddListener(announced.Add);

        // The same press must change nothing while automatic switching is off.
        Input.AllowAutoSwitchControlScheme = false;
        game.Hands.Press(Control.Find(path)!);
        Assert.Empty(announced);

        Input.AllowAutoSwitchControlScheme = true;
        game.Hands.Press(Control.Find(path)!);
        // The second press finds the scheme already changed, so one announcement is expected, or
        // none where the scheme fitted from the start.
        game.Hands.Press(Control.Find(path)!);
        Assert.Equal(before == after ? [] : [after], announced);
    }

    [Fact]
    public void ThePressThatSwitchesSchemeActsAndCallbacksEndWithTheScene()
    {
        int attacks = 0;
        Input.RegisterActionToPlayerInput(ActionNames.Combat.Attack, InputManager.InputActionEnum.Performed, _ => attacks++);
        // This one press both moves the scheme to the pad and performs Attack, so the count is 1
        // from here on.
        game.Hands.Press(PadButton.West);
        // Loading the scene again has to drop the callback; if it stayed, the next attack would
        // make the count 2.
        LoadEmptyScene();
        game.Hands.Perform(ActionNames.Combat.Attack);
        Assert.Equal(1, attacks);
    }

    [Fact]
    public void UnderAPadTheCursorShowsForTwoRealSecondsAfterTheMouseMoves()
    {
        game.Hands.Press(PadButton.DpadUp);
        Assert.False(Pointer.CursorVisible || Pointer.ReachesWorld);
        // With game time stopped, only a timer that runs on real time can hide the cursor again.
        Time.Scale = 0;
        game.Hands.Hover(Vector2.One);
        game.RunFor(1.9f);
        Assert.True(Pointer.CursorVisible && Pointer.ReachesWorld);
        // 1.9 and 0.2 seconds make 2.1, just past the two seconds.
        game.RunFor(0.2f);
        Assert.False(Pointer.CursorVisible);
    }

    [Fact]
    public void TheTileUnderThePointerIsToldExceptInMenus()
    {
        var tile = new HoverProbe();
        Node.Of(tile, new PointerArea()).Spawn();
        Input.SwitchToMenuMode();
        game.Hands.Hover(Vector2.Zero);
        Assert.False(tile.PointerOnMe);
        // The pointer does not move again: one step after the return to combat must be enough for
        // the tile beneath it to be told.
        Input.SwitchToCombatMode();
        game.Step();
        Assert.True(tile.PointerOnMe);
    }

    [Fact]
    public void StartUpAppliesStoredRebindsAndDropsThemOnceCleared()
    {
        // The same Binding object is read after both resets, so it outlives them. A rebind that is
        // no longer stored must therefore be taken off it at start-up, or the old key would stay.
        Binding attackKey = InputManager.Actions.Find(ActionNames.Combat.Attack)!.FindBinding("key")!;
        Globals.Options.inputRebinds = """{"Combat/Attack/key":"<Keyboard>/j"}""";
        SaveDataManager.Instance.StoreOptions();
        game.ResetGameState();
        Assert.Equal("<Keyboard>/j", attackKey.EffectivePath);
        // The lookup has to go by the path now in effect, since j is not the key that Attack has
        // by default.
        Assert.Equal("Attack", Input.GetActionNameForBindingOverride("<Keyboard>/j"));
        Assert.Same(Input.InputGlyphs.Glyphs["<Keyboard>/j"].big, Input.GlyphForAction("Attack", InputGlyphs.GlyphSize.Big));

        Globals.Options.inputRebinds = "";
        SaveDataManager.Instance.StoreOptions();
        game.ResetGameState();
        Assert.Equal("<Keyboard>/space", attackKey.EffectivePath);
    }

    [Fact]
    public void PromptsFollowTheChosenPadFamilyAndFallBackWhenUnbound()
    {
        const InputGlyphs.GlyphSize Small = InputGlyphs.GlyphSize.Small;
        Sprite? xbox = Input.GlyphForAction(ActionNames.Combat.Attack, Small, "GamepadA");
        Globals.Options.gamepadGlyphs = GamepadGlyphs.Playstation;
        Assert.NotSame(xbox, Input.GlyphForAction(ActionNames.Combat.Attack, Small, "GamepadA"));
        // An action that exists but has no binding in the scheme gives the fallback sprite, while
        // an unknown action name gives null.
        Assert.Same(Input.InputGlyphs.GlyphNotFoundFallback.small, Input.GlyphForAction(ActionNames.Combat.QueueSwap, Small));
        Assert.Null(Input.GlyphForAction("Combat/Dance", Small));
        Assert.Equal("Turn around", Input.GetLocalizedActionNameForBindingPath("<Gamepad>/north"));
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("glyphs/"));
    }

    [Fact]
    public void EverySchemeCanDoEverythingAndNoButtonDoesTwoThings()
    {
        // These actions need no binding in every scheme and may share buttons with others, so both
        // checks below leave them out.
        string[] extras = ["AnyKey", "MouseDelta", "AdvanceRetreat", "QueueSwap", "AlternativeTileNavigate"];
        foreach (ActionMap map in InputManager.Actions.Maps)
        {
            // The range [..3] throws on a name shorter than three letters, so action names need at
            // least three.
            List<InputAction> essential =
                [.. map.Actions.Where(action => !extras.Contains(action.Name) && action.Name[..3] != "Dev")];
            foreach (string scheme in Enum.GetNames<ControlScheme>())
            {
                Assert.All(essential, action => Assert.NotNull(action.BindingFor(scheme)));
                // Path is compared and not EffectivePath, so this judges the default layout,
                // whatever the player has rebound.
                Assert.Distinct(essential.SelectMany(action => action.Bindings)
                    .Where(binding => binding.BelongsTo(scheme)).Select(binding => binding.Path));
            }

            Assert.All(map.Actions, action => Assert.Distinct(action.Bindings.Select(binding => binding.Id)));
        }

        // Reads the constants by reflection, so a new action name without an action behind it
        // fails here. Map is skipped because it names the map itself; GetRawConstantValue works
        // only on const fields.
        Assert.All(
            typeof(ActionNames).GetNestedTypes().SelectMany(map => map.GetFields()).Where(field => field.Name != "Map"),
            field => Assert.NotNull(InputManager.Actions.Find((string)field.GetRawConstantValue()!)));
    }

    private void LoadEmptyScene()
    {
        SceneCatalog.Load("Empty");
        // Steps two frames so that the loaded scene is running before a test presses anything.
        game.Step(2);
    }

    /// <summary>
    /// Stands in for a tile: the pointer code sets PointerOnMe, and the test reads it back.
    /// </summary>
    private sealed class HoverProbe : Component, IPointerRayTarget
    {
        public bool PointerOnMe { get; set; }
    }
}
