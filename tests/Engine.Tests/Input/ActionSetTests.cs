/*
 * Feeds made-up device events to a set of actions and checks which actions are heard, in what
 * order, and whether each ended by a release or an interruption. The constructor makes the set the
 * current one, picks its scheme, listens to every action and connects a pad. Send posts events and
 * runs one step, in which they are handled, and the listeners add to the list that the tests
 * compare. The stage is shared by all tests, so it is reset before and after each.
 */
using static SevenDawns.Engine.Input.DeviceEvent;

namespace SevenDawns.Engine.Tests.Input;

public sealed class ActionSetTests : IDisposable
{
    private const int Pad = 7;

    private readonly List<string> heard = [];
    private readonly ActionSet actions = new([
        new ActionMap("Play", [Bound("Jump", "<Keyboard>/space", "<Gamepad>/south"), Bound("Pause", "<Keyboard>/escape"),
            Bound("Left", "<Gamepad>/leftStick/left"), Bound("Up", "<Gamepad>/leftStick/up")]),
        new ActionMap("Menu", [Bound("Resume", "<Keyboard>/escape")]),
    ]);

    public ActionSetTests()
    {
        Stage.Reset();
        InputDevices.Actions = actions;
        actions.SwitchScheme("Usual");
        foreach (InputAction action in actions.Maps.SelectMany(map => map.Actions))
        {
            action.Listen(ActionPhase.Performed, _ => heard.Add(action.Name));
            action.Listen(ActionPhase.Canceled, ended =>
                heard.Add($"{action.Name} {(ended.Released ? "released" : "interrupted")}"));
        }

        Send(new PadConnected(Pad, PadFamily.Xbox));
    }

    private Binding JumpKey => actions.Find("Play/Jump")!.Bindings[0];

    public void Dispose() => Stage.Reset();

    [Fact]
    public void APressShorterThanAFrameArrivesWholeInTheNextInputStep()
    {
        Array.ForEach(Tap(Key.Space), InputDevices.Post);
        // Posting only queues the events; nothing is heard until a step runs.
        Assert.Empty(heard);
        Send();
        Assert.Equal(["Jump", "Jump released"], heard);
    }

    [Theory]
    [InlineData("map")]
    [InlineData("scheme")]
    [InlineData("focus")]
    [InlineData("cable")]
    public void LosingAHeldActionIsNotARelease(string lost)
    {
        Send(new PadButtonChanged(Pad, PadButton.South, true));
        switch (lost)
        {
            case "map": actions.SwitchMap("Menu"); break;
            case "scheme": actions.SwitchScheme("Other"); break;
            default: Send(lost == "focus" ? new FocusChanged(false) : new PadDisconnected(Pad)); break;
        }

        // The button really comes up only after the action was lost, and this must add nothing:
        // the action has already ended, as interrupted.
        Send(new PadButtonChanged(Pad, PadButton.South, false));
        Assert.Equal(["Jump", "Jump interrupted"], heard);
    }

    [Fact]
    public void ThePressThatOpensAMenuDoesNotCloseItToo()
    {
        // Escape is bound in both maps, and this handler switches maps in the middle of the press.
        // Resume must stay unheard, while Pause loses its map and so ends as interrupted.
        actions.Find("Pause")!.Listen(ActionPhase.Performed, _ => actions.SwitchMap("Menu"));
        Send(Tap(Key.Escape));
        Assert.Equal(["Pause", "Pause interrupted"], heard);
    }

    [Fact]
    public void AStickIgnoresDriftAndTrembleAndHoldsOneHeading()
    {
        // -0.1 and -0.4 are too weak to press, -0.6 presses, and -0.45 is not weak enough to
        // release, so -0.7 is no second press.
        Send([.. new[] { -0.1f, -0.4f, -0.6f, -0.45f, -0.7f }.Select(x => new PadAxisMoved(Pad, PadAxis.LeftX, x))]);
        // The stick now leans as far up as left, but the heading already held keeps it; Up is
        // heard only once Left has let go.
        Send(new PadAxisMoved(Pad, PadAxis.LeftY, 0.7f));
        Assert.Equal(["Left"], heard);
        Send(new PadAxisMoved(Pad, PadAxis.LeftX, -0.1f));
        Assert.Equal(["Left", "Left released", "Up"], heard);
    }

    [Fact]
    public void ARebindingTakesTheNextPressOfItsDeviceAndLetsNoneThrough()
    {
        StartRebinding();
        // South is bound to Jump but belongs to the wrong device for this rebinding, so it is
        // neither taken nor heard. J is taken, and its own press and release do not count as a
        // Jump.
        Send([new PadButtonChanged(Pad, PadButton.South, true), .. Tap(Key.J)]);
        Assert.Equal(["rebound"], heard);
        Send([.. Tap(Key.Space), .. Tap(Key.J)]);
        Assert.Equal(["rebound", "Jump", "Jump released"], heard);
    }

    [Fact]
    public void ACancelControlWorksOnAnExcludedDevice()
    {
        Rebinding rebinding = StartRebinding();
        Send(new PadButtonChanged(Pad, PadButton.Start, true));
        // The rebinding has already ended through the pad's Start, so this second cancel must not
        // call back again.
        rebinding.Cancel();
        Assert.Equal(["called off"], heard);
        Assert.Null(JumpKey.OverridePath);
    }

    /// <summary>
    /// Nothing, an empty object, broken JSON, and an unknown control beside an unknown action: each
    /// must load without an exception and still clear the override to J.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[1,")]
    [InlineData("""{"Play/Jump/0":"<Keyboard>/nonsense","Gone/Too/0":null}""")]
    public void LoadingOverridesReplacesThemAll(string useless)
    {
        JumpKey.Override("<Keyboard>/j");
        string saved = actions.SaveOverrides();
        actions.LoadOverrides(useless);
        Assert.Equal("<Keyboard>/space", JumpKey.EffectivePath);
        actions.LoadOverrides(saved);
        Assert.Equal("<Keyboard>/j", JumpKey.EffectivePath);
    }

    [Theory]
    [InlineData("<Keyboard>/leftShift", "Left Shift")]
    [InlineData("<Keyboard>/digit1", "1")]
    [InlineData("<Keyboard>/f11", "F11")]
    [InlineData("<Gamepad>/dpad/up", "Dpad Up")]
    public void ControlsHaveReadableNames(string path, string name) => Assert.Equal(name, Control.Find(path)!.DisplayName);

    /// <summary>
    /// Each binding is named by its index, which gives saved overrides keys such as "Play/Jump/0".
    /// All belong to the scheme "Usual" alone, so switching to another scheme takes every control
    /// away.
    /// </summary>
    private static InputAction Bound(string name, params string[] paths) =>
        new(name, [.. paths.Select((path, index) => new Binding($"{index}", path, ["Usual"]))]);

    private static DeviceEvent[] Tap(Key key) => [new KeyChanged(key, true), new KeyChanged(key, false)];

    private static void Send(params DeviceEvent[] happenings)
    {
        Array.ForEach(happenings, InputDevices.Post);
        Stage.Step(Time.FixedStep);
    }

    private Rebinding StartRebinding()
    {
        var rebinding = new Rebinding(
            actions, JumpKey, Device.Keyboard, ["<Gamepad>/start"], completed => heard.Add(completed ? "rebound" : "called off"));
        rebinding.Start();
        return rebinding;
    }
}
